using System.Runtime.CompilerServices;
using Frostwhirl.Content;
using Frostwhirl.Engine.Rendering;
using Game.Cameras;
using Game.ChestKeys;
using Game.Levels;
using Game.PickUps;

namespace Frostwhirl.Tests.Content.Levels;

public sealed class PickUpPlacesTests
{
    // The longest pattern, a ring at 30 degrees a second, comes round in 12 s.
    private const float Watched = 12;

    // Each pick-up's longest vertex, worked out once for its figure's vertices rather than for every pair on every step.
    private static readonly ConditionalWeakTable<Vector3[], StrongBox<float>> Reaches = new();
    private static readonly ConditionalWeakTable<Vector3[], Vector3[]> Corners = new();

    // The dish and the blender stand still, so each is seen the same whenever it is seen from the same pose.
    private readonly Dictionary<(MeshView, Matrix4x4, Vector3[], Viewpoint), Outline2D> _propsSeen = [];

    [Fact]
    [Trait("Speed", "Slow")]
    public void No_coin_ever_touches_another_or_any_place_where_the_key_may_appear()
    {
        using var host = new HeadlessHost();
        var levels = SpawnAll(host.StartGame());
        // Where a level's key may appear, before it is shown.
        var keyPlaces = levels.ToDictionary(
            level => level,
            level =>
                level.FindBelow<KeyView>() is { } key
                    ? KeyTurns(key).Select(turn => (Place: key.Transform.Position + turn, Key: key)).ToList()
                    : []
        );
        var faults = new SortedSet<string>();

        for (var step = 0; step < Watched * 60; step++)
        {
            host.Step();
            foreach (var level in levels)
            {
                var coins = level.AllBelow<CoinView>();
                foreach (var (coin, i) in coins.Select((coin, i) => (coin, i)))
                {
                    foreach (var other in coins.Skip(i + 1))
                        if (Touch(coin, coin.View.Position, other, other.View.Position))
                            faults.Add($"{level.Name}: two coins");
                    foreach (var (place, key) in keyPlaces[level])
                        if (Touch(coin, coin.View.Position, key, place))
                            faults.Add($"{level.Name}: a coin and the key");
                }
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void No_pick_up_is_seen_over_another_or_over_the_dish_or_blender_from_a_stage_that_shows_them()
    {
        using var host = new HeadlessHost();
        var levels = SpawnAll(host.StartGame());
        var rig = World.Current.Scenes.All<CameraView>().Single();
        var views = levels
            .SelectMany(level =>
                level
                    .Require<CameraPointsContainer>()
                    .CameraPositions.Take(level.Require<LevelView>().StageToHideObstacle)
                    .Select((pose, stage) => (Level: level, Stage: stage, Pose: pose))
            )
            .ToList();
        var faults = new SortedSet<string>();

        for (var step = 0; step < Watched * 60; step += 6)
        {
            host.Run(0.1f);
            foreach (var view in views)
            {
                var (level, where) = (view.Level, $"{view.Level.Name}, stage {view.Stage}");
                var (coins, keyPlaces, props) = Aim(
                    rig,
                    level,
                    view.Pose,
                    () => (Coins(rig.Camera, level), KeyPlaces(rig.Camera, level), Props(rig.Camera, level))
                );
                foreach (var (coin, i) in coins.Select((coin, i) => (coin, i)))
                {
                    if (coins.Skip(i + 1).Any(coin.Overlaps))
                        faults.Add($"{where}: two coins");
                    if (keyPlaces.Any(coin.Overlaps))
                        faults.Add($"{where}: a coin and the key");
                    if (props.Any(coin.Overlaps))
                        faults.Add($"{where}: a coin over the dish or the blender");
                }
                if (keyPlaces.Any(place => props.Any(place.Overlaps)))
                    faults.Add($"{where}: the key over the dish or the blender");
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>Looks from one of the level's poses, which it framed as it was built at the origin, where the game builds it.</summary>
    private static T Aim<T>(CameraView rig, SceneObject level, CameraPosition pose, Func<T> look)
    {
        rig.Transform.SetPose(level.Transform.Position + pose.Position, Rotations.Euler(pose.EulerAngles));
        return look();
    }

    private static List<Outline2D> Coins(Camera camera, SceneObject level) =>
        [.. level.AllBelow<CoinView>().Select(coin => Seen(camera, Points(coin.View.Object)))];

    /// <summary>The key's outline moved to each place where it may appear.</summary>
    private static List<Outline2D> KeyPlaces(Camera camera, SceneObject level)
    {
        if (level.FindBelow<KeyView>() is not { } key)
            return [];

        var corners = Seen(camera, Points(key.View.Object));
        var from = camera.WorldToViewport(key.Transform.Position).XY;
        return
        [
            .. KeyTurns(key)
                .Select(turn => corners.Moved(camera.WorldToViewport(key.Transform.Position + turn).XY - from)),
        ];
    }

    /// <summary>What stands behind the work to receive it: the dish, and the blender with its dial.</summary>
    private List<Outline2D> Props(Camera camera, SceneObject level) =>
        [
            .. level
                .Transform.Children.Where(part => part.Object.Name is "Dessert" or "Blender")
                .SelectMany(part => part.Object.AllBelow<MeshView>())
                .Where(view => view.IsRunning && view.Mesh.Indices.Length > 0)
                .Select(view =>
                {
                    var key = (view, view.Transform.LocalToWorld, view.Mesh.Positions, camera.Viewpoint);
                    return _propsSeen.TryGetValue(key, out var seen)
                        ? seen
                        : _propsSeen[key] = Seen(camera, PointsOf(view));
                }),
        ];

    /// <summary>Every level, far apart, for a pick-up that any collider touches is taken.</summary>
    private static List<SceneObject> SpawnAll(RunningGame game) =>
        [
            .. GameContent
                .Catalog.Paths.Where(path => path.StartsWith(LevelGenerationInfo.Folder, StringComparison.Ordinal))
                .Select(
                    (path, i) =>
                        game.Game.Spawn(
                            Assets.Load<Template>(path),
                            game.Game.Home.Object.Child("Table", new(100 * (i + 1), 0, 0)).Transform
                        )
                ),
        ];

    /// <summary>How far from its place the key may appear, all round its circle.</summary>
    private static IEnumerable<Vector3> KeyTurns(KeyView? key) =>
        key is null
            ? []
            : Enumerable
                .Range(0, 72)
                .Select(step => MathF.SinCos(step * MathF.Tau / 72))
                .Select(turn => new Vector3(turn.Sin, 0, turn.Cos) * key.SpawnRadius);

    private static IEnumerable<Vector3> Points(SceneObject figure) =>
        figure.AllBelow<MeshView>().Where(view => view.IsRunning).SelectMany(PointsOf);

    // A figure's vertices repeat where its faces meet; the outline is that of the points, each taken once.
    private static IEnumerable<Vector3> PointsOf(MeshView view) =>
        view.IsRunning
            ? Corners
                .GetValue(view.Mesh.Positions, positions => [.. positions.Distinct()])
                .Select(view.Transform.PointToWorld)
            : [];

    private static Outline2D Seen(Camera camera, IEnumerable<Vector3> points) =>
        Outline2D.Of(points.Select(point => camera.WorldToViewport(point).XY));

    // Whichever way they turn, as the figures sway and the patterns carry them round.
    private static bool Touch(PickUpView one, Vector3 at, PickUpView other, Vector3 otherAt) =>
        Vector3.Distance(at, otherAt) < Reach(one) + Reach(other);

    private static float Reach(PickUpView pickUp) =>
        Reaches
            .GetValue(
                pickUp.View.Object.FindBelow<MeshView>()!.Mesh.Positions,
                positions => new(positions.Max(vertex => vertex.Length()))
            )
            .Value;
}
