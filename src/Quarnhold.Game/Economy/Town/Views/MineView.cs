namespace Quarnhold.Game;

/// <summary>The mine's output, its miners, and their level.</summary>
public sealed class MineView : BuildingView
{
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
    public StatRow MinerNum { get; } = new(Icons.Helmet, () => Lang.Get.MinerNumD);
    public StatRow GemMinerOutput { get; } = new(Icons.Gem, () => Lang.Get.GemOutput, 32);
    public StatRow GemMinerNum { get; } = new(Icons.Helmet, () => Lang.Get.GemMinerNumD);
    public UpgradeRow MinerLevel { get; } = new(Icons.Mithril, MinerLevelOpensAt);

    /// <summary>Recommends the vault.</summary>
    public Bubble MineBubble { get; } = new(30, 640);

    public void DrawRows(GameManager game)
    {
        MineBubble.SetActive(!game.Owns(BuildingData.Vault));
        MinerOutput.Value.Text = GameManager.DisplayMithrilFormat((float)game.outputMithril);
        GemMinerOutput.Value.Text = $"{game.outputGem}";
        MinerNum.Value.Text = Headcount(game.NumMiner, GameManager.MaxMiners);
        GemMinerNum.Value.Text = Headcount(game.NumGemMiner, GameManager.MaxGemMiners);

        MinerLevel.Bonus.Text = $"{game.MinerBonusPercent}%";
        MinerLevel.ShowLevel(game.MinerLevel, game.MinerLevel >= GameManager.MaxMinerLevel, $"{game.MinerLevelPrice}");
    }

    private static string Headcount(int count, int most) =>
        count >= most ? $"{count} ({Lang.Get.MaxLevel})" : $"{count}";

    private static Image Crew(StatRow output, StatRow count, Func<string> tip) =>
        Theme
            .Well(new Column(6, output, count, Theme.Note(tip).Aligned(Anchor.Left).FillWidth()).FillWidth())
            .FillWidth();
}
