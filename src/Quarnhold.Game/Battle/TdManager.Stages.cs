namespace Quarnhold.Game;

// The stage chooser, and the guardian stones that a won stage may pay.
public partial class TdManager
{
    private const int Slots = 3;
    private const int StagesPerClass = 6;
    private const int TierStep = 20;
    private const int DrawRange = 1000;

    // The preview of the stage last shown; the next draw follows it.
    public int Gterm;
    public int GemProb;
    public int GemType;
    public readonly float[] itemProb = new float[Slots];

    // The last draw: the roll, the stones and whether each slot won.
    public readonly int[] randomTd = new int[Slots];
    public readonly int[] r = new int[Slots];
    public readonly bool[] getS = new bool[Slots];

    /// <summary>The highest stage that the chooser may reach.</summary>
    private static int HighestChoice =>
        Game.lastTnum >= GameManager.PastLastTdStage ? Game.lastTnum - 1 : Game.lastTnum;

    public void TdNumUp() => MoveStage(+1, Game.currentTnum < HighestChoice);

    public void TdNumUp10() => MoveStage(+10, Game.currentTnum + 10 <= HighestChoice);

    public void TdNumDown() => MoveStage(-1, Game.currentTnum >= 1);

    public void TdNumDown10() => MoveStage(-10, Game.currentTnum >= 10);

    /// <summary>A step that would leave the open stages moves nothing, not even part of the way.</summary>
    private void MoveStage(int step, bool allowed)
    {
        if (!allowed)
        {
            Ui.AlertTextShow(step > 0 ? Lang.Get.MaxValue : Lang.Get.MinValue);
            return;
        }
        Game.SetTday(Game.currentTnum + step);
        SetRewardTd(Game.currentTnum);
    }

    public void LockTdNum()
    {
        Sound.SPlayUI();
        isTdNumLock = !isTdNumLock;
        TDpanel.ShowLock(isTdNumLock);
    }

    /// <summary>The chosen stage and the highest open one, both counted from 1.</summary>
    public void ShowStage()
    {
        TDpanel.CurrentTdNumTxt.Text = $"{Game.currentTnum + 1}";
        TDpanel.LastTdNumTxt.Text = $"{Math.Min(Game.lastTnum + 1, Stages)}";
        TDpanel.ShowLock(isTdNumLock);
    }

    /// <summary>Works out and shows the stones that stage <paramref name="TdNum"/> may pay.</summary>
    public void SetRewardTd(int TdNum)
    {
        int q = TdNum / StagesPerClass;
        (GemProb, GemType) = (q, TdNum % StagesPerClass);
        Gterm = q <= TierStep - 1 ? 0 : 1;
        float a = q - TierStep * Gterm;
        (itemProb[0], itemProb[1], itemProb[2]) = (2 * a + 60, a + 15, 5 + 0.5f * a);
        // The rows run from the highest grade down, each beside its own slot's chance.
        for (int row = 0; row < Slots; row++)
        {
            int slot = Slots - 1 - row;
            TDpanel.Preview[row].Show(GemType, Gterm + slot, itemProb[slot]);
        }
        ShowStage();
    }

    public static string StoneOptionTitle(int type) =>
        type is >= 0 and < ItemTables.StoneClasses
            ? Lang.Get.ItemOptionNameNew(ItemTables.StoneTitleOption(type))
            : Lang.Get.Unknown;

    public static int StoneOptionValue(int stoneClass, int rare) =>
        stoneClass is >= 0 and < ItemTables.StoneClasses ? (int)ItemTables.StoneOption(stoneClass, rare).Value : -1;

    public static string StoneOptionValueUnit(int stoneClass) => stoneClass is >= 0 and <= 4 ? "%" : "";

    /// <summary>
    /// Rolls the three slots of the stage last previewed and grants what they win. A slot wins (10 × chance + 1)
    /// times in a thousand.
    /// </summary>
    public void GetTdReward(int TdNum)
    {
        var stones = Ui.ConquerRewardPanel.Stones;
        stones.Show();
        for (int slot = 0; slot < Slots; slot++)
        {
            randomTd[slot] = Rng.Range(0, DrawRange);
            (getS[slot], r[slot]) = (false, 0);
            if (itemProb[slot] * 10 >= randomTd[slot])
            {
                (getS[slot], r[slot]) = (true, Rng.Range(1, 3));
                GrantStones(slot);
                stones.Cells[slot].Show(GemType, Gterm + slot, r[slot]);
            }
            else
                stones.Cells[slot].Hide();
        }
    }

    /// <summary>The ad pays every stone that was won once more.</summary>
    public void GetTdRewardAd()
    {
        for (int slot = 0; slot < Slots; slot++)
            if (getS[slot])
                GrantStones(slot);
    }

    private void GrantStones(int slot)
    {
        for (int k = 0; k < r[slot]; k++)
            RewardManager.Instance.GenerateStone(GemType, Gterm + slot);
    }

    /// <summary>
    /// Puts the stones away, and previews the stage that is now chosen: a won stage moves the chooser on, and the next
    /// battle or sweep must draw that stage's stones.
    /// </summary>
    public void CloseStoneG()
    {
        Ui.ConquerRewardPanel.Stones.Hide();
        SetRewardTd(Game.currentTnum);
    }
}
