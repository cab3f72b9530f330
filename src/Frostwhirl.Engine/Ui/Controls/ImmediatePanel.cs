namespace Frostwhirl.Engine.Ui;

/// <summary>A rectangle, measured right and down from a panel's top left corner.</summary>
public readonly record struct Slot(float X, float Y, float Width, float Height);

/// <summary>
/// Buttons and labels for tools and examples, which ask for them in every update in place of building them. A widget
/// is known by its slot, and shows only in the steps in which it is asked for.
/// </summary>
public sealed class ImmediatePanel : Component, ILateUpdatable
{
    private readonly Dictionary<(Slot Slot, bool IsButton), Widget> _widgets = [];

    /// <summary>Makes a button of a size, with a label on it, under the panel.</summary>
    public required Func<Vector2, Button> MakeButton { get; init; }

    /// <summary>Makes a label under the panel.</summary>
    public required Func<Label> MakeLabel { get; init; }

    /// <summary>True in the step in which it is clicked.</summary>
    public bool Button(Slot slot, string text) => Ask(slot, isButton: true, text).WasClicked;

    public void Label(Slot slot, string text, float fontSize) =>
        Ask(slot, isButton: false, text).Caption.FontSize = fontSize;

    void ILateUpdatable.LateUpdate()
    {
        foreach (var widget in _widgets.Values)
            (widget.Root.Active, widget.WasAskedFor, widget.WasClicked) = (widget.WasAskedFor, false, false);
    }

    private Widget Ask(Slot slot, bool isButton, string text)
    {
        if (!_widgets.TryGetValue((slot, isButton), out var widget))
            _widgets[(slot, isButton)] = widget = Make(slot, isButton);
        (widget.WasAskedFor, widget.Caption.Text) = (true, text);
        return widget;
    }

    private Widget Make(Slot slot, bool isButton)
    {
        var size = new Vector2(slot.Width, slot.Height);
        var button = isButton ? MakeButton(size) : null;
        var root = button?.Object ?? MakeLabel().Object;
        root.Rect.Size = size;
        root.Rect.Pin(Anchor.TopLeft, new(slot.X + size.X / 2, -slot.Y - size.Y / 2));
        var widget = new Widget(root, root.AllBelow<Label>()[0]);
        button?.Clicked += () => widget.WasClicked = true;
        return widget;
    }

    private sealed record Widget(SceneObject Root, Label Caption)
    {
        public bool WasAskedFor { get; set; }
        public bool WasClicked { get; set; }
    }
}
