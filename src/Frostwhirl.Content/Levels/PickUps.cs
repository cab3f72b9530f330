/*
 * Builds coins and keys as children of a holder, each with a trigger, a hovering figure and an
 * animation for being collected. AddCoin and AddKey both rely on Hovering, and AddCoinRing calls
 * AddCoin once for each coin. Movements are split over nested objects: a pattern is added to the
 * coin's place, the bounce is given the view, and the hover turns the figure inside it. Keep them
 * apart, or one would overwrite what another sets.
 */
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Ui.Kit;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;
using Game.ChestKeys;
using Game.PickUps;
using ObjectAnimation;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>The coins and the key that hover over the work. Add them to a level's holder of pick-ups.</summary>
public static class PickUps
{
    /// <summary>
    /// The radius of the trigger, for coin and key alike. It is a little wider than the coin's 0.2,
    /// while the key's shaft, which goes down to -0.34, sticks out of it.
    /// </summary>
    private const float Reach = 0.26f;

    private static readonly Model Coin = new(
        "Pick-ups/Coin",
        () =>
            [
                Puck(0.2f, 0.06f, 0.02f, 20).At(0, -0.03f, 0).Turned(x: 90).Painted(Palette.Butter.Deep, Gilt),
                Ring(0.19f, 0.04f, 24, 6).Turned(x: 90).Painted(Palette.Butter.Base, Gilt),
                Extrude(Outline.Star(0.125f).Rounded(0.02f), 0.1f, 0.02f).Painted(Palette.Butter.Light, Gilt),
            ]
    );

    private static readonly Model Key = new(
        "Pick-ups/Key",
        () =>
            [
                Group(
                        Outline.Heart(0.15f).At(0, 0.2f).Piped(0.045f),
                        Tube(0.042f, (0, 0.06f, 0), (0, -0.34f, 0)),
                        Ring(0.045f, 0.028f, 12, 6).At(0, 0.01f, 0),
                        Tube(0.036f, (0, -0.3f, 0), (0.13f, -0.3f, 0)),
                        Tube(0.036f, (0, -0.19f, 0), (0.1f, -0.19f, 0))
                    )
                    .Painted(Palette.Butter.Deep, Gilt),
                Extrude(Outline.Heart(0.13f).At(0, 0.2f), 0.05f, 0.02f, puff: 0.03f)
                    .Painted(Palette.Berry.Base, Finish.Juicy),
            ]
    );

    private static readonly Model Glint = new(
        "Pick-ups/Glint",
        () => Flat(Outline.Star(0.5f, 4, 0.3f)).Painted(Color.White, Finish.Ink)
    )
    {
        Reach = 0,
    };

    /// <summary>
    /// With 5 new ones a second that last 0.5 to 0.8 seconds, about three are in sight at a time.
    /// Their size starts and ends at 0, so they don't pop in or out.
    /// </summary>
    private static readonly ParticleStyle Twinkles = new(Glint)
    {
        Rate = 5,
        Life = (0.5f, 0.8f),
        Size = (0.14f, 0.24f),
        Area = new(0.6f),
        Facing = ParticleFacing.Camera,
        Colors = [Color.White, Palette.Butter.Light],
        SizeOverLife = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
    };

    /// <summary>
    /// Takes life, size, colours and facing from Twinkles, so a change there shows here too. It has
    /// to stay below Twinkles, because static fields are set in the order they are written.
    /// </summary>
    private static readonly ParticleStyle Burst = Twinkles with
    {
        Rate = 0,
        Burst = 18,
        Area = Vector3.Zero,
        Speed = (2, 4),
        Spread = 180,
        Drag = 4,
    };

    private static Finish Gilt => Finish.Glossy with { Glow = 0.3f };

    extension(SceneObject holder)
    {
        /// <param name="pattern">Moves the coin about its place.</param>
        public void AddCoin(Vector3 position, AbstractObjectBehaviour? pattern = null)
        {
            var place = holder.Child("Coin's place", position);
            var coin = place.Child("Coin");
            // Coins in different places are mostly out of step with each other. Those of one ring
            // share its middle, and so hover together.
            var view = Hovering(coin, Coin, out _, phase: position.X + position.Z);
            coin.Add(
                new CoinView
                {
                    CollectAnimation = coin.Add(new BounceAnimation { View = view.Transform }),
                    ObjectBehaviour = pattern is null ? null : place.Add(pattern),
                }
            );
        }

        /// <summary>Coins that circle a point, evenly spaced.</summary>
        /// <param name="speed">In tens of degrees a second.</param>
        public void AddCoinRing(Vector3 middle, int count, float radius, float speed)
        {
            // A full circle takes 360 / (10 * speed) = 36 / speed seconds, and each coin starts a
            // further share of that ahead. At speed 9 with 4 coins, a circle takes 4 seconds and
            // the offsets are 0, 1, 2 and 3, a quarter turn apart. The speed must not be 0.
            for (var i = 0; i < count; i++)
                holder.AddCoin(
                    middle,
                    new CircleBehaviour
                    {
                        Radius = radius,
                        Speed = speed,
                        TimeOffset = 36 / speed * i / count,
                    }
                );
        }

        /// <param name="spawnRadius">It appears this far from its place, in any direction.</param>
        public void AddKey(Vector3 position, float spawnRadius)
        {
            var key = holder.Child("Key", position);
            // Unlike a coin, the key hands its hover tween on to its view.
            var view = Hovering(key, Key, out var hover, phase: 0);
            key.Add(
                new KeyView
                {
                    CollectAnimation = key.Add(new BounceAnimation { View = view.Transform }),
                    SpawnRadius = spawnRadius,
                    Animation = hover,
                    IdleEffect = key.Add(new EffectView(key.Add(new ParticleEmitter(Twinkles)))),
                    CollectEffect = key.Add(new EffectView(key.Add(new ParticleEmitter(Burst)))),
                }
            );
        }
    }

    /// <summary>
    /// The trigger sits on the parent, so neither the bounce of the view nor the sway of the figure
    /// moves it.
    /// </summary>
    private static SceneObject Hovering(SceneObject parent, Model model, out TweenPreset hover, float phase)
    {
        var view = parent.Child("View");
        parent.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        var figure = view.Child("Figure");
        figure.Show(model).CastsShadow = false;
        // One turn of the angle ends in the pose it began with, so the loop has no seam. Easing
        // other than linear would make it falter at each repeat.
        hover = figure.Add(
            new TweenPreset
            {
                Duration = 2.2f,
                PlayOnEnable = true,
                Build = (transform, seconds) =>
                    Tween
                        .Value(phase, phase + MathF.Tau, seconds, angle => Hover(transform, angle))
                        .Eased(Ease.Linear)
                        .Looped(),
            }
        );
        return view;
    }

    // It leans back to face the camera, however its pattern turns it, and sways about its own upright.
    private static void Hover(Transform figure, float angle)
    {
        // Doubling the angle gives two bobs for each sway, so one bob takes 1.1 seconds.
        figure.LocalPosition = new(0, 0.04f * MathF.Sin(angle * 2), 0);
        figure.Rotation = Rotations.Euler(42, 0, 0) * Rotations.Euler(0, 38 * MathF.Sin(angle), 0);
    }
}
