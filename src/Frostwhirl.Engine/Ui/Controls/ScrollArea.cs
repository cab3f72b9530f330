namespace Frostwhirl.Engine.Ui;

/// <summary>
/// Lets the pointer drag a content rectangle about inside its parent, with inertia and elastic ends. Content that is
/// smaller than the parent rests at the top left. Add a <see cref="Mask"/> to hide what sticks out.
/// </summary>
public class ScrollArea : Component, IDragTarget, ILateUpdatable
{
    // Rates are per second; distances and speeds are in canvas units.
    private const float Friction = 2.5f;
    private const float BrakingPastEnd = 30;
    private const float SettlingRate = 13;
    private const float SpeedSmoothing = 25;
    private const float Stretchiness = 0.55f;
    private const float RestingSpeed = 5;
    private const float RestingDistance = 0.1f;

    private Vector2 _grip;
    private Vector2 _lastOffset;

    public event Action? DragStarted;
    public event Action? DragEnded;

    public required AnchoredRect Content { get; init; }
    public Axes Axes { get; set; } = Axes.Vertical;
    public bool HasInertia { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>How fast the content moves, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right. Setting it stops any coasting.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (travel, offset) = (Travel, Offset);
            return new(travel.X > 0 ? -offset.X / travel.X : 0, travel.Y > 0 ? 1 - offset.Y / travel.Y : 1);
        }
        set
        {
            Content.Object.Find<Layout>()?.Arrange();
            (Offset, Velocity) = (new Vector2(-value.X, 1 - value.Y) * Travel, Vector2.Zero);
        }
    }

    protected Area View => AnchoredRect.AreaOf(Content.Parent);

    /// <summary>From the view's top left corner to the content's.</summary>
    protected Vector2 Offset
    {
        get => Content.LocalPosition.XY + Content.Area.At(Anchor.TopLeft) - View.At(Anchor.TopLeft);
        set => Content.AnchoredPosition += Axes.Choose(value - Offset, Vector2.Zero);
    }

    private Vector2 Travel => Vector2.Max(Vector2.Zero, Content.Area.Size - View.Size);

    public void OnDragStart(PointerEvent pointer)
    {
        _grip = Offset - Content.Parent!.ScreenToLocal(pointer.Position - pointer.Delta);
        (IsDragging, Velocity) = (true, Vector2.Zero);
        DragStarted?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = _grip + Content.Parent!.ScreenToLocal(pointer.Position);
        if (!IsDragging || !float.IsFinite(wanted.LengthSquared()))
            return;

        var excess = (wanted - WithinEnds(wanted)) * Stretchiness;
        Offset = WithinEnds(wanted) + excess / (Vector2.One + Vector2.Abs(excess) / View.Size);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        if (!HasInertia)
            Velocity = Vector2.Zero;
        DragEnded?.Invoke();
    }

    /// <summary>Slips out of the pointer's grip for the rest of its drag, so that code can move the content.</summary>
    public void LetGo() => (IsDragging, Velocity) = (false, Vector2.Zero);

    public virtual void LateUpdate()
    {
        if (IsDragging)
            Velocity = Maths.Lerp(Velocity, (Offset - _lastOffset) / World.Delta, 1 - Decay(SpeedSmoothing));
        else
            Coast();

        _lastOffset = Offset;
    }

    protected virtual void Coast()
    {
        var braking = Axes.Choose(Offset - WithinEnds(Offset), Vector2.Zero).Length() > RestingDistance;
        Velocity *= Velocity.Length() < RestingSpeed ? 0 : Decay(braking ? BrakingPastEnd : Friction);
        Offset += Velocity * World.Delta;
        SettleTowards(WithinEnds(Offset));
    }

    protected void SettleTowards(Vector2 goal)
    {
        var gap = Axes.Choose(Offset - goal, Vector2.Zero);
        Offset = gap.Length() < RestingDistance ? goal : goal + gap * Decay(SettlingRate);
    }

    protected override void OnStart()
    {
        Content.Object.Find<Layout>()?.Arrange();
        _lastOffset = Offset = WithinEnds(Offset);
    }

    protected override void OnDisable() => LetGo();

    private Vector2 WithinEnds(Vector2 offset) => Vector2.Clamp(offset, new(-Travel.X, 0), new(0, Travel.Y));

    private float Decay(float rate) => MathF.Exp(-rate * World.Delta);
}
