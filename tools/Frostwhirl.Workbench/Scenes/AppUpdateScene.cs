/*
 * Build lays out the window and adds a context with this scene as its installer, and Open then
 * resolves the show command from that context's container, so the window opens through the window
 * manager.
 */
using Core;
using Frostwhirl.Content.Ui;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Injection;
using UI.Windows;
using UI.Windows.AppUpdate;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>The store-update window, bound and shown as the game's windows are.</summary>
public sealed class AppUpdateScene() : WorkbenchScene("app-update"), IInstaller
{
    public void InstallBindings(Container container)
    {
        container.WindowManager();
        container.Single<AppVersionComparerSettings>();
        // The view is taken from the scene, not created by the container, so Build lays out the
        // window before it adds the context.
        container.Single<AppUpdateWindowView>().FromScene();
        container.Window<AppUpdateWindowController>();
    }

    protected override void Open(HeadlessHost host)
    {
        base.Open(host);
        SceneContext
            .Of(Name)
            .Container.Resolve<ShowWindowCommandProvider>()
            .Create()
            .Execute<AppUpdateWindowController>();
    }

    protected override void Build(SceneObject root)
    {
        var layers = new UiLayers(root);
        layers.Screens.StripedBackdrop(Wash.Blush);
        AppUpdateWindow.Build(layers);
        root.Add(new SceneContext(this) { StandsAlone = true });
    }
}
