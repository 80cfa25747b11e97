/*
 * Visits the town in a row of separate games, each started from a save made for its scene and
 * ended when the method that started it returns. The helpers cover the empty town, the towns of
 * level 1 and 3 with their panels, the mine and vault at work, and the return after hours away.
 * Walk itself adds the town of level 2, the stages of an upgrade and a sheet of building models,
 * but only for a visitor who takes pictures.
 */
namespace Quarnhold.Playtest;

/// <summary>
/// The town empty, half built and complete, a purchase, every building's panel, and the offline reward.
/// </summary>
public sealed class TownTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        SeeEmptyTown(visitor);
        SeeBuiltTown(visitor, level: 1);
        SeeBuiltTown(visitor, level: 3);
        SeeTopLevels(visitor);
        SeeOfflineReward(visitor);
        if (!visitor.TakesPictures)
            return;

        using var game = visitor.Start(Saves.Late(save => Saves.BuildTown(save, level: 2)));
        visitor.See(game.Click("GoTownBtn"), "town-level-2", settleSeconds: 4);
        game.Tap(BuildingData.CavalryCamp).Wait(1.6f).Click("Upgrade");
        // Each stop lets another half second pass, so the three show the upgrade at about 0.5, 1
        // and 1.5 seconds after the click.
        foreach (int stage in Enumerable.Range(1, 3))
            visitor.See(game, $"town-upgrade-{stage}", settleSeconds: 0.5f);
        // Index pairs each model with its position from 0, so the label adds 1 and a building's
        // first model is labelled 1.
        visitor.Sheet(
            "town-buildings",
            from building in GameManager.Instance.Buildings
            from level in TownPlan.ModelsOf(building.m_buildingIdx).Index()
            select (
                $"{building.m_buildingname} {level.Index + 1}",
                Portrait.Of(level.Item, new(20, 24, UnitMachine.Idle))
            ),
            cell: 300
        );
    }

    private static void SeeEmptyTown(Visitor visitor)
    {
        using var game = visitor.Start(Saves.Early(save => save.mithril = 80_000));
        var ui = UIManager.Instance;
        GameManager.Instance.MarkBuilding(BuildingData.SpearmenCamp);
        visitor.See(game.Click("GoTownBtn"), "town-empty", settleSeconds: 3);
        visitor.See(game.Click(ui.BuildingSigns[BuildingData.MageTower].Board), "town-purchase-locked");
        // The locked purchase is cancelled first, as the same panel then serves the mine.
        game.Click(ui.PurchaseBuildingPanel.Cancel).Click(ui.BuildingSigns[BuildingData.Mine].Board);
        visitor.See(game, "town-purchase");
        // The short wait catches the building work under way. The mine is tapped only 6.85 seconds
        // after the purchase: 1.25 here, then 1, the default 0.6 and 4.
        visitor.See(game.Click(ui.PurchaseBuildingPanel.Buy), "town-construction", settleSeconds: 1.25f);
        visitor.See(game.Wait(1).ClickAt(ui.PortalMage.ToWorld(new(0, 2, 0))), "town-portal-mage");
        visitor.See(game.Wait(4).Tap(BuildingData.Mine), "town-mine-without-vault", settleSeconds: 1.6f);
    }

    /// <summary>
    /// Runs once for each level asked for, so the level is part of every stop's name; without it
    /// the second run would repeat the names of the first.
    /// </summary>
    private static void SeeBuiltTown(Visitor visitor, int level)
    {
        using var game = visitor.Start(Saves.Late(save => Saves.BuildTown(save, level)));
        var ui = UIManager.Instance;
        visitor.See(game.Click("GoTownBtn"), $"town-level-{level}", settleSeconds: 4);
        foreach (var building in GameManager.Instance.Buildings.Where(building => building.m_maxLevel > 1))
        {
            visitor.See(
                game.Tap(building.m_buildingIdx),
                $"town-panel-{building.m_buildingIdx}-level-{level}",
                settleSeconds: 1.6f
            );
            // The panel is closed and given time to leave before the next building is tapped, and
            // before the pointer is moved at the end.
            game.Click("Close").Wait(1.6f);
        }
        // The pointer is only moved over the vault, not pressed, so this shows the town's answer
        // to pointing.
        visitor.See(
            game.Move(game.PixelOf(GameManager.Instance.Buildings[BuildingData.Vault].Node.Position)),
            $"town-pointed-at-{level}"
        );
    }

    private static void SeeTopLevels(Visitor visitor)
    {
        using var game = visitor.Start(
            Saves.Late(save =>
            {
                // Comes before the assignments below, so that their values stand whatever it
                // writes to the save.
                Saves.BuildTown(save);
                (save.NumMiner, save.NumGemMiner, save.MinerLevel, save.isAutoHarvestPurchased) = (10, 15, 30, true);
                (save.REMAIN_COUNTER_TIME_MITHRIL, save.REMAIN_COUNTER_TIME_GEM) = (4, 4);
            })
        );
        visitor.See(game.Click("GoTownBtn").Wait(1).Tap(BuildingData.Mine), "town-mine-paying", settleSeconds: 2);
        game.Click("Close").Wait(1.6f).Tap(BuildingData.Vault).Click("Harvest");
        visitor.See(game, "town-vault-auto-harvest", settleSeconds: 20);
        visitor.See(game.Click("Close").Wait(1.6f).Tap(BuildingData.TowerShop), "town-tower-shop");
    }

    private static void SeeOfflineReward(Visitor visitor)
    {
        using var before = visitor.Start(
            Saves.Late(save =>
            {
                Saves.BuildTown(save);
                (save.NumGemMiner, save.StorageLevel) = (2, 12);
            })
        );
        // Restarts from the first game, which must therefore still be alive; the two are disposed
        // in reverse order, the restarted one first.
        using var game = before.Restart(away: TimeSpan.FromHours(3));
        visitor.See(game, "town-offline-reward");
    }
}
