namespace Quarnhold.Game;

public partial class UIManager
{
    public ArrangementView ArrangementPanel { get; } = new();
    public SetUnitDetailPanel UnitDetailPanel { get; } = new();
    public LineUp LineUpPanel { get; } = new();

    /// <summary>Opens the screen with no slot chosen.</summary>
    public void TroopArrangementPanelOpen()
    {
        EnterArrangement();
        UnitDetailPanel.Open();
    }

    /// <summary>The slot views' near plane: the glide to a hero's stand passes nothing closer.</summary>
    public const float SlotViewNear = 10;

    /// <summary>
    /// The main camera's own near plane, to which closing the screen returns. Nearer than this, the depth left for a
    /// 600-unit view would make the far walls and the ground flicker through each other.
    /// </summary>
    public const float SceneNear = 1;

    /// <summary>Opens the screen on a hero slot.</summary>
    public void TroopArrangementPanelDirectOpen(int i) => OpenOnSlot(i);

    public void TowerArrangementPanelDirectOpen(int posIdx) => OpenOnSlot(Slots.FirstTower + posIdx);

    public void SoulUpgradeDirectOpen(int i) => OpenOnSlot(Slots.FirstSoul + i);

    public void TroopArrangementPanelClose()
    {
        LeaveSlot();
        ArrangementPanel.Hide();
        CanvasDefaultUIAnim.Arrange = false;
        MainCamera.Near = SceneNear;
        GlideToCastle(CastleCameraLevel);
        ShowPointerIfEmpty(Troops.HeroPositionNum);
        ShowPointerIfEmpty(Slots.FirstTower + Troops.selectedTowerPositionIdx);
    }

    public void MoveToArrangeCam(int i) => GlideToArrangeView(SlotSites.ElementAtOrDefault(i)?.Current.ViewPoint);

    private void SetUpArrangement()
    {
        CanvasMain.With(
            UnitDetailPanel,
            HeroListPanel,
            TowerListPanel,
            HeroDetailPanel,
            TowerDetailPanel,
            SoulDetailPanel
        );
        CanvasMain.With(ArrangementPanel, LineUpPanel, TowerShopPanel);
        TowerShopPanel.Close.OnClick(TowerShopPanel.Hide);
        TroopArrangementBtn.OnClick(TroopArrangementPanelOpen);
        ArrangementPanel.Close.OnClick(TroopArrangementPanelClose);
        ArrangementPanel.ResetBtn.OnClick(ResetPlacement.AskReset);
        LineUpBtn.OnClick(LineUpPanel.Open);
        HeroDetailPanel.Close.OnClick(HeroDetailPanelClose);
        TowerDetailPanel.Close.OnClick(TowerDetailPanelClose);
        SoulDetailPanel.Close.OnClick(SoulDetailPanelClose);

        foreach (var (slot, site) in SlotSites.Index())
        {
            ArrangementPanel.Slot[slot].Clicked += Pick;
            foreach (var stand in site.Stands)
                stand.Marker.Selected += Pick;

            void Pick()
            {
                if (OpenOnSlot(slot))
                    Sound.SHeroPosion();
            }
        }
    }

    /// <summary>
    /// False in the town, in a battle and while the army is away beyond the portal, where the deck stays as it is: the
    /// castle's markers can be tapped under that battlefield, and a reset from there would rebuild the castle screen
    /// around an army that still waits for the fight button.
    /// </summary>
    private bool OpenOnSlot(int slot)
    {
        if (Game is { isTownMode: true } or { isGaming: true } || IsAway)
            return false;

        EnterArrangement();
        if (slot < Slots.FirstTower)
            MainCamera.Near = SlotViewNear;
        if (slot >= Slots.FirstSoul)
            SoulDetailPanelOpen(slot - Slots.FirstSoul);
        else if (slot >= Slots.FirstTower)
            TowerListPanelOpen(slot - Slots.FirstTower);
        else
            HeroListPanelOpen(slot, Slots.IsFieldHero(slot) ? HeroFilter.Tankers : HeroFilter.CastleHeroes);
        return true;
    }

    private void EnterArrangement()
    {
        ArrangementPanel.Show();
        CanvasDefaultUIAnim.Arrange = true;
        Game.ExCalCombatPowFTroop();
    }

    private void VisitSlot(int slot)
    {
        LeaveSlot();
        ArrangementPanel.Select(slot);
        MoveToArrangeCam(slot);
    }

    /// <summary>Closes all that belongs to the chosen slot, so that no preview is left standing on it.</summary>
    private void LeaveSlot()
    {
        HeroDetailPanelClose();
        TowerDetailPanelClose();
        foreach (var panel in new Widget[] { SoulDetailPanel, UnitDetailPanel, HeroListPanel, TowerListPanel })
            panel.Hide();
        ArrangementPanel.Select(null);
    }
}
