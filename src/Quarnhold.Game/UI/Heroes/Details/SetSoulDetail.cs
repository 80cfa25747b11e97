namespace Quarnhold.Game;

/// <summary>One owned soul: its stats, its level-up and the fusion into its super form.</summary>
public sealed class SetSoulDetail : DetailPanel
{
    /// <summary>The same before and after a fusion, so that no button moves under a second click.</summary>
    private const float FusionHeight = 260;

    private Soul soul;

    /// <summary>Whether a press at the top level says so: only until a level or the fusion is bought here.</summary>
    private bool alertsAtTop;

    public SetSoulDetail()
        : base(Anchor.TopRight)
    {
        TenLevels = TenLevelsFoot(() => Change(() => Troops.UpgradeSoulLevel(soul.Index, GameManager.TenLevels)));
        UpgradeBtn.Clicked += Upgrade;
        fusionBtn.Clicked += Fuse;

        var outcome = new Image(Portraits.SoulFrame, SuperForm).Padded(7).Sized(200);
        var terms = new Column(14, Theme.Heading(() => Lang.Get.Fusion), Stones.FillWidth(), fusionBtn).FillWidth();
        SoulStoneUp = Theme.Well(new Row(24, outcome, terms).FillWidth()).Sized(null, FusionHeight).FillWidth();
        Compose([Level], [Stats, SoulStoneUp, Fused], [TenLevels]);
    }

    public StatSheet Stats { get; } = new("#64dd17", Icons.Boot, () => Lang.Get.Speed);
    public PriceButton TenLevels { get; }

    /// <summary>The fusion section, shown until the soul is super.</summary>
    public Image SoulStoneUp { get; }
    public Image SuperForm { get; } = new Image().Fill();
    public ProgressCount Stones { get; } = new(Icons.SoulStone, 46);
    public PriceButton fusionBtn { get; } = new(Icons.Gem, () => Lang.Get.Fusion, Plates.Violet);

    /// <summary>Holds the fusion section's place afterwards, empty.</summary>
    public Widget Fused { get; } = new Widget().Sized(null, FusionHeight).FillWidth();

    private static TroopManager Troops => TroopManager.Instance;

    public void UpdateSoulPanel(int heroIdx)
    {
        (soul, alertsAtTop) = (new Soul(heroIdx), true);
        TenLevels.Hide();
        Redraw();
    }

    public void OfferTenLevels() => TenLevels.Show();

    private void Redraw()
    {
        var stats = Troops.UpdateSoulLevel(soul);
        Present(Portraits.Of(soul), Portraits.SoulFrame, () => soul.Name);
        Level.Text = $"Lv. {stats.level}<color=#FF004F>(+{soul.Bonus:N0})</color>";
        Stats.Write(stats);
        Stats.Write(
            Stats.Sixth,
            $"{stats.finalMoveSpeed:F2}",
            stats.finalMoveSpeed - (stats.defaultMoveSpeed + stats.finalItemMoveSpeed)
        );
        ShowPrice(UpgradeBtn, TroopManager.SoulUpgradeCost(soul.Index), inFull: true);
        ShowPrice(TenLevels, TroopManager.SoulUpgradeCost(soul.Index, GameManager.TenLevels));

        var price = Troops.FusionPrices[soul.Index];
        SoulStoneUp.SetActive(!soul.IsSuper);
        Fused.SetActive(soul.IsSuper);
        SuperForm.Sprite = $"supersoul/{soul.Index}";
        Stones.Icon.Sprite = Icons.SoulStones[soul.Index];
        Stones.Count(soul.Stones, price.Stones);
        fusionBtn.Price.Show($"{price.Gems}");
    }

    private void Upgrade()
    {
        if (soul.Level < TroopManager.SoulMaxLevel)
        {
            Change(() => Troops.UpgradeSoulLevel(soul.Index));
            return;
        }

        ShowMaxPrice();
        // Presses since the detail opened also say it; whoever has just raised the soul here sees "Max" on the button.
        if (alertsAtTop)
            UIManager.Instance.AlertTextShow(Lang.Get.MaxLevel2);
    }

    private void Change(Action change)
    {
        change();
        alertsAtTop = false;
        Redraw();
    }

    /// <summary>A refused fusion leaves the panel as it was.</summary>
    private void Fuse()
    {
        Troops.SoulStoneFusion(soul.Index);
        if (soul.IsSuper)
            Change(() => { });
    }
}
