using Quarnhold.Desktop;
using static Quarnhold.Content.Palette;
using static Quarnhold.Content.Shape;

namespace Quarnhold.Tests;

// A process has one window at a time, so the tests that draw take turns.
[Collection(nameof(Photographer))]
public class HiddenFacesTests : IDisposable
{
    // A face's shade is worked out at one of its corners, and which one may change with the faces that share them: a
    // level here and there, from the distances at which the game looks.
    private const int RoundingLevels = 1;

    private static readonly Shape Plinth = Box(Stone, 2, 1, 2).Up(0.5f);

    private readonly Studio studio = new();

    public static TheoryData<string, Shape, int> Parts =>
        new()
        {
            { "a box within a box", Plinth + Box(Wood, 0.5f, 0.5f, 0.5f).Up(0.5f), 12 },
            { "the foot of a box on a box, not the top it stands on", Plinth + Box(Wood, 1, 1, 1).Up(1.5f), 2 },
            { "the end of a box in a box", Plinth + Box(Wood, 1, 0.5f, 0.5f).At(1, 0.5f, 0), 2 },
            { "nothing of two boxes in one place", Plinth + Plinth, 0 },
            {
                "nothing within a box without a top",
                Plinth.Where(f => f.Normal.Y < 0.5f) + Box(Wood, 0.5f, 0.5f, 0.5f).Up(0.5f),
                0
            },
            {
                "nothing in the notch of a bent slab",
                Plate(Wood, 2, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)])
                    + Box(Gold, 0.3f, 0.3f, 0.3f).At(1.3f, 1.3f, 0),
                0
            },
        };

    [Theory]
    [MemberData(nameof(Parts))]
    public void FacesWithinAnotherClosedConvexPartAreHidden(string what, Shape shape, int hidden) =>
        Assert.True(HiddenFaces.Of(shape.Facets()).Count == hidden, what);

    /// <summary>A tower with a wall run into it and merlons on the wall looks the same without its hidden faces, from above and from the ground.</summary>
    [Fact]
    public void AShapeLooksTheSameWithoutItsHiddenFaces()
    {
        Shape tower =
        [
            Cylinder(Stone, 3, 10, sides: 10),
            Cone(Blue, 3.6f, 5, sides: 10).Up(10),
            Box(Stone, 14, 6, 2).At(8, 3, 0),
            .. Enumerable.Range(0, 5).Select(i => Box(Stone, 1, 1, 2).At(3 + 2.5f * i, 6.5f, 0)),
            Box(Wood, 1, 3, 0.4f).At(0, 1.5f, -3.05f),
        ];
        var hidden = HiddenFaces.Of(tower.Facets());
        Assert.NotEmpty(hidden);

        using var whole = Picture(tower.ToMesh());
        using var shown = Picture(tower.Where(face => !hidden.Contains(face)).ToMesh());
        foreach (var eye in (Vector3[])[new(-40, 25, -40), new(45, 20, -30), new(-30, 2, -30), new(10, 0.5f, 40)])
        {
            foreach (var world in (ReadOnlySpan<World>)[whole, shown])
                world.Root.Children[^1].SetPose(eye, Rotations.Facing(new Vector3(4, 5, 0) - eye));
            var (expected, actual) = (Fresh(whole), Fresh(shown));
            int worst = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= RoundingLevels, $"{worst} levels apart from {eye}");
        }
    }

    public void Dispose() => studio.Dispose();

    private World Picture(Mesh mesh)
    {
        var world = new World { ScreenSize = new(320, 180) };
        world.Root.AddChild("Ground").Add(new MeshVisual(Box(Grass, 80, 0.2f, 80).At(0, -0.1f, 0).ToMesh()));
        world.Root.AddChild("Tower").Add(new MeshVisual(mesh));
        world.Root.AddChild("Camera").Add(new Camera());
        _ = studio.Photographer;
        return world;
    }

    private static byte[] Fresh(World world)
    {
        world.Advance(0);
        using var fresh = new Renderer();
        return fresh.Draw(world).ReadPixels();
    }
}
