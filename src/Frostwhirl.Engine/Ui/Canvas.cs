namespace Frostwhirl.Engine.Ui;

/// <summary>
/// Shows the objects below it over the 3D picture, parents first and later siblings on top. Canvas units are world
/// units: 1080 by 1920, y up, measured from the centre. A canvas inside another sorts by its own order.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Area Area => Area.Around(Vector2.Zero, Size);

    /// <summary>Canvases with a higher order are on top; among equals, the one enabled last.</summary>
    public int SortOrder { get; set; }

    /// <summary>While it is enabled, no touch reaches a canvas beneath it or the game itself.</summary>
    public bool KeepsPointer { get; set; }

    public static Vector2 FromViewport(Vector2 point) => Area.At(point);

    public static Vector2 ToViewport(Vector2 point) => Area.ShareOf(point);

    public static Vector2 FromScreen(Vector2 point) => FromViewport(point / World.Current.ScreenSize);

    public static Vector2 ToScreen(Vector2 point) => ToViewport(point) * World.Current.ScreenSize;

    protected override void OnCreate() => World.Get<CanvasInput>();

    protected override void OnEnable() => World.Get<CanvasList>().Add(this);

    protected override void OnDisable() => World.Get<CanvasList>().Remove(this);
}
