/*
 * Draws one list of pictures twice into an off-screen target, once handing the flat renderer the
 * pictures and once a separate texture for each, and requires the same bytes. The cases are built
 * once and used by both runs, so only the way of flushing differs. Each picture is flushed on its
 * own, over a plain background, so overlapping pictures also test that the drawing order is kept.
 */
using Quarnhold.Desktop;

namespace Quarnhold.Tests;

// A process has one window at a time, so the tests that draw take turns.
[Collection(nameof(Photographer))]
public class FlatLayerTests : IDisposable
{
    private readonly Studio studio = new();

    /// <summary>
    /// Pictures shown from the shared pages look as each does from a texture of its own: stretched, magnified and
    /// turned so that their edges are sampled, cut to a part, clipped, and so many that the pages run out.
    /// </summary>
    [Fact]
    public void PicturesFromTheSheetLookAsOnTheirOwn()
    {
        // The value is discarded; the property is read for its effect, ahead of the first graphics
        // call below.
        _ = studio.Photographer;
        var random = new Random(7);
        Picture Noise(int width, int height)
        {
            var pixels = new byte[width * height * 4];
            random.NextBytes(pixels);
            // Colour is multiplied by alpha, so no channel exceeds it: 200 at alpha 128 becomes
            // 100.
            for (int i = 0; i < pixels.Length; i += 4)
            for (int c = 0; c < 3; c++)
                pixels[i + c] = (byte)(pixels[i + c] * pixels[i + 3] / 255);
            return new Picture(width, height, pixels);
        }
        var small = Noise(7, 5);
        var many = Enumerable.Range(0, 40).Select(_ => Noise(300, 290)).ToArray();
        (Picture Picture, Rect Area, Rect Part, float Turn, Rect? Clip)[] cases =
        [
            (Picture.White, new(10, 10, 100, 40), new(0, 0, 1, 1), 0, null),
            (small, new(120, 10, 7, 5), new(0, 0, 1, 1), 0, null),
            (small, new(130.3f, 20.6f, 23.1f, 16.5f), new(0, 0, 1, 1), 0.5f, null),
            (small, new(160, 10, 40, 40), new(0.2f, 0.4f, 0.6f, 0.6f), 0, new(165, 12, 20, 50)),
            .. many.Select(
                (picture, i) => (picture, new Rect(i * 7, 60 + i % 5, 300, 290), new Rect(0, 0, 1, 1), 0f, (Rect?)null)
            ),
        ];

        byte[] Draw(bool shared)
        {
            using var target = new RenderTarget(320, 240);
            var flat = new FlatRenderer();
            flat.Begin(target);
            flat.Add(new Rect(0, 0, 320, 240), new Colour(0.2f, 0.3f, 0.4f, 1));
            flat.Flush(Picture.White);
            foreach (var (picture, area, part, turn, clip) in cases)
            {
                var turning = Matrix3x2.CreateRotation(turn, area.Centre);
                // The six corners make two triangles that share the diagonal from (0, 0) to (1,
                // 1). The same fraction places a corner in the area and in the part of the picture
                // shown there.
                foreach (var uv in (Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)])
                    flat.Add(
                        new DrawVertex(
                            Vector2.Transform(area.Position + area.Size * uv, turning),
                            part.Position + part.Size * uv,
                            Colour.White
                        )
                    );
                if (shared)
                    flat.Flush(picture, clip);
                else
                    flat.Flush(Gl.MakeTexture(picture.Width, picture.Height, Gl.Rgba8, picture.Pixels), clip);
            }
            // What has been flushed must be submitted before the target is read, and sweeping
            // waits until the pixels are in hand.
            flat.Submit();
            var pixels = target.ReadPixels();
            flat.Sweep();
            flat.Sweep();
            return pixels;
        }

        // The comparison allows no tolerance, so one stray sample from a neighbour on a page is
        // enough to fail.
        Assert.Equal(Draw(shared: false), Draw(shared: true));
    }

    public void Dispose() => studio.Dispose();
}
