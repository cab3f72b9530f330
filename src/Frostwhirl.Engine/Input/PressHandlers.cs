namespace Frostwhirl.Engine.Input;

/// <summary>
/// The handlers of one kind of pointer event. Each hears only the presses numbered from the one it was added for, so a
/// finger that was already down when it began to listen reaches it only once lifted and pressed again.
/// </summary>
/// <remarks>
/// A change replaces the list as a whole, so a handler that removes itself does not disturb the call under way. A
/// handler added twice is called twice, and has to be removed twice. One that throws is logged, and the rest still hear.
/// </remarks>
public sealed class PressHandlers<THandler>
    where THandler : Delegate
{
    private (THandler Handler, int FirstPress)[] _entries = [];

    /// <param name="firstPress">The number of the first press that it hears.</param>
    public void Add(THandler handler, int firstPress) => _entries = [.. _entries, (handler, firstPress)];

    /// <summary>Removes the last entry equal to the handler, if there is one.</summary>
    public void Remove(THandler handler)
    {
        var index = Array.FindLastIndex(_entries, entry => entry.Handler.Equals(handler));
        if (index >= 0)
            _entries = [.. _entries.AsSpan(0, index), .. _entries.AsSpan(index + 1)];
    }

    /// <summary>Calls each handler that listened before the press began.</summary>
    public void Raise<TArg>(int press, TArg arg, Action<THandler, TArg> call)
    {
        foreach (var (handler, firstPress) in _entries)
            if (press >= firstPress)
                Guard.Run((call, handler, arg), static raised => raised.call(raised.handler, raised.arg));
    }
}
