namespace Quarnhold.Game;

/// <summary>The looks of the five rarenesses of items: cards, frames and the glow of the best.</summary>
public static class ItemLooks
{
    /// <summary>0 normal, 1 unique, 2 legendary, 3 mythic, 4 relic, in the reward manager's colours.</summary>
    public static Colour Rarity(int rareness) => RewardManager.RarenessColour(rareness);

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
