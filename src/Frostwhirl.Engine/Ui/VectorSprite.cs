using SkiaSharp;
using Svg.Skia;

namespace Frostwhirl.Engine.Ui;

/// <summary>An SVG drawing, turned into pixels at each size it is shown at.</summary>
internal sealed class VectorSprite(Func<string> makeSvg) : Sprite
{
    // The document owns its picture, so it is the document that is kept.
    private readonly Lazy<SKSvg> _document = new(() => SKSvg.CreateFromSvg(makeSvg()));

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture =>
        _document.Value.Picture ?? throw new InvalidDataException("A sprite's SVG text holds no picture.");

    public void Paint(SKCanvas target, Vector2 pixelSize)
    {
        target.Scale(pixelSize.X / Size.X, pixelSize.Y / Size.Y);
        target.DrawPicture(Picture);
    }
}
