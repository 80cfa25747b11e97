/*
 * Saves PNG pictures into one folder while tours walk through the game. Run gives each tour a
 * visitor of its own but shares one studio among them; the visitor shoots the game at each stop
 * and paints sheets of labelled sprites. Both kinds of picture get their path from FileFor, which
 * also prints it.
 */
using SkiaSharp;

namespace Quarnhold.Playtest;

/// <summary>Writes a picture of every stop of every tour.</summary>
internal sealed class ShotTaker(Setup setup, string folder, Studio studio) : Visitor(setup)
{
    private const int SheetWidth = 1920;
    private const int CaptionHeight = 26;

    public override bool TakesPictures => true;

    public static int Run(Setup setup, string folder, string? only)
    {
        Directory.CreateDirectory(folder);
        using var studio = new Studio();
        int failures = 0;
        foreach (var tour in Tour.All(only))
        {
            // A failed tour is reported and the rest still run; the failure shows in the exit code
            // of 1.
            try
            {
                tour.Walk(new ShotTaker(setup, folder, studio));
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine($"{tour.Name}: {failure.Message}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    public override void Sheet(string name, IEnumerable<(string Label, Sprite Sprite)> items, int cell = 160)
    {
        var all = items.ToList();
        // At the default cell a row holds 1920 / 160 = 12, so 30 items take (30 + 11) / 12 = 3
        // rows. A cell wider than the sheet makes Clamp throw, as its maximum falls to 0.
        int columns = Math.Clamp(all.Count, 1, SheetWidth / cell);
        var sheet = Picture.Paint(
            columns * cell,
            (all.Count + columns - 1) / columns * (cell + CaptionHeight),
            canvas =>
            {
                canvas.Clear(new SKColor(0x3C, 0x4A, 0x78));
                foreach (var (index, (label, sprite)) in all.Index())
                    DrawCell(
                        canvas,
                        new Vector2(index % columns * cell, index / columns * (cell + CaptionHeight)),
                        cell,
                        label,
                        sprite
                    );
            }
        );
        using var image = sheet.ToImage();
        using var png = image.Encode();
        File.WriteAllBytes(FileFor(name), png.ToArray());
    }

    protected override void Stop(Driver game, string name) => studio.Shoot(game, FileFor(name));

    private static void DrawCell(SKCanvas canvas, Vector2 corner, int cell, string label, Sprite named)
    {
        var sprite =
            World.Current.Sprites.Resolve(named) ?? throw new PlaytestException($"There is no sprite for {label}.");
        float aspect = sprite.Aspect ?? 1;
        // The longer side fills the cell less 12 pixels: at 160, an aspect of 2 gives 148 by 74.
        var size = (aspect > 1 ? new Vector2(1, 1 / aspect) : new Vector2(aspect, 1)) * (cell - 12);
        Stamp(sprite.Render((int)size.X, (int)size.Y, 1), cell / 2f);
        Stamp(
            TextBlock
                .Lay(label, new TextStyle { Size = 17, MinSize = 10 }, new Vector2(cell, CaptionHeight), Script.Latin)
                .Render(1),
            cell + CaptionHeight / 3f
        );

        // y is the picture's centre, measured down from the cell's corner.
        void Stamp(Picture picture, float y)
        {
            using var image = picture.ToImage();
            canvas.DrawImage(
                image,
                (int)(corner.X + (cell - picture.Width) / 2f),
                (int)(corner.Y + y - picture.Height / 2f),
                SKSamplingOptions.Default
            );
        }
    }

    private string FileFor(string name)
    {
        string file = Path.Combine(folder, $"{name}.png");
        Console.WriteLine(file);
        return file;
    }
}
