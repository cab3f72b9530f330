using SkiaSharp;

namespace Frostwhirl.Testing.Gifs;

/// <summary>
/// Clips that a banner's limits admit, or only just refuse, each at its worst for a player: 2048 pixels a side, ten
/// minutes, 32 MiB. A scale below 1 makes a smaller clip of the same kind, for a test.
/// </summary>
public static class BannerClips
{
    public const int Side = 2048;
    public const int MaxBytes = 32 << 20;

    public static readonly string[] Kinds =
    [
        "dots",
        "restoring",
        "restoring-too-long",
        "restoring-largest",
        "transparent",
        "transparent-many",
        "palettes",
        "comments",
        "webp-blending",
    ];

    private static readonly int[] Colours = [0xFF0000, 0x00FF00, 0x0000FF, 0xFFFFFF];

    public static byte[] Make(string kind, double scale = 1) =>
        kind switch
        {
            "dots" => Dots(Scaled(30_000, scale)),
            "restoring" => Restoring(Scaled(29_999, scale), bytes: 0),
            "restoring-too-long" => Restoring(Scaled(60_000, scale), bytes: 0),
            "restoring-largest" => Restoring(int.MaxValue, bytes: (int)(MaxBytes * scale)),
            "transparent" => Transparent(Scaled(2_900, scale), bytes: int.MaxValue, scale),
            "transparent-many" => Transparent(int.MaxValue, bytes: (int)(MaxBytes * scale), scale),
            "palettes" => Palettes(Scaled(120, scale), scale),
            "comments" => Comments((int)(30_000_000 * scale)),
            "webp-blending" => Blending(Scaled(10_000, scale), scale),
            _ => throw new ArgumentException($"No clip of the kind \"{kind}\": {string.Join(", ", Kinds)}."),
        };

    private static int Scaled(int count, double scale) => Math.Max(2, (int)(count * scale));

    /// <summary>A whole picture, then one pixel at a time drawn beside the last, so that each builds on all before.</summary>
    private static byte[] Dots(int frames) =>
        GifWriter.Write(
            Side,
            Side,
            Colours,
            Enumerable
                .Range(1, frames - 1)
                .Select(frame => new GifFrame(frame % Side, frame / Side, 1, 1, [(byte)(frame % Colours.Length)]))
                .Prepend(new GifFrame(0, 0, Side, Side, Squares(Side, Side)))
                .Select(frame => frame with { Centiseconds = 2 }),
            packs: true
        );

    /// <summary>
    /// A whole picture, then one-pixel frames of 2 cs, each putting back what was under it once shown, as many as fit.
    /// </summary>
    private static byte[] Restoring(int frames, int bytes)
    {
        var under = new GifFrame(0, 0, Side, Side, Squares(Side, Side)) { Centiseconds = 2 };
        var head = GifWriter.Write(Side, Side, Colours, [under], packs: true).Length;
        // A frame of one pixel takes 23 bytes.
        var count = Math.Min(frames, bytes > 0 ? (bytes - head) / 23 : frames);
        return GifWriter.Write(
            Side,
            Side,
            Colours,
            Enumerable
                .Range(1, count - 1)
                .Select(frame => new GifFrame(frame * 7 % Side, frame / 3 % Side, 1, 1, [(byte)(frame % 4)])
                {
                    Centiseconds = 2,
                    Disposal = GifDisposal.RestorePrevious,
                })
                .Prepend(under),
            packs: true
        );
    }

