namespace Quarnhold.Desktop;

/// <summary>Triangles that are new every frame. A vertex is a position, two floats and a colour.</summary>
internal sealed unsafe class TriangleStream<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint buffer = Gl.Make(Gl.GenBuffers);

    public TriangleStream(int dimensions)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Attribute(0, dimensions, Gl.Float, sizeof(TVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(TVertex), dimensions * sizeof(float));
        Gl.Attribute(2, 4, Gl.Float, sizeof(TVertex), (dimensions + 2) * sizeof(float));
    }

    public void Draw(ReadOnlySpan<TVertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        Upload(vertices);
        Draw(0, vertices.Length);
    }

    /// <summary>Replaces the vertices that the following draws take theirs from, and binds them.</summary>
    public void Upload(ReadOnlySpan<TVertex> vertices)
    {
        Gl.BindVertexArray(layout);
        Gl.Upload(buffer, vertices, Gl.StreamDraw);
    }

    /// <summary>Draws a stretch of the vertices last uploaded; they must still be bound.</summary>
    public void Draw(int first, int count) => Gl.DrawArrays(Gl.Triangles, first, count);

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, buffer);
    }
}
