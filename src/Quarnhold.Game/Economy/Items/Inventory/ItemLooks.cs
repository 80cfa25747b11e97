namespace Quarnhold.Game;

/// <summary>The looks of the five rarenesses of items: cards, frames and the glow of the best.</summary>
public static class ItemLooks
{
    private static readonly uint[] Colours = [0xB4BED0, 0x4FA8FF, 0xD256FF, 0xF5455C, 0xFF9A1E];

    /// <summary>0 normal, 1 unique, 2 legendary, 3 mythic, 4 relic.</summary>
    public static Colour Rarity(int rareness) => Colour.Hex(Colours[Math.Clamp(rareness, 0, Colours.Length - 1)]);

    public static Plate Card(int rareness) =>
        new(Rarity(rareness).Shade(0.62f), Rarity(rareness).Shade(0.28f))
        {
            Trim = Rarity(rareness),
            Rim = 3,
            Radius = 18,
            Glossy = rareness >= 3,
        };

    /// <summary>The small round button of a rareness in the filters.</summary>
    public static Plate Gem(int rareness) =>
        new(Rarity(rareness), Rarity(rareness).Shade(0.5f)) { Radius = Plate.Round, Lip = 5 };
}
