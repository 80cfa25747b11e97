namespace Quarnhold.Game;

public partial class TroopManager
{
    public static int SlotOf(TowerData tower) => tower.placedIdx[Game.currentDeck];

    /// <summary>The tower that the current deck puts in a tower slot.</summary>
    public TowerData? TowerIn(int slot) => towerDatas.Find(tower => SlotOf(tower) == slot);

    /// <summary>Spawns the current deck's towers.</summary>
    public void InitTowers()
    {
        for (int slot = 0; slot < Slots.Towers; slot++)
            Ui.DrawSlot(Slots.FirstTower + slot);
        towerDatas.ForEach(SetTower);
    }

    public void ResetTowers()
    {
        DismissAll(towerTroop);
        InitTowers();
    }

    /// <summary>Spawns a tower in its slot of the current deck, if it has one.</summary>
    public void SetTower(TowerData towerData)
    {
        int slot = SlotOf(towerData);
        if (slot is < 0 or >= Slots.Towers)
            return;

        Dismiss(ref towerTroop[slot]);
        var unit = towerTroop[slot] = Pool.Spawn(
            AllTowerList[towerData.towerIdx],
            positionData.Towers[slot],
            parent: TowerContainer
        );
        unit.GetInChildren<UnitVisual>()?.Enabled = true;
        Describe(unit, towerData);
        Ui.DrawSlot(Slots.FirstTower + slot);
        Ui.SettlePointer(Slots.FirstTower + slot);
    }

    /// <summary>Pays a tower's mithril price or, if it has none, its gem price.</summary>
    public void BuyTower(int towerIdx)
    {
        var tower = towerDatas[towerIdx];
        bool costsMithril = tower.mithrilPrice != 0;
        if (
            TowerKind.Of(towerIdx).IsForSale
            && !(costsMithril ? Game.UseMithril(tower.mithrilPrice) : Game.UseGem(tower.gemPrice))
        )
        {
            Ui.PopOkPanel("", costsMithril ? Lang.Get.NotEnoughMithrilForTower : Lang.Get.NotEnoughGemForTower);
            return;
        }
        tower.isHave = true;
        Ui.UpdateTowerListPanel();
    }

    public void ToggleTowerMode(int towerIdx)
    {
        var tower = towerDatas[towerIdx];
        tower.mode = Flipped(tower.mode);
        if (UnitOf(tower) is { } unit)
            unit.Require<TowerInfo>().m_mode = tower.mode;
    }

    private Node? UnitOf(TowerData tower) => towerTroop.ElementAtOrDefault(SlotOf(tower));

    /// <summary>Hands a tower's record to its unit, whose stats and bonus then follow the level.</summary>
    private static void Describe(Node unit, TowerData tower)
    {
        var info = unit.Require<TowerInfo>();
        info.m_towerIdx = tower.towerIdx;
        info.m_towerName = Lang.Get.TowerName(tower.towerIdx);
        info.m_isHave = tower.isHave;
        info.m_level = tower.level;
        info.m_placedIdx = tower.placedIdx;
        info.m_mode = tower.mode;

        var stats = unit.Require<StatController>();
        stats.level = tower.level;
        stats.statControllerUpdate();
    }
}
