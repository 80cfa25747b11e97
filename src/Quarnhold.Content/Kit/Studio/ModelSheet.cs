/*
 * Renders a set of models into one PNG, 1920 pixels wide, with a label under each. Save renders
 * the cells' portraits in parallel into memory, then draws them one after another onto a single
 * canvas, row by row, and encodes the result. Columns must be at least 1, because the cell size
 * and the row count both divide by it.
 */
using SkiaSharp;

namespace Quarnhold.Content;

/// <summary>A labelled contact sheet of models, for judging them side by side.</summary>
public sealed record ModelSheet(string Name, int Columns, IEnumerable<ModelSheet.Cell> Cells)
{
    const int Width = 1920;
    const int LabelHeight = 24;

    /// <summary>Writes the sheet into the folder as a PNG named after it.</summary>
    public void Save(string folder)
    {
        // The sequence may be lazy, so it is run once and both passes share the same cells.
        Cell[] cells = [.. Cells];
        int size = Width / Columns;
        // Rounds up: 7 cells in 3 columns take (7 + 2) / 3 = 3 rows.
        int rows = (cells.Length + Columns - 1) / Columns;
        // AsOrdered keeps pictures[i] the portrait of cells[i], on which the drawing loop relies.
        Picture[] pictures =
        [
            .. cells
                .AsParallel()
                .AsOrdered()
                .Select(cell => Portrait.Render(cell.Model, cell.Sitting ?? Sitting.Whole, size - 8, size - 8)),
        ];

        using var surface = SKSurface.Create(new SKImageInfo(Width, rows * (size + LabelHeight)));
        using var font = new SKFont(SKTypeface.Default, 15) { Embolden = true };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var card = new SKPaint { Color = new(0xFF6C86B4), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(new(0xFF222B4A));
        foreach (var (i, cell) in cells.Index())
        {
            var (x, y) = (i % Columns * size, i / Columns * (size + LabelHeight));
            using var image = pictures[i].ToImage();
            canvas.DrawRoundRect(SKRect.Create(x + 4, y + 4, size - 8, size - 8), 10, 10, card);
            canvas.DrawImage(image, SKRect.Create(x + 4, y + 4, size - 8, size - 8), SKSamplingOptions.Default);
            canvas.DrawText(cell.Label, x + size / 2, y + size + 14, SKTextAlign.Center, font, ink);
        }

        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(Path.Combine(folder, $"{Name}.png"), png.ToArray());
    }

    public sealed record Cell(string Label, Model Model, Sitting? Sitting = null);
}
