namespace Quarnhold.Tests;

/// <summary>What the tests of the arrangement screen share.</summary>
public abstract class ArrangementTest
{
    protected static GameManager Rules => GameManager.Instance;
    protected static TroopManager Troops => TroopManager.Instance;
    protected static UIManager Ui => UIManager.Instance;

    /// <summary>Opens the screen in a late game with an empty deck and a wallet that counts exactly.</summary>
    protected static Driver Open(Action<GameData>? change = null) =>
        Driver
            .Start(
                Saves.Late(save =>
                {
                    save.mithril = 16_000_000;
                    save.heroDataList.ForEach(hero => (hero.level, hero.placedIdx[0]) = (1, -1));
                    save.towerDatas.ForEach(tower => (tower.level, tower.placedIdx[0]) = (1, -1));
                    change?.Invoke(save);
                })
            )
            .Click("TroopArrangementBtn");

    protected static int Spending(Action action)
    {
        float before = Rules.mithril;
        action();
        return (int)(before - Rules.mithril);
    }

    /// <summary>Whether the slot's pointer has been spawned and floats over it.</summary>
    protected static bool IsPointed(int slot) => Ui.HeroArrangePoints[slot]?.Active == true;

    /// <summary>The records, the standing units, the slot buttons and the pointers all tell the same story.</summary>
    protected static void AssertDeck(params (int Slot, int Holder)[] expected)
    {
        for (int slot = 0; slot < Slots.FirstSoul; slot++)
        {
            int? holder = expected
                .Where(entry => entry.Slot == slot)
                .Select(entry => (int?)entry.Holder)
                .SingleOrDefault();
            bool isHero = slot < Slots.Heroes;
            var unit = isHero ? Troops.heroTroop[slot] : Troops.towerTroop[slot - Slots.FirstTower];
            Assert.Equal(
                holder,
                isHero ? Troops.HeroIn(slot)?.heroIdx : Troops.TowerIn(slot - Slots.FirstTower)?.towerIdx
            );
            Assert.Equal(holder, isHero ? unit?.Require<HeroInfo>().m_heroIdx : unit?.Require<TowerInfo>().m_towerIdx);
            Assert.True(unit is null || unit.InPlay && unit.GetInChildren<UnitVisual>()!.Enabled);
            Assert.Equal(holder is null, Ui.ArrangementPanel.Slot[slot].EmptyMark.Active);
            Assert.Equal(holder is null, IsPointed(slot));
        }
        Assert.Null(Troops.TempHeroTroop);
        Assert.Null(Troops.TempTowerTroop);
    }
}
