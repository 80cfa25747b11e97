/*
 * Builds one fixed picture of a stone record in its constructor and has no way to draw again, so
 * ItemListView.ShowStones discards the cells and makes new ones when wearers change. A press goes
 * to UIManager.EquipItem, which wears a free stone at once, asks to take it off if this hero wears
 * it, and asks to take it over if another does.
 */
namespace Quarnhold.Game;

/// <summary>The stones of one class and grade in the hero inventory, or one worn stone, with its grade, option and wearer.</summary>
public sealed class StoneCell : Button
{
    public static readonly Vector2 Size = new(238, 250);

    /// <summary>
    /// A rareness above RelicRareness gets the relic card, while the grade, frame and picture below
    /// still use the stone's own rareness.
    /// </summary>
    public StoneCell(ItemData stone, int heroIdx)
        : base(ItemLooks.Card(Math.Min(stone.rareness, ItemData.RelicRareness)))
    {
        var rewards = RewardManager.Instance;
        Grade.Text = rewards.GetStoneGrade(stone.rareness);
        Grade.Colour = rewards.StoneRareColor(stone.rareness);
        var frame = new Image(
            rewards.StoneRareFrame(stone.rareness),
            StoneImage.Fill().Inset(14),
            Grade.At(Anchor.BottomRight, -4, -2)
        ).Sized(120);
        StoneImage.Sprite = rewards.GetStoneImage(stone.itemClass, stone.rareness);
        OptionIcon.Sprite = UIManager.OptionIcon(stone, 0);
        OptionValue.Text = UIManager.OptionShortText(stone, 0);
        bool worn = stone.IsWorn;
        // The hero's name is looked up only for a worn stone, as heroIdx names no hero otherwise.
        EquippedName.Text = worn ? Lang.Get.HeroName(stone.heroIdx) : "";
        EquippedName.Style = EquippedName.Style with { MinSize = 14 };
        var wearer = new Image(Plates.Pill, EquippedName.Fill()).Padded(new Edges(10, 0)).Sized(null, 34).FillWidth();
        // Hides the whole pill, which would otherwise show as an empty plate.
        wearer.SetActive(worn);
        this.With(
            new Column(6, frame, new Row(8, OptionIcon.Sized(40), OptionValue).Sized(null, 40), wearer)
                .Fill()
                .Padded(10)
        );
        // No click of its own: wearing one sounds, and a worn one asks first.
        Clicked += () => UIManager.Instance.EquipItem(stone.itemType, stone.itemIdx, heroIdx, stone.heroIdx);
        Stone = stone;
    }

    public ItemData Stone { get; }
    public Image StoneImage { get; } = new();
    public Label Grade { get; } = Theme.Text(30);
    public Image OptionIcon { get; } = new();
    public Label OptionValue { get; } = Theme.Text(28).Coloured(Theme.Cream);
    public Label EquippedName { get; } = Theme.Text(22).Coloured(Theme.Good);
}
