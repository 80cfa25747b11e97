namespace Quarnhold.Playtest;

/// <summary>Prepared saved games for tests, tours and benches.</summary>
public static class Saves
{
    /// <summary>A new game with the tutorial behind it, and the lessons that are told once.</summary>
    public static GameData Early(Action<GameData>? change = null)
    {
        var save = new GameData { TutorialStep = TutorialSteps.Closed };
        Taught(save);
        change?.Invoke(save);
        return save;
    }

    /// <summary>Marks every lesson that is told once as told.</summary>
    public static void Taught(GameData save, bool taught = true)
    {
        save.firstBoxPanelOpen = taught;
        (save.firstGetHeroCard, save.firstGameOver) = (taught ? 2 : 0, taught ? 1 : 0);
        save.isPotionTutoShow = save.isFormationTutoShow = save.isCombineMythicTutoShow = taught ? 1 : 0;
        save.isDungeonTutoShow = save.isTdTutoShow = taught ? 2 : 0;
    }

    /// <summary>A rich game far along: a great castle, a full army, every hero, tower and soul owned.</summary>
    public static GameData Late(Action<GameData>? change = null) =>
        Early(save =>
        {
            (save.day2, save.mithril, save.gem) = (400, 5e8f, 90_000);
            PastFirstDay(save);
            // Old enough to have been told of the commander's stats.
            save.userLevel = UIManager.FirstLevelWithStats;
            save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = 1200;
            save.isGetSoul1 = save.isGetSoul2 = save.isGetSoul3 = save.isGetSoul4 = true;
            foreach (var hero in save.heroDataList)
                (hero.isHave, hero.level, hero.star) = (true, 300, 1 + hero.heroIdx % 7);
            foreach (var tower in save.towerDatas)
                (tower.isHave, tower.level) = (true, Math.Min(50, TowerKind.Of(tower.towerIdx).MaxLevel));
            change?.Invoke(save);
        });

    /// <summary>A late game with something to press everywhere: a full deck, a town, stones and stat points.</summary>
    public static GameData Rich() =>
        Late(save =>
        {
            FillDeck(save);
            TownDefence.PlaceInTown(save, heroes: ModeDeck.TownEntries);
            BuildTown(save, level: 1);
            (save.userLevel, save.userStatPoints) = (300, 299);
            (save.NumSoulStone, save.NumImplingStone) = ([100, 100, 100], 100);
        });

    /// <summary>A plain player's game on that day: castle and troops at the given level, or at the day's.</summary>
    public static GameData OnDay(int day, int? level = null) =>
        Early(save =>
        {
            save.day2 = day;
            save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = level ?? day;
            PastFirstDay(save);
        });

    /// <summary>A game played for days is past the day that a new game's events rest from its first start.</summary>
    public static void PastFirstDay(GameData save) =>
        (save.REMAIN_COUNTER_TIME_MITHRIL_RAID, save.REMAIN_COUNTER_TIME_GEM_RAID) = (0, 0);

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

    /// <summary>Puts heroes in the first deck, each in the next free slot of its kind.</summary>
    public static void Place(GameData save, params IEnumerable<int> heroes)
    {
        var (wall, front) = (0, Slots.WallHeroes);
        foreach (var hero in heroes.Select(index => save.heroDataList[index]))
            (hero.isHave, hero.placedIdx[0]) = (true, hero.heroType == HeroData.Melee ? front++ : wall++);
    }

    /// <summary>Owns every building at that level, or at its top level if that is lower.</summary>
    public static void BuildTown(GameData save, int level = 3)
    {
        foreach (var building in save.buildingDataList)
            (building.isHave, building.level) = (true, Math.Min(level, TownPlan.ModelsOf(building.buildingIdx).Count));
        save.MinerLevel = save.StorageLevel = 1;

        // Saved this very moment, so that the vault has nothing to offer.
        save.LastExitTime = (int)new Setup().Date.ToUnixTimeSeconds();
    }
}
