/*
 * Builds one drop card's widgets once and refills them for whichever card it is given. The
 * constructor lays out a picture beside title, chips and chance, with three option rows and a
 * description below. DungeonPanelView.ShowDrops passes a floor's cards to Show, which resets the
 * parts that only relics use, fills the rest by the card's kind and then makes the view visible.
 */
namespace Quarnhold.Game;

/// <summary>One card of the drop panel: a relic with its class and options, the mythic stone, or the goblins' coin.</summary>
public sealed class DropCardView : Image
{
    /// <summary>
    /// A relic's option types and its ranges are both read at indexes 0 to 2, so each needs at
    /// least three entries.
    /// </summary>
    private const int Options = 3;

    public DropCardView()
        : base(Plates.Entry)
    {
        // The labels must exist before the rows below are built, since each row pairs the name and
        // range at the same index.
        OptionName = [.. Enumerable.Range(0, Options).Select(_ => Theme.Text(24).Aligned(Anchor.Left).FillWidth())];
        OptionRange = [.. Enumerable.Range(0, Options).Select(_ => Theme.Text(24).Coloured(Theme.Good))];
        var options = new Column(
            2,
            Enumerable.Range(0, Options).Select(i => new Row(8, OptionName[i], OptionRange[i]).FillWidth())
        ).FillWidth();
        var head = new Row(
            12,
            new Image(Plates.Well, Picture.Fill().Inset(6)).Sized(112),
            new Column(6, Title.FillWidth(), new Row(8, Rarity, Class), Chance).FillWidth()
        ).FillWidth();
        this.With(new Column(8, head, options, Description.FillWidth()).FillWidth()).Padded(14).FillWidth();
    }

    public Image Picture { get; } = new();
    public Label Title { get; } = Theme.Text(30).Coloured(Theme.Cream).Aligned(Anchor.Left);
    public Chip Rarity { get; } = new Chip(() => Lang.Get.Relics).Coloured(Theme.Rarity(HeroData.Mythic));
    public Chip Class { get; } = new();
    public Label Chance { get; } = Theme.Text(28).Coloured(Theme.Gold).Aligned(Anchor.Left);
    public IReadOnlyList<Label> OptionName { get; }
    public IReadOnlyList<Label> OptionRange { get; }
    public Label Description { get; } = Theme.Note().Aligned(Anchor.TopLeft);

    public void Show(DropCard card)
    {
        Chance.Text = card.Chance;
        bool isRelic = card is DropCard.RelicCard;
        Rarity.SetActive(isRelic);
        Class.SetActive(isRelic);
        // Only the relic case writes these labels, so a stone or goblin card shown after a relic
        // would otherwise keep its option lines.
        foreach (var label in OptionName.Concat(OptionRange))
            label.Text = "";
        switch (card)
        {
            case DropCard.RelicCard relic:
                var rewards = RewardManager.Instance;
                Picture.Sprite = rewards.NewItemImage(relic.ItemClass);
                Title.Bind(() => Lang.Get.ItemNameNew(relic.ItemClass));
                Description.Bind(() => Lang.Get.ItemDescriptionNew(relic.ItemClass));
                Class.Coloured(rewards.ClassColor(relic.HeroClass)).Caption.Bind(() => ClassName(relic.HeroClass));
                var types = rewards.RelicOptionType(relic.ItemClass);
                for (int i = 0; i < Options; i++)
                {
                    // Copied per pass because the bound function can run after the loop, when i is
                    // 3 and would index past the options.
                    int type = types[i];
                    OptionName[i].Bind(() => Lang.Get.ItemOptionNameNew(type));
                    OptionRange[i].Text = relic.Ranges[i];
                }
                break;
            case DropCard.StoneCard:
                Picture.Sprite = Icons.Rune;
                Title.Bind(() => Lang.Get.MythicStone);
                Description.Bind(() => Lang.Get.MythicStoneDes);
                break;
            case DropCard.GoblinCard goblin:
                // Any currency other than mithril is drawn as gems.
                bool mithril = goblin.Paid == DropCard.Currency.Mithril;
                Picture.Sprite = mithril ? Icons.Mithril : Icons.Gem;
                Title.Bind(() => mithril ? Lang.Get.Mithril : Lang.Get.Gem);
                Description.Bind(() => mithril ? Lang.Get.MithrilGoblineDes : Lang.Get.GemGoblineDes);
                break;
        }
        base.Show();
    }

    /// <summary>
    /// Any class but melee and archer is named as the mage.
    /// </summary>
    private static string ClassName(int heroClass) =>
        heroClass switch
        {
            HeroData.Melee => Lang.Get.Tanker,
            HeroData.Archer => Lang.Get.Archer,
            _ => Lang.Get.Mage,
        };
}
