namespace Quarnhold.Content;

/// <summary>How a model sits for its picture.</summary>
/// <param name="Turn">Degrees from facing the viewer towards facing right.</param>
/// <param name="Tilt">Degrees by which the viewer looks down.</param>
public sealed record Sitting(float Turn = 24, float Tilt = 10, string State = Choreography.Showing, float Time = 0)
{
    /// <summary>The whole model, as large as fits.</summary>
    public static Sitting Whole { get; } = new(Tilt: 14);

    /// <summary>Head and shoulders.</summary>
    public static Sitting Bust { get; } = new(Turn: 20, Tilt: 5) { CloseUp = true };

    /// <summary>As the battle camera sees an ally.</summary>
    public static Sitting Field { get; } = new(Turn: 65, Tilt: 32, UnitMachine.Idle);

    public bool CloseUp { get; init; }
}

/// <summary>Pictures rendered from models, so that they never disagree with the field.</summary>
public static class Portrait
{
    private const float Margin = 1.07f;

    /// <summary>Sizes are rounded up to this many pixels, so that resizing the window seldom renders again.</summary>
    private const int SizeStep = 16;

    /// <summary>A square sprite that renders the model when it is first shown, and keeps the picture.</summary>
    public static Sprite Of(Model model, Sitting? sitting = null)
    {
        Picture? kept = null;
        return Sprite.Generated(
            (width, _) =>
            {
                int size = (width + SizeStep - 1) / SizeStep * SizeStep;
                return kept = kept?.Width == size ? kept : Render(model, sitting ?? Sitting.Whole, size, size);
            }
        );
    }

    public static Picture Render(Model model, Sitting sitting, int width, int height)
    {
        var view =
            Matrix4x4.CreateRotationY((180 - sitting.Turn) * Maths.DegToRad)
            * Matrix4x4.CreateRotationX(-sitting.Tilt * Maths.DegToRad);
        var list = new DrawList();
        model.Draw(list, sitting.State, sitting.Time);
        var seen = new Mesh(list.Meshes.ToArray().SelectMany(draw => Transformed(draw.Mesh, draw.Matrix * view)));

        var extent = seen.Max - seen.Min;
        var (centre, span) = (seen.Centre, Margin * MathF.Max(extent.X, extent.Y));
        if (sitting.CloseUp && model.Skeleton.Neck is { } neck)
        {
            // Tall hats may be cropped; the face may not shrink to make room for them.
            span = Math.Clamp(1.75f * (model.Skeleton.Height - neck.Y), 1.25f * neck.Y, 1.5f * neck.Y);
            centre = Vector3.Transform(neck, view) + Vector3.UnitY * (0.27f * span);
        }

        var rasteriser = new Rasteriser(Math.Max(width, 1), Math.Max(height, 1));
        rasteriser.Draw(seen.Triangles.ToArray(), new(centre.X, centre.Y), span);
        return rasteriser.Develop();
    }

    private static IEnumerable<Triangle> Transformed(Mesh mesh, Matrix4x4 matrix) =>
        mesh
            .Triangles.ToArray()
            .Select(t =>
                t with
                {
                    A = Vector3.Transform(t.A, matrix),
                    B = Vector3.Transform(t.B, matrix),
                    C = Vector3.Transform(t.C, matrix),
                }
            );
}
