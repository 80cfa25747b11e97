using Quarnhold.Desktop;
using static Quarnhold.Content.Palette;
using static Quarnhold.Content.Shape;

namespace Quarnhold.Tests;

// A process has one window at a time, so the tests that draw take turns.
[Collection(nameof(Photographer))]
public class ShadowTests : IDisposable
{
    private readonly Studio studio = new();

    /// <summary>
    /// After the still casters have been kept for many frames, the picture is the one drawn from nothing; and it
    /// follows a kept caster that moves, and one that goes.
    /// </summary>
    [Fact]
    public void KeptShadowsLookAsIfDrawnAfresh()
    {
        using var world = new World { ScreenSize = new(320, 180) };
        world.Root.AddChild("Ground").Add(new MeshVisual(Box(Grass, 60, 0.2f, 60).At(0, -0.1f, 0).ToMesh()));
        var tower = world.Root.AddChild("Tower").With(new MeshVisual(Box(Stone, 2, 8, 2).ToMesh()));
        var walker = world.Root.AddChild("Walker").With(new MeshVisual(Cone(Wood, 1, 3, sides: 6).ToMesh()));
        world.Root.AddChild("Camera").With(new Camera()).SetPose(new(-18, 14, -18), Rotations.Facing(new(1, -0.6f, 1)));

        _ = studio.Photographer;
        using var kept = new Renderer();
        for (int round = 0; round < 2; round++)
        {
            for (int frame = 0; frame < 200; frame++)
            {
                walker.Position = new(MathF.Sin(frame) * 3, 0, 4);
                world.Advance(0);
                kept.Draw(world);
            }
            Assert.Equal(Fresh(world), kept.Draw(world).ReadPixels());

            // The still tower moves, and later is gone.
            if (round == 0)
                tower.Position = new(4, 0, -3);
            else
                tower.Active = false;
            Assert.Equal(Fresh(world), kept.Draw(world).ReadPixels());
        }
    }

    /// <summary>A caster above the picture still throws its shadow on the ground in it.</summary>
    [Fact]
    public void ACasterOutOfThePictureStillShadowsIt()
    {
        using var world = new World { ScreenSize = new(320, 180) };
        world.Root.AddChild("Ground").Add(new MeshVisual(Box(Grass, 80, 0.2f, 80).At(0, -0.1f, 0).ToMesh()));
        var camera = world.Root.AddChild("Camera").With(new Camera());
        camera.SetPose(new(-18, 14, -18), Rotations.Facing(new(1, -0.6f, 1)));

        // High over the ground, and so far up the sun's way from the middle of the picture that its shadow lands there.
        var middle = new Vector3(5, 0, 5);
        var above = middle + ShadowMap.ToSun / ShadowMap.ToSun.Y * 40;
        var cloud = world.Root.AddChild("Cloud").With(new MeshVisual(Box(Stone, 8, 1, 8).ToMesh()));
        cloud.Position = above;
        world.Advance(0);
        _ = studio.Photographer;
        var shaded = Fresh(world);

        cloud.Active = false;
        world.Advance(0);
        Assert.NotEqual(Fresh(world), shaded);

        // The cloud itself is out of the picture.
        Assert.False(Lens.Of(camera.Require<Camera>(), 320f / 180).Sees(above, 6));
    }

    public void Dispose() => studio.Dispose();

    private static byte[] Fresh(World world)
    {
        using var fresh = new Renderer();
        return fresh.Draw(world).ReadPixels();
    }
}
