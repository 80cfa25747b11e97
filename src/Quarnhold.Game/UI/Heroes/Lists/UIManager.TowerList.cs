namespace Quarnhold.Game;

public partial class UIManager
{
    public TowerListView TowerListPanel { get; } = new();
    public SetTowerDetail TowerDetailPanel { get; } = new();
    public TowerShopView TowerShopPanel { get; } = new();

    /// <summary>Selects a tower slot, lists the owned towers and opens the detail of its holder.</summary>
    public void TowerListPanelOpen(int i)
    {
        VisitSlot(Slots.FirstTower + i);
        Troops.selectedTowerPositionIdx = i;
        InitTowerList();
        isInitTowerList = true;
        TowerListPanel.Show();
        if (Troops.TowerIn(i) is not { } holder)
            return;
        TowerListPanel.Reveal(holder);
        TowerDetailPanelOpen(holder.towerIdx);
    }

    /// <summary>The lists have been filled in this run; the shop keeps its entries, its scroll and its showcase.</summary>
    public bool isInitTowerList;

    public void TowerShopPanelOpen()
    {
        if (isInitTowerList)
            TowerShopPanel.Redraw();
        else
            InitTowerList();
        isInitTowerList = true;
        TowerShopPanel.Show();
    }

    /// <summary>Fills the tower list and the shop from the roster.</summary>
    public void InitTowerList()
    {
        TowerDetailPanelClose();
        TowerListPanel.Fill(Troops.towerDatas, TowerDetailPanelOpen);
        TowerShopPanel.Fill(Troops.towerDatas);
    }

    /// <summary>Shows a change of the towers' owners or places.</summary>
    public void UpdateTowerListPanel()
    {
        TowerListPanel.Redraw();
        TowerShopPanel.Redraw();
    }

    public void TowerDetailPanelOpen(int towerIdx)
    {
        TowerListPanel.Chosen = towerIdx;
        TowerListPanel.Redraw();
        TowerDetailPanel.UpdateDetailPanel(towerIdx);
        TowerDetailPanel.Show();
    }

    public void TowerDetailPanelClose()
    {
        if (!TowerDetailPanel.Active)
            return;
        TowerDetailPanel.Hide();
        Troops.EndTowerPreview();
        DrawSlot(Slots.FirstTower + Troops.selectedTowerPositionIdx);
        ShowPointerIfEmpty(Slots.FirstTower + Troops.selectedTowerPositionIdx);
        TowerListPanel.Chosen = null;
        TowerListPanel.Redraw();
    }
}
