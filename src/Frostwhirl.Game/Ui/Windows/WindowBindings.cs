using Frostwhirl.Engine.Injection;

namespace UI.Windows;

/// <summary>Binds windows and panels in a line each. The window manager registers every window bound here.</summary>
public static class WindowBindings
{
    extension(Container container)
    {
        /// <summary>The manager and the commands that drive it.</summary>
        public void WindowManager()
        {
            container
                .Single<WindowsController>()
                .AtStart()
                .OnCreated(windows =>
                {
                    foreach (var registration in container.ResolveAll<Registration>())
                        registration(windows);
                });
            container.Single<ShowWindowCommandFactory>();
            container.Single<HideWindowCommandFactory>();
            container.Single<ShowModalWindowCommandFactory>();
            container.Single<ShowWindowCommandProvider>();
            container.Single<HideWindowCommandProvider>();
            container.Single<ShowModalWindowCommandProvider>();
            container.Single<WindowSwitcher>();
        }

        /// <summary>A view from the scene, its model, and the controller that wires the two.</summary>
        public void Panel<TView, TModel, TController>()
            where TView : Component
            where TModel : class
            where TController : class
        {
            container.Single<TView>().FromScene();
            container.Single<TModel>().WithInterfaces();
            container.Single<TController>().WithInterfaces().AtStart();
        }

        /// <summary>A panel that the window commands can show.</summary>
        public void Window<TView, TModel, TController>()
            where TView : Component
            where TModel : class
            where TController : BaseWindowController
        {
            container.Panel<TView, TModel, TController>();
            container.RegisterWithManager<TController>();
        }

        /// <summary>Only the controller, for a window that lacks a view or a model.</summary>
        public void Window<TController>()
            where TController : BaseWindowController
        {
            container.Single<TController>().WithInterfaces();
            container.RegisterWithManager<TController>();
        }

        private void RegisterWithManager<TController>()
            where TController : BaseWindowController =>
            container.Instance<Registration>(windows => windows.RegisterWindow(container.Resolve<TController>()));
    }

    private delegate void Registration(WindowsController windows);
}
