using Quarnhold.Desktop;
using static Quarnhold.Content.Palette;
using static Quarnhold.Content.Shape;

namespace Quarnhold.Tests;

// A process has one window at a time, so the tests that draw take turns.
[Collection(nameof(Photographer))]
public class FrontFacesTests : IDisposable
{
    // A face's shade is worked out at one of its corners, and which one may change with the faces that share them: a
    // few levels on a few faces of a keep seen this close.
    private const int RoundingLevels = 3;

    private static readonly Shape Keep =
    [
        Cylinder(Stone, 3, 10, sides: 400),
        Cone(Blue, 3.6f, 5, sides: 400).Up(10),
        .. Enumerable.Range(0, 6).Select(i => Box(Stone, 1.5f, 4, 1.5f).At(6 * MathF.Cos(i), 2, 6 * MathF.Sin(i))),
    ];

    private static readonly Vector3[] Eyes = [new(-40, 25, -40), new(45, 20, -30), new(-30, 2, -30), new(0, 40, 0.5f)];

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void OnlyFacesTurnedAwayFromTheEyeAreLeftOut()
    {
        var mesh = Keep.ToMesh();
        Assert.True(mesh.Triangles.Length >= FrontFaces.FewestFaces);
        foreach (var eye in Eyes)
        {
            var front = FrontFaces.Facing(mesh, eye);
            Assert.InRange(front.Triangles.Length, 1, mesh.Triangles.Length - 1);
            foreach (var face in mesh.Triangles)
            {
                bool seen = Vector3.Dot(face.Normal, eye - face.A) > 1e-2f;
                bool away = Vector3.Dot(face.Normal, eye - face.A) < -1e-2f;
                bool kept = front.Triangles.Contains(face);
                Assert.True(!seen || kept, $"a face turned to {eye} was left out");
                Assert.True(!away || !kept, $"a face turned away from {eye} was kept");
            }
        }
    }

    [Fact]
    public void TheCutWaitsForTheEyeToSettleAndTheShadowIsAlwaysWhole()
    {
        var mesh = Keep.ToMesh();
        var faces = new FrontFaces(mesh);
        var list = new DrawList();
        var place = Matrix4x4.CreateRotationY(0.4f) * Matrix4x4.CreateTranslation(5, 0, -3);
        int Drawn(Vector3 eye)
        {
            list.Clear();
            list.Eye = eye;
            faces.Draw(list, place, Surface.Plain);
            Assert.Same(mesh, list.Meshes[0].Shadow);
            return list.Meshes[0].Mesh.Triangles.Length;
        }

        for (int frame = 0; frame < FrontFaces.SettleFrames; frame++)
            Assert.Equal(mesh.Triangles.Length, Drawn(Eyes[0]));
        Assert.True(Drawn(Eyes[0]) < mesh.Triangles.Length);
        Assert.Equal(mesh.Triangles.Length, Drawn(Eyes[1]));

        // What flutters or is mirrored is drawn whole however long the eye stays.
        for (int frame = 0; frame <= FrontFaces.SettleFrames; frame++)
        {
            list.Clear();
            faces.Draw(list, place, Surface.Plain with { Flutter = 0.1f });
            faces.Draw(list, Matrix4x4.CreateScale(-1, 1, 1) * place, Surface.Plain);
            Assert.All(list.Meshes.ToArray(), draw => Assert.Same(mesh, draw.Mesh));
        }
    }

    /// <summary>The keep looks the same cut to its front faces as whole, from above, from the ground and from afar.</summary>
    [Fact]
    public void AMeshLooksTheSameCutToItsFrontFaces()
    {
        var mesh = Keep.ToMesh();
        using var whole = Picture(new MeshVisual(mesh));
        using var cut = Picture(new Cut(mesh));
        foreach (var eye in Eyes)
        {
            foreach (var world in (ReadOnlySpan<World>)[whole, cut])
                world.Root.Children[^1].SetPose(eye, Rotations.Facing(new Vector3(0, 5, 0) - eye));
            var ((expected, all), (actual, fewer)) = (Fresh(whole), Fresh(cut));
            Assert.True(fewer < all, $"nothing was cut from {eye}");
            int worst = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= RoundingLevels, $"{worst} levels apart from {eye}");
        }
    }

    private World Picture(Visual keep)
    {
        var world = new World { ScreenSize = new(320, 180) };
        world.Root.AddChild("Ground").Add(new MeshVisual(Box(Grass, 80, 0.2f, 80).At(0, -0.1f, 0).ToMesh()));
        world.Root.AddChild("Keep").Add(keep);
        world.Root.AddChild("Camera").Add(new Camera());
        _ = studio.Photographer;
        return world;
    }

    private static (byte[] Pixels, int Solids) Fresh(World world)
    {
        world.Advance(0);
        using var fresh = new Renderer();
        // Drawn until the eye has settled, and the cut is made.
        for (int frame = 0; frame < FrontFaces.SettleFrames; frame++)
            fresh.Draw(world);
        return (fresh.Draw(world).ReadPixels(), fresh.Triangles.Solids);
    }

    private sealed class Cut(Mesh mesh) : Visual
    {
        private readonly FrontFaces faces = new(mesh);

        public override void Draw(DrawList list) => faces.Draw(list, Node.DrawMatrix, Surface.Plain);
    }
}
