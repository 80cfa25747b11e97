using Quarnhold.Desktop;
using static Quarnhold.Content.Palette;
using static Quarnhold.Content.Shape;

namespace Quarnhold.Tests;

// A process has one window at a time, so the tests that draw take turns.
[Collection(nameof(Photographer))]
public class PortraitTests : IDisposable
{
    private readonly Studio studio = new();

    /// <summary>
    /// A model among the widgets that does not move is shown as it was drawn, without drawing it again; one that
    /// moves, or one beside it that shows something else, is drawn anew.
    /// </summary>
    [Fact]
    public void AStillPortraitIsKeptAndAMovingOneDrawnAnew()
    {
        _ = studio.Photographer;
        using var world = new World { ScreenSize = new(320, 180) };
        var tower = world.Root.AddChild("Tower").With(new MeshVisual(Taper(Stone, 2, 3, 2, 0.5f).ToMesh()));
        var canvas = world.Root.AddChild(new Canvas());
        canvas.AddChild(new ModelView { Subject = tower, Eye = new(3, 4, 8) }.Fill());
        world.Advance(0);
        using var renderer = new Renderer();
        var first = renderer.Draw(world).ReadPixels();
        Assert.NotEqual(0, renderer.Triangles.Total);

        Assert.Equal(first, renderer.Draw(world).ReadPixels());
        Assert.Equal(0, renderer.Triangles.Total);

        tower.Rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0, 0);
        world.Advance(0);
        Assert.NotEqual(first, renderer.Draw(world).ReadPixels());
        Assert.NotEqual(0, renderer.Triangles.Total);

        // A second portrait of the same size keeps a picture of its own.
        var keep = world.Root.AddChild("Keep").With(new MeshVisual(Box(Wood, 3, 2, 3).ToMesh()));
        keep.Position = new(40, 0, 0);
        canvas.AddChild(new ModelView { Subject = keep, Eye = new(3, 4, 8) }.Fill());
        world.Advance(0);
        var both = renderer.Draw(world).ReadPixels();
        Assert.Equal(both, renderer.Draw(world).ReadPixels());
        Assert.Equal(0, renderer.Triangles.Total);
    }

    public void Dispose() => studio.Dispose();
}
