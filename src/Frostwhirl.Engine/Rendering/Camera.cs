namespace Frostwhirl.Engine.Rendering;

/// <summary>A perspective view along its object's z axis. Screen and viewport points start at the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera that draws to the screen last, and so is the one the player sees.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in World.Current.Get<RenderList>().Cameras)
                if (camera.Target is null && (main is null || camera.Order >= main.Order))
                    main = camera;
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;
    public Color Background { get; set; } = Color.Black;
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>Cameras with a higher order draw later.</summary>
    public int Order { get; set; }

    /// <summary>When null, the default key light with shadows around the spot of ground that the camera looks at.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>Where it draws; the screen when null.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? World.ScreenSize : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation, FieldOfView, Aspect, Near, Far);

    private Vector2 Spread => Viewpoint.Spread;

    /// <summary>x and y run 0..1 across the view; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        return new((local.XY / (Spread * local.Z) + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector2 point, float distanceAhead) =>
        Transform.Position
        + Transform.DirectionToWorld(new Vector3((point * 2 - Vector2.One) * Spread, 1) * distanceAhead);

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).XY * PixelSize;

    public Vector3 ScreenToWorld(Vector2 point, float distanceAhead) =>
        ViewportToWorld(point / PixelSize, distanceAhead);

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Transform.Position, (ScreenToWorld(screenPoint, 1) - Transform.Position).Normalized());

    protected override void OnEnable() => World.Get<RenderList>().Cameras.Add(this);

    protected override void OnDisable() => World.Get<RenderList>().Cameras.Remove(this);
}
