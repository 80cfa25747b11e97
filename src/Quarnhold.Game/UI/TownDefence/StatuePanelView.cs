/*
 * Lays out the details of one statue and offers methods that write into them; it reads no game
 * progress and handles no clicks itself. Describe picks the statue and sets its name, story and
 * picture. ShowLevel or ShowTop then fills in what depends on the level, so a change of statue
 * needs both steps. The buttons are public for the owner to subscribe to.
 */
namespace Quarnhold.Game;

/// <summary>A guardian statue beside its close-up: its story, its stats at its level, and its upgrade.</summary>
public sealed class StatuePanelView : SidePanel
{
    /// <summary>
    /// The widgets placed here come from property initialisers, which C# runs before any
    /// constructor body, so none of them is null yet.
    /// </summary>
    public StatuePanelView()
        : base(Anchor.Right, DetailWidth)
    {
        var head = new Row(
            16,
            new Image(Plates.Card(2), StatueImg).Padded(8).Sized(150),
            new Column(6, StatueNameTxt.FillWidth(), StatueLvTxt).FillWidth()
        );
        var stats = Theme.Well(new Column(6, StatueStatValue).FillWidth());
        var buttons = new Row(Theme.Gap, StatueUpBtn, TenLevels).Sized(null, 120);
        // The story has a fixed height of 210 and its label fills that, so a long or short text
        // does not move the stats below.
        this.With(
            new Column(
                Theme.Gap,
                new Row(8, head.FillWidth(), Close),
                Theme.Well(StatueDesTxt.Fill()).FillWidth().Sized(null, 210),
                stats.FillWidth(),
                buttons
            ).Fill()
        );
    }

    public IconButton Close { get; } = Theme.CloseButton();
    public Image StatueImg { get; } = Theme.Icon(null, 130);
    public Label StatueNameTxt { get; } = Theme.Heading().Wrapping().Aligned(Anchor.Left);
    public Label StatueLvTxt { get; } = Theme.Text(34).Coloured(Theme.Gold).Aligned(Anchor.Left);
    public Label StatueDesTxt { get; } = Theme.Note().Aligned(Anchor.TopLeft);

    /// <summary>
    /// The order is tied to the values in ShowLevel, which are matched by position; move or add a
    /// row in both places.
    /// </summary>
    public StatRow[] StatueStatValue { get; } =
    [
        new(Icons.Sword, () => Lang.Get.AttackDamage),
        new(Icons.AttackSpeed, () => Lang.Get.AttackSpeed),
        new(Icons.Critical, () => Lang.Get.Penetration),
        new(Icons.Heart, () => Lang.Get.Health),
        new(Icons.Armour, () => Lang.Get.Armor),
    ];

    public PriceButton StatueUpBtn { get; } = new(Icons.Mithril, () => Lang.Get.Upgrade);
    /// <summary>
    /// A mere press does not restart its hiding timer, so the owner calls KeepShown after a
    /// purchase.
    /// </summary>
    public TenLevelButton TenLevels { get; } = new(pressKeepsIt: false);

    public void Describe(int statue)
    {
        // The lambdas capture the statue's number, so the name and story can be looked up again
        // when the language changes.
        StatueNameTxt.Bind(() => Lang.Get.StatueName(statue));
        StatueDesTxt.Bind(() => Lang.Get.StatueDes(statue));
        // The picture array starts at the archer's id, so the offset is subtracted: a unit id of
        // Archer + 3 reads element 3.
        StatueImg.Sprite = StatisticsManager.Instance.nThum[UnitIds.StatueOf(statue) - UnitIds.Archer];
    }

    public void ShowLevel(int level, int price, StatController stat)
    {
        StatueLvTxt.Text = $"Lv. {level}";
        StatueUpBtn.Price.Show(GameManager.DisplayNumberShort(price));
        // Attack speed keeps two decimals and a dot in any culture, so 1.5 gives "1.50"; the
        // others are whole numbers with the current culture's group separators.
        string[] values =
        [
            $"{stat.finalDamage:N0}",
            stat.finalAttackSpeed.ToString("F2", System.Globalization.CultureInfo.InvariantCulture),
            $"{stat.finalAp:N0}",
            $"{stat.finalHp:N0}",
            $"{stat.finalArmor:N0}",
        ];
        // Zip stops at the shorter list, so a row without a value would keep its old text and
        // raise no error.
        foreach (var (row, value) in StatueStatValue.Zip(values))
            row.Value.Text = value;
    }

    /// <summary>A statue at its top level shows its level, and "Max" for a price, the same mark in every language.</summary>
    public void ShowTop(int level)
    {
        // Only the level and the price are written here; the stat rows keep their last text.
        StatueLvTxt.Text = $"Lv. {level}";
        StatueUpBtn.Price.Show("Max");
    }
}
