namespace Frostwhirl.Engine.Ui;

/// <summary>
/// The transform of a canvas object: a rectangle pinned to its parent's. A plain transform in between passes its own
/// parent's rectangle through, and the outermost rectangle is the whole canvas.
/// </summary>
public sealed class AnchoredRect : Transform
{
    private float _depth;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The upper right anchor. Where the two anchors are apart, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The point of the rectangle that is its position, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size beyond the span of the anchors; simply the size while they are together.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Area Area
    {
        get
        {
            var size = AnchorSpan + Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set
        {
            (AnchoredPosition, _depth) = (value.XY - AnchorPoint, value.Z);
            Invalidate();
        }
    }

    private Vector2 AnchorPoint => AreaOf(Parent).At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : AreaOf(Parent).Size * (AnchorMax - AnchorMin);

    /// <summary>A rectangle that fills its parent. As a template's root: <c>MakeTransform = () => AnchoredRect.Filling()</c>.</summary>
    public static AnchoredRect Filling(Edges margins = default) => new AnchoredRect().Fill(margins);

    /// <summary>The rectangle of any transform, in its own space.</summary>
    public static Area AreaOf(Transform? transform) =>
        transform switch
        {
            null => Canvas.Area,
            AnchoredRect rect => rect.Area,
            _ => AreaOf(transform.Parent),
        };

    /// <summary>Puts both anchors at one place in the parent, and the pivot at a distance from it.</summary>
    public AnchoredRect Pin(Vector2 anchor, Vector2 position = default)
    {
        (AnchorMin, AnchorMax, AnchoredPosition) = (anchor, anchor, position);
        return this;
    }

    /// <summary>Stretches over the parent, less margins.</summary>
    public AnchoredRect Fill(Edges margins = default)
    {
        (AnchorMin, AnchorMax, Size) = (Vector2.Zero, Vector2.One, -margins.Total);
        AnchoredPosition = margins.BottomLeft + Size * Pivot;
        return this;
    }

    /// <summary>Takes on an actual size, whatever the anchors span.</summary>
    public void Resize(Vector2 size) => Size = size - AnchorSpan;

    /// <summary>Moves the bottom left corner to a point in the parent's space, ignoring scale and rotation.</summary>
    public void PlaceCorner(Vector2 corner) => AnchoredPosition = corner - Area.Min - AnchorPoint;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Invalidate();
    }
}
