/*
 * Gives each font a function that opens its embedded file, and registers the bold one under the
 * engine's default font path.
 */
using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content;

public static class Fonts
{
    /// <summary>What a label uses unless told otherwise.</summary>
    public static Font Bold { get; } = new(() => ContentFiles.Open("Fonts/Fredoka_700Bold.ttf"));

    public static Font SemiBold { get; } = new(() => ContentFiles.Open("Fonts/Fredoka_600SemiBold.ttf"));

    public static void Register(AssetCatalog catalog) => catalog.Add(Font.DefaultPath, () => Bold);
}
