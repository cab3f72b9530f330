namespace Frostwhirl.Engine.Rendering;

/// <summary>
/// A flat ribbon through points in its object's space. A texture's u advances by one for each width along the line,
/// so a repeating one makes dots or dashes.
/// </summary>
public sealed class LineView(Material material, float width) : SceneVisual
{
    // Keeps the point of a hairpin bend from shooting far out.
    private const float LongestMitre = 2;

    private Mesh? _mesh;

    public IReadOnlyList<Vector3> Points
    {
        get;
        set => (field, _mesh) = (value, null);
    } = [];

    /// <summary>Whether the last point joins the first.</summary>
    public bool IsClosed { get; init; }

    /// <summary>The way the ribbon faces; by default it lies on a table.</summary>
    public Vector3 Normal { get; init; } = Vector3.Up;

    public Color Color { get; set; } = Color.White;

    public Mesh Mesh => _mesh ??= Build();

    public override void AddTo(DrawList list) =>
        list.Add(new(Mesh, 0, material, Transform.LocalToWorld) { Tint = Color, Order = Order });

    private Mesh Build()
    {
        if (Points.Count < 2)
            return new Mesh();

        var count = Points.Count + (IsClosed ? 1 : 0);
        var (positions, uv) = (new Vector3[count * 2], new Vector2[count * 2]);
        var along = 0f;
        for (var i = 0; i < count; i++)
        {
            var point = PointAt(i);
            along += i == 0 ? 0 : Vector3.Distance(PointAt(i - 1), point);
            var (before, after) = (RightOf(point - PointAt(i - 1)), RightOf(PointAt(i + 1) - point));
            var right = (before + after).Normalized();
            var squareness = Math.Max(Vector3.Dot(right, before), Vector3.Dot(right, after));
            var reach = right * (width / 2 / Math.Max(squareness, 1 / LongestMitre));
            (positions[2 * i], positions[2 * i + 1]) = (point - reach, point + reach);
            (uv[2 * i], uv[2 * i + 1]) = (new(along / width, 1), new(along / width, 0));
        }

        int[] quad = [0, 2, 1, 1, 2, 3];
        return new Mesh
        {
            Positions = positions,
            Normals = [.. positions.Select(_ => Normal)],
            Uv = uv,
            Indices = [.. Enumerable.Range(0, count - 1).SelectMany(i => quad.Select(corner => 2 * i + corner))],
        };
    }

    private Vector3 PointAt(int index) =>
        Points[IsClosed ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];

    private Vector3 RightOf(Vector3 heading) => Vector3.Cross(Normal, heading).Normalized();
}
