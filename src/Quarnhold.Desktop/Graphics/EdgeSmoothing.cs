namespace Quarnhold.Desktop;

/// <summary>
/// Turns a drawn scene into its finished picture with smooth edges. On a renderer without a graphics card this costs a
/// small part of what drawing every pixel several times over would.
/// </summary>
internal sealed unsafe class EdgeSmoothing : IDisposable
{
    private readonly ShaderProgram shader = new("smooth", "smooth");
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);

    public void Resolve(RenderTarget target)
    {
        target.BindResolved();
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFaces);
        Gl.Disable(Gl.ScissorTest);
        shader.Use().Set("texel", new Vector4(1f / target.Width, 1f / target.Height, 0, 0));
        Gl.BindTexture(Gl.Texture2D, target.Scene);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.DepthMask(1);
    }

    public void Dispose()
    {
        shader.Dispose();
        Gl.Free(Gl.DeleteVertexArrays, noVertices);
    }
}
