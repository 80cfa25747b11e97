using Quarnhold.Desktop;
using static Quarnhold.Content.Palette;
using static Quarnhold.Content.Shape;

namespace Quarnhold.Tests;

[Collection(nameof(Photographer))]
public class RenderTargetTests : IDisposable
{
    private readonly Studio studio = new();

    /// <summary>
    /// A picture finished in the window lets its texture go, and one finished off the window again makes it anew: the
    /// picture read back is the one from before.
    /// </summary>
    [Fact]
    public void APictureFinishedInTheWindowBetweenIsReadBackAsBefore()
    {
        using var world = new World { ScreenSize = new(320, 180) };
        world.Root.AddChild("Ground").Add(new MeshVisual(Box(Grass, 40, 0.2f, 40).At(0, -0.1f, 0).ToMesh()));
        world.Root.AddChild("Tower").Add(new MeshVisual(Box(Stone, 2, 6, 2).ToMesh()));
        world.Root.AddChild("Camera").With(new Camera()).SetPose(new(-12, 9, -12), Rotations.Facing(new(1, -0.6f, 1)));
        world.Advance(0);

        _ = studio.Photographer;
        using var renderer = new Renderer(painters: 1);
        var before = renderer.Draw(world).ReadPixels();
        Assert.Contains(before, channel => channel is not 0 and not 255);
        for (int i = 0; i < 2; i++)
        {
            renderer.Draw(world, inWindow: true);
            Assert.Equal(before, renderer.Draw(world).ReadPixels());
        }
    }

    /// <summary>A renderer that is let go frees the shader programs of its painters, its edges and its widgets.</summary>
    [Fact]
    public void ARendererLetGoFreesItsShaderPrograms()
    {
        using var world = new World { ScreenSize = new(160, 90) };
        world.Root.AddChild("Tower").Add(new MeshVisual(Box(Stone, 2, 6, 2).ToMesh()));
        world.Root.AddChild("Camera").With(new Camera()).SetPose(new(-12, 9, -12), Rotations.Facing(new(1, -0.6f, 1)));
        world.Advance(0);
        _ = studio.Photographer;

        int before = ShaderProgram.Live;
        using (var renderer = new Renderer(painters: 1))
        {
            renderer.Draw(world);
            Assert.True(ShaderProgram.Live > before);
        }
        Assert.Equal(before, ShaderProgram.Live);
    }

    public void Dispose() => studio.Dispose();
}
