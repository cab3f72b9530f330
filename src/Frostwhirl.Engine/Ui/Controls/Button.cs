namespace Frostwhirl.Engine.Ui;

/// <summary>Raises an event when clicked. It squashes only as drawn, so its transform stays free for tweens.</summary>
public class Button : Component, IPressTarget, IClickTarget, IUpdatable
{
    private const float Stiffness = 700;
    private const float Damping = 22;
    private const float AtRest = 0.002f;
    private const float HoverDepth = -0.45f;

    private float _depth;
    private float _speed;

    // The press under way began while it could be used. One that began on it while it was locked clicks nothing.
    private bool _pressBeganUsable;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The share by which it shrinks under the pointer. Zero suits a backdrop that closes a window.</summary>
    public float Squash { get; set; } = 0.07f;

    /// <summary>Multiplies the colour of everything in the button while it is not interactable.</summary>
    public Color LockedTint { get; set; } = Color.White;

    public bool IsPressed { get; private set; }

    /// <summary>It swells a little while an idle mouse rests on it.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Running, interactable, and in no group that is locked.</summary>
    public bool CanBeUsed => IsRunning && Interactable && CanvasGroup.Over(Transform).Interactable;

    // It gives more in height than in width, like something soft.
    internal Vector2 DrawnScale => Vector2.One - new Vector2(0.7f, 1.2f) * (Squash * _depth);

    void IPressTarget.OnPress(PointerEvent pointer) => IsPressed = _pressBeganUsable = CanBeUsed;

    void IPressTarget.OnRelease(PointerEvent pointer) => IsPressed = false;

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (_pressBeganUsable && CanBeUsed)
            OnClicked();
    }

    void IUpdatable.Update()
    {
        // A spring, stepped implicitly so that it stays calm at any step length.
        var released = IsHovered ? HoverDepth : 0;
        var (goal, delta) = (IsPressed ? 1 : released, World.Delta);
        _speed = (_speed + (goal - _depth) * Stiffness * delta) / (1 + Damping * delta);
        _depth += _speed * delta;
        if (MathF.Abs(goal - _depth) + MathF.Abs(_speed * delta) < AtRest)
            (_depth, _speed) = (goal, 0);
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnDisable() => (IsPressed, _pressBeganUsable, _depth, _speed) = (false, false, 0, 0);
}
