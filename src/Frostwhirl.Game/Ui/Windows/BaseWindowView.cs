namespace UI.Windows;

/// <summary>
/// The base of every window's view. One that animates calls the base <see cref="Show"/> before it tweens in, and the
/// base <see cref="Hide"/> once it has tweened out.
/// </summary>
public class BaseWindowView : Component
{
    /// <summary>Appears in front of the other windows under the same parent.</summary>
    public virtual void Show()
    {
        Object.Active = true;
        Transform.BringToFront();
    }

    public virtual void Hide() => Object.Active = false;
}
