using Frostwhirl.Engine.Physics;
using static Frostwhirl.Content.Modelling.Shapes;

namespace Frostwhirl.Content.Levels;

/// <summary>The unseen walls that keep fruit where it belongs. All are thick boxes, which nothing slips through.</summary>
internal static class FruitColliders
{
    private const float Thickness = 0.5f;
    private const float FenceHeight = 6;
    private const int Staves = 12;

    /// <summary>Whole fruit, the board and the walls round it.</summary>
    public static Layer BoardLayer { get; } = Layer.Named("Board");

    /// <summary>What yogurt lands on.</summary>
    public static Layer ServedLayer { get; } = Layer.Named("OrderItem");

    extension(SceneObject parent)
    {
        /// <summary>A slippery upright wall between two points of the ground (x, z), facing to the right of that way.</summary>
        public Collider AddFence(Vector2 from, Vector2 to)
        {
            var (start, way) = (new Vector3(from.X, 0, from.Y), new Vector3(to.X - from.X, 0, to.Y - from.Y));
            var wall = parent.Child("Fence", start + way / 2);
            wall.Transform.LocalRotation = Rotations.Looking(way);
            return wall.Add(
                new BoxCollider
                {
                    Size = new(Thickness, FenceHeight, way.Length()),
                    Center = new(-Thickness / 2, FenceHeight / 2, 0),
                    Friction = 0,
                }
            );
        }

        /// <summary>The inside of a round vessel, from a profile of (radius, height) that starts at its floor's edge.</summary>
        public void AddHollow(params (float Radius, float Height)[] profile)
        {
            var hollow = parent.Child("Hollow");
            hollow.Layer = ServedLayer;
            var (radius, floor) = profile[0];
            hollow.Add(
                new BoxCollider
                {
                    Size = new(2 * radius + Thickness, Thickness, 2 * radius + Thickness),
                    Center = Vector3.Up * (floor - Thickness / 2),
                }
            );
            foreach (var (lower, upper) in profile.Zip(profile.Skip(1)))
                for (var stave = 0; stave < Staves; stave++)
                    AddStave(hollow, stave, lower, upper, friction: 0.2f);
        }

        /// <summary>Carries a vessel's wall on upwards from its rim, so that nothing bounces out.</summary>
        /// <param name="opening">The height at which the back is left open for the board.</param>
        public void AddChimney(float radius, float rim, float opening = FenceHeight)
        {
            var chimney = parent.Child("Chimney");
            chimney.Layer = BoardLayer;
            for (var stave = 0; stave < Staves; stave++)
            {
                var isAtBack = Polar((float)stave / Staves, 1).Z > 0.1f;
                AddStave(chimney, stave, (radius, rim), (radius, isAtBack ? opening : FenceHeight), friction: 0);
            }
        }
    }

    private static void AddStave(
        SceneObject parent,
        int index,
        (float Radius, float Height) lower,
        (float Radius, float Height) upper,
        float friction
    )
    {
        var turn = (float)index / Staves;
        var (foot, head) = (Polar(turn, lower.Radius, lower.Height), Polar(turn, upper.Radius, upper.Height));
        var stave = parent.Child("Stave", (foot + head) / 2);
        stave.Transform.LocalRotation = Rotations.Looking(head - foot, up: Polar(turn, 1));
        var width = 2 * (upper.Radius + Thickness / 2) * float.TanPi(1f / Staves);
        stave.Add(
            new BoxCollider
            {
                Size = new(width, Thickness, Vector3.Distance(foot, head)),
                Center = Vector3.Up * Thickness / 2,
                Friction = friction,
            }
        );
    }
}
