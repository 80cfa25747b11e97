/*
 * Builds the mine's panel and fills it from the game's state. The constructor fixes the layout:
 * two wells, for miners and gem miners, then the row that buys miner levels, with a bubble hung at
 * the bottom left. DrawRows then writes the figures, and they stay as written until it is called
 * again.
 */
namespace Quarnhold.Game;

/// <summary>The mine's output, its miners, and their level.</summary>
public sealed class MineView : BuildingView
{
    /// <summary>
    /// Handed to the upgrade row, which shows a padlock marked Lv 2 and refuses presses while its
    /// BuildingLevel is below this.
    /// </summary>
    private const int MinerLevelOpensAt = 2;

    public MineView()
        : base(() => Lang.Get.MineBupText)
    {
        MinerLevel.Icon.Sprite = Icons.Pickaxe;
        MinerLevel.Caption.Bind(() => Lang.Get.MinerLD);
        MineBubble.Caption.Bind(() => Lang.Get.MineBubble);
        Body =
        [
            Crew(MinerOutput, MinerNum, () => Lang.Get.MineToolTip1),
            Crew(GemMinerOutput, GemMinerNum, () => Lang.Get.MineToolTip2),
            MinerLevel,
        ];
        this.With(MineBubble.At(Anchor.BottomLeft, 200, -60));
    }

    public StatRow MinerOutput { get; } = new(Icons.Mithril, () => Lang.Get.MithrilOutput, 32);
    public StatRow MinerNum { get; } = new(Icons.Helmet);
    public StatRow GemMinerOutput { get; } = new(Icons.Gem, () => Lang.Get.GemOutput, 32);
    public StatRow GemMinerNum { get; } = new(Icons.Helmet);
    public UpgradeRow MinerLevel { get; } = new(Icons.Mithril, MinerLevelOpensAt);

    /// <summary>Recommends the vault.</summary>
    public Bubble MineBubble { get; } = new(30, 640);

    /// <summary>
    /// Sets the level and price of the miner row but not its BuildingLevel, on which the row's
    /// padlock also depends.
    /// </summary>
    public void DrawRows(GameManager game)
    {
        MineBubble.SetActive(!game.Owns(BuildingData.Vault));
        MinerOutput.Value.Text = GameManager.DisplayMithrilFormat((float)game.outputMithril);
        GemMinerOutput.Value.Text = $"{game.outputGem}";
        ShowHeadcount(MinerNum, () => Lang.Get.MinerNumD, game.NumMiner, GameManager.MaxMiners);
        ShowHeadcount(GemMinerNum, () => Lang.Get.GemMinerNumD, game.NumGemMiner, GameManager.MaxGemMiners);

        MinerLevel.Bonus.Text = $"{game.MinerBonusPercent}%";
        MinerLevel.ShowLevel(game.MinerLevel, game.MinerLevel >= GameManager.MaxMinerLevel, $"{game.MinerLevelPrice}");
    }

    /// <summary>The captions end in a times sign, so the count follows them directly; the count is its level too.</summary>
    private static void ShowHeadcount(StatRow row, Func<string> caption, int count, int most)
    {
        // The closure holds the count passed in, so a new headcount needs another DrawRows.
        row.Caption.Bind(() => $"{caption()} {count}");
        // A count at or above the limit reads as the maximum; below it, 3 miners read Lv 3.
        row.Value.Bind(() => count >= most ? Lang.Get.MaxLevel : $"Lv {count}");
    }

    private static Image Crew(StatRow output, StatRow count, Func<string> tip) =>
        Theme
            .Well(new Column(6, output, count, Theme.Note(tip).Aligned(Anchor.Left).FillWidth()).FillWidth())
            .FillWidth();
}
