/*
 * Lies over a button with an opacity worked out from the time since the last Flash, on the
 * unscaled clock, so that the game's speed does not change the fade.
 */
namespace Quarnhold.Game;

/// <summary>A flash of light over a button, for a purchase that went through.</summary>
public sealed class Gleam : Image
{
    private const float Seconds = 0.35f;

    private static readonly Plate Light = new(Colour.Hex(0xB8ECFF, 0.6f), Theme.Mana.WithAlpha(0.45f))
    {
        Rim = 0,
        Shadow = false,
        Trim = Theme.Gold,
    };

    /// <summary>
    /// Infinitely long ago, so progress clamps to 1 and nothing shows before the first flash.
    /// </summary>
    private float flashedAt = float.NegativeInfinity;

    public Gleam()
        : base(Light)
    {
        IgnoresPointer = true;
        this.Covering().Moving(_ => Fading(Maths.Clamp01((Time.UnscaledNow - flashedAt) / Seconds)));
    }

    public void Flash() => flashedAt = Time.UnscaledNow;

    private static Look Fading(float progress) => new(Alpha: 1 - progress);
}
