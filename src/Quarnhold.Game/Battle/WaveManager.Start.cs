namespace Quarnhold.Game;

public partial class WaveManager
{
    public bool isInfinityButtonMode;
    public bool canClear;
    public int skipDay;

    /// <summary>The day that the player has earned: a running repeat or skip has moved the live one.</summary>
    public int DayToSave => Game.GetDay() + (Game.isGaming ? (isRepeatPlay ? 1 : 0) - (canClear ? skipDay : 0) : 0);
}
