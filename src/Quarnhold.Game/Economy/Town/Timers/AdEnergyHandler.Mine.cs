namespace Quarnhold.Game;

// The mine pays at the end of every term.
public partial class AdEnergyHandler
{
    public const int MITHRIL_MINE_TERM = 60;
    public const int GEM_MINE_TERM = 3600;

    /// <summary>The trigger of the two animators.</summary>
    public const string Mining = "mining";

    public Countdown mithrilTimer { get; }
    public Countdown gemTimer { get; }
    public Animator MiningM { get; set; } = null!;
    public Animator MiningD { get; set; } = null!;

    private static bool MinesMithril => Game.Owns(BuildingData.Mine) && Game.NumMiner >= 1;
    private static bool MinesGems => Game.Owns(BuildingData.Mine) && Game.NumGemMiner >= 1;

    /// <summary>Starts both timers of a mine that is new to this game, which is owed nothing.</summary>
    public void StartMining()
    {
        LoadCounterMithril(isOwed: false);
        LoadCounterGem(isOwed: false);
    }

    /// <summary>Pays the whole terms that are overdue, and begins a new one.</summary>
    public void LoadCounterMithril(bool isOwed)
    {
        double overdue = SecondsAway - REMAIN_COUNTER_TIME_MITHRIL;
        long terms = (long)(overdue / MITHRIL_MINE_TERM);
        if (terms > 0 && isOwed)
            Game.EarnMithril2(terms * Game.outputMithril);
        mithrilTimer.Start(overdue < 0 ? -overdue : MITHRIL_MINE_TERM);
    }

    /// <summary>Pays the whole terms that are overdue; what has passed of the next one counts.</summary>
    public void LoadCounterGem(bool isOwed)
    {
        double overdue = SecondsAway - REMAIN_COUNTER_TIME_GEM;
        var (terms, begun) = Math.DivRem((long)overdue, GEM_MINE_TERM);
        if (terms > 0 && isOwed)
            Game.EarnGem(int.CreateSaturating(terms * Game.outputGem));
        gemTimer.Start(overdue < 0 ? -overdue : GEM_MINE_TERM - begun);
    }

    private void ClaimMithril()
    {
        // A restored game may have no mine.
        if (!MinesMithril)
            return;
        Game.EarnMithril2(Game.outputMithril);
        MiningM.Cue(Mining);
        mithrilTimer.Start(MITHRIL_MINE_TERM);
    }

    /// <summary>A mine without gem miners pays nothing, and still shows its term's end.</summary>
    private void ClaimGem()
    {
        if (!Game.Owns(BuildingData.Mine))
            return;
        Game.EarnGem(Game.outputGem);
        MiningD.Cue(Mining);
        gemTimer.Start(GEM_MINE_TERM);
    }

    private void LoadMine(bool isOwed)
    {
        if (MinesGems)
            LoadCounterGem(isOwed);
        if (MinesMithril)
            LoadCounterMithril(isOwed);
    }

    private void StoreMine()
    {
        if (MinesGems)
            REMAIN_COUNTER_TIME_GEM = (float)gemTimer.SecondsLeft;
        if (MinesMithril)
            REMAIN_COUNTER_TIME_MITHRIL = (float)mithrilTimer.SecondsLeft;
    }
}
