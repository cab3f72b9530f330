using CorvaneCommon.Geometry;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Game.Levels;
using Game.Topping;
using Game.Zones;
using MeshSqueezer;

namespace Frostwhirl.Content.Levels;

/// <summary>What comes out of a bag, and how the bag handles.</summary>
public sealed record Piping(string SettingsPath, float MoveSpeed, float BagScale, float TailDip = 0)
{
    public static Piping Cream { get; } = new(CheeseSqueezeSettings.ResourcePath, 4, BagScale: 0.84f);
    public static Piping Drizzle { get; } = new("Settings/Drizzle", 3.2f, BagScale: 0.7f, TailDip: 0.44f);
}

/// <summary>All that a squeezing stage needs: the bag, its two poses, and the spawner in its nozzle.</summary>
public sealed record PipingRig(ToppingBag Bag, ToppingMeshSpawner Spawner, Transform Target, Transform Rest)
{
    /// <summary>How far above the surface the rope leaves the nozzle.</summary>
    public const float Drop = 0.62f;

    private const int Ridges = 7;
    private const int PointsPerRidge = 4;
    private const float RidgeDepth = 0.15f;

    public static void Register(AssetCatalog catalog) =>
        catalog
            .Add(Piping.Cream.SettingsPath, () => Rope(Star, radius: 0.1f, segment: 0.055f))
            .Add(Piping.Drizzle.SettingsPath, () => Rope(Outline.Circle(1, 12), radius: 0.068f, segment: 0.085f));

    private static Outline Star =>
        Outline.Radial(Ridges * PointsPerRidge, angle => 1 + RidgeDepth * MathF.Cos(angle * Ridges));

    /// <param name="carrier">What the rope stays with.</param>
    /// <param name="start">The point of the surface over which the bag waits for the finger.</param>
    /// <param name="zone">Where the nozzle may go; it has to reach <see cref="Drop"/> above the surface.</param>
    public static PipingRig Build(SceneObject parent, SceneObject carrier, Vector3 start, BoundZone zone, Piping piping)
    {
        var target = parent.Child("Bag at work", start + Vector3.Up * Drop).Transform;
        var rest = parent.Child("Bag at rest", target.LocalPosition + new Vector3(5, 2.5f, 1), new(0, 0, -40));

        var bag = parent.Child("Bag");
        bag.Add(
            new SphereCollider
            {
                Radius = 0.25f,
                Center = Vector3.Down * Drop / 2,
                IsTrigger = true,
            }
        );
        var sway = bag.Child("Sway").Add(new BagSway());
        var look = sway
            .Object.Child("Lean", angles: new(17, 0, -5))
            .Child("Look", Vector3.Down * 0.125f, scale: piping.BagScale);

        var material = Assets.Load<LevelMaterialsSettings>(LevelMaterialsSettings.ResourcePath).ToppingMaterial;
        var spawner = new ToppingMeshSpawner
        {
            CheeseSqueezeSettings = Assets.Load<CheeseSqueezeSettings>(piping.SettingsPath),
            MeshView = carrier.Child("Rope").Add(new MeshView(new Mesh(), material)),
            PlaneHeight = target.Position.Y - Drop,
            TailDip = piping.TailDip,
        };
        var carried = new ToppingBag
        {
            BagViewParent = look.Transform,
            MoveSpeed = piping.MoveSpeed,
            DepthGain = 2.1f,
            Zone = zone,
        };
        return new(bag.Add(carried), bag.Add(spawner), target, rest.Transform);
    }

    private static CheeseSqueezeSettings Rope(Outline section, float radius, float segment) =>
        new()
        {
            Profile = new ProfileData
            {
                Vertices = [.. section.Points.Select(point => new Vector3(point, 0))],
                Smooth = [.. section.Points.Select(_ => true)],
                Size = new(radius),
            },
            SegmentSpawnDistance = segment,
            DirectionLerpSpeed = 12,
            ScalePart = 0.45f,
            ScaleCurve = Curve.Smooth((0, 0), (0.2f, 0.5f), (0.5f, 0.85f), (1, 1)),
            // It ends a little above the surface, so that the rope lies on it instead of sinking to its middle.
            HeightCurve = Curve.Smooth((0.12f, 1), (0.45f, 0.48f), (0.85f, 0.12f)),
            FollowCurve = Curve.Smooth((0.17f, 0), (0.3f, 0.6f), (0.48f, 0.95f), (0.62f, 1)),
        };
}
