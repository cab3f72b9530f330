/*
 * Adds the debug console to the world before starting the game, then presses the console's key to
 * open it.
 */
using DevTools;
using Frostwhirl.Engine.Input;
using Frostwhirl.Testing;

namespace Frostwhirl.Workbench.Scenes;

/// <summary>The game with its debug console open.</summary>
public sealed class ConsoleScene() : WorkbenchScene("console")
{
    protected override void Open(HeadlessHost host)
    {
        DebugConsole.AddTo(host.World);
        host.StartGame();
        Keyboard.Current.Press(DebugConsoleView.Key);
    }
}
