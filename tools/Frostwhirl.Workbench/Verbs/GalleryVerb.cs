/*
 * Draws models, icons and sprites onto contact sheets and saves sounds as WAV files, keeping only
 * what matches --only. Run lists the candidates as Exhibits, each a name with a function that
 * draws it, so a picture is made only when its sheet is. Models and icons are captured through one
 * shared window, while Draw rasterises the sprites from SVG. An exhibit's name decides both its
 * sheet and its label.
 */
using System.CommandLine;
using Audio;
using Frostwhirl.Content;
using Frostwhirl.Content.Catalogue;
using Frostwhirl.Content.Icons;
using Frostwhirl.Content.Modelling;
using Frostwhirl.Content.Sounds;
using Frostwhirl.Engine.Audio;
using Frostwhirl.Engine.Rendering;
using Frostwhirl.Engine.Ui;
using Frostwhirl.Workbench.Gallery;
using Shop.Data;
using SkiaSharp;
using Svg.Skia;

namespace Frostwhirl.Workbench.Verbs;

public sealed class GalleryVerb()
    : Verb("gallery", "Writes contact sheets of all models, icons and sprites, and a WAV file of each sound.")
{
    private const int PictureSize = 400;
    private const int PicturesPerSheet = 24;

    private readonly Option<string> _out = new("--out") { Description = "The folder to write to.", Required = true };
    private readonly Option<string> _only = new("--only")
    {
        Description = "Only what has this in its name, such as models/cups, icons/milk or sprites.",
        DefaultValueFactory = _ => "",
    };
    private readonly Option<float> _turn = new("--turn")
    {
        Description = "Degrees to turn the models by.",
        DefaultValueFactory = _ => Pose.ThreeQuarter.Turn,
    };
    private readonly Option<float> _pitch = new("--pitch")
    {
        Description = "Degrees to look down on the models.",
        DefaultValueFactory = _ => Pose.ThreeQuarter.Pitch,
    };

    protected override IEnumerable<Symbol> Inputs => [_out, _only, _turn, _pitch];

    protected override Outcome Run(ParseResult given)
    {
        var folder = Directory.CreateDirectory(given.GetRequiredValue(_out)).FullName;
        using var window = new WindowedHost();
        var pose = new Pose(given.GetValue(_pitch), given.GetValue(_turn));
        // Filtered here as well as with the exhibits below, because the report's model figures
        // must cover only the models asked for.
        var models = Model.All.Where(model => IsWanted("models/" + model.Name)).ToList();
        Exhibit[] exhibits =
        [
            .. models.Select(model => new Exhibit(
                "models/" + model.Name,
                () => Take(Portrait.Of(model, pose, PictureSize))
            )),
            .. Icons().Select(icon => new Exhibit(icon.Name, () => Take(icon.Picture))),
            .. ContentFiles.Under("Sprites").Select(file => new Exhibit(file, () => Draw(file))),
        ];

        var sheets = new List<string>();
        foreach (var family in exhibits.Where(exhibit => IsWanted(exhibit.Name)).GroupBy(exhibit => exhibit.Family))
        foreach (var (i, page) in family.Chunk(PicturesPerSheet).Index())
        {
            // A family of 50 fills pages of 24, 24 and 2. The first takes the family's plain name
            // and the others end in -2 and -3.
            sheets.Add($"{family.Key}{(i == 0 ? "" : $"-{i + 1}")}.png");
            ContactSheet.Save(
                Path.Combine(folder, sheets[^1]),
                [.. page.Select(exhibit => (exhibit.Label, exhibit.Draw()))]
            );
        }

        // The prefix is there for the filter, so that --only sounds/ can pick the sounds.
        var sounds = Sounds().Where(clip => IsWanted("sounds/" + clip.Name)).ToList();
        foreach (var clip in sounds)
            WaveFile.Save(Path.Combine(folder, $"sound-{clip.Name}.wav"), clip);

        // Read after the sheets are drawn, so that the times include models made for them. With no
        // models, MaxBy returns null and the figures taken from it are null too.
        var slowest = models.MaxBy(model => model.TimeToMake);
        var largest = models.MaxBy(model => model.Mesh.Indices.Length);
        // A run that wrote neither a sheet nor a sound is not ok, so a mistyped --only shows up as
        // a failure.
        return new(
            new
            {
                sheets,
                sounds = sounds.Count,
                models = models.Count,
                all_models_ms = (int)models.Sum(model => model.TimeToMake.TotalMilliseconds),
                slowest_model = slowest?.Name,
                slowest_model_ms = (int?)slowest?.TimeToMake.TotalMilliseconds,
                models_over_100_ms = models
                    .Where(model => model.TimeToMake.TotalMilliseconds > 100)
                    .OrderByDescending(model => model.TimeToMake)
                    .Select(model => $"{model.Name} {(int)model.TimeToMake.TotalMilliseconds}"),
                largest_model = largest?.Name,
                largest_model_triangles = largest?.Mesh.Indices.Length / 3,
            },
            Ok: sheets.Count + sounds.Count > 0
        );

        // A plain part of the name in any letter case, not a pattern.
        bool IsWanted(string name) => name.Contains(given.GetRequiredValue(_only), StringComparison.OrdinalIgnoreCase);

        SKImage Take(MeshPicture picture) => window.Capture(picture).ToImage();
    }

    /// <summary>
    /// An item whose icon types share one picture is listed once, under the first of those types in
    /// the enum's order. Unlocked icons are named under icons/ and the other types under forms/,
    /// which puts them on separate sheets.
    /// </summary>
    private static IEnumerable<(string Name, MeshPicture Picture)> Icons() =>
        from inventory in ShopCatalogue.Config.AllInventories
        from item in inventory.ItemsData
        from type in Enum.GetValues<IconType>().DistinctBy(item.ShopIcon.GetIcon)
        let isPlain = type == IconType.Unlocked
        select (
            isPlain ? $"icons/{inventory.InventoryId}/{item.ID}" : $"forms/{inventory.InventoryId}/{item.ID} {type}",
            (MeshPicture)((TextureSprite)item.ShopIcon.GetIcon(type)).Texture
        );

    /// <summary>
    /// Joins the sounds of the settings, the background music and the scene sounds. OfType drops
    /// entries with no clip as well as clips of another type.
    /// </summary>
    private static IEnumerable<SoundClip> Sounds()
    {
        var table = new AssetLibrary(GameContent.Catalog).Load<AudioSettings>(AudioSettings.ResourcePath);
        return table
            .Sounds.Select(sound => sound.Clip)
            .Append(table.BackgroundMusicData.Clip)
            .Concat(SoundTable.SceneSounds.Select(sound => sound.Clip))
            .OfType<SoundClip>();
    }

    private static SKImage Draw(string file)
    {
        using var svg = SKSvg.CreateFromSvg(ContentFiles.ReadText(file));
        var size = svg.Picture!.CullRect.Size;
        // Brings the longer side to 400 pixels and keeps the proportions: a drawing of 100 by 50
        // is scaled by 4, to 400 by 200.
        var scale = PictureSize / Math.Max(size.Width, size.Height);
        using var surface = SKSurface.Create(new SKImageInfo((int)(size.Width * scale), (int)(size.Height * scale)));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(svg.Picture);
        // The snapshot is an image in its own right, so it stays usable after the surface is
        // disposed here.
        return surface.Snapshot();
    }

    /// <param name="Name">A path whose first two folders name its sheet.</param>
    private sealed record Exhibit(string Name, Func<SKImage> Draw)
    {
        /// <summary>
        /// Drops the last part and joins at most two folders, so Sprites/Main Menu/Shop/bag.svg
        /// belongs to sprites-main-menu.
        /// </summary>
        public string Family => string.Join('-', Name.Split('/')[..^1].Take(2)).Replace(' ', '-').ToLowerInvariant();
        /// <summary>
        /// What follows the first two folders, further slashes included: Shop/bag.svg for the same
        /// file. A name with a single folder leaves just its last part.
        /// </summary>
        public string Label => Name.Split('/', 3)[^1];
    }
}
