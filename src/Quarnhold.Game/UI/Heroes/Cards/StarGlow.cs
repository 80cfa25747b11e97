namespace Quarnhold.Game;

/// <summary>The glow that a display model wears for its hero's sixth and seventh stars; none below.</summary>
public sealed class StarGlow : Component
{
    public Colour? Colour { get; set; }

    /// <summary>The card shows a six-star mythic hero in the dark glow that it wears in battle.</summary>
    public static Colour? Of(HeroData hero) =>
        (hero.star, hero.rareness) switch
        {
            (GameManager.SIX_HERO_STAR, HeroData.Legendary) => TroopManager.sixStarColor,
            (GameManager.SIX_HERO_STAR, HeroData.Mythic) => TroopManager.mythSixStarColor,
            (GameManager.SEVEN_HERO_STAR, HeroData.Legendary) => TroopManager.sevenStarColor,
            (GameManager.SEVEN_HERO_STAR, HeroData.Mythic) => TroopManager.mythSevenStarColor,
            _ => null,
        };
}
