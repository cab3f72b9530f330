namespace Frostwhirl.Desktop;

/// <summary>
/// Drivers finish compiling a shader only when it is first drawn with, which can stall a frame for a tenth of a
/// second. So each kind of material is drawn once, unseen, in the first frames, while the game is loading.
/// </summary>
internal static class Rehearsal
{
    private static readonly Mesh Triangle = new()
    {
        Positions = [new(-1, -1, 2), new(0, 1, 2), new(1, -1, 2)],
        Indices = [0, 1, 2],
    };

    // Software OpenGL also compiles each way of sampling apart.
    private static readonly Texture?[] Textures =
    [
        null,
        PixelTexture.Paint(2, 2, _ => Color.White),
        PixelTexture.Paint(2, 2, _ => Color.White, repeats: true),
    ];

    public static IEnumerable<Material> CommonMaterials =>
        [
            .. Textures.Select(texture => new Material(Shader.Surface) { Texture = texture }),
            .. Textures.Select(texture => new Material(Shader.Overlay) { Texture = texture }),
            new(Shader.Unlit) { Texture = Textures[1] },
            new(Shader.TwoSided),
            new(Shader.Glass),
            new(Shader.Liquid),
        ];

    public static StillLife Of(Material material) =>
        new(
            new(Vector3.Zero, Quaternion.Identity, 60),
            [new(Triangle, 0, material, Matrix4x4.Identity) { CastsShadow = true }]
        )
        {
            Lighting = new() { ShadowSize = 8 },
        };
}
