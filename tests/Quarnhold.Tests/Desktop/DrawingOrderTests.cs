using Quarnhold.Desktop;
using static Quarnhold.Content.Palette;
using static Quarnhold.Content.Shape;

namespace Quarnhold.Tests;

// A process has one window at a time, so the tests that draw take turns.
[Collection(nameof(Photographer))]
public class DrawingOrderTests : IDisposable
{
    private readonly Studio studio = new();

    /// <summary>
    /// Solids are drawn nearest first, whatever order the scene lists them in, and the picture is the same: none is
    /// lost, and a mirrored copy keeps its own side to the front.
    /// </summary>
    [Fact]
    public void ThePictureDoesNotDependOnTheOrderOfTheScene()
    {
        _ = studio.Photographer;
        var shapes = new (Shape Shape, Vector3 Place, bool Mirrored)[]
        {
            (Box(Grass, 60, 0.2f, 60).At(0, -0.1f, 0), Vector3.Zero, false),
            (Box(Stone, 2, 6, 2), new(3, 0, 2), false),
            (Taper(Wood, 2, 3, 1, 0.5f), new(-2, 0, -4), true),
            (Cone(Wood, 1, 3, sides: 6), new(0, 0, -8), false),
            (Box(Stone, 2, 6, 2), new(-4, 0, 6), true),
        };
        byte[] Picture(IEnumerable<int> order)
        {
            using var world = new World { ScreenSize = new(320, 180) };
            foreach (int i in order)
            {
                var (shape, place, mirrored) = shapes[i];
                var node = world.Root.AddChild($"Shape{i}").With(new MeshVisual(shape.ToMesh()));
                node.Position = place;
                if (mirrored)
                    node.LocalScale = new Vector3(-1, 1, 1);
            }
            world
                .Root.AddChild("Camera")
                .With(new Camera())
                .SetPose(new(-18, 14, -18), Rotations.Facing(new(1, -0.6f, 1)));
            world.Advance(0);
            using var renderer = new Renderer();
            return renderer.Draw(world).ReadPixels();
        }

        var listed = Picture(Enumerable.Range(0, shapes.Length));
        Assert.Equal(listed, Picture(Enumerable.Range(0, shapes.Length).Reverse()));
        Assert.Equal(listed, Picture([2, 4, 0, 3, 1]));
        for (int i = 0; i < shapes.Length; i++)
            Assert.NotEqual(listed, Picture(Enumerable.Range(0, shapes.Length).Where(shape => shape != i)));
    }

    /// <summary>
    /// Copies of one mesh drawn in one call stand where copies of as many meshes drawn one call each stand: every
    /// call finds its own drawings among those of the whole pass, and its own corners among those of all the meshes,
    /// also after the store has grown past the room it began with, and on a driver where a call cannot say at which
    /// drawing it starts.
    /// </summary>
    [Fact]
    public void ACallDrawsItsOwnDrawings()
    {
        _ = studio.Photographer;
        var tower = Box(Stone, 2, 6, 2);
        var places = new (Vector3 Place, bool Mirrored)[]
        {
            (new(3, 0, 2), false),
            (new(-4, 0, 6), true),
            (new(0, 0, -8), false),
            (new(-6, 0, -2), false),
            (new(5, 0, -5), true),
        };
        // More corners than the store has room for at first.
        var dome = Cone(Wood, 3, 2, sides: 40_000).ToMesh();
        byte[] Picture(bool shared, bool domeFirst, bool withoutFirstInstance)
        {
            using var world = new World { ScreenSize = new(320, 180) };
            var domeNode = new Node("Dome").With(new MeshVisual(dome));
            domeNode.Position = new(-8, 0, 6);
            if (domeFirst)
                world.Root.AddChild(domeNode);
            world.Root.AddChild("Ground").Add(new MeshVisual(Box(Grass, 60, 0.2f, 60).At(0, -0.1f, 0).ToMesh()));
            var one = tower.ToMesh();
            for (int i = 0; i < places.Length; i++)
            {
                var node = world.Root.AddChild($"Tower{i}").With(new MeshVisual(shared ? one : tower.ToMesh()));
                node.Position = places[i].Place;
                if (places[i].Mirrored)
                    node.LocalScale = new Vector3(-1, 1, 1);
            }
            if (!domeFirst)
                world.Root.AddChild(domeNode);
            world
                .Root.AddChild("Camera")
                .With(new Camera())
                .SetPose(new(-18, 14, -18), Rotations.Facing(new(1, -0.6f, 1)));
            world.Advance(0);
            MeshStore.WithoutFirstInstance = withoutFirstInstance;
            try
            {
                using var renderer = new Renderer();
                return renderer.Draw(world).ReadPixels();
            }
            finally
            {
                MeshStore.WithoutFirstInstance = false;
            }
        }

        var expected = Picture(shared: true, domeFirst: true, withoutFirstInstance: false);
        foreach (
            var (shared, domeFirst, withoutFirstInstance) in new[]
            {
                (false, true, false),
                (true, false, false),
                (false, false, false),
                (true, true, true),
                (false, false, true),
            }
        )
            Assert.Equal(expected, Picture(shared, domeFirst, withoutFirstInstance));
    }

    /// <summary>The frame finished straight in the window's back buffer is the one finished off screen.</summary>
    [Fact]
    public void TheWindowGetsThePictureDrawnOffScreen()
    {
        using var world = new World { ScreenSize = new(320, 180) };
        world.Root.AddChild("Ground").Add(new MeshVisual(Box(Grass, 60, 0.2f, 60).At(0, -0.1f, 0).ToMesh()));
        var tower = world.Root.AddChild("Tower").With(new MeshVisual(Box(Stone, 2, 8, 2).ToMesh()));
        world.Root.AddChild("Camera").With(new Camera()).SetPose(new(-18, 14, -18), Rotations.Facing(new(1, -0.6f, 1)));
        world.Advance(0);

        // Brings the window to the world's size, showing another picture.
        tower.Active = false;
        studio.Photographer.Present(world);
        tower.Active = true;
        using var renderer = new Renderer();
        var offScreen = renderer.Draw(world).ReadPixels();
        var inWindow = renderer.Draw(world, inWindow: true).ReadPixels();

        // The window may keep no alpha of its own.
        static byte[] Colours(byte[] rgba) => [.. rgba.Where((_, i) => i % 4 != 3)];
        Assert.Equal(Colours(offScreen), Colours(inWindow));
    }

    public void Dispose() => studio.Dispose();
}
