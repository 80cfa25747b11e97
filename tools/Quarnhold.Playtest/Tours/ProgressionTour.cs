/*
 * Shows the commander's stats and then the town's research in one late game, whose save
 * PartlyLearned has given a mix of learned levels. The stat pages come first and are closed before
 * the game goes to town, where each camp is clicked in the scene itself and its panel closed again
 * before the next.
 */
namespace Quarnhold.Playtest;

/// <summary>The commander's stat pages and the research of every camp.</summary>
public sealed class ProgressionTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(Saves.Late(PartlyLearned));
        var ui = UIManager.Instance;
        var panel = ui.UserStatPanel;
        visitor.See(game.Click(ui.UserStatUpgradeObj), "stats-opened");
        // The place in Shown is also the page index, so Stat.TankerHpUp must be on page 0 and
        // Stat.WeakenSmUp on page 4.
        foreach (var (page, stat) in Shown.Index())
            visitor.See(game.Click(panel.PageTabs.Tab[page]).Click(StatCard.NameOf(stat)), $"stats-page-{page}");
        visitor.See(game.Click("MaxStatUpgradeBtn"), "stats-too-few-points");
        visitor.See(game.Wait(2).Click("ResetUserStatBtn"), "stats-reset");
        game.Click("Cancel").Click(panel.Close).Click("GoTownBtn");

        foreach (int building in ResearchTable.Camps.Keys)
        {
            // Aims three units above the building's node, not at its foot.
            game.Wait(2).ClickAt(GameManager.Instance.Buildings[building].Node.Position + Vector3.UnitY * 3);
            visitor.See(game, $"research-{building}", settleSeconds: 2);
            game.Click(ui.CampPanel(building).Close);
        }
    }

    private static Stat[] Shown =>
        [Stat.TankerHpUp, Stat.MaxManaUp, Stat.FrontUpSaveUp, Stat.GolemSoulUp, Stat.WeakenSmUp];

    private static void PartlyLearned(GameData save)
    {
        save.userLevel = 360;
        (save.ArcherAtkDmgLv, save.ArcherAtkSpeedLv, save.MageAtkDmgLv, save.TankerHpLv) = (50, 12, 8, 35);
        (save.HeroHpLv, save.MaxCastleHpLv, save.MaxManaLv, save.GoldEarnLv) = (60, 45, 50, 20);
        (save.FrontUpSaveLv, save.GolemSoulLv, save.SlowEnemyLv, save.BossDamageUpLv) = (7, 18, 21, 9);
        (save.TarcherAtkDmgUpLv, save.TarcherAtkRangeUpLv, save.typeArrow) = (21, 14, 1);
        (save.TspearDefenseUpLv, save.TmageAtkSpeedUpLv, save.purchaseMpLv, save.purchaseRegenMpLv) = (6, 3, 16, 14);
        // The two camp levels are set after BuildTown, so they hold whatever it has put there.
        Saves.BuildTown(save);
        save.buildingDataList[BuildingData.SpearmenCamp].level = 1;
        save.buildingDataList[BuildingData.CavalryCamp].level = 2;
    }
}
