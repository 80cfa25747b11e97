namespace Quarnhold.Game;

// The four guardian statues: their panel and levels in the town, and their copies that fight in its defence.
public partial class TdManager
{
    public const int Statues = 4;
    public const int TopStatueLevel = 999;

    /// <summary>Unit ids of the statues in the damage statistics, the God's first.</summary>
    public const int FirstStatueId = 215;

    /// <summary>The statues in the town, and where each stands in battle and is looked at.</summary>
    public Node[] guardianStatue { get; set; } = [];
    public Node[] statuePos { get; set; } = [];
    public Node[] statueCam { get; set; } = [];

    /// <summary>What takes the taps on each statue in the town.</summary>
    public Selectable[] statueTaps { get; set; } = [];

    /// <summary>What each statue's copy is built from.</summary>
    public Template[] statueTemplates { get; set; } = [];

    /// <summary>The copies fighting in the streets, while a battle there runs.</summary>
    public readonly Node?[] guardianStatueTroop = new Node?[Statues];

    /// <summary>The statue whose panel is open or was pressed last.</summary>
    public int statueLimitLv;
    public StatController? stat;
    private int shownStatue;

    public static int StatuePrice(int level) => TdStatueCost * level + 500;

    public static int StatueTenPrice(int level) => TdStatueCost * (10 * level + 45) + 5000;

    private void BindStatuePanel()
    {
        var panel = StatueDetailPanel;
        panel.Close.SetHandler(CloseStatuePanel);
        for (int i = 0; i < statueTaps.Length; i++)
        {
            int statue = i;
            statueTaps[i].Selected += () => UpdateStatuePanel(statue);
        }
    }

    public void UpdateStatuePanel(int statueIdx)
    {
        if (!Ui.CanvasDefaultUIAnim.OnTownScreen || Waves.isTD)
            return;
        // A ten-level button left over from another statue would pay for that one.
        StatueDetailPanel.TenLevels.Hide();
        shownStatue = statueIdx;
        Ui.MoveToTargetCam(statueCam[statueIdx]);
        var town = guardianStatue[statueIdx].Require<GuardianStatue>();
        town.Bar.Shown = false;
        town.Mark.Show();
        StatueDetailPanel.Describe(statueIdx);
        UpdateStatuePanel2(statueIdx);
        if (guardianStatueLv[statueIdx] > TopStatueLevel - 1)
            StatueDetailPanel.ShowTop(guardianStatueLv[statueIdx]);
        StatueDetailPanel.Show();
    }

    /// <summary>Shows the statue's level, the price of the next and its stats at its level.</summary>
    public void UpdateStatuePanel2(int statueIdx)
    {
        int level = guardianStatueLv[statueIdx];
        stat = guardianStatue[statueIdx].Require<StatController>();
        stat.level = level;
        stat.statControllerUpdate();
        StatueDetailPanel.ShowLevel(level, StatuePrice(level), stat);
        StatueDetailPanel.StatueUpBtn.SetHandler(() => PressStatueUp(statueIdx));
    }

    private void PressStatueUp(int statueIdx)
    {
        statueLimitLv = guardianStatueLv[statueIdx];
        if (statueLimitLv >= TopStatueLevel)
        {
            StatueDetailPanel.ShowTop(statueLimitLv);
            return;
        }
        UpgradeStatueLevel(statueIdx);
        UpdateStatuePanel2(statueIdx);
    }

    public void UpgradeStatueLevel(int statueIdx)
    {
        int level = statueLimitLv = guardianStatueLv[statueIdx];
        if (level >= TopStatueLevel)
        {
            UpdateStatuePanel2(statueIdx);
            return;
        }
        if (!Game.PayMithril(StatuePrice(level)))
            return;
        RestartStreak(GuardKinds);
        var ten = StatueDetailPanel.TenLevels;
        if (StatueCount >= StreakForTenLevels)
        {
            ten.Show();
            ten.Price.Show(GameManager.DisplayNumberShort(StatueTenPrice(level + 1)));
            ten.SetHandler(() => StatueUp10(statueIdx));
        }
        else
            ten.Hide();
        Sound.SPlayHeroLevelUp();
        guardianStatueLv[statueIdx] = level + 1;
        guardianStatue[statueIdx].Require<StatController>().level = level + 1;
    }

    private void StatueUp10(int statueIdx)
    {
        int level = guardianStatueLv[statueIdx];
        if (level + 10 >= TopStatueLevel + 1)
        {
            UpdateStatuePanel2(statueIdx);
            return;
        }
        if (!Game.PayMithril(StatueTenPrice(level)))
            return;
        guardianStatueLv[statueIdx] = level + 10;
        StatueDetailPanel.TenLevels.KeepShown();
        StatueDetailPanel.TenLevels.Price.Show(GameManager.DisplayNumberShort(StatueTenPrice(level + 10)));
        Sound.SPlayHeroLevelUp();
        UpdateStatuePanel2(statueIdx);
        if (level + 10 == TopStatueLevel)
            StatueDetailPanel.StatueLvTxt.Text = $"Lv. {Lang.Get.Max}";
    }

    private void CloseStatuePanel()
    {
        Ui.GlideBackToTown();
        StatueDetailPanel.Hide();
        Sound.SPlayUI();
        Ui.CanvasDefaultUIAnim.Box = false;
        Ui.hcPanelBtn.Show();
        Ui.TDpanelBtn.SetActive(Game.GetDay() >= OpeningDay);
        foreach (var statue in guardianStatue)
            statue.Require<GuardianStatue>().Mark.Hide();
    }

    /// <summary>Each statue gives its place to a copy at its own level, full of health, that fights as a tower.</summary>
    public void ResetStatue()
    {
        for (int i = 0; i < guardianStatue.Length; i++)
        {
            guardianStatue[i].Hide();
            var copy = guardianStatueTroop[i] = Pool.Spawn(
                statueTemplates[i],
                statuePos[i].Position,
                statuePos[i].Rotation,
                TdBuildingContainer
            );
            var stats = copy.Require<StatController>();
            stats.level = guardianStatueLv[i];
            stats.statControllerUpdate();
            copy.Require<HPController>().HPreset();
            copy.Require<GuardianStatue>().Idle();
        }
        OnStatueHpBar();
    }

    public void OnStatueHpBar() => ShowCopyBars(true);

    public void OffStatueHpBar() => ShowCopyBars(false);

    private void ShowCopyBars(bool shown)
    {
        foreach (var copy in guardianStatueTroop)
            if (copy is not null)
                copy.Require<GuardianStatue>().Bar.Shown = shown;
    }

    /// <summary>The copies go back to the pool and the statues of the town stand again.</summary>
    public void OnTownStatue()
    {
        for (int i = 0; i < guardianStatue.Length; i++)
        {
            guardianStatue[i].Show();
            Pool.Return(guardianStatueTroop[i]);
            guardianStatueTroop[i] = null;
        }
        ShowTownDefence();
    }
}
