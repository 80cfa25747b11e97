namespace Quarnhold.Game;

/// <summary>The ways in which widgets arrive and draw the eye; hand one to <c>Moving</c> or <c>Play</c>.</summary>
public static class Motions
{
    private const float EntranceSeconds = 0.2f;
    private const float SpringSeconds = 0.35f;

    public static Look FadeIn(float seconds) => new(Alpha: Opacity(seconds));

    public static Look PopIn(float seconds) =>
        new(Zoom: float.Lerp(0.88f, 1, Arrived(seconds)), Alpha: Opacity(seconds));

    public static Look Pulse(float seconds) => new(Zoom: 1 + 0.07f * MathF.Sin(seconds * 6));

    /// <summary>A slow breathing of the light, for a glow around a rare thing.</summary>
    public static Look Glow(float seconds) => new(Alpha: 0.6f + 0.4f * MathF.Sin(seconds * 3));

    /// <summary>A pointer's nudging toward what is below it.</summary>
    public static Look Bob(float seconds) => new(new Vector2(0, -22 * MathF.Abs(MathF.Sin(seconds * 5))));

    /// <summary>A single swell, for a number that has just grown.</summary>
    public static Look Bump(float seconds) =>
        new(Zoom: 1 + 0.07f * MathF.Sin(MathF.PI * MathF.Min(1, seconds / 0.25f)));

    /// <summary>A short refusal.</summary>
    public static Look Shake(float seconds) =>
        new(new Vector2(14 * MathF.Sin(seconds * 55) * MathF.Max(0, 1 - seconds / 0.45f), 0));

    /// <summary>
    /// A pronounced swell that settles, for a level that has just been bought. It does not play again.
    /// </summary>
    public static Motion Leap()
    {
        float start = Time.UnscaledNow;
        return _ => new Look(Zoom: float.Lerp(1.5f, 1, Eased.Out((Time.UnscaledNow - start) / SpringSeconds)));
    }

    /// <summary>Waits unseen, then springs up past its size and settles.</summary>
    public static Motion SpringIn(float delay) =>
        seconds =>
        {
            float left = 1 - Maths.Clamp01((seconds - delay) / SpringSeconds);
            return new Look(Zoom: 1 + left * left * (2.2f - 2.9f * left), Alpha: Maths.Clamp01(4 * (1 - left)));
        };

    public static Motion SlideIn(float fromX, float fromY) =>
        seconds => new Look(new Vector2(fromX, fromY) * (1 - Arrived(seconds)), Alpha: Opacity(seconds));

    private static float Arrived(float seconds) => Eased.Out(seconds / EntranceSeconds);

    /// <summary>Never quite 0, so that a panel takes the clicks from its first frame on.</summary>
    private static float Opacity(float seconds) => float.Lerp(0.1f, 1, Arrived(seconds));
}
