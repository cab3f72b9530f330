/*
 * Builds the achievements window, the daily quests window and the notification toast for the quest
 * module. The two windows share `Window`, which makes the hidden root, the panel and the opening
 * and closing clips, and `List`, which makes the scrolling column for the rows. Each builder then
 * passes the finished parts to a module component, which takes over showing, filling and animating
 * them. The clips carry names from `QuestClips`, by which the module can play them.
 */
using CorvaneCommon.Quest.Scripts.Ui;
using CorvaneCommon.Quest.Scripts.Ui.Common;
using Frostwhirl.Content;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Animation;
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Workbench.Scenes.CommonModules;

/// <summary>The quest module's two windows and its toast.</summary>
internal static class QuestWindows
{
    /// <summary>
    /// Room for the top padding of 20 and three rows with the gap under each, so a fourth row
    /// begins just at the lower edge and has to be scrolled to.
    /// </summary>
    private const float ListHeight = 3 * (QuestRows.Height + Metrics.Gap) + 20;

    public static void BuildAchievements(SceneObject canvas)
    {
        var (root, panel, animator) = Window(canvas, "ACHIEVEMENTS", ListHeight + 180);
        // The component goes on the canvas and not on the root it controls, because the root
        // starts hidden and the component must be active to show it.
        canvas.Add(
            new AchievementsWindow
            {
                Root = root.Transform,
                Animator = animator,
                List = List(panel),
                BackButton = panel.CloseButton(),
            }
        );
    }

    public static void BuildDaily(SceneObject canvas)
    {
        // The panel is 390 taller than the achievements one, which makes room above the list for
        // the timer, the reset button and the extra reward.
        var (root, panel, animator) = Window(canvas, "DAILY QUESTS", ListHeight + 570);
        var reset = panel.WideButton(null, Palette.Sky, 320, 96).FromTop(170, 280);
        reset.Caption.Text = "NEW SET";
        var extra = panel.Group("Extra", QuestRows.Width, QuestRows.Height).FromTop(375);
        // The extra reward is a single fixed row, so its widgets are built here directly rather
        // than from a template.
        var widgets = QuestRows.Widgets(extra, Palette.Butter);
        QuestRows.Description(extra).Text = "Finish them all!";
        canvas.Add(
            new DailyQuestWindow
            {
                Root = root.Transform,
                Animator = animator,
                List = List(panel),
                BackButton = panel.CloseButton(),
                TimerLabel = panel.Counter(Sprites.Clock, 320).FromTop(168, -250).Caption,
                MissionsResetButton = reset,
                ExtraRewardContainer = extra.Add(new ExtraRewardContainer(widgets)),
            }
        );
    }

    public static void BuildToast(SceneObject canvas)
    {
        var slider = canvas.Group("Toast").FromBottom(0).Child("Slider");
        // The card is 236 tall and centred 180 below the screen's bottom edge, so its top is at
        // -62, out of sight. Raised by 335, it spans 37 to 273 above the edge.
        var card = slider.Panel(Metrics.ContentWidth, 236, Palette.Sky).At(0, -180);
        var raised = new Vector3(0, 335, 0);
        slider.Add(
            new QuestNotificationView
            {
                Header = card.Title(hue: Palette.Sky, size: FontSizes.Price, width: 640).At(96, 40),
                Description = card.Text(width: 640).At(96, -34),
                DailyIcon = card.Icon(Sprites.Quests, 160).At(-356, 2).Object,
                AchievementIcon = card.Icon(Sprites.Star, 160).At(-356, 2).Object,
                Animator = slider.Add(
                    new Animator(
                        new(QuestClips.Empty, 1),
                        new KeyframeClip(QuestClips.Appear, 2).Position(
                            slider.Transform,
                            (0, default),
                            (0.3f, raised),
                            (1.7f, raised),
                            (2, default)
                        )
                    )
                ),
            }
        );
    }

    private static (SceneObject Root, SceneObject Panel, Animator Animator) Window(
        SceneObject canvas,
        string title,
        float height
    )
    {
        var root = canvas.ChildFilling(title).Hidden();
        var dim = root.DimBackdrop();
        // The backdrop's own alpha is read once, before a clip can change it, so that the fade
        // always ends at the intended darkness. Read during a fade, it would give a value in
        // between.
        var (dusk, dimness) = (dim.Alpha, new AnimatedFloat(() => dim.Alpha, alpha => dim.Alpha = alpha));
        var panel = root.Panel(Metrics.ContentWidth, height).At(0, 25);
        panel.Ribbon(width: 720).FromTop(0).Caption.Text = title;
        // The panel grows slightly past full size before it settles. The closing clip starts from
        // the scale and alpha at which the opening clip ends, so there is no jump between them.
        var animator = new Animator(
            new KeyframeClip(QuestClips.Appear, 0.3f)
                .Scale(panel.Transform, (0, 0.6f), (0.2f, 1.04f), (0.3f, 1))
                .Float(dimness, (0, 0), (0.3f, dusk)),
            new KeyframeClip(QuestClips.Disappear, 0.2f)
                .Scale(panel.Transform, (0, 1), (0.2f, 0))
                .Float(dimness, (0, dusk), (0.2f, 0))
        );
        return (root, panel, root.Add(animator));
    }

    private static ScrollArea List(SceneObject panel)
    {
        // The extra 40 of width is the column's padding of 20 on either side. The position is that
        // of the centre, so half the height is added to leave 44 under the list.
        var view = panel.Group("List", QuestRows.Width + 40, ListHeight).FromBottom(44 + ListHeight / 2);
        view.Add(new Mask());
        // Anchored and pivoted at the top, so the content grows downwards as rows are added. Its
        // size starts at zero and is set by the layout.
        var content = view.ChildRect("Content", default, default, Anchor.Top, Anchor.Top);
        content.Add(
            new ColumnLayout
            {
                Spacing = Metrics.Gap,
                Padding = 20,
                FitsContent = Axes.Both,
            }
        );
        return view.Add(new ScrollArea { Content = content.Rect });
    }
}
