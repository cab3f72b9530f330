/*
 * Sets up the quest module with demo tasks and lays out its example controls, a guide and the
 * quest windows. Build supplies the two row templates before it hosts the installers, so that they
 * can be found under the module's paths. The windows are built after the example on the same
 * canvas, and so lie above it.
 */
using CorvaneCommon.Quest.Scripts;
using Frostwhirl.Content;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

/// <summary>The quest module under its example host, whose two "+" buttons report events.</summary>
public sealed class CommonQuestsScene() : WorkbenchScene("common-quests")
{
    protected override void Build(SceneObject root)
    {
        root.World.Assets.Supply(QuestModuleInstaller.AchievementItemPath, QuestRows.Achievement);
        root.World.Assets.Supply(QuestModuleInstaller.DailyItemPath, QuestRows.Daily);
        root.Host(new QuestSettingsInstaller(DemoQuests.Achievements, DemoQuests.Daily), new QuestModuleInstaller());

        var canvas = root.ChildCanvas("Canvas").Object;
        canvas.DottedBackdrop(Wash.Blush);
        BuildExample(canvas);
        QuestWindows.BuildAchievements(canvas);
        QuestWindows.BuildDaily(canvas);
        QuestWindows.BuildToast(canvas);
    }

    private static void BuildExample(SceneObject screen)
    {
        // The example's controls run from edge to edge, and a little beyond.
        var controls = screen.Group("Controls", 1120, 170).FromTop(130);
        // The group is laid out 1120 wide and then scaled as a whole, so its drawn width equals
        // ContentWidth.
        controls.Transform.LocalScale = new(Metrics.ContentWidth / 1120);
        // The panel asks for controls by size alone. A button wider than it is tall becomes a wide
        // one, and any other becomes a disc whose diameter is its width.
        var panel = controls.Add(
            new ImmediatePanel
            {
                MakeButton = size =>
                    size.X > size.Y ? controls.WideButton(null, Palette.Sky, size.X, size.Y) : Round(size.X),
                MakeLabel = () => controls.Title(hue: Palette.Butter),
            }
        );
        screen.Add(new ExampleQuestContoller { Panel = panel });

        var guide = screen.Panel(920, 900).At(0, 20);
        guide.Ribbon(width: 670).FromTop(0).Caption.Text = "QUESTS";
        Explain(210, Sprites.Cone, "The first + serves a scoop.");
        Explain(450, Sprites.Smoothie, "The second + blends a smoothie.");
        Explain(690, Sprites.CoinPile, "Claim what they earn in the two windows.");

        Button Round(float size)
        {
            var disc = controls.Medal(null, Palette.Mint, size);
            disc.Title(null, Palette.Mint, size * 1.3f).At(0, size * 0.1f);
            return disc.Pressable();
        }

        // Picture and text share one height. The picture spans -380 to -180 and the text -140 to
        // 380, which leaves a gap of 40.
        void Explain(float fromTop, Sprite picture, string text)
        {
            guide.Icon(picture, 200).FromTop(fromTop + 20, -280);
            guide
                .Paragraph(null, 520, 200, FontSizes.Price)
                .Saying(text)
                .Aligned(Anchor.Left)
                .FromTop(fromTop + 20, 120);
        }
    }
}
