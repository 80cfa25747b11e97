namespace Quarnhold.Game;

public partial class GameManager
{
    /// <summary>The live day: one more than the defence battles won.</summary>
    public int day2;

    public int castleLevel;
    public int castleTroopLevel;
    public int frontTroopLevel;

    // The tower-defence stage chosen and the highest one reached, counted from 0.
    public int currentTnum;
    public int lastTnum;

    public int LastClaimDay = 1;

    public int GetDay() => day2;

    /// <summary>The day reached in the first season.</summary>
    public int GetOldDay() => dataController.gameData.day;

    public int GetCastleLv() => castleLevel;

    public int GetCastleTroopLv() => Math.Max(castleTroopLevel, 1);

    public int GetFrontTroopLv() => Math.Max(frontTroopLevel, 1);

    public void SetDay(int value)
    {
        day2 = value;
        DrawDay();
    }

    // TODO(tower-defence): show the day on the mode's panel
    public void SetTday(int value) => currentTnum = value;

    public void SetCastleLv(int value)
    {
        castleLevel = value;
        DrawLevels();
        UIManager.Instance.HeroArrangeBtnActive();
        UIManager.Instance.FrontHeroArrangeBtnActive();
    }

    public void SetCastleTroopLv(int value)
    {
        castleTroopLevel = value;
        DrawLevels();
    }

    public void SetFrontTroopLv(int value)
    {
        frontTroopLevel = value;
        DrawLevels();
    }
}
