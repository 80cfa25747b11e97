/*
 * Creates the castle screen's controls and gathers them into groups that slide in and out
 * separately. BuildCastleControls arranges the buttons in rows and columns and hands them to the
 * shared HudLayout, CanvasDefaultUIAnim, each group with a condition and a direction to leave by.
 * The layout tests the condition when the group is made and again whenever one of its flags is
 * set, so a group is shown or hidden by setting a flag there.
 */
namespace Quarnhold.Game;

// The castle screen: upgrades at the lower left, the way into battle at the lower right, side matters along the edges.
public partial class UIManager
{
    public UpgradeButton CastleUpgradeBtnObj { get; } = new(Icons.Castle, () => Lang.Get.Castle);
    public UpgradeButton CastleTroopUpgradeBtnObj { get; } = new(Icons.Bow, () => Lang.Get.Archer);
    public UpgradeButton FrontTroopUpgradeBtnObj { get; } = new(Icons.Spear, () => Lang.Get.Tanker);
    public PriceButton CastleUpgradeBtnObj10 { get; } = TenLevelsButton();
    public PriceButton CastleTroopUpgradeBtnObj10 { get; } = TenLevelsButton();
    public PriceButton FrontTroopUpgradeBtnObj10 { get; } = TenLevelsButton();

    /// <summary>
    /// Shortcuts into the three upgrade buttons: a text written through one appears on the button
    /// itself.
    /// </summary>
    public Label CastleLevelText => CastleUpgradeBtnObj.Level;
    public Label CastleTroopLevelText => CastleTroopUpgradeBtnObj.Level;
    public Label FrontTroopLevelText => FrontTroopUpgradeBtnObj.Level;
    public Label CastleUpgradeCost => CastleUpgradeBtnObj.Price.Amount;
    public Label CastleTroopUpgradeCost => CastleTroopUpgradeBtnObj.Price.Amount;
    public Label FrontTroopUpgradeCost => FrontTroopUpgradeBtnObj.Price.Amount;

    public TileButton WaveStartBtn { get; } = MainButton(Icons.Swords, () => Lang.Get.BattleStart, Plates.Gold);
    public TileButton RepeatDefenseBtn { get; } = SmallTile(Icons.Repeat, () => Lang.Get.Repeat);
    public TileButton WaveSkipBtn { get; } = SmallTile(Icons.Skip, () => Lang.Get.Skip);
    public TileButton TroopArrangementBtn { get; } = new(Icons.Helmet, () => Lang.Get.Arrange);
    public TileButton LineUpBtn { get; } =
        new TileButton(Icons.Formation, () => Lang.Get.BattleFormation).Set(tile => tile.Caption.Height = 52);
    public TileButton GoTownBtn { get; } = new(Icons.Town, () => Lang.Get.HudTown);

    public DropDown DeckDropdown { get; } = Theme.DropDown(DeckNames).Sized(250, 72);

    /// <summary>The deck choice while the arrangement is open.</summary>
    public Tabs DeckTabs { get; } = new(DeckNames);

    /// <summary>
    /// The caption function reads the bonus each time it is called; G7 keeps at most seven
    /// significant digits, so 50 gives "+50%".
    /// </summary>
    public BuffButton AdDamageButton { get; } = new(Icons.Sword, () => $"+{Game.BonusAdDamage:G7}%");
    public BuffButton AdMithrilButton { get; } = new(Icons.Mithril, () => $"+{Game.BonusAdMithril:G7}%");
    public IconButton UserStatUpgradeObj { get; } = Theme.IconButton(Icons.Stats).Hidden();
    public Image StatUpAlert { get; } = Theme.Badge();

    /// <summary>
    /// Builds a new array at each call, so the drop-down and the tabs don't share one, yet both
    /// list the decks in the same order.
    /// </summary>
    private static Func<string>[] DeckNames =>
        [() => Lang.Get.HudDeck("A"), () => Lang.Get.HudDeck("B"), () => Lang.Get.HudDeck("C")];

    private static TenLevelButton TenLevelsButton() => new TenLevelButton().Sized(292, 100);

