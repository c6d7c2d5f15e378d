using SkiaSharp;
using Velorn.Desktop;
using Velorn.Desktop.Cards;
using Velorn.Dev.Commands;
using Velorn.Dev.Driving;

namespace Velorn.Dev.Cards;

/// <summary>The cards for the printer, two to a page, and the picture of them on the site.</summary>
public static class PrintedCards
{
    public const int PerPage = 2;

    /// <summary>Points to a card's unit: a card is 12 by 17 cm, and fits on US Letter as well.</summary>
    const float Scale = 1.15f;

    /// <summary>A4 on its side, in points.</summary>
    public static readonly Vector2 Page = new(842, 595);

    public static string Pdf => Path.Combine(Folders.Root, "site", "cards", "velorn-cards.pdf");

    /// <summary>Where a card lies on its page, in points.</summary>
    public static Rect PlaceOf(int index) =>
        Rect.Around(Page / 2 + new Vector2(index % PerPage == 0 ? -185 : 185, 0), CardFace.Size * Scale);

    /// <summary>All the cards side by side. It needs a running game.</summary>
    public static Bitmap Overview(float scale)
    {
        const int Columns = 7;
        var (cards, cell) = (MarkerCard.All, (CardFace.Size + new Vector2(16)) * scale);
        return new Bitmap((int)(cell.X * Columns), (int)(cell.Y * cards.Count / Columns)).Paint(canvas =>
        {
            foreach (var (index, card) in cards.Index())
                Paint(canvas, card, cell * new Vector2(index % Columns, index / Columns) + new Vector2(8 * scale), scale);
        });
    }

    [Content("cards")]
    static void Render(string? only)
    {
        using var game = Playthrough.Empty();
        using (var file = File.Create(Pdf))
        {
            using var document = SKDocument.CreatePdf(file, SKDocumentPdfMetadata.Default with { Title = "Velorn cards" });
            foreach (var page in MarkerCard.All.Index().Chunk(PerPage))
            {
                var canvas = document.BeginPage(Page.X, Page.Y);
                foreach (var (index, card) in page)
                    Paint(canvas, card, PlaceOf(index).Min, Scale);
                document.EndPage();
            }

            document.Close();
        }

        File.WriteAllBytes(Path.ChangeExtension(Pdf, "png"), Overview(scale: 0.45f).ToPng());
        Console.WriteLine(Pdf);
    }

    static void Paint(SKCanvas canvas, MarkerCard card, Vector2 corner, float scale)
    {
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(scale);
        CardFace.Paint(canvas, card);
        canvas.Restore();
    }
}
