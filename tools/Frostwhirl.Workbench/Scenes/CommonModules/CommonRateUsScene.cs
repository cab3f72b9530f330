/*
 * Shows the rate-us module with an example screen that can raise the level or ask for a rating
 * outright. Build hosts the settings and the two installers, then lays out the example and, last,
 * the popup, so that the popup covers the example. BuildExample and BuildPopup each end by adding
 * a view component and handing it the controls they made, which is how the module's code gets hold
 * of them.
 */
using CorvaneCommon.Common.Ui;
using CorvaneCommon.RateUs;
using CorvaneCommon.RateUs.Example;
using Frostwhirl.Content;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

/// <summary>The rate-us module under its example host.</summary>
public sealed class CommonRateUsScene() : WorkbenchScene("common-rate-us")
{
    /// <summary>
    /// Both the module's setting and the sentence on the panel read this, so the text cannot drift
    /// from the behaviour.
    /// </summary>
    private const int AskingLevel = 3;

    protected override void Build(SceneObject root)
    {
        root.Host(
            new RateSettingsInstaller(new() { Value = AskingLevel }),
            new RateUsInstaller(),
            new ExampleRateUsInstaller()
        );
        var canvas = root.ChildCanvas("Canvas").Object;
        BuildExample(canvas);
        // The popup starts hidden, and its layout fills a child of its own, so it can be shown or
        // hidden as a whole.
        BuildPopup(canvas.ChildFilling("Popup").Hidden());
    }

    private static void BuildExample(SceneObject screen)
    {
        screen.RayBackdrop(Wash.Peach, 560);
        screen.Icon(Sprites.SmileyLove, 340).At(0, 580).Object.Rocking();
        screen.Sparkles(700, 380).At(0, 580);
        var panel = screen.Panel(920, 1000).At(0, -220);
        panel.Ribbon(width: 670).FromTop(0).Caption.Text = "LEVEL";
        var level = panel.Medal(null, Palette.Butter, 240).FromTop(250);
        panel
            .Paragraph(null, 720, 150)
            .Saying($"From level {AskingLevel} on the player is asked, until they give four stars or five.")
            .FromTop(480);
        screen.Add(
            new ExampleRateSceneView
            {
                LevelPanel = level.Add(
                    new NumberedPanel { ScoreLabel = level.Title(null, Palette.Butter, 130, 180).At(0, 12) }
                ),
                LevelUpButton = Offer("LEVEL UP", Palette.Sky, Sprites.ArrowUp).FromTop(670),
                AskButton = Offer("ASK", Palette.Mint, Sprites.Star).FromTop(850),
            }
        );

        Button Offer(string text, Hue hue, Sprite icon) =>
            panel.WideButton(null, hue, 640, before: icon).With(button => button.Caption.Text = text);
    }

    private static void BuildPopup(SceneObject popup)
    {
        var panel = popup.Dialog("rate_title", 760);
        panel.Paragraph("rate_question", 700, 150).FromTop(190);
        // Range takes a start and a count, so i runs from -2 to 2 and the centres fall at -312,
        // -156, 0, 156 and 312. Stars 144 wide leave gaps of 12.
        Image[] stars = [.. Enumerable.Range(-2, 5).Select(i => panel.Icon(null, 144).FromTop(350, i * 156))];
        // The buttons are made from the stars in the same order, so one index means the same star
        // in both arrays. The stars have no sprite until the view assigns the full or empty one.
        popup.Add(
            new RateUsPopupView
            {
                StarsImage = stars,
                StarsButton = [.. stars.Select(star => star.Object.Pressable())],
                FullStarSprite = Sprites.Star,
                UnfullStarSprite = Sprites.StarEmpty,
                RateButton = panel.WideButton("rate_confirm", width: 480).FromTop(545),
                LaterButton = panel.DeclineButton("rate_later").FromTop(672),
            }
        );
    }
}
