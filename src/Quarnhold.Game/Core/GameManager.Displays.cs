namespace Quarnhold.Game;

// What the top bar and the battle controls show of the game's state.
public partial class GameManager
{
    private const float LevelUpSeconds = 2;

    private int infinityDay;

    /// <summary>The stage that the day banner shows in the infinity mode.</summary>
    public void SetInfinityDay(int value) => infinityDay = value;

    /// <summary>These labels read their number when they are drawn, so no rule has to refresh them.</summary>
    private void BindDisplays()
    {
        Ui.MithrilText.Bind(() => DisplayMithrilFormat(mithril));
        Ui.GemText.Bind(() => DisplayMithrilFormat(gem));
        Ui.WaveNumText.Bind(() => $"{(Waves.isInfinityButtonMode ? infinityDay : day2)}");
        Ui.CastleLevelText.Bind(() => $"{castleLevel}");
        Ui.CastleTroopLevelText.Bind(() => $"{castleTroopLevel}");
        Ui.FrontTroopLevelText.Bind(() => $"{frontTroopLevel}");
        Ui.PlaySpeed1.Caption.Bind(() => $"x{Speeds[playSpeed]:G7}");
    }

    public void DrawCommander()
    {
        long needed = ExpNeededAt(userLevel);
        Ui.UserLevelText.Text = $"{userLevel}";
        Ui.UserExpText.Text = $"{DisplayNumberShort((ulong)userExp)} / {DisplayNumberShort((ulong)needed)}";
        Ui.UserExpBar.Value = userExp / needed;
    }

    private void CelebrateLevelUp()
    {
        Ui.StatUpAlert.Show();
        Ui.UserExpBar.Play(Motions.Bump);
        Scheduler.Run(ShowIndicator(Ui.LevelUpIndicator, LevelUpSeconds));
    }
}
