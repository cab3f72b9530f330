/*
 * Numbers layer names in the order they are first asked for and packs sets of them into 64-bit
 * masks. Layer.Named finds or registers a name under a lock, and LayerMask turns its index into a
 * bit. Names are never removed, so an index keeps its meaning while the process runs.
 */
namespace Frostwhirl.Engine;

/// <summary>A named group of objects that cameras, rays and contacts can pick out. A name always means the same layer.</summary>
public readonly record struct Layer
{
    /// <summary>
    /// "Default" must stay first, because default(Layer) has index 0.
    /// </summary>
    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(Names.Count < 64 ? name : throw new InvalidOperationException("There are only 64 layers."));
            return new Layer(Names.IndexOf(name));
        }
    }

    public override string ToString()
    {
        lock (Names)
            return Names[Index];
    }
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public static LayerMask All => new(ulong.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = default(LayerMask);
        foreach (var name in names)
            mask |= Layer.Named(name);
        return mask;
    }

    public static implicit operator LayerMask(Layer layer) => new(1UL << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// The shift binds before the &amp;: for index 3 the mask is 8, and 8 &gt;&gt; 3 &amp; 1 is 1.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
