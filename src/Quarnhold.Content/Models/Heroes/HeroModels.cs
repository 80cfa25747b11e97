/*
 * Joins the hero lists of the ranks, scales each figure by its rank and builds the models in index
 * order, so that a hero's index is also its array position.
 */
namespace Quarnhold.Content;

/// <summary>The eighty heroes. Rarer ones stand taller, and the mythic ones stand in a ring of light.</summary>
public static partial class HeroModels
{
    private static readonly Paint Ginger = 0xD9622B;
    private static readonly Paint Blond = 0xF3D06A;
    private static readonly Paint Chestnut = 0x6B4226;
    private static readonly Paint Raven = 0x2E2A3A;
    private static readonly Paint Silver = 0xDDE0E8;

    /// <summary>
    /// Must stay below the paints, since static fields are set in text order and the lists read
    /// them. Indices must run from 0 without gaps or repeats.
    /// </summary>
    private static readonly Model[] Models =
    [
        .. NormalHeroes()
            .Concat(UniqueHeroes())
            .Concat(LegendaryHeroes())
            .Concat(MythicHeroes())
            .OrderBy(hero => hero.Index)
            .Select(hero => hero.Figure.ToModel()),
    ];

    public static IReadOnlyList<Model> All => Models;

    public static Model Of(int heroIdx) => Models[heroIdx];

    private static Entry Normal(int index, Figure figure) => Sized(index, figure, 1.08f);

    private static Entry Unique(int index, Figure figure) => Sized(index, figure, 1.15f);

    private static Entry Legendary(int index, Figure figure) => Sized(index, figure, 1.22f);

    /// <summary>
    /// Adds the aura to the figure's own Orbit, so circling shapes are kept.
    /// </summary>
    private static Entry Mythic(int index, Paint light, Figure figure) =>
        Sized(index, figure with { Orbit = figure.Orbit + Aura(light) }, 1.3f);

    private static Entry Sized(int index, Figure figure, float size) =>
        new(index, figure with { Size = figure.Size * size });

    private sealed record Entry(int Index, Figure Figure);
}
