/*
 * Builds the debug console's panel under a canvas of its own and connects it to a DebugConsole
 * through a DebugConsoleView. The log's lines are all made up front, while the command buttons are
 * made when the view calls MakeButton with a name, which adds one to the grid.
 */
using DevTools;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui;

/// <summary>The debug console, in front of everything else.</summary>
public static class ConsolePanel
{
    private const int LineCount = 17;
    private const float LineHeight = 40;
    private const float LogWidth = 880;

    private static readonly Vector2 ButtonSize = new(436, 104);

    public static void Build(SceneObject root, DebugConsole console)
    {
        var canvas = root.ChildCanvas("Console", UiLayers.ConsoleOrder);
        canvas.KeepsPointer = true;
        // The window starts hidden, so the view is added to root below and not to the window that
        // it has to bring up.
        var window = canvas.Object.Hidden();
        window.DimBackdrop();
        var panel = window.Panel(Metrics.ContentWidth, 1580, Palette.Steel).At(0, -60);
        panel.Ribbon(width: 700, hue: Palette.Sky).FromTop(0).Caption.Text = "CONSOLE";
        var entries = panel.Grid(columns: 2, ButtonSize.X, ButtonSize.Y).FromTop(420);

        // Inside a margin of 26 the mask leaves 904 - 52 = 852 across, the width that Line gives
        // its text, and 736 - 52 = 684 down, enough for 17 lines of 40.
        var log = panel.Shape(Color.Hex(0x2E2447), LogWidth + 24, LineCount * LineHeight + 56).FromBottom(430);
        var lines = log.ChildFilling("Lines", 26).Add(new Mask()).Object;
        root.Add(
            new DebugConsoleView(console)
            {
                Panel = window,
                CloseButton = panel.CloseButton(),
                MakeButton = name => Entry(entries, name),
                LogLines = [.. Enumerable.Range(0, LineCount).Select(row => Line(lines, row))],
                LogColors = new Dictionary<LogLevel, Color>
                {
                    [LogLevel.Info] = Palette.Steel.Light,
                    [LogLevel.Warning] = Palette.Butter.Base,
                    [LogLevel.Error] = Palette.Berry.Light,
                },
            }
        );
    }

    private static Button Entry(SceneObject entries, string name)
    {
        // The one command that resets is set apart by its colour. Comparing with nameof keeps this
        // working when the method is renamed.
        var hue = name == nameof(DebugHelper.ResetToStart) ? Palette.Berry : Palette.Sky;
        var button = entries.WideButton(null, hue, ButtonSize.X, ButtonSize.Y);
        button.Caption.Saying(name).FontSize = 36;
        return button;
    }

    private static Label Line(SceneObject lines, int row)
    {
        // Half a row is added because a label is placed by its middle: row 0 lies at 20 and row 16
        // at 660. Shrinking is off, so a long line keeps its size and is cut by the mask.
        var line = lines.Text(size: 29, width: LogWidth - 28).Aligned(Anchor.Left).FromTop((row + 0.5f) * LineHeight);
        (line.Font, line.ShrinksToFit) = (Fonts.SemiBold, false);
        return line;
    }
}
