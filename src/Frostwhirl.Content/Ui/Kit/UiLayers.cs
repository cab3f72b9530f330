using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>The canvases of the "Ui" scene, back to front. Adverts and the consent dialog bring their own, above these.</summary>
public sealed class UiLayers(SceneObject root)
{
    public const int BannerOrder = 70;
    public const int ConsentOrder = 80;
    public const int FullScreenAdvertOrder = 90;
    public const int ConsoleOrder = 100;

    /// <summary>The windows that take turns; the one shown last is in front.</summary>
    public SceneObject Screens { get; } = root.ChildCanvas("Screens", 10).Object;
    public SceneObject Modals { get; } = root.ChildCanvas("Modals", 20).Object;
    public SceneObject Hud { get; } = root.ChildCanvas("Hud", 30).Object;
    public SceneObject Coins { get; } = root.ChildCanvas("Coins", 40).Object;
    public SceneObject Toasts { get; } = root.ChildCanvas("Toasts", 50).Object;
    public SceneObject Fade { get; } = root.ChildCanvas("Fade", 60).Object;

    /// <summary>The root of a window: the size of the screen, and inactive until it is shown.</summary>
    public SceneObject Window(string name) => Screens.ChildFilling(name).Hidden();

    public SceneObject ModalWindow(string name) => Modals.ChildFilling(name).Hidden();
}
