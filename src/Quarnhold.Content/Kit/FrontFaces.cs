namespace Quarnhold.Content;

/// <summary>
/// Draws a large still mesh with only the faces that turn toward the eye, once the eye has kept its place for a few
/// frames. The card would drop the others all the same, but only after placing and clipping every one of them; scenery
/// seen from a camera that stands still is mostly seen from one side. The whole mesh still throws the shadow.
/// </summary>
public sealed class FrontFaces(Mesh whole)
{
    /// <summary>Frames the eye must keep its place before the faces are sorted for it.</summary>
    public const int SettleFrames = 8;

    // A face so nearly edge-on that rounding could turn it either way is kept.
    private const float EdgeOn = 1e-3f;

    // Fewer faces than this are not worth the room of a second mesh, nor is a cut that keeps more than this share of
    // them: what is cut is the few great meshes of merged stonework, not the many small ones of the land.
    public const int FewestFaces = 2000;
    private const float MostKept = 0.8f;

    private Vector3 eye;
    private int stillFrames;
    private (Vector3 Eye, Mesh Faces)? cut;

    /// <summary>Adds the mesh to the list at its place, cut to the faces that the list's eye can see.</summary>
    public void Draw(DrawList list, in Matrix4x4 place, in Surface surface) =>
        list.Add(Seen(list, place, surface), place, surface, whole);

    /// <summary>The faces to draw for the list's eye: the whole mesh, unless it has been seen from here a while.</summary>
    private Mesh Seen(DrawList list, in Matrix4x4 place, in Surface surface)
    {
        // A mirrored place turns the faces inside out, and the wind moves their corners.
        if (
            whole.Triangles.Length < FewestFaces
            || list.FullDetail
            || list.Parallel
            || surface.Flutter != 0
            || surface.Blend != Blend.Opaque
            || place.GetDeterminant() <= 0
            || !Matrix4x4.Invert(place, out var toMesh)
        )
            return whole;

        var here = Vector3.Transform(list.Eye, toMesh);
        if (cut is var (cutEye, faces) && cutEye == here)
            return faces;
        stillFrames = here == eye ? stillFrames + 1 : 1;
        eye = here;
        if (stillFrames <= SettleFrames)
            return whole;
        var front = Facing(whole, here);
        cut = (here, front);
        return front;
    }

    /// <summary>The faces of the mesh whose front an eye at this point can see, or that are nearly edge-on to it.</summary>
    public static Mesh Facing(Mesh mesh, Vector3 eye)
    {
        int seen = 0;
        foreach (var face in mesh.Triangles)
            if (Seen(face, eye))
                seen++;

        // A cut that saves little is not worth its room. With no face left the mesh would have no bounds, and nothing
        // would be left to throw its shadow.
        return seen == 0 || seen > mesh.Triangles.Length * MostKept ? mesh : new Mesh(Kept(mesh, eye));
    }

    private static IEnumerable<Triangle> Kept(Mesh mesh, Vector3 eye)
    {
        for (int i = 0; i < mesh.Triangles.Length; i++)
            if (Seen(mesh.Triangles[i], eye))
                yield return mesh.Triangles[i];
    }

    private static bool Seen(in Triangle face, Vector3 eye)
    {
        var toEye = eye - face.A;
        return Vector3.Dot(face.Normal, toEye) >= -EdgeOn * toEye.Length();
    }
}
