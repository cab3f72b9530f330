namespace UI.Windows;

/// <summary>Knows every window by its controller's type, and which one was opened last.</summary>
public sealed class WindowsController
{
    private readonly Dictionary<Type, BaseWindowController> _windows = [];

    /// <summary>The window of the last non-modal show, even after it has been hidden.</summary>
    public BaseWindowController? OpenedWindow { get; private set; }

    public void RegisterWindow<T>(T controller)
        where T : BaseWindowController
    {
        if (!_windows.TryAdd(typeof(T), controller))
            throw new InvalidOperationException($"{typeof(T).Name} already registered in container");
    }

    public void Show<T>()
        where T : BaseWindowController
    {
        // Recorded first, so that a window with nothing to show can hide itself and pass on to its successor.
        OpenedWindow = Registered<T>();
        OpenedWindow.ShowWindow();
    }

    public void ShowWindow<T>()
        where T : BaseWindowController => Show<T>();

    /// <summary>Shows a window over the opened one. It has to take itself away.</summary>
    public void ShowModalWindow<T>()
        where T : BaseWindowController => Registered<T>().ShowWindow();

    public void HideWindow() => OpenedWindow?.HideWindow();

    private BaseWindowController Registered<T>() =>
        _windows.GetValueOrDefault(typeof(T))
        ?? throw new InvalidOperationException($"{typeof(T).Name} not registered in container");
}
