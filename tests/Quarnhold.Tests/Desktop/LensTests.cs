using Quarnhold.Desktop;

namespace Quarnhold.Tests;

public class LensTests
{
    /// <summary>A camera over the field, as a battle's looks at it.</summary>
    internal static readonly Lens View = Lens.Perspective(
        new(0, 40, 60),
        Rotations.Facing(new(0, -0.5f, -1)),
        40,
        16 / 9f,
        1,
        600
    );

    /// <summary>
    /// A box is never taken for out of view while any of it is in view, however it is placed; and a wide flat tile
    /// whose sphere reaches into the picture, but not the tile, is out of it.
    /// </summary>
    [Fact]
    public void ABoxIsOutOfViewOnlyWhenAllOfItIs()
    {
        var random = new Random(7);
        float Any(float from, float to) => from + random.NextSingle() * (to - from);
        int seen = 0;
        for (int trial = 0; trial < 3000; trial++)
        {
            var size = new Vector3(Any(0.5f, 40), Any(0.1f, 20), Any(0.5f, 40));
            var place =
                Matrix4x4.CreateScale(Any(0.5f, 2), Any(0.5f, 2), Any(0.5f, 2))
                * Matrix4x4.CreateFromYawPitchRoll(Any(0, 6.3f), Any(-1, 1), Any(-1, 1))
                * Matrix4x4.CreateTranslation(Any(-150, 150), Any(-20, 60), Any(-200, 80));
            var (min, max) = (-size / 2 + new Vector3(3, 0, 0), size / 2 + new Vector3(3, 0, 0));
            bool any = false;
            for (int i = 0; i <= 6 && !any; i++)
            for (int j = 0; j <= 6 && !any; j++)
            for (int k = 0; k <= 6 && !any; k++)
                any = View.Sees(Vector3.Transform(Vector3.Lerp(min, max, new Vector3(i, j, k) / 6), place), 0);
            if (any)
                Assert.True(View.Sees(place, min, max), $"{min} {max} by {place}");
            seen += any ? 1 : 0;
        }
        Assert.InRange(seen, 300, 2700);

        // Under the eye, below the bottom of the picture.
        var tile = Matrix4x4.CreateTranslation(0, 0, 57);
        var (low, high) = (new Vector3(-30, 0, -30), new Vector3(30, 2, 30));
        Assert.True(View.Sees(Vector3.Transform((low + high) / 2, tile), Vector3.Distance(low, high) / 2));
        Assert.False(View.Sees(tile, low, high));
    }

    /// <summary>A line is in view where any stretch of it is, though both its ends lie out of it.</summary>
    [Theory]
    [InlineData(-300, 20, -20, 300, 20, -20, 0, true)] // across the picture
    [InlineData(-300, 20, -20, -200, 20, -20, 0, false)] // off to the left
    [InlineData(-300, 20, -20, -200, 20, -20, 300, true)] // off to the left, but as wide as the picture
    [InlineData(0, 20, -20, 0, 20, -20, 1, true)] // a ball in the middle
    public void ALineIsInViewWhereAnyOfItIs(
        float x1,
        float y1,
        float z1,
        float x2,
        float y2,
        float z2,
        float radius,
        bool seen
    )
    {
        var (from, to) = (new Vector3(x1, y1, z1), new Vector3(x2, y2, z2));
        Assert.Equal(seen, View.Sees(from, to, radius));
        Assert.Equal(seen, View.Sees(to, from, radius));
    }
}
