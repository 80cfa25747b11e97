namespace Quarnhold.Game;

// Fusing ten guardian stones into one of the next grade, and selling single stones.
public partial class RewardManager
{
    /// <summary>A fusion takes this many free stones of one class and grade.</summary>
    public const int StonesPerFusion = 10;

    private static readonly string[] StoneGrades = ["D", "C", "B", "A", "S", "SS", "SSS"];

    /// <summary>The letter of a grade, "D" to "SSS"; empty outside them.</summary>
    public string GetStoneGrade(int rare) => StoneGrade(rare);

    /// <inheritdoc cref="GetStoneGrade"/>
    public static string StoneGrade(int rare) => StoneGrades.ElementAtOrDefault(rare) ?? "";

    /// <summary>The gems that fuse ten stones of a grade into one of the next.</summary>
    public int UpgradeStonePrice(int rareness) => (rareness + 1) * (rareness + 1) * 3;

    /// <summary>The mithril paid for one stone of a grade.</summary>
    public int SellStonePrice(int rareness) => (rareness + 1) * (rareness + 1) * 7800;

    public void UpgradeStone(int stoneClass, int rare)
    {
        if (rare >= ItemTables.StoneGrades - 1)
            return;
        var taken = FreeStones(stoneClass, rare).Take(StonesPerFusion).ToList();
        if (taken.Count < StonesPerFusion)
        {
            Ui.AlertTextShow(Lang.Get.NotEnoughGS);
            return;
        }
        if (!Game.PayGems(UpgradeStonePrice(rare)))
            return;
        foreach (var stone in taken)
            RemoveStone(stone.itemIdx);
        Ui.InitStoneList();
        GenerateStone(stoneClass, rare + 1);
        Sound.SbasicUI(Clips.Fusion, 1);
        Ui.StonePanel.Detail.UpdateStoneDetail(stoneClass, rare);
        Ui.StonePanel.Detail.TriggerEffect(stoneClass, rare);
        Ui.InitStoneUpgradePanel();
    }

    public void SellStone(int stoneClass, int rare)
    {
        if (FreeStones(stoneClass, rare).FirstOrDefault() is not { } stone)
            return;
        RemoveStone(stone.itemIdx);
        Game.EarnMithril(SellStonePrice(rare));
        Ui.InitStoneList();
        Ui.StonePanel.Detail.UpdateStoneDetail(stoneClass, rare);
        Ui.InitStoneUpgradePanel();
    }

    private static IEnumerable<ItemData> FreeStones(int stoneClass, int rare) =>
        Ui.stoneDatas.Where(stone => !stone.IsWorn && stone.itemClass == stoneClass && stone.rareness == rare);
}
