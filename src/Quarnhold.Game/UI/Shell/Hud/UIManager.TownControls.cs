/*
 * Declares the buttons of the town and its side columns, and places them in three groups. The
 * bottom group follows the town screen alone, while the columns at the right and left follow the
 * town and castle screens alike. Each button's own active state counts beside its group's
 * condition, and the screen changes set it. DefenseModeBtn and InfinityStartBtn are declared here,
 * but BuildTownControls does not place them.
 */
namespace Quarnhold.Game;

// The town screen, and the menu down the right edge that it shares with the castle screen.
public partial class UIManager
{
    public TileButton GoCastleBtn { get; } = MainButton(Icons.Castle, () => Lang.Get.Castle, Plates.Gold);

    public TileButton BoxOpenBtn { get; } = new(Icons.Chest, () => Lang.Get.Open);
    /// <summary>
    /// MoveToTown and the glide back to town both test TownDefenceDay before showing this, and a
    /// close-up hides it.
    /// </summary>
    public TileButton TDpanelBtn { get; } = new(Icons.Tower, () => Lang.Get.TownDefense);
    public TileButton DefenseModeBtn { get; } = SmallTile(Icons.Infinity, () => Lang.Get.Mode);
    /// <summary>
    /// OfferNextBattle enables either this or WaveStartBtn, according to the infinity mode, and
    /// MoveToTown disables both.
    /// </summary>
    public TileButton InfinityStartBtn { get; } = MainButton(Icons.Infinity, () => Lang.Get.BattleStart, Plates.Violet);
    public IconButton hcPanelBtn { get; } = Theme.IconButton(Icons.Cards);
    public IconButton QuestPanelOpenBtn { get; } = Theme.IconButton(Icons.Scroll);
    public IconButton StoneOpenBtn { get; } = Theme.IconButton(Icons.Rune);
    public IconButton MarketBtn { get; } = Theme.IconButton(Icons.Market);
    public IconButton DailyRewardBtn { get; } = Theme.IconButton(Icons.Gift);
    public IconButton EncyclopediaBtn { get; } = Theme.IconButton(Icons.Book);

    /// <summary>Shown only while the player is signed in to game services.</summary>
    public IconButton LeaderboardBtn { get; } = Theme.IconButton(Icons.Trophy).Hidden();

    private Widget[] BuildTownControls()
    {
        var layout = CanvasDefaultUIAnim;
        var menu = new Column(
            8,
            UserStatUpgradeObj.With(StatUpAlert),
            hcPanelBtn,
            QuestPanelOpenBtn,
            StoneOpenBtn,
            MarketBtn
        );
        var extras = new Column(8, LeaderboardBtn, DailyRewardBtn, EncyclopediaBtn);
        // The bottom group is offset vertically, and the side columns horizontally with opposite
        // signs, so each leaves by its own edge.
        return
        [
            layout.Group(
                () => layout.OnTownScreen,
                0,
                SlideAway,
                new Row(12, BoxOpenBtn, TDpanelBtn).At(Anchor.BottomLeft),
                GoCastleBtn.Sized(300, 170).At(Anchor.BottomRight)
            ),
            layout.Group(
                () => layout.OnTownScreen || layout.OnCastleScreen,
                SlideAway,
                0,
                menu.At(Anchor.TopRight, 0, SecondLine - 8)
            ),
            layout.Group(
                () => layout.OnTownScreen || layout.OnCastleScreen,
                -SlideAway,
                0,
                extras.At(Anchor.TopLeft, 4, 410)
            ),
        ];
    }
}
