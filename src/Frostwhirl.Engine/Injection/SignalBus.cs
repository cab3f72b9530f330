namespace Frostwhirl.Engine.Injection;

/// <summary>
/// Typed signals between parts of the application that do not know each other. Handlers run in the order they
/// subscribed; one that throws is logged, and one that unsubscribes during a signal no longer gets it.
/// </summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, List<Delegate>> _handlers = [];

    public void Declare<T>() => _handlers.TryAdd(typeof(T), []);

    public void Subscribe<T>(Action<T> handler) => HandlersOf<T>().Add(handler);

    public void Subscribe<T>(Action handler) => HandlersOf<T>().Add(handler);

    public void Unsubscribe<T>(Action<T> handler) => HandlersOf<T>().Remove(handler);

    public void Unsubscribe<T>(Action handler) => HandlersOf<T>().Remove(handler);

    /// <summary>Fires a signal that must have been declared.</summary>
    public void Fire<T>(T signal)
    {
        var handlers = HandlersOf<T>();
        foreach (var handler in handlers.ToArray().Where(handlers.Contains))
        {
            if (handler is Action<T> typed)
                Guard.Run(signal, typed);
            else
                Guard.Run((Action)handler);
        }
    }

    public void Fire<T>()
        where T : new() => Fire(new T());

    /// <summary>Fires a signal, or does nothing when it has not been declared.</summary>
    public void FireIfDeclared<T>(T signal)
    {
        if (_handlers.ContainsKey(typeof(T)))
            Fire(signal);
    }

    public void FireIfDeclared<T>()
        where T : new() => FireIfDeclared(new T());

    private List<Delegate> HandlersOf<T>() =>
        _handlers.GetValueOrDefault(typeof(T))
        ?? throw new InvalidOperationException($"The signal {typeof(T).Name} has not been declared.");
}
