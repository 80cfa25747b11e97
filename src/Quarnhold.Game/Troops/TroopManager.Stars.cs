namespace Quarnhold.Game;

public partial class TroopManager
{
    // The glow of six- and seven-star legendary and mythic heroes; a channel above 1 shines.
    public static readonly Colour sixStarColor = new(5.01888f, 0, 5.9912877f);
    public static readonly Colour sevenStarColor = new(8, 8, 8);
    public static readonly Colour mythSixStarColor = new(0, 0, 0);
    public static readonly Colour mythSevenStarColor = new(4, 4, 4);

    // Seven-star heroes by rarity, on which the collection bonuses rest.
    public int NumSevenNormal;
    public int NumSevenUnique;
    public int NumSevenLegendary;
    public int NumSevenMythic;

    public void CalSevenStarHeroes()
    {
        NumSevenNormal = Count(HeroData.Normal);
        NumSevenUnique = Count(HeroData.Unique);
        NumSevenLegendary = Count(HeroData.Legendary);
        NumSevenMythic = Count(HeroData.Mythic);

        int Count(int rareness) => heroDatas.Count(hero => hero.star == HeroData.MaxStar && hero.rareness == rareness);
    }
}
