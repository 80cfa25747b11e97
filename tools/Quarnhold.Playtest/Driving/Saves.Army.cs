namespace Quarnhold.Playtest;

public static partial class Saves
{
    /// <summary>Fills a castle deck with the rarest heroes of each kind and three attacking towers.</summary>
    public static void FillDeck(GameData save, int deck = 0)
    {
        var heroes = save
            .heroDataList.OrderByDescending(hero => hero.rareness)
            .ToLookup(hero => hero.heroType == HeroData.Melee);
        foreach (
            var (slot, hero) in heroes[false].Take(Slots.WallHeroes).Concat(heroes[true]).Take(Slots.Heroes).Index()
        )
            (hero.isHave, hero.placedIdx[deck]) = (true, slot);
        foreach (var (slot, tower) in save.towerDatas.Take(Slots.Towers).Index())
            (tower.isHave, tower.placedIdx[deck]) = (true, slot);
    }
}
