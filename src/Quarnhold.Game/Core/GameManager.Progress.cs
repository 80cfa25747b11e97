namespace Quarnhold.Game;

public partial class GameManager
{
    /// <summary>The mark of a player who has passed the last tower-defence stage.</summary>
    public const int PastLastTdStage = 200;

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

    public void SetDay(int value) => day2 = value;

    /// <summary>Chooses a tower-defence stage, counted from 0, and writes it in days on the battle's counter.</summary>
    public void SetTday(int value)
    {
        currentTnum = value;
        Ui.TdNumText.Text = $"{value} {Lang.Get.DayText}";
        TdManager.Instance.ShowStage();
    }

    /// <summary>Moves on from a won tower-defence stage, of which there are <paramref name="stages"/>.</summary>
    public void UpdateTnum(int stages)
    {
        if (TdManager.Instance.isSweep)
            return;
        int next = currentTnum + 1;
        if (next >= stages)
        {
            lastTnum = PastLastTdStage;
            Ui.AlertTextShow(Lang.Get.LastStage);
            Log.Info("최대 일 수 입니다.");
            return;
        }
        lastTnum = Math.Max(lastTnum, next);
        if (!TdManager.Instance.isTdNumLock)
            SetTday(next);
        else
            // The chosen stage stays, but the highest reached has moved on.
            TdManager.Instance.ShowStage();
    }

    public void SetCastleLv(int value)
    {
        castleLevel = value;
        Ui.HeroArrangeBtnActive();
        Ui.FrontHeroArrangeBtnActive();
    }

    public void SetCastleTroopLv(int value) => castleTroopLevel = value;

    public void SetFrontTroopLv(int value) => frontTroopLevel = value;
}
