/*
 * Puts the stage widgets on one canvas under the given root and registers the pendulum's settings.
 * Register has to run before Build, because PendulumGauge loads PendulumConfig from the same path
 * while it is being built.
 */
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Pendulum;
using UI.StageProgress;

namespace Frostwhirl.Content.Ui.InLevel;

/// <summary>What the stages show over the level. It belongs to the game scene, where the stages can reach it.</summary>
public static class StageUi
{
    public static void Register(AssetCatalog catalog) =>
        catalog.AddSettings<PendulumConfig>(PendulumConfig.ResourcePath);

    public static void Build(SceneObject root)
    {
        var canvas = root.ChildCanvas("Stage interface", 5).Object;
        ChoicePanel.Build(canvas);
        PendulumGauge.Build(canvas);
        BuildProgressBar(canvas);
        HintDisplay.Build(canvas);
    }

    private static void BuildProgressBar(SceneObject canvas)
    {
        // The animator targets the group that also holds the bar and the CanvasGroup, so the bar
        // is scaled and faded as a whole. The entry curve climbs to 1.2 at 0.65 of its course
        // before settling at 1, which gives a slight overshoot.
        var root = canvas.Group("Stage progress").FromTop(276);
        root.Add(
            new StageProgressBarView
            {
                ProgressBar = root.ProgressBar(380, 44, Palette.Butter),
                ProgressBarAnimator = root.Add(
                    new ProgressBarAnimator
                    {
                        TargetRoot = root.Transform,
                        CanvasGroup = root.Add(new CanvasGroup { BlocksPointer = false }),
                        FromScale = new(0.6f),
                        DoAnimationInfo = new(0.3f, Curve.Smooth((0, 0), (0.65f, 1.2f), (1, 1))),
                        UndoAnimationInfo = new(0.2f),
                    }
                ),
            }
        );
    }
}
