namespace Quarnhold.Playtest;

/// <summary>The yardstick for a drawn frame: a world with nothing in it but one still mesh.</summary>
internal static class BareScene
{
    /// <summary>
    /// Bakes so many of another world's triangles, those nearest the middle of its picture first, and sees them from
    /// the same place.
    /// </summary>
    public static World Like(World original, int triangles)
    {
        var camera = Camera.Main!;
        var list = new DrawList();
        list.Collect(original.Root);
        var mesh = new Mesh(list.Meshes.ToArray().OrderBy(OffCentre).SelectMany(Baked).Take(triangles));

        var bare = new World { ScreenSize = original.ScreenSize };
        bare.Root.AddChild("Mesh").Add(new MeshVisual(mesh));
        bare.Root.AddChild("Camera")
            .With(
                new Camera
                {
                    FieldOfView = camera.FieldOfView,
                    Near = camera.Near,
                    Far = camera.Far,
                }
            )
            .SetPose(camera.Node.Position, camera.Node.Rotation);
        return bare;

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
