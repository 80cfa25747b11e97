/*
 * Shows the selected stat's icon, name and description above its two purchase buttons.
 * UserStatView calls Draw with each of its own redraws, and Draw derives the whole state from the
 * StatRule, or shows a prompt when nothing is selected. Nothing is bought here: UIManager listens
 * to the buttons and spends the points.
 */
namespace Quarnhold.Game;

/// <summary>What the selected stat gives now, and the two buttons that raise it.</summary>
public sealed class StatDetail : Column
{
    private const float ButtonHeight = 132;

    private readonly Label title = Theme.Heading().Wrapping().FillWidth();
    private readonly Label maxed = Theme.Text(28, () => Lang.Get.MaximumSkillLevel).Coloured(Theme.Gold).FillWidth();

    public StatDetail()
        : base(Theme.Gap)
    {
        MaxStatUpgradeBtn.Caption.Style = MaxStatUpgradeBtn.Caption.Style with { LineHeight = 1 };
        this.With(
            Theme.Well(new Column(10, Icon, title, StatDescription, maxed).Fill()).Padded(20).Fill(),
            new Row(12, MaxStatUpgradeBtn, StatUpgradeBtn).FillWidth()
        );
    }

    public Image Icon { get; } = Theme.Icon(null, 184);
    public Label StatDescription { get; } = Theme.Text(28).Wrapping().FillWidth();
    public PriceButton StatUpgradeBtn { get; } = Purchase(() => Lang.Get.Upgrade, Plates.Gold);
    public PriceButton MaxStatUpgradeBtn { get; } = Purchase(() => Language.MaxStatUp, Plates.Blue);

    public void Draw(Stat? selected, int points)
    {
        var rule = selected is null ? null : StatRule.Of(selected.Value);
        title.Active = StatUpgradeBtn.Interactable = MaxStatUpgradeBtn.Interactable = rule is not null;
        // The pattern is false for a null rule, so an empty selection is not shown as maxed. A
        // maxed stat greys the buttons but leaves them interactable, apart from the line above.
        maxed.Active = StatUpgradeBtn.Greyed = MaxStatUpgradeBtn.Greyed = rule is { IsMaxed: true };
        // A point buys a level, so the cost equals the levels bought: with 12 left this button
        // shows 1 and the next 12, and at the cap both get 0.
        ShowCost(StatUpgradeBtn, Math.Min(rule?.LevelsLeft ?? 0, 1));
        ShowCost(MaxStatUpgradeBtn, rule?.LevelsLeft ?? 0);
        if (selected is { } stat)
        {
            Icon.Sprite = Icons.Of(stat);
            title.Bind(() => Lang.Get.StatName((int)stat));
            StatDescription.Bind(() => Lang.Get.StatDescription((int)stat));
        }
        else
        {
            Icon.Sprite = Icons.Stats;
            StatDescription.Bind(() => Lang.Get.PickAStat);
        }

        void ShowCost(PriceButton button, int cost)
        {
            // A cost of 0 hides the price, which covers both a maxed stat and no selection.
            button.Price.SetActive(cost > 0);
            button.Price.Show($"{cost}");
        }
    }

    private static PriceButton Purchase(Func<string> caption, Plate plate) =>
        new PriceButton(Icons.StatPoint, caption, plate).Sized(null, ButtonHeight).FillWidth();
}
