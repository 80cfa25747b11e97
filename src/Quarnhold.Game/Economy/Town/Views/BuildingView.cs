/*
 * Lays out the frame shared by the building panels: a heading, a column of content, and a footer
 * with the level and the upgrade button. A subclass fills the column through Body while it is
 * constructed, and Draw then ties the panel to one building. Draw sets the price, the upgrade
 * button and the rows' levels as plain values, so it has to be called again after the building's
 * level changes.
 */
namespace Quarnhold.Game;

/// <summary>A building's panel. It stands at the right of the screen, beside the close-up, and starts hidden.</summary>
public abstract class BuildingView : Widget
{
    private const float PanelWidth = 820;
    private const float RowGap = 10;

    private readonly Column content = new Column(RowGap).FillWidth();

    protected BuildingView(Func<string> upgradeCaption)
    {
        Upgrade = new PriceButton(Icons.Mithril, upgradeCaption).Sized(420, 104);
        var heading = new Image(Plates.Banner, Title).Padded(new Edges(24, 6)).Sized(600, 84);
        var footer = new Row(Theme.Gap, Theme.Well(LevelText).Fill(), Upgrade).FillWidth().Sized(null, 104);
        var panel = Theme
            .Panel(
                new Column(Theme.Gap, content, footer).FillWidth(),
                heading.Pinned(Anchor.Top),
                Close.Pinned(Anchor.TopRight, -16, 16)
            )
            .Padded(new Edges(28, 62, 28, 26))
            .Sized(PanelWidth, null)
            .At(Anchor.Right, -48, 62)
            .Moving(Motions.SlideIn(160, 0));
        this.With(panel).Fill().Hide();
    }

    public Label Title { get; } = Theme.Title();
    public Label LevelText { get; } = Theme.Text(42).Coloured(Theme.Gold);
    public PriceButton Upgrade { get; }
    public IconButton Close { get; } = Theme.CloseButton();

    protected IEnumerable<Widget> Body
    {
        // Field initializers run before constructor bodies, so the column already exists when a
        // subclass sets Body.
        init => content.With(value);
    }

    /// <summary>Shows the building's name, level and next price, and opens the rows that its level allows.</summary>
    public void Draw(BuildingInfo building)
    {
        Title.Bind(() => building.m_buildingname);
        LevelText.Bind(() => building.IsAtTopLevel ? Lang.Get.MaxLevel : $"{building.LevelCaption}{building.m_level}");
        Upgrade.SetActive(!building.IsAtTopLevel);
        // Written at the top level too, where the button that carries it has just been hidden.
        Upgrade.Price.Show($"{building.UpgradePrice:N0}");
        // Content that is not an UpgradeRow is passed over, so a subclass may mix other widgets
        // into Body.
        foreach (var row in content.Children.OfType<UpgradeRow>())
            row.BuildingLevel = building.m_level;
    }
}
