namespace Quarnhold.Tests;

/// <summary>A game with every kind of unit in the field, every building, and points and gems to spend.</summary>
public abstract class ProgressionTest
{
    protected const int Eyes = 43;
    protected const int Knight = 7;

    protected static UIManager Ui => UIManager.Instance;
    protected static GameManager Rules => GameManager.Instance;
    protected static TroopManager Troops => TroopManager.Instance;
    protected static CastleManager Castle => CastleManager.Instance;

    protected static GameData Save(Action<GameData>? change = null) =>
        Saves.Early(save =>
        {
            (save.day2, save.userLevel, save.gem) = (2, 1000, 10_000);
            save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = 300;
            save.isGetSoul1 = save.isGetSoul2 = save.isGetSoul4 = true;
            (save.towerDatas[0].isHave, save.towerDatas[0].placedIdx[0]) = (true, 0);
            Saves.Place(save, Eyes, Knight);
            Saves.BuildTown(save);
            change?.Invoke(save);
        });

    /// <summary>The first unit of the army with that tag.</summary>
    protected static StatController Unit(string tag) =>
        new[] { Troops.CastleTroopContainer, Troops.TroopContainer, Troops.TowerContainer, Troops.HeroContainer }
            .SelectMany(group => group.Children)
            .First(unit => unit.Tag == tag && unit.Get<SoulBase>() is null)
            .Require<StatController>();

    /// <summary>Opens the stat panel if need be, turns to the stat's page and selects it.</summary>
    protected static Driver Select(Driver game, Stat stat)
    {
        if (!Ui.UserStatPanel.Active)
            game.Click(Ui.UserStatUpgradeObj);
        int page = StatPage.All.Index().Single(page => page.Item.Stats.Contains(stat)).Index;
        return game.Click(Ui.UserStatPanel.PageTabs.Tab[page]).Click(Ui.UserStatPanel.Cards[(int)stat]);
    }

    /// <summary>Walks to the town, or out of the open building, and taps a building.</summary>
    protected static CampView Visit(Driver game, int building)
    {
        var open = ResearchTable.Camps.Keys.Select(Ui.CampPanel).FirstOrDefault(panel => panel.Active);
        game.Click(open is null ? Ui.GoTownBtn : open.Close).Wait(2);
        game.Tap(building).Wait(0.5f);
        return Ui.CampPanel(building);
    }
}
