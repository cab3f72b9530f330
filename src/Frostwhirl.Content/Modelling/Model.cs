using System.Diagnostics;
using System.Runtime.CompilerServices;
using Frostwhirl.Engine.Rendering;

namespace Frostwhirl.Content.Modelling;

/// <summary>
/// A finished shape, made on first use and then shared by every world and thread. Keep each in a static field, or in
/// something that a static field holds: that is how the warm-up and the gallery find it.
/// </summary>
public sealed class Model : IMeshSource
{
    private const float LongestReach = 0.55f;

    private static readonly ConditionalWeakTable<Model, string> Declared = [];

    // No lock is held while class constructors run, for one of them may be waiting on another thread.
    private static readonly Lazy<Model[]> Found = new(FindAll, LazyThreadSafetyMode.PublicationOnly);

    [ThreadStatic]
    private static bool _isWarmingUp;

    private readonly Lazy<(Mesh Mesh, Material[] Materials, TimeSpan Time)> _made;

    /// <param name="name">Its family and its own name, such as "Cups/Waffle".</param>
    public Model(string name, Func<Shape> describe)
    {
        (Name, Describe) = (name, describe);
        _made = new(() => Make(describe));
        Declared.Add(this, name);
    }

    /// <summary>Every model of the game, by name.</summary>
    public static IReadOnlyList<Model> All => Found.Value;

    public string Name { get; }

    /// <summary>Makes its shape anew, to be part of a larger model.</summary>
    public Func<Shape> Describe { get; }

    /// <summary>How far one surface darkens another: by default in proportion to the model, and 0 for no bake.</summary>
    public float? Reach { get; init; }

    /// <summary>Whether a floor at y = 0 darkens its underside.</summary>
    public bool StandsOnGround { get; init; }

    public Mesh Mesh => _made.Value.Mesh;
    public IReadOnlyList<Material> Materials => _made.Value.Materials;
    public Bounds Bounds => Mesh.Bounds;
    public TimeSpan TimeToMake => _made.Value.Time;

    /// <summary>Whether it has been made, by whichever thread.</summary>
    public bool IsMade => _made.IsValueCreated;

    /// <summary>Whether the warm-up made it, so that no frame waited for it.</summary>
    public bool WasMadeAhead { get; private set; }

    public static Model Named(string name) =>
        All.FirstOrDefault(model => model.Name == name)
        ?? throw new KeyNotFoundException($"There is no model \"{name}\".");

    /// <summary>Makes every model and its textures on another thread, so that none is made in the middle of play.</summary>
    /// <param name="first">What the first screens show, and would otherwise make while they wait.</param>
    /// <param name="then">More work for that thread, once the models are there.</param>
    public static void WarmUp(IEnumerable<Model>? first = null, Action? then = null) =>
        new Thread(() =>
        {
            _isWarmingUp = true;
            foreach (var model in (first ?? []).Concat(All))
                model.TryPrepare();
            then?.Invoke();
        })
        {
            IsBackground = true,
            Name = "Model warm-up",
        }.Start();

    public override string ToString() => Name;

    private static Model[] FindAll()
    {
        foreach (var type in typeof(Model).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return [.. Declared.OrderBy(entry => entry.Value, StringComparer.Ordinal).Select(entry => entry.Key)];
    }

    private void TryPrepare()
    {
        try
        {
            foreach (var material in Materials)
                _ = (material.Texture as PixelTexture)?.Pixels;
        }
        catch (Exception)
        {
            // The failure is kept, and thrown again at whoever uses the model, where there is a log to take it.
        }
    }

    private (Mesh, Material[], TimeSpan) Make(Func<Shape> describe)
    {
        var start = Stopwatch.GetTimestamp();
        WasMadeAhead = _isWarmingUp;
        var shape = describe();
        var reach = Reach ?? MathF.Min(shape.Bounds.Size.Length() / 7, LongestReach);
        var (mesh, materials) = (reach > 0 ? shape.Occluded(reach, StandsOnGround ? 0 : null) : shape).Merge(Name);
        // Bounds are worked out on first use, which must not be on two threads at once.
        _ = mesh.Bounds;
        return (mesh, materials, Stopwatch.GetElapsedTime(start));
    }
}
