/*
 * Checks two things about generated sprites: that a plate rendered wide matches the same plate
 * painted in one piece, and that a picture still being painted does not hold up a frame. The first
 * compares pixels, the second blocks a painter on an event and draws around it.
 */
namespace Quarnhold.Tests;

public class PictureTests
{
    [Theory]
    [InlineData(701, 300, 1)]
    [InlineData(400, 37, 0.667f)]
    [InlineData(900, 184, 2)]
    public void AWidePlateLooksAsIfItWerePaintedWhole(int width, int height, float scale)
    {
        foreach (var plate in (Plate[])[Plates.Banner, Plates.Pill, Plates.Gold with { Glossy = true }])
        {
            var whole = new Whole(plate).Render(width, height, scale).Pixels;
            var widened = plate.Render(width, height, scale).Pixels;

            Assert.Equal(whole.Length, widened.Length);
            // A difference of up to 10 in a pixel value is allowed for rounding; a visible seam
            // would exceed it.
            Assert.InRange(whole.Zip(widened).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 10);
        }
    }

    [Fact]
    public void ASlowPortraitJoinsALaterFrameAndHoldsNoneUp()
    {
        using var world = new World();
        using var painted = new ManualResetEventSlim();
        // The painter blocks until the event is set. The minute's limit keeps a failed test from
        // leaving it blocked for good.
        world.Sprites.Add(
            "slow",
            Sprite.Generated((_, _) => painted.Wait(TimeSpan.FromMinutes(1)) ? Picture.White : null!)
        );
        world.Ui.PicturePatience = TimeSpan.Zero;
        world.Ui.Draw();
        world.Root.AddChild(new Canvas(0, Theme.Icon("slow")));

        Assert.Empty(world.Ui.Draw().Batches);

        painted.Set();
        world.Ui.PicturePatience = null;
        Assert.Single(world.Ui.Draw().Batches);
    }

    /// <summary>
    /// Passes on only the plate's bleed and painting, so Render treats it as a plain sprite of the
    /// full size.
    /// </summary>
    private sealed record Whole(Plate Plate) : Sprite
    {
        public override float Bleed => Plate.Bleed;

        public override void Paint(SkiaSharp.SKCanvas canvas, Vector2 size) => Plate.Paint(canvas, size);
    }
}
