namespace Quarnhold.Playtest;

public static partial class Saves
{
    /// <summary>Puts heroes in the first deck, each in the next free slot of its kind.</summary>
    public static void Place(GameData save, params IEnumerable<int> heroes)
    {
        var (wall, front) = (0, Slots.WallHeroes);
        foreach (var hero in heroes.Select(index => save.heroDataList[index]))
            (hero.isHave, hero.placedIdx[0]) = (true, hero.heroType == HeroData.Melee ? front++ : wall++);
    }
}
