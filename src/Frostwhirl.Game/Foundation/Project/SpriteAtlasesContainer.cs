using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;

namespace Core.Atlases;

/// <summary>Looks sprites up by name.</summary>
/// <param name="atlases">In the order they are searched.</param>
public sealed class SpriteAtlasesContainer(params IReadOnlyDictionary<string, Sprite>[] atlases)
{
    public const string ResourcePath = "SpriteAtlasesContainer";

    private const int BlankSize = 100;

    /// <summary>A new blank sprite when no atlas has the name.</summary>
    public Sprite GetSprite(string name) =>
        atlases.FirstOrDefault(atlas => atlas.ContainsKey(name))?[name]
        ?? Sprite.FromTexture(PixelTexture.Paint(BlankSize, BlankSize, _ => Color.Clear));
}
