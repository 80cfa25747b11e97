/*
 * Shows one owned tower's level, upgrade price, description and combat figures, with buttons to
 * upgrade it, place or release it and switch its target priority. UpdateDetailPanel stores the
 * tower's index, and the button handlers and text callbacks read that index when they run, so one
 * set of widgets serves whichever tower was filled last. An upgrade goes through TroopManager and
 * then refills the panel.
 */
namespace Quarnhold.Game;

/// <summary>One owned tower, previewed on the selected slot. Its buttons always act on the tower shown.</summary>
public sealed class SetTowerDetail : DetailPanel
{
    /// <summary>
    /// Index into Troops.towerDatas; it is 0 until the first fill.
    /// </summary>
    private int idx;

    public SetTowerDetail()
        : base(Anchor.TopRight)
    {
        ArrangeBtn = ArrangeButton(
            () => TroopManager.SlotOf(Tower) == Troops.selectedTowerPositionIdx,
            Arrange,
            () => Troops.UnarrangeTower()
        );
        UpgradeBtn.Clicked += Upgrade;
        PriorityBtn = Theme
            .Button(() => Tower.mode == TowerData.BossesFirst ? Lang.Get.Boss : Lang.Get.Default)
            .Sized(240, 72);
        PriorityBtn.OnClick(() => Troops.ToggleTowerMode(idx));
        AttackStat = new StatRow(Icons.Sword, () => Lang.Get.TowerStatName(idx)[0]);
        AttackSpeedStat = new StatRow(Icons.AttackSpeed, () => Lang.Get.TowerStatName(idx)[1]);
        TowerDescription = Theme.Body(() => Lang.Get.TowerDescription(idx, Tower.level)).Fill();

        var priority = new StatRow(Icons.Range, () => Lang.Get.TargetPriority).With(PriorityBtn);
        Combat = Theme.Well(new Column(10, AttackStat, AttackSpeedStat, priority).FillWidth()).FillWidth();
        Compose([Level], [Theme.Well(TowerDescription).Sized(null, 170).FillWidth(), Combat], [ArrangeBtn]);
    }

    public Label TowerDescription { get; }

    /// <summary>The stats and the target priority, which only attacking towers have.</summary>
    public Image Combat { get; }
    public StatRow AttackStat { get; }
    public StatRow AttackSpeedStat { get; }
    public CaptionButton PriorityBtn { get; }
    public CaptionButton ArrangeBtn { get; }

    private static TroopManager Troops => TroopManager.Instance;
    private TowerData Tower => Troops.towerDatas[idx];

    public void UpdateDetailPanel(int i)
    {
        // Must come first: Tower is looked up through idx, so the portrait and level below would
        // otherwise be the previous tower's.
        idx = i;
        ArrangeIsHeard = true;
        var kind = TowerKind.Of(i);
        Present(Portraits.Of(Tower), Portraits.TowerFrame, () => Lang.Get.TowerName(i));
        bool isCapped = Tower.level >= kind.MaxLevel;
        Level.Text = isCapped ? "Lv. Max" : $"Lv. {Tower.level}";
        // ShowPrice also brings back the icon that ShowMaxPrice hides, which matters when an
        // uncapped tower follows a capped one.
        if (isCapped)
            ShowMaxPrice();
        else
            ShowPrice(UpgradeBtn, Troops.TowerUpgradeCost(i));

        // The figures are read from the unit that SetTowerInPlace returns, not from TowerData.
        var stats = Troops.SetTowerInPlace(i).Require<StatController>();
        Combat.SetActive(kind.Attacks);
        AttackStat.Value.Text = $"{stats.finalDamage:G7}";
        AttackSpeedStat.Value.Text = $"{stats.finalAttackSpeed:F3}";
    }

    private void Arrange(bool heard)
    {
        Troops.UpdateTowerPlacement(idx);
        if (heard)
            SoundManager.Instance.SetTowerSound();
    }

    private void Upgrade()
    {
        // At the cap the panel already reads "Max"; the press leaves it, its preview and its Arrange sound alone.
        if (Tower.level >= TowerKind.Of(idx).MaxLevel)
            return;
        Troops.UpgradeTowerLevel(idx);
        // The refill also sets ArrangeIsHeard again, so the next Arrange press that places the
        // tower sounds.
        UpdateDetailPanel(idx);
    }
}
