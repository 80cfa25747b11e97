using static Quarnhold.Content.Emitters;

namespace Quarnhold.Content;

/// <summary>The heroes of the cards, with the glow of their top stars, and the effects of a summon and a star-up.</summary>
public static class CardEffects
{
    private static readonly Colour Gold = Colour.Hex(0xFFD45C);
    private static readonly Colour Violet = Colour.Hex(0xD88CFF);
    private static readonly Colour Frost = Colour.Hex(0x7DEBFF);

    public static Template StarUp { get; } =
        Effects.Lasting(nameof(StarUp), RisingRings(Gold, 1.6f, 0.25f), Twinkles(Gold, 1.4f, 40, 0.5f));

    /// <summary>The star-up to the top stars: brighter, and violet as well as gold.</summary>
    public static Template StarUpTop { get; } =
        Effects.Lasting(
            "StarUpEff6",
            RisingRings(Violet, 2, 0.2f),
            RisingRings(Gold, 1.4f, 0.3f),
            Twinkles(Violet, 2, 70, 0.6f),
            Sparks(Gold, 18, 9)
        );

    public static Template Combine { get; } =
        Effects.Lasting(nameof(Combine), Flash(Frost, 5), Wave(Frost, 4), Twinkles(Frost, 1.8f, 50, 0.6f));

    public static Template DisplayModel(int hero, Model model) =>
        new(
            $"CardHero{hero}",
            node => node.With(new Animator(), new Rig { Model = model }, new StarGlow(), new StarAura())
        );
}

/// <summary>Draws the glow of a display model's stars behind it and round its feet.</summary>
public sealed class StarAura : Visual
{
    private const float Height = 3.2f;

    private StarGlow Glow => field ??= Node.Require<StarGlow>();

    public override void Draw(DrawList list)
    {
        if (Glow.Colour is not { } glow)
            return;
        var colour = glow.Shade(1).WithAlpha(0.55f + 0.15f * MathF.Sin(Time.UnscaledNow * 3));
        var blend = glow == Colour.Black ? Blend.Translucent : Blend.Additive;
        var feet = Node.DrawMatrix.Translation;
        var (right, up, forward) = list.View;
        list.AddOval(
            feet + Vector3.UnitY * Height * 0.6f + forward * 1.2f,
            right * Height * 0.7f,
            up * Height * 0.7f,
            colour,
            blend
        );
        list.AddRing(feet + Vector3.UnitY * 0.15f, 1.8f, 0.7f, colour, blend);
    }
}
