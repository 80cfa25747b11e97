namespace Quarnhold.Engine;

/// <summary>A corner of a triangle, in window pixels. The tint is premultiplied, like the pictures.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Colour Tint);

/// <summary>
/// A run of triangles with one picture, cut to <see cref="Clip"/>; or, when <see cref="Model"/> is set, a live model to
/// draw into that rectangle.
/// </summary>
public readonly record struct DrawBatch(Picture Picture, int Start, int Count, Rect Clip, ModelView? Model = null);

/// <summary>One frame of widgets, back to front: all that a renderer needs to know about them.</summary>
public sealed class WidgetFrame
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    /// <summary>Three for each triangle, in either winding.</summary>
    public IReadOnlyList<DrawVertex> Vertices => vertices;
    public IReadOnlyList<DrawBatch> Batches => batches;

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void AddTriangle(Picture picture, Rect clip, DrawVertex a, DrawVertex b, DrawVertex c)
    {
        if (batches is [.., { Model: null } last] && last.Picture == picture && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + 3 };
        else
            batches.Add(new DrawBatch(picture, vertices.Count, 3, clip));
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    internal void AddModel(ModelView model, Rect area) =>
        batches.Add(new DrawBatch(Picture.White, vertices.Count, 0, area, model));
}
