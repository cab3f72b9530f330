namespace Core.Utilities;

/// <summary>Lets plain classes run routines. They end with the scene that was active when the runner was made.</summary>
public static class StaticCoroutine
{
    public static Routine StartCoroutine(IEnumerable<Rest> routine)
    {
        var state = World.Current.Get<State>();
        if (state.Runner is not { IsAlive: true })
            state.Runner = new SceneObject("Static Corotuine Runner").Add(new CoroutineHolder());
        return state.Runner.StartRoutine(routine);
    }

    private sealed class CoroutineHolder : Component;

    private sealed class State
    {
        public CoroutineHolder? Runner { get; set; }
    }
}
