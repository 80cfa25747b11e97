namespace Quarnhold.Playtest;

/// <summary>The yardstick's one still mesh, baked from a real picture.</summary>
internal static class BareScene
{
    /// <summary>
    /// So many of a world's triangles, where they stand in it, those nearest the middle of its main camera's picture
    /// first; where the world has fewer, they come round again.
    /// </summary>
    public static Mesh Like(World world, int triangles)
    {
        var camera = Camera.Main!;
        var list = new DrawList();
        list.Collect(world.Root);
        var faces = list.Meshes.ToArray().OrderBy(OffCentre).SelectMany(Baked).ToList();
        return new Mesh(Enumerable.Range(0, triangles).Select(i => faces[i % faces.Count]));

        float OffCentre(MeshDraw draw)
        {
            var way = Vector3.Transform(draw.Mesh.Centre, draw.Matrix) - camera.Node.Position;
            return MathF.Acos(Math.Clamp(Vector3.Dot(way.Normalized(), camera.Node.Forward), -1, 1))
                - draw.Mesh.Radius / way.Length();
        }
    }

    private static IEnumerable<Triangle> Baked(MeshDraw draw) =>
        draw
            .Mesh.Triangles.ToArray()
            .Select(face =>
                face with
                {
                    A = Vector3.Transform(face.A, draw.Matrix),
                    B = Vector3.Transform(face.B, draw.Matrix),
                    C = Vector3.Transform(face.C, draw.Matrix),
                }
            );
}
