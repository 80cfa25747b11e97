/*
 * Reads a unit's condition afresh on every draw and turns it into looks. Draw first sets the
 * figure's own outline and wash, then adds the aura, spark and dust to the draw list as separate
 * shapes. Nothing is kept between frames but the looked-up components, so each effect's progress
 * comes from the animator or the clock. The node must carry the required components; those fetched
 * with Get may be missing.
 */
namespace Quarnhold.Content;

/// <summary>
/// Shows on a unit's figure what the rules have done to it: tints, the selection outline, a star hero's aura, the
/// spark of a hit and the dust of its fall. It is drawn before the figure, and costs nothing when nothing is drawn.
/// </summary>
public sealed class UnitSkin : Visual
{
    private const float SparkSeconds = 0.2f;
    private const int SparkRays = 3;
    private const int DustPuffs = 6;
    private const float AuraDepth = 2;

    private static readonly Colour Chill = Colour.Hex(0x5CC8FF, 0.62f);
    private static readonly Colour Poison = Colour.Hex(0xA8F01E, 0.58f);
    private static readonly Colour Spare = Colour.Hex(0xFF4050, 0.4f);
    private static readonly Colour Selected = Colour.Hex(0xFFE36B);
    private static readonly Colour Foe = Colour.Hex(0xFF4A58);
    private static readonly Colour SparkColour = Colour.Hex(0xFFE9A0);
    private static readonly Colour Dust = Colour.Hex(0xEADFC4);

    /// <summary>
    /// Found on first use and then kept, so a component exchanged later would go unnoticed.
    /// </summary>
    private UnitVisual Figure => field ??= Node.Require<UnitVisual>();
    private StatController Stat => field ??= Node.Require<StatController>();
    private Animator Animator => field ??= Node.Require<Animator>();

    public override void Draw(DrawList list)
    {
        if (!Figure.Enabled)
            return;
        var hero = Node.Get<HeroInfo>();
        // Written on every draw, even when clear, so a mark vanishes once its cause does. A hero's
        // own outline is tested before an enemy's.
        Figure.Outline =
            hero is { outline: true } ? Selected
            : Node.Get<EnemyHpController>() is { outline: true } ? Foe
            : Colour.Clear;
        // The first match wins: a unit both chilled and poisoned shows only the chill.
        Figure.Wash = Node.Get<StateController>() switch
        {
            { IsChilled: true } => Chill,
            { IsPoisonTinted: true } => Poison,
            { IsSpareTinted: true } => Spare,
            _ => Colour.Clear,
        };

        var feet = Node.DrawMatrix.Translation;
        if (hero?.GlowColor is { } glow)
            DrawAura(list, feet, glow);
        if (Animator.SecondsSinceFlinch < SparkSeconds)
            DrawSpark(list, feet + Vector3.UnitY * Stat.CentreHeight, Animator.SecondsSinceFlinch / SparkSeconds);
        // Dust runs from 25% to 70% of the death animation: at 47.5% its progress is 0.5.
        if (Animator.IsIn(Anim.Die))
            DrawDust(list, feet, Maths.InverseLerp(0.25f, 0.7f, Animator.StateProgress));
    }

    /// <summary>Channels above 1 only say that it shines; a black glow is a shadow.</summary>
    private void DrawAura(DrawList list, Vector3 feet, Colour glow)
    {
        var colour = glow.Shade(1).WithAlpha(0.55f + 0.15f * MathF.Sin(Time.UnscaledNow * 3));
        // Black adds no light, so a black glow has to be blended over the scene to darken it.
        var blend = glow == Colour.Black ? Blend.Translucent : Blend.Additive;
        var (right, up, forward) = list.View;

        // Well behind the figure, which it would otherwise wash out.
        var centre = feet + Vector3.UnitY * Stat.height * 0.7f + forward * AuraDepth;
        list.AddOval(centre, right * Stat.height * 0.75f, up * Stat.height * 0.7f, colour, blend);
        list.AddRing(feet + Vector3.UnitY * 0.15f, 1.8f, 0.7f, colour, blend);
    }

    private void DrawSpark(DrawList list, Vector3 centre, float progress)
    {
        var (right, up, _) = list.View;
        // The moment of the hit, in thirtieths of a second. Rounding absorbs small float errors,
        // so the spark's place and angle hold still while it fades, yet differ from hit to hit.
        float struckAt = MathF.Round((Time.Now - Animator.SecondsSinceFlinch) * 30);
        centre += (right * MathF.Sin(struckAt * 2.4f) + up * MathF.Cos(struckAt * 1.7f)) * (0.15f * Stat.height);
        centre = list.Nearer(centre, Stat.height);
        var colour = SparkColour.WithAlpha(1 - progress * progress);
        for (int ray = 0; ray < SparkRays; ray++)
        {
            // An oval reaches both ways from its centre, so three of them spread over half a turn
            // make six points.
            var (sin, cos) = MathF.SinCos(struckAt + ray * MathF.PI / SparkRays);
            list.AddOval(
                centre,
                (right * cos + up * sin) * (1 + 1.1f * progress),
                (up * cos - right * sin) * 0.24f,
                colour,
                Blend.Additive
            );
        }
        list.AddHalo(centre, 0.6f, Colour.White.WithAlpha(colour.A));
    }

    private void DrawDust(DrawList list, Vector3 feet, float progress)
    {
        // Covers the parts of the death animation before and after the dust.
        if (progress is <= 0 or >= 1)
            return;
        float size = 0.3f * Stat.height;
        for (int puff = 0; puff < DustPuffs; puff++)
        {
            var (sin, cos) = MathF.SinCos(puff * MathF.Tau / DustPuffs);
            // The square root throws the dust out fast and then slows it: a quarter of the way
            // through, half the spread is done.
            var away = new Vector3(sin, 0.45f, cos) * size * (1 + 1.2f * MathF.Sqrt(progress));
            list.AddHalo(
                feet + away,
                size * (0.8f + progress / 2),
                Dust.WithAlpha(0.6f * (1 - progress)),
                Blend.Translucent
            );
        }
    }
}
