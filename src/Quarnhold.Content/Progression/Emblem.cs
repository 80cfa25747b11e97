using SkiaSharp;

namespace Quarnhold.Content;

/// <summary>
/// A picture of who or what is improved on a coloured tile, with a medal at its corner that says how.
/// </summary>
public sealed record Emblem(Colour Field, Sprite Subject, Sprite? Mark) : Sprite
{
    /// <summary>The side of the square in which the parts are placed.</summary>
    private const float Side = 100;

    private static readonly Plate Medal = Plates.Pill with { Rim = 2, Shadow = false };

    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var tile = new Plate(Field, Field.Shade(0.55f))
        {
            Radius = 20,
            Rim = 3,
            Glossy = true,
            Shadow = false,
        };
        Place(tile, 2, 96);
        if (Mark is null)
        {
            Place(Subject, 11, 78);
            return;
        }
        Place(Subject, 9, 72);
        Place(Medal, 52, 48);
        Place(Mark, 57, 38);

        void Place(Sprite sprite, float corner, float side)
        {
            canvas.Save();
            canvas.Scale(size.X / Side);
            canvas.Translate(corner, corner);
            sprite.Paint(canvas, new Vector2(side));
            canvas.Restore();
        }
    }
}
