namespace Quarnhold.Game;

// What the guide's dialogues set off as they play and when they end.
public partial class DialogManager
{
    private const float WelcomeDelay = 0.5f;
    private const float NoticeSeconds = 2;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>The first of the guide's dialogues waits for the game's notice to be read.</summary>
    private static IEnumerator<Wait> BeforeLines(Talk talk)
    {
        if (talk != Talk.Welcome)
            yield break;
        yield return Wait.Seconds(WelcomeDelay);
        var notice = NoticeManager.Instance.NoticePanel;
        if (notice.Active)
            yield return Wait.Until(() => !notice.Active);
    }

    private static void BeforeLine(Talk talk, int line)
    {
        if ((talk, line) is (Talk.InfinityMode, 1))
            ShowNotice(Tip.InfinityMode);
    }

    /// <summary>Two dialogues leave a notice up for a moment before they close.</summary>
    private IEnumerator<Wait> Linger(Talk talk)
    {
        if (talk is not (Talk.RepeatDay or Talk.InfinityMode))
            yield break;

        var notice = talk == Talk.RepeatDay ? Tip.RepeatDay : Tip.InfinityMode;
        DialoguePanel.SetActive(talk == Talk.RepeatDay);
        ShowNotice(notice);
        yield return Wait.Seconds(NoticeSeconds);
        Tutorial.HideTooltip(notice);
    }

    /// <summary>Brings the controls back, since the notice points at one of them.</summary>
    private static void ShowNotice(Tip notice)
    {
        Hud.Talking = false;
        Tutorial.ShowTooltip(notice);
    }

    private static void FollowUp(Talk talk)
    {
        Action? lesson = talk switch
        {
            Talk.Orders => Tutorial.CastleUpgradeTuto,
            Talk.Portal => Tutorial.ConquerTuto2,
            Talk.Towers => Tutorial.TowerTuto2,
            Talk.TownDefence => Tutorial.TdTuto2,
            Talk.Statues => Tutorial.StatuesTold,
            _ => null,
        };
        if (lesson is not null)
            lesson();
        else if (TipAfter(talk) is { } tip)
            Tutorial.ShowTooltip(tip);
    }

    private static Tip? TipAfter(Talk talk) =>
        talk switch
        {
            Talk.Welcome => Tip.SummonArcher,
            Talk.CampNeeded => Tip.GoToTown,
            Talk.Town => Tip.BuildCamp,
            Talk.Castle => Tip.ThirdBattle,
            Talk.Heroes => Tip.OpenArrangement,
            Talk.HeroUpgrade => Tip.ReopenArrangement,
            Talk.Equipment => Tip.EquipWeapon,
            Talk.TankerHero => Tip.OpenCards,
            Talk.CommanderStats => Tip.CommanderStats,
            Talk.HeroCards => Tip.SummonHero,
            _ => null,
        };
}
