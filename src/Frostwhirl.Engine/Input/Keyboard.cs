namespace Frostwhirl.Engine.Input;

/// <summary>The host's key presses, by the name on the key: "F1", "Escape", "A".</summary>
public sealed class Keyboard : IWorldSystem
{
    private readonly Queue<string> _presses = new();

    /// <summary>Raised at the step after a key went down; holding it does not repeat.</summary>
    public event Action<string>? Pressed;

    public static Keyboard Current => World.Current.Get<Keyboard>();

    StepPhase IWorldSystem.Phase => StepPhase.Input;

    public void Press(string key) => _presses.Enqueue(key);

    void IWorldSystem.Step()
    {
        while (_presses.TryDequeue(out var key))
            Pressed?.Invoke(key);
    }
}
