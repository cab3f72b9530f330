/*
 * Simulates a nozzle that moves along x and leaves a rope of square rings, then inspects the
 * rope's mesh. `StartSpawner` or `Make` puts a squeezer on the nozzle, `Carry` moves it one stride
 * per step, and `Finish` ends the squeeze. The two squeezers share the rope view and the nozzle,
 * but one lands on colliders below and the other on a fixed plane. Rings are read in world space,
 * eight vertices at a time.
 */
using Frostwhirl.Engine.Injection;
using Frostwhirl.Engine.Physics;
using Frostwhirl.Engine.Rendering;
using Game.Topping;
using MeshSqueezer;
using MeshSqueezerFix;

namespace Frostwhirl.Tests.Game.TechArt;

public sealed class SqueezerTests : IDisposable
{
    private const int RingSize = 8;
    /// <summary>
    /// The default profile is a square of side 0.5, whose diagonal is 0.5 * √2.
    /// </summary>
    private const float Diagonal = 0.70711f;

    // A nozzle at height 3 keeps six segments in the air, and each taper is three long.
    private static readonly CheeseSqueezeSettings Settings = new()
    {
        Profile = new(),
        SegmentSpawnDistance = 0.5f,
        ScalePart = 0.5f,
        ScaleCurve = Curve.Linear,
        HeightCurve = Curve.Polyline((0, 1), (0.8f, 0)),
        FollowCurve = Curve.Polyline((0, 0), (0.5f, 1)),
        DirectionLerpSpeed = 10,
    };

    private readonly HeadlessHost _host = new(
        catalog: new AssetCatalog().Add(CheeseSqueezeSettings.ResourcePath, () => Settings)
    );

    private readonly MeshView _rope;
    private readonly SceneObject _nozzle;

    public SqueezerTests()
    {
        _rope = new SceneObject("Rope").Add(new MeshView(new Mesh()));
        _nozzle = new SceneObject("Nozzle");
        _nozzle.Transform.Position = new(0, 3, 0);
    }

    /// <summary>
    /// Recomputed from the current mesh on every access, so keep a local copy when comparing
    /// several rings of one state.
    /// </summary>
    private Vector3[][] Rings => [.. _rope.Mesh.Positions.Select(_rope.Transform.PointToWorld).Chunk(RingSize)];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OnlyTravelAddsSegmentsAtMostOneAStepAndEachSqueezeStartsAfresh()
    {
        var spawner = StartSpawner();
        _host.Step(20);
        // This stride covers two spawn distances but adds one segment, and the surplus is dropped:
        // the next four strides total 0.52, enough for just one more.
        Carry(steps: 1, stride: 1.25f);
        Carry(steps: 4, stride: 0.13f);
        Finish(spawner.FinishSpawn);
        // Two rings exist without any travel, as the second squeeze shows; the other two come from
        // the segments.
        Assert.Equal(2 + 2, Rings.Length);

        spawner.StartSpawn();
        Finish(spawner.FinishSpawn);
        Assert.Equal(2, Rings.Length);
    }

    [Fact]
    public void TheRopeLiesOnWhatIsBelowAndTapersAtBothEnds()
    {
        AddSlab("CollisionSurface", from: -5, to: 30, top: 0);
        AddSlab("OrderItem", from: 8, to: 30, top: 1);
        // The highest slab is on a layer the rope must ignore; landing on it would put the rings
        // at 2.
        AddSlab("Default", from: -5, to: 30, top: 2);

        var spawner = StartSpawner();
        // Four strides make 0.504, just over the spawn distance, so a segment comes every fourth
        // step. Rings before the twelfth are still short of x 8, where the higher slab begins, and
        // those from the twenty-fourth on are well past it.
        Carry(steps: 160, stride: 0.126f);
        Finish(spawner.FinishSpawn);

        var rings = Rings;
        Assert.All(rings[3..12], ring => Assert.Equal(0, Centre(ring).Y, 0.001f));
        Assert.All(rings[24..^6], ring => Assert.Equal(1, Centre(ring).Y, 0.001f));
        Assert.InRange(Centre(rings[^1]).Y, 2.3f, 3);
        Assert.Equal([0, 0, 0.67f, 1], rings[..4].Select(Scale));
        Assert.Equal([1, 0.67f, 0.33f, 0], rings[^4..].Select(Scale));

        // The rope runs along x, so normals that had not turned with it would point along it.
        Assert.All(_rope.Mesh.Normals.Chunk(RingSize).ElementAt(8), normal => Assert.Equal(0, normal.X, 0.01f));
    }

    [Fact]
    public void AnEndlessDragEmptiesTheBag()
    {
        StartSpawner();
        // Each stride exceeds the spawn distance and thus adds a ring, so this asks for more rings
        // than the capacity holds.
        Carry(steps: ToppingMeshSpawner.Capacity / RingSize + 20, stride: 0.6f);

        Assert.Equal(ToppingMeshSpawner.Capacity, _rope.Mesh.Positions.Length);
    }

    [Fact]
    public void TheLibrarysSqueezerLandsOnItsPlaneWhateverIsBelow()
    {
        AddSlab("OrderItem", from: -5, to: 30, top: 2);
        var nozzle = Make(new MeshSqueezeInstaller(), new MeshSqueezerTest { MeshView = _rope, PlaneHeight = 0.5f });

        Carry(steps: 80, stride: 0.126f);
        Finish(nozzle.Finish);

        Assert.All(Rings[..12], ring => Assert.Equal(0.5f, Centre(ring).Y, 0.001f));
        Assert.Equal(0, Scale(Rings[^1]));
    }

    private static Vector3 Centre(Vector3[] ring) => ring.Aggregate(Vector3.Add) / RingSize;

    /// <summary>
    /// Vertices 0 and 4 are opposite corners, so a full-size ring gives 1 and a closed tip 0.
    /// </summary>
    private static float Scale(Vector3[] ring) => MathF.Round(Vector3.Distance(ring[0], ring[4]) / Diagonal, 2);

    private static void AddSlab(string layer, float from, float to, float top) =>
        new SceneObject("Slab") { Layer = Layer.Named(layer) }.Add(
            new BoxCollider { Center = new((from + to) / 2, top - 0.5f, 0), Size = new(to - from, 1, 30) }
        );

    private T Make<T>(IInstaller installer, T nozzle)
        where T : Component
    {
        var container = new Container();
        container.Install(installer);
        // Injection comes before the component joins the scene, so its dependencies are set by
        // then.
        return _nozzle.Add(container.Inject(nozzle));
    }

    private ToppingMeshSpawner StartSpawner()
    {
        var spawner = new ToppingMeshSpawner { CheeseSqueezeSettings = Settings, MeshView = _rope };
        Make(new MeshSqueezerInstaller(), spawner).StartSpawn();
        return spawner;
    }

    private void Carry(int steps, float stride)
    {
        for (var i = 0; i < steps; i++)
        {
            _nozzle.Transform.Position += Vector3.Right * stride;
            _host.Step();
        }
    }

    private void Finish(Action finish)
    {
        finish();
        // The step lets the finished rope reach the mesh before a test reads it.
        _host.Step();
    }
}
