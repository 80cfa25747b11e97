/*
 * Builds 70 coloured rectangles once and gives each its own motion, a function of the seconds
 * elapsed. The path depends only on the scrap's index and the time, so no state is kept and each
 * burst looks the same.
 */
namespace Quarnhold.Game;

/// <summary>Scraps of paper that burst from a point and flutter down, each time that it appears.</summary>
public sealed class Confetti : Widget
{
    private const int Scraps = 70;
    private const float Seconds = 2.6f;
    private const float FadeSeconds = 0.6f;
    private const float Drag = 4.5f;

    public Confetti()
    {
        Colour[] papers = [Theme.Gold, Theme.Mana, Theme.Cream, Theme.Danger, Theme.Good];
        IgnoresPointer = true;
        this.With(
            Enumerable
                .Range(0, Scraps)
                .Select(i =>
                    new Image(Sprite.Solid) { Tint = papers[i % papers.Length] }
                        .Sized(22, 12)
                        .Pinned(Anchor.Centre)
                        .Moving(Flight(i))
                )
        );
    }

    /// <summary>Steps of an irrational size scatter the scraps evenly, with no need for chance.</summary>
    private static Motion Flight(int scrap)
    {
        var (heading, vigour, weight) = (scrap * 0.618f % 1, scrap * 0.755f % 1, scrap * 0.57f % 1);
        var (sin, cos) = MathF.SinCos(float.Lerp(-1.7f, 1.7f, heading));
        // Y grows downward, so the minus throws the scraps up, except near the ends of the fan,
        // where 1.7 radians passes the horizontal.
        var reach = new Vector2(1.7f * sin, -cos) * float.Lerp(170, 480, vigour);
        return seconds =>
        {
            // The whole vector is multiplied by the time once more below, so the fall grows with
            // its square: scrap 0, the lightest, sinks 50 in one second and 200 in two.
            var flutter = new Vector2(16 * MathF.Sin(seconds * 5 + scrap), float.Lerp(50, 110, weight) * seconds);
            return new Look(
                reach * (1 - MathF.Exp(-Drag * seconds)) + flutter * seconds,
                Zoom: 0.9f + 0.3f * MathF.Sin(seconds * 11 + scrap),
                Alpha: Maths.Clamp01((Seconds - seconds) / FadeSeconds),
                Angle: (weight - 0.5f) * 900 * seconds + scrap * 40
            );
        };
    }
}
