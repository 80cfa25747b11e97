namespace Quarnhold.Engine;

/// <summary>
/// A component that is seen. It is asked for its meshes only when a frame is drawn, and changes no rule.
/// </summary>
public abstract class Visual : Component
{
    public abstract void Draw(DrawList list);
}

/// <summary>Shows one mesh at its node.</summary>
public sealed class MeshVisual(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;
    public Surface Surface { get; set; } = Surface.Plain;

    public override void Draw(DrawList list) => list.Add(Mesh, Node.DrawMatrix, Surface);
}

public enum Blend
{
    Opaque,
    Translucent,
    Additive,
}

/// <summary>How one drawing of a mesh is coloured.</summary>
/// <param name="Tint">Multiplies the faces' colours.</param>
/// <param name="Wash">Laid over the result by its alpha: a hit's flash, chill, poison.</param>
/// <param name="Glow">Added to each face's own glow.</param>
/// <param name="Outline">Drawn round the mesh unless clear.</param>
/// <param name="Flutter">How far the wind moves the mesh's corners: cloth, flame.</param>
public readonly record struct Surface(
    Colour Tint,
    Blend Blend = Blend.Opaque,
    Colour Wash = default,
    float Glow = 0,
    Colour Outline = default,
    bool CastsShadow = true,
    float Flutter = 0
)
{
    public static Surface Plain => new(Colour.White);
}
