using Quarnhold.Desktop;
using static Quarnhold.Content.Palette;
using static Quarnhold.Content.Shape;

namespace Quarnhold.Tests;

// A process has one window at a time, so the tests that draw take turns.
[Collection(nameof(Photographer))]
public class PaintersTests : IDisposable
{
    private readonly Studio studio = new();

    /// <summary>
    /// A busy picture drawn by several painters, each in its own columns, is the one that a single painter draws: solids
    /// and outlines, see-through veils and lights, fluttering cloth, mirrored copies and long shadows all across the
    /// seam, while everything moves, once the still shadows are kept, and after the window has changed its size; also
    /// where it all crowds the right edge of the picture, so that the painters on the left are given their narrowest
    /// columns; and where it all hovers high over low ground, so that the shadows fall far from what throws them.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, false)]
    [InlineData(4, false, false)]
    [InlineData(4, true, false)]
    [InlineData(4, false, true)]
    public void SeveralPaintersDrawThePictureThatOneDraws(int painters, bool crowdedRight, bool hovering)
    {
        // Wide enough, when crowded, that a quarter of a painter's even share is more than a tile.
        int width = crowdedRight ? 1280 : 480;
        float ground = hovering ? -2.5f : 0;
        using var world = new World { ScreenSize = new(width, 270) };
        world.Root.AddChild("Ground").Add(new MeshVisual(Box(Grass, 80, 0.2f, 80).At(0, ground - 0.1f, 0).ToMesh()));
        var walkers = new List<Node>();
        for (int x = -4; x <= 4; x++)
        for (int z = -4; z <= 4; z++)
        {
            var surface = ((x + z) & 3) switch
            {
                0 => new Surface(Colour.White, Outline: Colour.Hex(0x202020)),
                1 => new Surface(Colour.Hex(0xFFFFFF, 0.5f), Blend.Translucent),
                2 => new Surface(Colour.Hex(0xFF8040), Blend.Additive, CastsShadow: false),
                _ => Surface.Plain with { Flutter = x & 1 },
            };
            var shape = (x * z & 1) == 0 ? Box(Stone, 1.5f, 2 + (x & 3) * 2, 1.5f) : Cone(Wood, 1, 4, sides: 6);
            var node = world.Root.AddChild($"Thing{x},{z}").With(new MeshVisual(shape.ToMesh()) { Surface = surface });
            node.Position = new(x * 4, hovering ? 4 : 0, z * 4);
            if ((x + 2 * z & 3) == 1)
                node.LocalScale = new Vector3(-1, 1, 1);
            if ((x ^ z & 1) == 1)
                walkers.Add(node);
        }
        var facing = crowdedRight ? new Vector3(-1.2f, -0.6f, 1) : new Vector3(1, -0.6f, 1);
        world.Root.AddChild("Camera").With(new Camera()).SetPose(new(-22, 16, -22), Rotations.Facing(facing));

        _ = studio.Photographer;
        using var one = new Renderer(painters: 1);
        using var several = new Renderer(painters) { SplitFrom = 0 };
        Assert.Equal(1, one.Painters);
        Assert.Equal(painters, several.Painters);
        for (int frame = 0; frame < 120; frame++)
        {
            // Half of them walk for a while, and then all stand still long enough for their shadows to be kept. The
            // window is made larger on the way.
            if (frame == 30)
                world.ScreenSize = new(width + 80, 300);
            if (frame < 40)
                foreach (var walker in walkers)
                    walker.Position += new Vector3(MathF.Sin(frame) * 0.3f, 0, 0.1f);
            world.Advance(0);
            var single = one.Draw(world).ReadPixels();
            if (frame % 20 == 0 || frame is 31 or 119)
                Assert.Equal(single, several.Draw(world).ReadPixels());
            else
                several.Draw(world);
        }
    }

    /// <summary>
    /// A picture of few triangles is drawn by the window's painter alone, whatever painters there are, and by them all
    /// once it holds enough: the side painters' copies cost a light picture more than their share saves.
    /// </summary>
    [Fact]
    public void OnlyAPictureOfManyTrianglesIsShared()
    {
        using var world = new World { ScreenSize = new(640, 360) };
        var ball = Ball(Stone, 1, sides: 24).ToMesh();
        world.Root.AddChild("Ball").With(new MeshVisual(ball));
        world.Root.AddChild("Camera").With(new Camera()).SetPose(new(0, 2, -8), Rotations.Facing(new(0, -0.2f, 1)));
        _ = studio.Photographer;
        using var renderer = new Renderer(painters: 2) { SplitFrom = ball.Triangles.Length + 1 };
        world.Advance(0);
        Assert.Equal(1, Shares(renderer));
        renderer.SplitFrom = ball.Triangles.Length;
        Assert.Equal(2, Shares(renderer));

        int Shares(Renderer renderer)
        {
            renderer.Draw(world);
            return renderer.Shared;
        }
    }

    public void Dispose() => studio.Dispose();
}
