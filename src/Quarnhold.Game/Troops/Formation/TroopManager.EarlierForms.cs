namespace Quarnhold.Game;

// The troops' earlier level steps and rebuilds, and two drivers that show the present rebuild a level further at each
// call. Nothing in the game calls them; they are kept for trying the formations out.
public partial class TroopManager
{
    /// <summary>The level that the trial drivers show next, less one.</summary>
    private int trialLevel = 1008;

    private Routine? frontTrial;

    /// <summary>
    /// The earlier castle-troop step, with effects. Past the cap it still equipped one last band of levels, and
    /// elsewhere said that the top was reached.
    /// </summary>
    public void CastleTroopUpgrade(int castleTroopLevel)
    {
        if (
            castleTroopLevel < EarlierTroopGrowth.CastleSaluteLevel
            || castleTroopLevel - 1 < GameManager.CastleTroopLvLimit
        )
            StepCastleTroop(EarlierTroopGrowth.Castle, castleTroopLevel);
        else if (
            castleTroopLevel >= EarlierTroopGrowth.CastleBeyondCapStart
            && castleTroopLevel < EarlierTroopGrowth.CastleBeyondCapEnd
        )
            StepCastleTroop(EarlierTroopGrowth.CastleBeyondCap, castleTroopLevel);
        else
            Ui.AlertTextShow(Lang.Get.MaxLevel2);
    }

    /// <summary>
    /// The earlier rebuild that replayed every step below the level, without effects. It leaves the units' behaviour
    /// as it finds it.
    /// </summary>
    public void SetSavedCastleTroop(int castleTroopLevel) =>
        RebuildCastleTroop(EarlierTroopGrowth.CastleReplay, castleTroopLevel);

    /// <summary>The earlier rebuild in one pass, which stops at the kit of level 621.</summary>
    public void NewSetSavedCastleTroop(int castleTroopLevel)
    {
        RebuildCastleTroop(EarlierTroopGrowth.Castle, Math.Min(castleTroopLevel, EarlierTroopGrowth.CastleRebuildTop));
        ToggleHeroBaseScript(false);
    }

    /// <summary>Shows the next level's castle troops, built at once by the present rebuild.</summary>
    public void TestNewSetSavedCastleTroop()
    {
        trialLevel++;
        for (int slot = 0; slot < castleTroop.Length; slot++)
        {
            castleTroop[slot]?.Destroy();
            castleTroop[slot] = null;
        }
        New2SetSavedCastleTroop(trialLevel);
    }

    /// <summary>The earlier front-troop step, with effects; past the cheering levels' start it heeds the cap.</summary>
    public void UpgradeFrontTroop(int frontTroopLevel)
    {
        if (
            frontTroopLevel >= EarlierTroopGrowth.FrontCheerLevel
            && frontTroopLevel - 1 >= GameManager.FrontTroopLvLimit
        )
            return;
        StepFrontTroop(EarlierTroopGrowth.Front, frontTroopLevel);
    }

    /// <summary>
    /// The earlier front-troop rebuild, without effects. Beyond the cap the units came back bare, in the first
    /// entry of every part.
    /// </summary>
    public void NewSetSavedFrontTroop(int frontTroopLevel)
    {
        int steps = frontTroopLevel - 1;
        bool bare = steps >= EarlierTroopGrowth.FrontCheerLevel - 1 && steps >= GameManager.FrontTroopLvLimit;
        // At level 1 no band has reached any unit, so every part shows its first entry.
        RebuildFrontTroop(EarlierTroopGrowth.Front, frontTroopLevel, bare ? 1 : frontTroopLevel);
    }

    /// <summary>Shows the next level's front troops, marching out anew a frame after the old ones are gone.</summary>
    public void TestNewSetSavedFrontTroop()
    {
        frontTrial?.Stop();
        frontTrial = Run(NextFrontTrial());
    }

    private IEnumerator<Wait> NextFrontTrial()
    {
        trialLevel++;
        for (int column = 0; column < Columns; column++)
        for (int row = 0; row < FrontTroopGrowth.Rows; row++)
            frontTroop[row, column]?.Destroy();
        yield return Wait.Frame;
        SetSavedFrontTroop2(trialLevel);
    }
}
