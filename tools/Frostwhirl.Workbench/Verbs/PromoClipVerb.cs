/*
 * Renders a cartoon, given as SVG for each phase of its motion, into an animated lossy WebP file.
 * Run paints all the frames first, encodes them together and writes the bytes to the path given.
 * At 36 frames of 50 ms the clip lasts 1.8 seconds.
 */
using System.CommandLine;
using Frostwhirl.Workbench.Gallery;
using SkiaSharp;
using Svg.Skia;

namespace Frostwhirl.Workbench.Verbs;

public sealed class PromoClipVerb()
    : Verb("promo-clip", "Draws the cross-promotion's clip, which ships as Resources/Web/flanabout.webp.")
{
    private const int Pixels = 224;
    private const int Frames = 36;
    private const float Quality = 70;

    // Exactly three steps, so that the motion is even.
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(50);

    private readonly Argument<string> _file = new("FILE");

    protected override IEnumerable<Symbol> Inputs => [_file];

    protected override Outcome Run(ParseResult given)
    {
        var file = given.GetRequiredValue(_file);
        // Phases go from 0 to 35/36 and leave out 1. The list paints each bitmap once; a lazy
        // sequence would paint new ones when enumerated again for disposal.
        var pictures = Enumerable.Range(0, Frames).Select(frame => Paint((float)frame / Frames)).ToList();
        using var clip = SKWebpEncoder.EncodeAnimated(
            [.. pictures.Select(picture => new SKWebpEncoderFrame(picture, FrameTime))],
            new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality)
        );
        pictures.ForEach(picture => picture.Dispose());
        File.WriteAllBytes(file, clip!.ToArray());
        return new(
            new
            {
                file,
                frames = Frames,
                bytes = clip.Size,
            }
        );
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it.
    /// </summary>
    private static SKBitmap Paint(float phase)
    {
        using var drawing = SKSvg.CreateFromSvg(FlanCartoon.At(phase));
        var picture = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.White);
        // The scale applies only to later drawing, so it has to come before the picture.
        canvas.Scale(Pixels / FlanCartoon.Size);
        canvas.DrawPicture(drawing.Picture);
        return picture;
    }
}
