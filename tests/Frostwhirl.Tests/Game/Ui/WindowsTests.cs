/*
 * Runs the show, hide and modal commands against a container holding three small windows, and
 * after each step compares the active scene objects in child order with the window the controller
 * reports as opened. xUnit builds the class anew for each fact, so the constructor's container and
 * layer are shared only within one test. The windows receive that layer and add themselves to it
 * as children, which is how their names reach BackToFront.
 */
using Frostwhirl.Engine.Injection;
using UI.Windows;

namespace Frostwhirl.Tests.Game.Ui;

public sealed class WindowsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Container _container = new();
    private readonly SceneObject _layer = new("Windows");

    public WindowsTests()
    {
        _container.WindowManager();
        _container.Instance(_layer);
        _container.Window<Lobby>();
        _container.Window<Message>();
        _container.Window<NothingToShow>();
        _container.MakeStartUpServices();
    }

    private WindowsController Windows => _container.Resolve<WindowsController>();

    private IEnumerable<string> BackToFront =>
        _layer.Transform.Children.Where(child => child.Object.Active).Select(child => child.Object.Name);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_modal_window_covers_the_opened_one_without_taking_its_place()
    {
        // Hiding before anything has been opened must pass without an exception.
        Hide();
        Show<Lobby>();
        _container.Resolve<ShowModalWindowCommandProvider>().Create().Execute<Message>();
        Assert.Equal(["Lobby", "Message"], BackToFront);

        // Showing the window that is already open still moves it to the front of the modal one.
        Show<Lobby>();
        Assert.Equal(["Message", "Lobby"], BackToFront);

        _container.Resolve<ShowModalWindowCommandProvider>().Create().Execute<Message>();
        // Hide acts on the opened window, not the front one: Lobby goes inactive, Message stays,
        // and OpenedWindow still gives Lobby.
        Hide();
        Assert.Equal(["Message"], BackToFront);
        Assert.IsType<Lobby>(Windows.OpenedWindow);
    }

    [Fact]
    public void A_window_may_pass_on_to_its_successor_while_it_is_being_shown()
    {
        Show<NothingToShow>();

        Assert.Equal(["Lobby"], BackToFront);
        Assert.IsType<Lobby>(Windows.OpenedWindow);
    }

    [Fact]
    public void Misuse_is_refused_and_changes_nothing()
    {
        var twice = Assert.ThrowsAny<Exception>(() => Windows.RegisterWindow(new Lobby(new SceneObject("Other"))));
        Show<Lobby>();
        // Window is only the base class and is never registered; the failed call must leave Lobby
        // opened.
        var unknown = Assert.ThrowsAny<Exception>(Show<Window>);

        Assert.Equal("Lobby already registered in container", twice.Message);
        Assert.Equal("Window not registered in container", unknown.Message);
        Assert.Same(_container.Resolve<Lobby>(), Windows.OpenedWindow);
    }

    private void Show<T>()
        where T : BaseWindowController => _container.Resolve<ShowWindowCommandProvider>().Create().Execute<T>();

    private void Hide() => _container.Resolve<HideWindowCommandProvider>().Create().Execute();

    private class Window : BaseWindowController
    {
        protected Window(SceneObject layer, string name)
            : base(layer.Child(name).Add(new BaseWindowView())) => HideWindow();
    }

    private sealed class Lobby(SceneObject layer) : Window(layer, "Lobby");

    private sealed class Message(SceneObject layer) : Window(layer, "Message");

    private sealed class NothingToShow(
        SceneObject layer,
        HideWindowCommandProvider hide,
        ShowWindowCommandProvider show
    ) : Window(layer, "Nothing")
    {
        public override void ShowWindow()
        {
            // These commands run inside the outer Show, which must not put this window back as the
            // opened one when it returns.
            base.ShowWindow();
            hide.Create().Execute();
            show.Create().Execute<Lobby>();
        }
    }
}