    private static TileButton SmallTile(Sprite icon, Func<string> caption) =>
        new TileButton(icon, caption).Sized(124, 116);

    private static TileButton MainButton(Sprite icon, Func<string> caption, Plate plate)
    {
        // The copy made by "with" leaves the shared plate unchanged. The size has to match the
        // blank that FightRoom reserves, 388 by 170.
        var button = new TileButton(icon, caption, plate with { Radius = 28, Lip = 9, Glossy = true }).Sized(388, 170);
        (button.Caption.FontSize, button.Caption.Height, button.Padding) = (46, 56, new Edges(20, 14, 20, 18));
        return button;
    }

    private Widget[] BuildCastleControls()
    {
        var layout = CanvasDefaultUIAnim;
        // Names count from one: the tab at index 0 becomes Tag1.
        for (int deck = 0; deck < DeckTabs.Tab.Count; deck++)
            DeckTabs.Tab[deck].Name = $"Tag{deck + 1}";

        // The hint's top right corner hangs 12 left of the drop-down's top left corner, so it
        // opens inward from the screen's right edge.
        var deckHint = Bubble.Tooltip().At(Anchor.TopLeft, -12).Set(hint => hint.Pivot = Anchor.TopRight);
        deckHint.Caption.Bind(() => Lang.Get.DeckToolTip);
        DeckDropdown.WithTooltip(deckHint);

        var upgrades = new Row(
            12,
            Upgrade(CastleUpgradeBtnObj, CastleUpgradeBtnObj10),
            Upgrade(CastleTroopUpgradeBtnObj, CastleTroopUpgradeBtnObj10),
            Upgrade(FrontTroopUpgradeBtnObj, FrontTroopUpgradeBtnObj10)
        );
        var otherBattles = new Row(8, DefenseModeBtn, RepeatDefenseBtn, WaveSkipBtn).At(Anchor.Right);
        // Both start buttons share one widget, so they slide together and either appears in the
        // same spot.
        var fight = new Widget(WaveStartBtn, InfinityStartBtn.Hidden());
        var battle = new Column(10, otherBattles, FightRoom(fight));
        // The battle column has to come last: its blank then falls in the bottom right corner,
        // where the fight group is anchored.
        Widget[] onward = [LineUpBtn, TroopArrangementBtn, GoTownBtn, battle];

        // Setting Arrange makes OnCastleScreen false, so the drop-down leaves as the tabs come in.
        // The tabs' condition doesn't test Talking, so they stay during a dialogue.
        return
        [
            layout.Group(
                () => layout.OnCastleScreen,
                0,
                SlideAway,
                upgrades.At(Anchor.BottomLeft),
                new Row(12, onward.Select(control => control.At(Anchor.Bottom))).At(Anchor.BottomRight)
            ),
            // The fight button also sends the army out from a battlefield beyond the portal.
            layout.Group(() => layout.OnCastleScreen || layout.Ready, 0, SlideAway, fight.At(Anchor.BottomRight)),
            layout.Group(
                () => layout.OnCastleScreen,
                -SlideAway,
                0,
                new Column(20, AdDamageButton, AdMithrilButton).At(Anchor.TopLeft, 4, SecondLine + 66)
            ),
            layout.Group(
                () => layout.OnCastleScreen,
                SlideAway,
                0,
                DeckDropdown.At(Anchor.TopRight, -116, SecondLine - 8)
            ),
            layout.Group(
                () => layout.AtCastle && layout.Arrange,
                0,
                -SlideAway,
                DeckTabs.Sized(540, 80).At(Anchor.TopLeft)
            ),
        ];

        // Anchored at the bottom, the single-level button keeps its line whether or not the
        // ten-level one above it is shown.
        static Widget Upgrade(Widget one, Widget ten) => new Column(8, ten, one).At(Anchor.Bottom);

        // Keeps the fight button's place in the row, where its own group lays it.
        static Widget FightRoom(Widget fight) => new Widget().Sized(388, 170).Set(room => room.Name = "FightRoom");
    }
}
