using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Tweens;

namespace Game.Topping;

/// <summary>
/// The sheet that a topping is squeezed on. It lies round its origin, and rolls itself up along z together with
/// every mesh below it, which may be moved but not turned or scaled. Then a ready-made roll takes its place.
/// </summary>
public sealed class RollingSheet : Component
{
    /// <summary>The share of the rolling in which whatever stands up from the sheet sinks on to it.</summary>
    private const float SinkingShare = 0.25f;

    /// <summary>Along z.</summary>
    public required float Length { get; init; }

    /// <summary>The radius of the first curl.</summary>
    public required float CoreRadius { get; init; }

    /// <summary>The radius of the finished roll.</summary>
    public required float Radius { get; init; }

    /// <summary>The roll's length, as a share of the sheet's width.</summary>
    public required float Narrowing { get; init; }

    /// <summary>Activated when the sheet is rolled up.</summary>
    public required SceneObject Roll { get; init; }

    /// <summary>How much thicker the roll gets with each turn, if its cross-section grows evenly with the length.</summary>
    private float Pitch => MathF.PI * (Radius * Radius - CoreRadius * CoreRadius) / Length;

    public void Show() => Object.Active = true;

    public void RollUp(float duration)
    {
        // The copies are made at the first move, by when the rope has its tail.
        List<(Mesh Flat, MeshView View)>? layers = null;
        Tween
            .Value(0, 1, duration, progress => Curl(layers ??= CopyLayers(), progress))
            .Eased(Ease.InOutSine)
            .OwnedBy(this)
            .OnComplete(() => (Object.Active, Roll.Active) = (false, true));
    }

    private List<(Mesh, MeshView)> CopyLayers() =>
        Object
            .AllBelow<MeshView>()
            .ConvertAll(view =>
            {
                var flat = view.Mesh;
                view.Mesh = flat.Clone();
                return (flat, view);
            });

    private void Curl(List<(Mesh Flat, MeshView View)> layers, float progress)
    {
        var (front, pitch) = (progress * Length, Pitch);
        var outer = RadiusAt(front, pitch);
        var narrowing = Maths.Lerp(1, Narrowing, progress);
        foreach (var (flat, view) in layers)
        {
            var (mesh, origin) = (view.Mesh, Transform.PointToLocal(view.Transform.Position));
            for (var i = 0; i < flat.Positions.Length; i++)
            {
                var (point, normal) = (flat.Positions[i] + origin, flat.Normals[i]);
                point.X *= narrowing;
                point.Y = Maths.Lerp(point.Y, MathF.Min(point.Y, pitch), progress / SinkingShare);
                if (point.Z + Length / 2 is var along && along < front)
                {
                    var radius = RadiusAt(along, pitch);
                    var (sin, cos) = MathF.SinCos(MathF.Tau * (outer - radius) / pitch);
                    var arm = MathF.Max(0, radius - point.Y);
                    point = new(point.X, outer - arm * cos, front - Length / 2 - arm * sin);
                    normal = new(normal.X, normal.Y * cos - normal.Z * sin, normal.Y * sin + normal.Z * cos);
                }
                (mesh.Positions[i], mesh.Normals[i]) = (point - origin, normal);
            }
            mesh.MarkChanged();
        }
    }

    private float RadiusAt(float along, float pitch) =>
        MathF.Sqrt(MathF.Max(0, CoreRadius * CoreRadius + pitch * along / MathF.PI));
}
