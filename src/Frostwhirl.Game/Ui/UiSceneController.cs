/*
 * Hides the window opened last, if there is one, and then shows the main screen through commands
 * from the injected factories.
 */
using Frostwhirl.Engine.Injection;
using UI.Windows;
using UI.Windows.MainScreen;

namespace UI;

/// <summary>Opens the lobby as the "Ui" scene starts.</summary>
public sealed class UiSceneController : Component
{
    [Inject]
    private HideWindowCommandFactory HideWindow { get; set; } = null!;

    [Inject]
    private ShowWindowCommandFactory ShowWindow { get; set; } = null!;

    protected override void OnStart()
    {
        // Has to come first: the show below replaces the opened window that this acts on.
        HideWindow.Create().Execute();
        ShowWindow.Create().Execute<MainScreenWindowController>();
    }
}
