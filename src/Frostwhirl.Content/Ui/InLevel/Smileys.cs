using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Ui;
using UI.Reactions;

namespace Frostwhirl.Content.Ui.InLevel;

/// <summary>The faces that float up when a stage or a dessert is judged.</summary>
public static class Smileys
{
    public static Template Smiley { get; } =
        new("Smiley", root => root.Add(new SmileView { TargetImage = root.Icon(null, 104) }))
        {
            MakeTransform = () => new AnchoredRect(),
        };

    public static void BuildReactionPanel(UiLayers layers)
    {
        var panel = layers.Screens.Group("Reactions");
        panel.Add(
            new ReactionPanelView { SmileSpawner = Spawner(panel, new(-340, 400), new(280, 160), seconds: 0.8f) }
        );
    }

    /// <param name="centre">Where they appear. They drift away from the middle of the screen, so keep it above that.</param>
    /// <param name="seconds">How long a burst lasts; until it is stopped when null.</param>
    public static SmileSpawner Spawner(SceneObject parent, Vector2 centre, Vector2 size, float? seconds = null) =>
        parent
            .Group("Smileys")
            .Add(
                new SmileSpawner
                {
                    SmilesConfig = new(
                        new(
                            SmileType.Positive,
                            Sprites.SmileyLove,
                            Sprites.SmileyHappy,
                            Sprites.SmileyWink,
                            Sprites.Heart
                        ),
                        new(SmileType.Neutral, Sprites.SmileyCalm, Sprites.SmileyNeutral, Sprites.SmileyUnsure),
                        new(SmileType.Negative, Sprites.SmileySad, Sprites.SmileyCrying, Sprites.SmileyYuck)
                    ),
                    SpawnZone = parent.ChildRect("Smiley zone", centre, size).Rect,
                    SpawnDelay = 0.18f,
                    IsLooping = seconds is null,
                    SpawnDuration = seconds ?? 0,
                    SmileSettings = new()
                    {
                        Speed = 22,
                        MoveDirection = new(0.1f, 1),
                        StartScale = new(0.3f),
                        LiveCurve = Curve.Smooth((0, 0), (0.4f, 0.55f), (1, 1)),
                    },
                }
            );
}
