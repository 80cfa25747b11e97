namespace Quarnhold.Game;

/// <summary>The pictures of the roster, and the frames of those who have no rarity.</summary>
public static class Portraits
{
    public static Plate TowerFrame { get; } = Frame(0x58C9B4);
    public static Plate SoulFrame { get; } = Frame(0xB184FF);

    public static Sprite Of(HeroData hero) => $"hero/{hero.heroIdx}";

    public static Sprite Of(TowerData tower) => $"tower/{tower.towerIdx}";

    public static Sprite Of(Soul soul) => $"{(soul.IsSuper ? "supersoul" : "soul")}/{soul.Index}";

    private static Plate Frame(uint rgb)
    {
        var colour = Colour.Hex(rgb);
        return Plates.Card(0) with { Top = colour.Shade(0.85f), Bottom = colour.Shade(0.38f), Trim = colour };
    }
}
