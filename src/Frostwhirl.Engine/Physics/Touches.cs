namespace Frostwhirl.Engine.Physics;

/// <summary>The pairs of colliders that touch in this step and in the one before, each in the order it was found.</summary>
internal sealed class Touches
{
    public HashSet<Pair> Now { get; private set; } = [];
    public HashSet<Pair> Before { get; private set; } = [];
    public List<Pair> Began { get; } = [];

    /// <summary>Tells each side's listeners of the other side, unless an earlier listener has switched either off.</summary>
    public static void Tell<T>(Pair pair, Action<T, Collider> tell, bool evenIfGone = false)
        where T : class
    {
        if (!evenIfGone && !(pair.A.IsRunning && pair.B.IsRunning))
            return;

        TellSide(pair.A, pair.B, tell);
        TellSide(pair.B, pair.A, tell);
    }

    public void Add(Collider a, Collider b)
    {
        var pair = new Pair(a, b);
        if (Now.Add(pair) && !Before.Contains(pair))
            Began.Add(pair);
    }

    public void NextStep()
    {
        (Now, Before) = (Before, Now);
        Now.Clear();
        Began.Clear();
    }

    private static void TellSide<T>(Collider own, Collider other, Action<T, Collider> tell)
        where T : class
    {
        TellObject(own.Object, other, tell);
        if (own.Body is { } body && body.Object != own.Object)
            TellObject(body.Object, other, tell);
    }

    private static void TellObject<T>(SceneObject sceneObject, Collider other, Action<T, Collider> tell)
        where T : class
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
            if (sceneObject.Components[i] is T listener and Component { IsRunning: true })
                Guard.Run((tell, listener, other), static call => call.tell(call.listener, call.other));
    }

    /// <summary>Two colliders, in no order.</summary>
    public readonly record struct Pair(Collider A, Collider B)
    {
        public bool Equals(Pair other) => (A == other.A && B == other.B) || (A == other.B && B == other.A);

        public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();
    }
}
