namespace Quarnhold.Game;

public partial class WaveManager
{
    /// <summary>The running battle was bought with a skip, whose days are kept only if it is won.</summary>
    public bool canClear;
    public int skipDay;

    /// <summary>The day that the player has earned: a running repeat or skip has moved the live one.</summary>
    public int DayToSave => Game.GetDay() + (Game.isGaming ? DaysOwed : 0);

    private int DaysOwed => (isRepeatPlay ? 1 : 0) - (canClear ? skipDay : 0);

    public void WaveSkipFunc() => Ui.WaveSkipPanel.Open();

    public void SkipFunc(int i)
    {
        if (isAlreadyStart || (uint)i >= BattleRules.Skips.Count)
            return;
        var (days, gems) = BattleRules.Skips[i];
        if (!Game.PayGems(gems))
            return;
        (skipDay, canClear) = (days, true);
        Game.SetDay(Game.GetDay() + days);
        WaveStart();
    }

    /// <summary>After a lost or abandoned battle the day is what it was, and it will bring the same enemies.</summary>
    private void ForfeitDay()
    {
        Game.SetDay(Game.GetDay() + DaysOwed);
        if (!isRepeatPlay)
            isRandMon = false;
        isRepeatPlay = canClear = false;
    }

    protected override void OnStart()
    {
        Ui.WaveSkipBtn.OnClick(WaveSkipFunc);
        Ui.WaveSkipPanel.Close.OnClick(Ui.WaveSkipPanel.Hide);
        foreach (var (i, offer) in Ui.WaveSkipPanel.Offers.Index())
            offer.OnClick(() => SkipFunc(i));
    }
}
