/*
 * Lays captioned pictures out in a grid, row by row, on one bitmap. Column count and cell width
 * follow from the widest picture, and each row is as high as its tallest picture needs. The list
 * must not be empty, since Max throws on it.
 */
using SkiaSharp;

namespace Velorn.Dev.Touring;

/// <summary>Many pictures on one page, each with its caption.</summary>
public static class ContactSheet
{
    const int PageWidth = 1920, Gap = 6, CaptionHeight = 22;

    public static Bitmap Of(IReadOnlyList<(string Caption, Bitmap Picture)> pictures)
    {
        var widest = pictures.Max(entry => entry.Picture.Width);
        // Pictures 1920 wide would give one column, so the minimum of three applies and cells are
        // 1920 / 3 - 6 = 634 wide. Two pictures still get just two columns.
        var columns = Math.Min(pictures.Count, Math.Max(3, (int)Math.Ceiling(PageWidth / (float)widest)));
        var cellWidth = Math.Min(widest, PageWidth / columns - Gap);
        // Shrinks to the cell but never enlarges, so a small picture keeps its size.
        float ScaleOf(Bitmap picture) => Math.Min(1, (float)cellWidth / picture.Width);
        var rows = pictures.Chunk(columns).ToList();
        var heights = rows.ConvertAll(row =>
            (int)row.Max(entry => entry.Picture.Height * ScaleOf(entry.Picture)) + CaptionHeight + Gap);

        using var font = new SKFont(SKTypeface.FromFamilyName("Comfortaa", SKFontStyle.Bold), 15);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        return new Bitmap(columns * (cellWidth + Gap), heights.Sum()).Paint(canvas =>
        {
            canvas.Clear(new SKColor(0xFF2B2350));
            foreach (var (row, height) in rows.Zip(heights))
            {
                foreach (var (column, (caption, picture)) in row.Index())
                {
                    var left = column * (cellWidth + Gap) + Gap / 2;
                    using var image = picture.ToImage();
                    var place = SKRect.Create(left, CaptionHeight, picture.Width * ScaleOf(picture),
                        picture.Height * ScaleOf(picture));
                    canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                    canvas.DrawText(caption, left + 2, 16, SKTextAlign.Left, font, white);
                }

                // The shifts add up, so each row is drawn as if it began at zero.
                canvas.Translate(0, height);
            }
        });
    }
}