    /// <summary>
    /// A 16-pixel screen, then frames of 2048 pixels a side laid over it, all transparent but for one pixel that moves
    /// within the screen, as many as asked or as fit.
    /// </summary>
    private static byte[] Transparent(int frames, int bytes, double scale)
    {
        const int Screen = 16;
        // A dot on each of 16 places, in one colour and then in another, so that the picture never settles.
        const int Variants = 32;
        var side = Math.Max(Screen, (int)(Side * Math.Sqrt(scale)));
        var layers = Enumerable
            .Range(0, Variants)
            .Select(variant =>
            {
                var indices = new byte[side * side];
                Array.Fill(indices, (byte)4);
                indices[variant % Screen * side + variant * 5 % Screen] = (byte)(1 + variant / Screen);
                return indices;
            })
            .ToArray();
        var under = new GifFrame(0, 0, Screen, Screen, Squares(Screen, Screen)) { Centiseconds = 2 };
        var one = GifWriter.Write(Screen, Screen, Palette5, [under, Layer(0)], packs: true).Length;
        var two = GifWriter.Write(Screen, Screen, Palette5, [under, Layer(0), Layer(1)], packs: true).Length;
        var count = (int)Math.Min(frames, (bytes - (long)one) / (two - one) + 1);
        return GifWriter.Write(
            Screen,
            Screen,
            Palette5,
            Enumerable.Range(0, count).Select(Layer).Prepend(under),
            packs: true
        );

        GifFrame Layer(int frame) =>
            new(0, 0, side, side, layers[frame % Variants]) { Centiseconds = 2, Transparent = 4 };
    }

    private static readonly int[] Palette5 = [.. Colours, 0x000000];

    /// <summary>Whole frames, each with a palette of its own.</summary>
    private static byte[] Palettes(int frames, double scale)
    {
        var side = Math.Max(16, (int)(Side * Math.Sqrt(scale)));
        var picture = Squares(side, side);
        return GifWriter.Write(
            side,
            side,
            null,
            Enumerable
                .Range(0, frames)
                .Select(frame => new GifFrame(0, 0, side, side, picture)
                {
                    Centiseconds = 10,
                    Palette = [.. Colours.Select(colour => colour ^ frame * 0x030507 & 0xFFFFFF)],
                }),
            packs: true
        );
    }

    /// <summary>Two frames, with comments of as many bytes between them.</summary>
    private static byte[] Comments(int bytes)
    {
        const int Screen = 256;
        var picture = Squares(Screen, Screen);
        return GifWriter.Write(
            Screen,
            Screen,
            Colours,
            [
                new GifFrame(0, 0, Screen, Screen, picture) { Centiseconds = 50 },
                new GifFrame(Screen / 4, Screen / 4, Screen / 2, Screen / 2, new byte[Screen * Screen / 4])
                {
                    CommentBytes = bytes,
                    Centiseconds = 50,
                },
            ],
            packs: true
        );
    }

    /// <summary>Frames of 224 pixels, partly transparent, each blended over what is there, wandering a large canvas.</summary>
    private static byte[] Blending(int frames, double scale)
    {
        const int Piece = 224;
        const int Variants = 8;
        var side = Math.Max(2 * Piece, (int)(Side * Math.Sqrt(scale)) / 2 * 2);
        var pictures = Enumerable.Range(0, Variants).Select(Paint).ToArray();
        try
        {
            return WebpWriter.Write(
                side,
                side,
                Enumerable
                    .Range(0, frames)
                    .Select(frame => new WebpFrame(
                        frame * 2 * 37 % (side - Piece),
                        frame * 2 * 53 % (side - Piece),
                        pictures[frame % Variants]
                    )
                    {
                        Millis = 50,
                    })
            );
        }
        finally
        {
            foreach (var picture in pictures)
                picture.Dispose();
        }

        static SKBitmap Paint(int variant)
        {
            var picture = new SKBitmap(Piece, Piece, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(picture);
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = new SKColor((uint)(0xFF000000 | Colours[variant % 4])) };
            canvas.DrawCircle(Piece / 2f, Piece / 2f, Piece / 2f - variant * 8, paint);
            return picture;
        }
    }

    // Squares of 64 pixels in the four colours.
    private static byte[] Squares(int width, int height)
    {
        var indices = new byte[width * height];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (byte)((i % width / 64 + i / width / 64) % Colours.Length);
        return indices;
    }
}
