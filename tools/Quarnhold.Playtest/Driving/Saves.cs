namespace Quarnhold.Playtest;

/// <summary>Prepared saved games for tests, tours and benches.</summary>
public static partial class Saves
{
    /// <summary>A new game with the tutorial behind it.</summary>
    public static GameData Early(Action<GameData>? change = null)
    {
        var save = new GameData { TutorialStep = TutorialSteps.Closed };
        change?.Invoke(save);
        return save;
    }

    /// <summary>A rich game far along: a great castle, a full army, every hero, tower and soul owned.</summary>
    public static GameData Late(Action<GameData>? change = null) =>
        Early(save =>
        {
            (save.day2, save.mithril, save.gem) = (400, 5e8f, 90_000);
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
            BuildTown(save, level: 1);
            (save.userLevel, save.userStatPoints) = (300, 299);
            (save.NumSoulStone, save.NumImplingStone) = ([100, 100, 100], 100);
        });
}
