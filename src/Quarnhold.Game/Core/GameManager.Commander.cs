/*
 * Turns experience into commander levels, and levels into stat points, gems and mithril. EarnExp
 * adds to userExp and calls UserLevelCal, which runs LevelUp when the need is exceeded and redraws
 * the commander's display either way. Spent points come back through AskResetUserStat, which
 * passes ResetUserStat to a confirmation panel.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    public const int StatResetPrice = 50;

    private const int LevelUpGems = 3;
    private const int LevelUpMithrilPerLevel = 1000;
    private const int StatLessonLevel = 5;

    public int userLevel;
    /// <summary>
    /// Points not yet spent. Each level after the first brings one, so a commander of level 10 with
    /// nothing spent holds 9.
    /// </summary>
    public int userStatPoints;

    /// <summary>Experience gathered toward the next level.</summary>
    public float userExp;

    /// <summary>The experience that must be exceeded to leave a level.</summary>
    public static long ExpNeededAt(int level) => 200L * level * level - 100;

    public bool EarnExp(float value)
    {
        // A NaN added once would stay in userExp, and no comparison with the need would be true
        // again.
        if (float.IsNaN(value))
            return false;
        userExp += value;
        UserLevelCal();
        return true;
    }

    /// <summary>Raises at most one level; experience beyond the need is dropped.</summary>
    public void UserLevelCal()
    {
        userLevel = Math.Max(userLevel, 1);
        // At level 1 the need is 100: exactly 100 does not raise the level, while 950 raises it to
        // 2 and leaves 0.
        if (userExp > ExpNeededAt(userLevel))
            LevelUp();
        DrawCommander();
    }

    public void AskResetUserStat() => Ui.PopOkCancelPanel(Lang.Get.ResetStat, Lang.Get.AskResetStat, ResetUserStat);

    /// <summary>Takes back every stat point that was spent, for gems.</summary>
    public void ResetUserStat()
    {
        // Tested before PayGems, so nobody pays when no point has been spent.
        if (userLevel == userStatPoints + 1)
            Ui.AlertTextShow(Lang.Get.NotEnoughStatToReset);
        else if (PayGems(StatResetPrice))
        {
            Ui.AlertTextShow(Lang.Get.StatInitComplete);
            userStatPoints = userLevel - 1;
            Ui.StatUpPointManager(userStatPoints);
            Ui.ResetUserStatUI();
        }
    }

    private void LevelUp()
    {
        Sound.SPlayUserLevelUp();
        userLevel++;
        userStatPoints++;
        userExp = 0;
        Ui.StatUpPointManager(userStatPoints);
        EarnGem(LevelUpGems);
        // Uses the level just reached: arriving at level 2 earns 2000.
        EarnMithril(userLevel * LevelUpMithrilPerLevel);
        CelebrateLevelUp();
        if (userLevel == StatLessonLevel)
            TutorialManager.Instance.statTutoInit = true;
    }

    public static IEnumerator<Wait> ShowIndicator(Node indicator, float seconds)
    {
        indicator.Show();
        yield return Wait.Seconds(seconds);
        indicator.Hide();
    }
}
