using Quarnhold.Desktop;

namespace Quarnhold.Tests;

public class ColumnCostsTests
{
    private const int Width = 1280;
    private const int Tile = 64;
    private const int Margin = 8;

    private static readonly Lens View = LensTests.View;

    /// <summary>
    /// The seams are whole tiles apart, and each painter sends about as much as the others, counting what lies across a
    /// seam on both of its sides: a crowd on the right of the picture is split finely there, and its largest figures
    /// do not all fall to one painter.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(4, 1f)]
    [InlineData(4, 3f)]
    public void EachPainterSendsAboutAsMuchAsTheOthers(int painters, float largest)
    {
        var random = new Random(painters * 10 + (int)largest);
        var balls = new List<(Vector3 Centre, float Radius, int Cost)>();
        for (int i = 0; i < 600; i++)
            balls.Add(
                (new(random.NextSingle() * 50, 0, random.NextSingle() * -60), 0.2f + random.NextSingle() * largest, 300)
            );
        for (int i = 0; i < 40; i++)
            balls.Add((new(random.NextSingle() * 120 - 60, 0, random.NextSingle() * -60), 6, 500));

        var costs = new ColumnCosts();
        costs.Begin(View, Width, Tile, Margin);
        foreach (var (centre, radius, cost) in balls)
            costs.Add(centre, radius, cost);
        var seams = new int[painters + 1];
        costs.Choose(seams, Width, 2);

        Assert.Equal(0, seams[0]);
        Assert.Equal(Width, seams[^1]);
        var sent = new long[painters];
        float pixel = Margin * 2f / Width;
        for (int p = 0; p < painters; p++)
        {
            Assert.True(seams[p + 1] - seams[p] >= 2 * Tile && seams[p] % Tile == 0, string.Join(",", seams));
            var columns = View.Columns(2f * seams[p] / Width - 1 - pixel, 2f * seams[p + 1] / Width - 1 + pixel);
            foreach (var (centre, radius, cost) in balls)
                if (columns.Sees(centre, radius))
                    sent[p] += cost;
        }
        double even = sent.Average();
        Assert.True(sent.Max() <= even * 1.25, $"{string.Join(", ", sent)} at {string.Join(",", seams)}");
    }
}
