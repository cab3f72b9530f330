/*
 * Lays pictures out in rows of up to six, each fitted into a square cell with its label in a strip
 * below, and writes the sheet as a PNG.
 */
using Frostwhirl.Content;
using SkiaSharp;

namespace Frostwhirl.Workbench.Gallery;

/// <summary>A grid of labelled pictures.</summary>
internal static class ContactSheet
{
    private const int Columns = 6;
    private const int Cell = 300;
    private const int Margin = 8;
    private const int Caption = 26;

    public static void Save(string path, IReadOnlyList<(string Label, SKImage Image)> pictures)
    {
        // Rows are rounded up: 7 pictures give (7 + 5) / 6 = 2 rows of 6 columns, and 4 give one
        // row of 4. At least one picture is needed, since none makes a sheet of no size.
        var (columns, rows) = (Math.Min(Columns, pictures.Count), (pictures.Count + Columns - 1) / Columns);
        using var sheet = SKSurface.Create(new SKImageInfo(columns * Cell, rows * (Cell + Caption)));
        using var fontFile = ContentFiles.Open("Fonts/Fredoka_600SemiBold.ttf");
        using var typeface = SKTypeface.FromStream(fontFile);
        using var font = new SKFont(typeface, 18);
        using var ink = new SKPaint { Color = new(0xFF503B96), IsAntialias = true };
        // Neither light nor dark, so that white and dark pictures both show.
        sheet.Canvas.Clear(new SKColor(0xFFDDD3F2));
        foreach (var (i, (label, image)) in pictures.Index())
        {
            // Picture 7 falls in column 1 of row 1, at x 300 and y 326, as a row is a cell and its
            // caption high.
            var cell = SKRect.Create(i % Columns * Cell, i / Columns * (Cell + Caption), Cell, Cell);
            // The margins leave 284 each way, and the shape is kept: a picture of 600 by 300
            // becomes 284 by 142, centred.
            var frame = SKRect.Inflate(cell, -Margin, -Margin).AspectFit(new(image.Width, image.Height));
            sheet.Canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            sheet.Canvas.DrawText(label, cell.MidX, cell.Bottom + Caption / 2, SKTextAlign.Center, font, ink);
        }

        using var snapshot = sheet.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
