namespace Quarnhold.Game;

// The one-off lessons: each explains a feature when the player first meets it, with a dialogue, a tooltip over the
// control to press, or a notice of a few seconds.
public partial class TutorialManager
{
    public const int HeroLessonDay = 9;
    public const int MineLessonDay = 30;
    public const int InfinityLessonDay = 51;
    public const int TownDefenceLessonDay = 75;
    public const int RaidLessonDay = 101;
    public const int HoldLessonDay = 12;
    public const int FirstDayWithPotionLesson = 51;
    public const int TowerLessonCastleLevel = 168;
    public const int TankerLessonTroopLevel = 25;
    public const int PortalLessonTroopLevel = 100;
    public const int FirstDungeonLessonDay = 150;
    public const int TransmutingLessonUserLevel = 10;

    private const float NoticeSeconds = 3;
    private const float SpeedNoticeDelay = 2,
        SpeedNoticeSeconds = 7;
    private const float HoldNoticeDelay = 2,
        HoldNoticeSeconds = 5;

    /// <summary>Not saved: each shows once a scene.</summary>
    public bool isAccTutoShow,
        isHoldTutoShow;

    /// <summary>
    /// The lesson of a won day, if it has one, else the commander's stats when they are due. False if neither came, so
    /// that the clear may offer its bonus mithril instead.
    /// </summary>
    public bool TakeDayLesson()
    {
        int day = Game.GetDay();
        Action? lesson = day switch
        {
            HeroLessonDay => IsFirstHeroNew ? HeroUpgradeTuto : Nothing,
            InfinityLessonDay => InfinityTuto,
            TownDefenceLessonDay => TdTuto,
            RaidLessonDay => RaidTuto,
            MineLessonDay when !Game.Owns(BuildingData.Mine) => MineTuto,
            _ when statTutoInit => UserStatTuto,
            _ => null,
        };
        lesson?.Invoke();
        return lesson is not null;

        static void Nothing() { }
    }

    public void RaidTuto() => Say(Talk.Raids);

    public void MineTuto() => Say(Talk.Mine);

    public void ItemUpgradeTuto() => Say(Talk.Blacksmith);

    public void ConquerTuto() => Say(Talk.Portal);

    public void TowerTuto1() => Say(Talk.Towers);

    public void InfinityTuto() => Say(Talk.InfinityMode);

    public void BoxTuto()
    {
        firstBoxPanelOpen = true;
        Say(Talk.GiftChests);
    }

    public void DungeonTutoPhase1()
    {
        isDungeonTutoShow = 1;
        Say(Talk.DungeonRift);
    }

    /// <summary>Used up unseen by a commander below the level at which mythic items are within reach.</summary>
    public void MythicItemCombineTuto()
    {
        isCombineMythicTutoShow = 1;
        if (Game.userLevel >= TransmutingLessonUserLevel)
            Say(Talk.Transmuting);
    }

    public void RepeatTuto()
    {
        firstGameOver = 1;
        Say(Talk.RepeatDay);
    }

    public void UserStatTuto()
    {
        Log.Info("UserStatTuto.....000....");
        statTutoInit = false;
        Bind(
            Tip.CommanderStats,
            () =>
            {
                Log.Info("TutorialTooltipButtons.....333....");
                UIManager.PanelOpen(Ui.UserStatPanel);
                Sound.SPlayUI();
            }
        );
        Say(Talk.CommanderStats);
    }

    /// <summary>The first visit to the town after a chest: summoning is where hero cards go.</summary>
    public void AfterBoxOpenTuto()
    {
        Say(Talk.HeroCards);
        if (afterBoxHandlersBound)
            return;
        afterBoxHandlersBound = true;
        Ui.GoTownBtn.Clicked += () => HideTooltip(Tip.SummonHero);
        Ui.hcPanelBtn.Clicked += () => HideTooltip(Tip.SummonHero);
    }

    private bool afterBoxHandlersBound;

    /// <summary>A single upgrade's press, and every ten-level press, of the front troops.</summary>
    public void FrontTroopRaised(int before, bool single)
    {
        int after = Game.frontTroopLevel;
        if (before < TankerLessonTroopLevel && after >= TankerLessonTroopLevel)
            TankerHeroTuto();
        // Only the press that reached the portal's level tells of it; a refused press at that level tells nothing.
        if (before < PortalLessonTroopLevel && after >= PortalLessonTroopLevel)
            ConquerTuto();
        if (single && after >= UIManager.LineUpLevel && isFormationTutoShow == 0)
        {
            Ui.LineUpBtn.Show();
            FormationTuto();
        }
    }

    public void CastleRaised(int before)
    {
        if (before < TowerLessonCastleLevel && Game.castleLevel >= TowerLessonCastleLevel)
            TowerTuto1();
    }

    public void PotionTuto()
    {
        isPotionTutoShow = 1;
        Run(Notice(PotionTooltip, 0, NoticeSeconds));
    }

    public void FormationTuto()
    {
        isFormationTutoShow = 1;
        Run(Notice(FormationTooltip, 0, NoticeSeconds));
    }

    public void JoystickTuto()
    {
        isTdTutoShow = 2;
        Run(Notice(Tooltip(Tip.Joystick), 0, NoticeSeconds));
    }

    public void AccTuto()
    {
        if (isAccTutoShow)
            return;
        isAccTutoShow = true;
        Run(Notice(Tooltip(Tip.PlaySpeed), SpeedNoticeDelay, SpeedNoticeSeconds));
    }

    public void HoldTuto()
    {
        if (isHoldTutoShow)
            return;
        isHoldTutoShow = true;
        Run(Notice(Tooltip(Tip.Hold), HoldNoticeDelay, HoldNoticeSeconds));
    }

    /// <summary>What a defence start tells: how to halt on day 12, and the potions once they are sold.</summary>
    public void DefenceStarted(int day)
    {
        if (day == HoldLessonDay)
            HoldTuto();
        if (day >= FirstDayWithPotionLesson && isPotionTutoShow == 0)
            PotionTuto();
    }

    /// <summary>A notice without a delay shows at once, in the lesson's own step.</summary>
    private static IEnumerator<Wait> Notice(TutorialTooltip notice, float delay, float seconds)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        notice.Show();
        yield return Wait.Seconds(seconds);
        notice.Hide();
    }
}
