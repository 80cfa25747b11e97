namespace Quarnhold.Game;

/// <summary>
/// One class and grade of guardian stone: its picture and option, how many are owned and free, who wears them, and
/// the fusion and the sale.
/// </summary>
public sealed class RenderStoneDetail : Image
{
    private const float EffectSeconds = 1;

    private (int Class, int Grade) shown;

    public RenderStoneDetail()
        : base(Plates.Well)
    {
        Padding = 24;
        var picture = new Image(null, StoneImage.Fill().Inset(12)).Sized(190);
        var heading = new Column(
            6,
            stoneGrade.Aligned(Anchor.Left).FillWidth(),
            OptionTitle.Aligned(Anchor.Left).FillWidth(),
            OptionValue.Aligned(Anchor.Left).FillWidth()
        ).FillWidth();
        var counts = new Column(
            10,
            Line(() => Lang.Get.StoneTotalAmount, StoneTotalAmount),
            Line(() => Lang.Get.UpgradeAmount, UpgradeStoneAmount),
            FillAmoutImg.FillWidth(),
            Theme.Text(28, () => Lang.Get.UsingHero).Coloured(Theme.Muted).Aligned(Anchor.Left).FillWidth(),
            HeroTooltip.Aligned(Anchor.TopLeft).Fill()
        ).Fill();
        var buttons = new Row(
            Theme.Gap,
            UpgradeBtn.Sized(null, 108).FillWidth(),
            SellBtn.Sized(null, 108).FillWidth()
        ).FillWidth();
        this.With(new Column(20, new Row(20, picture, heading).FillWidth(), counts, buttons).Fill());
        frame = picture;
        // The fusion has its own sound and the sale none, so neither button clicks.
        UpgradeBtn.Clicked += () => RewardManager.Instance.UpgradeStone(shown.Class, shown.Grade);
        SellBtn.Clicked += () => RewardManager.Instance.SellStone(shown.Class, shown.Grade);
    }

    private readonly Image frame;

    public Image StoneImage { get; } = new();
    public Label OptionTitle { get; } = Theme.Text(30).Coloured(Theme.Cream).Wrapping();
    public Label OptionValue { get; } = Theme.Text(40).Coloured(Theme.Good);
    public PriceButton UpgradeBtn { get; } = new(Icons.Gem, () => Lang.Get.Fusion, Plates.Violet);
    public PriceButton SellBtn { get; } = new(Icons.Mithril, () => Lang.Get.Sell, Plates.Slate);
    public Label StoneTotalAmount { get; } = Theme.Text(32).Coloured(Theme.Gold);
    public Label UpgradeStoneAmount { get; } = Theme.Text(32).Coloured(Theme.Gold);
    public Label HeroTooltip { get; } = Theme.Body().Coloured(Theme.Cream);
    public Label stoneGrade { get; } = Theme.Text(52);
    public Bar FillAmoutImg { get; } = new(Plates.Green, 400, 34);

    /// <summary>Lights over the cell of the stone that a fusion has just made.</summary>
    public Sunburst UpgradeEffect { get; } = new Sunburst(Theme.Gold, 220, 90).Hidden();

    /// <summary>The highlight of the cell shown.</summary>
    public Image? selectedImage { get; private set; }

    /// <summary>The class and grade shown last (class 0, grade 0 at first), with their counts as they are now.</summary>
    public void ShowAgain() => UpdateStoneDetail(shown.Class, shown.Grade);

    public void UpdateStoneDetail(int stoneClass, int rareness)
    {
        var (ui, rewards) = (UIManager.Instance, RewardManager.Instance);
        selectedImage?.Hide();
        if (ui.StonePanel.Rows.ElementAtOrDefault(stoneClass)?.ElementAtOrDefault(rareness) is { } cell)
            (selectedImage = cell.Selected).Show();
        shown = (stoneClass, rareness);

        StoneImage.Sprite = rewards.GetStoneImage(stoneClass, rareness);
        frame.Sprite = rewards.StoneRareFrame(rareness);
        OptionTitle.Bind(() => StoneOptionTitle(stoneClass));
        OptionValue.Text = $"{StoneOptionValue(stoneClass, rareness)}{StoneOptionValueUnit(stoneClass)}";
        UpgradeBtn.Price.Show($"{rewards.UpgradeStonePrice(rareness)}");
        SellBtn.Price.Show($"{rewards.SellStonePrice(rareness)}");

        int free = ui.stoneAmount[stoneClass, rareness];
        StoneTotalAmount.Text = $"{ui.stoneTotalAmount[stoneClass, rareness]}";
        UpgradeStoneAmount.Text = $"{free}";
        FillAmoutImg.Value = free / (float)RewardManager.StonesPerFusion;
        HeroTooltip.Text = ui.stoneEquipHeroes[stoneClass, rareness];
        stoneGrade.Text = rewards.GetStoneGrade(rareness);
        stoneGrade.Colour = rewards.StoneRareColor(rareness);
        UpgradeBtn.SetActive(rareness != ItemTables.StoneGrades - 1);
    }

    /// <summary>The value of a class's option at a grade; -1 for a class that has none.</summary>
    public static int StoneOptionValue(int stoneClass, int rare) =>
        stoneClass is >= 0 and < ItemTables.StoneClasses ? (int)ItemTables.StoneOption(stoneClass, rare).Value : -1;

    public static string StoneOptionTitle(int type) =>
        type is >= 0 and < ItemTables.StoneClasses
            ? Lang.Get.ItemOptionNameNew(ItemTables.StoneTitleOption(type))
            : Lang.Get.Unknown;

    /// <summary>"%" for every class but penetration.</summary>
    public static string StoneOptionValueUnit(int stoneClass) => stoneClass is >= 0 and < 5 ? "%" : "";

    /// <summary>Lights the cell of the grade above, where the new stone went.</summary>
    public void TriggerEffect(int stoneClass, int rare)
    {
        if (UIManager.Instance.StonePanel.Rows.ElementAtOrDefault(stoneClass)?.ElementAtOrDefault(rare + 1) is { } cell)
            cell.AddChild(UpgradeEffect);
        UpgradeEffect.Show();
        // Each fusion starts its own wait, which ends with the panel: a quick second fusion's light goes out with
        // the first one's.
        Scheduler.Run(DespawnEffect()).TiedTo(this);
    }

    public IEnumerator<Wait> DespawnEffect()
    {
        yield return Wait.Seconds(EffectSeconds);
        UpgradeEffect.Hide();
    }

    private static Row Line(Func<string> caption, Label value) =>
        new Row(12, Theme.Text(30, caption).Aligned(Anchor.Left).FillWidth(), value).FillWidth();
}
