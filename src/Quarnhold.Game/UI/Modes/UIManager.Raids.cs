/*
 * Takes the player from a raid or event entry on the conquer map to its battle. SetUpRaidEntries
 * wires each entry to an open method, which points the enter button at its stage, fills the
 * description panel and shows it. Entering calls MoveToRaid or MoveToEvent, which spends energy,
 * sets the wave manager's state, swaps the map for the battle display and schedules the camera's
 * passage through the portal. Stage numbers count from 1 throughout, while the data tables and
 * text lookups are indexed from 0, hence the many n - 1.
 */
namespace Quarnhold.Game;

// The raid and event entries of the conquer map, their panels, and the ways from them onto the battlefield.
public partial class UIManager
{
    public RaidDescriptionView RaidDescriptionPanel { get; } = new();
    public RaidDescriptionView EventDescriptionPanel { get; } = new();

    public void OpenRaidPanel(int n)
    {
        Sound.SPlayUI();
        // The one panel serves each raid, so every opening sets the handler again with its own n
        // captured.
        RaidDescriptionPanel.EnterBtn.SetHandler(() =>
        {
            Sound.SPlayUI();
            WaveManager.Instance.numOfSpawn = 0;
            // The result is not looked at: the panel gives way to the map even when the move is
            // refused.
            MoveToRaid(n);
            ConquerGround.Show();
            RaidDescriptionPanel.Hide();
            Sound.SbirdsStop();
        });
        SetRaidPanel(n);
        RaidDescriptionPanel.Show();
    }

    /// <summary>
    /// Needs n from 1 to the number of raid rows, as n - 1 indexes the table directly.
    /// </summary>
    public void SetRaidPanel(int n)
    {
        var row = raidStageDatas[n - 1];
        var panel = RaidDescriptionPanel;
        // Either day count is enough, which matches the larger of the two that opens the entry on
        // the map.
        panel.EnterBtn.Interactable = Game.GetDay() >= row.RwaveNum || Game.GetOldDay() >= row.RwaveNum;
        panel.CostLabel.Text = $"X {row.cost}";
        panel.Title.Bind(() => Lang.Get.RaidTitle(n - 1));
        panel.Description.Bind(() => Lang.Get.RaidDescription(n - 1));
        panel.OpenReq.Bind(() => Lang.Get.RaidOpenReq(n - 1));
        panel.VicReq.Bind(() => Lang.Get.RaidVicReq(n - 1));
        panel.RewardText.Bind(() =>
            $"{Lang.Get.Mithril} {row.mithril1}\n{Lang.Get.Gem} {row.dia1}\n{Lang.Get.LegendaryBox} {row.boxProbability[2]}%\n{Lang.Get.RaidAddInfo(n - 1)}"
        );
        // Raids 3, 4 and 5 show soul pictures 0, 1 and 2, and raid 9 shows picture 3.
        panel.RaidRewardSoulImg.SetActive(n is 3 or 4 or 5 or 9);
        if (panel.RaidRewardSoulImg.Active)
            panel.RaidRewardSoulImg.Sprite = $"soul/{(n == 9 ? 3 : n - 3)}";
        // Raids 13 to 16 show soul stones: the text reads 1 ~ 3 for raid 16 and 1 ~ 4 for 13 to
        // 15.
        bool stones = n is >= 13 and <= 16;
        panel.SoulStoneImg.SetActive(stones);
        panel.SoulStoneText.SetActive(stones);
        panel.SoulStoneText.Bind(() => $"{Lang.Get.SoulStone}{(n == 16 ? " 1 ~ 3" : " 1 ~ 4")}");
    }

    public void OpenEventPanel(int n)
    {
        Sound.SPlayUI();
        EventDescriptionPanel.EnterBtn.SetHandler(() =>
        {
            Sound.SPlayUI();
            WaveManager.Instance.numOfSpawn = 0;
            MoveToEvent(n);
            ConquerGround.Show();
            EventDescriptionPanel.Hide();
            Sound.SbirdsStop();
        });
        SetEventPanel(n);
        EventDescriptionPanel.Show();
    }

    public void SetEventPanel(int n)
    {
        var row = eventStageDatas[n - 1];
        var panel = EventDescriptionPanel;
        // Here the current day alone decides, where a raid also accepts the old day.
        panel.EnterBtn.Interactable = Game.GetDay() >= row.RwaveNum;
        panel.CostLabel.Text = $"X {row.cost}";
        panel.Title.Bind(() => Lang.Get.EventTitle(n - 1));
        panel.Description.Bind(() => Lang.Get.EventDescription(n - 1));
        panel.OpenReq.Bind(() => Lang.Get.EventOpenReq(n - 1));
        panel.VicReq.Bind(() => Lang.Get.EventVicReq(n - 1));
        panel.RewardText.Bind(() => Lang.Get.EventRewardDesc(n - 1));
        // Events share the raids' view type, so the parts that only raids use are hidden.
        panel.RaidRewardSoulImg.Hide();
        panel.SoulStoneImg.Hide();
        panel.SoulStoneText.Hide();
    }

    /// <summary>Spends the raid's energy and takes the army through the portal to its bosses.</summary>
    public bool MoveToRaid(int n)
    {
        EventSign.Hide();
        var waves = WaveManager.Instance;
        // Tested before UseEnergy, so that an army already away pays nothing.
        if (IsAway)
            return false;
        waves.raidStageNum = n;
        // UseEnergy both checks and spends; from here on the raid is paid for and goes ahead.
        if (!RaidEnergyTimer.Instance.UseEnergy(raidStageDatas[n - 1].cost))
            return false;

        Sound.StopBGM();
        waves.isRaidPanel = true;
        waves.state = WaveManager.State.Raid;
        attackTitle = () => Lang.Get.RaidTitle(n - 1);
        // Raises the flag that IsAway reads, so a second entry is refused from here on, and
        // disables the start button until the passage ends.
        LeaveMapForBattle();
        waves.spawnedBossMobList.Clear();
        RaidBossHealthBar.Value = 1;
        RaidBossHealthBar.Show();
        RaidTime.Text = WaveManager.SecondToTime(raidStageDatas[n - 1].Rtime);
        RaidTimeFrame.Show();

        Game.GameController(nameof(GameManager.RaidMode));
        convertingFrontTroops();
        Scheduler.Run(moveToRaid(n));
        waves.RaidMonstersGenerator();
        waves.RaidBackgroundBuildingGenerator();
        SendCastleHeroesOut();
        Game.isGameOver = false;
        waves.isWaiting = true;
        return true;
    }

    /// <summary>Spends the event's energy; the heroes alone go through, and the boss pays by the damage it takes.</summary>
    public bool MoveToEvent(int n)
    {
        EventSign.Hide();
        var waves = WaveManager.Instance;
        if (IsAway)
            return false;
        LineUpBtn.Hide();
        waves.eventStageNum = n;
        if (!RaidEnergyTimer.Instance.UseEnergy(eventStageDatas[n - 1].cost))
            return false;

        Sound.StopBGM();
        // The event's earnings and damage start from nothing, so none carry over from an earlier
        // one.
        waves.eventMithrilAmount = waves.eventGemAmount = 0;
        waves.ResetEventDamage();
        EventDamage.Show();
        // Event 1 shows the mithril counter and event 2 the gem counter; any other number shows
        // neither.
        EventMithril.SetActive(n == 1);
        EventGem.SetActive(n == 2);
        if (n == 2)
            AdEnergyHandler.Instance.OnGemRaid();
        else if (n == 1)
            AdEnergyHandler.Instance.OnMithrilRaid();

        waves.state = WaveManager.State.Event;
        attackTitle = () => Lang.Get.EventTitle(n - 1);
        LeaveMapForBattle();
        waves.spawnedBossMobList.Clear();
        RaidBossHealthBar.Value = 1;
        RaidBossHealthBar.Show();
        RaidTime.Text = WaveManager.SecondToTime(eventStageDatas[n - 1].Rtime);
        RaidTimeFrame.Show();

        Game.GameController(nameof(GameManager.EventMode));
        convertingFrontTroopsHeroOnly();
        // Events share the raids' passage and camera view; the stage number it is given matters
        // only to a conquest.
        Scheduler.Run(moveToRaid(n));
        waves.EventMonstersGenerator();
        waves.EventBackgroundBuildingGenerator();
        SendCastleHeroesOut();
        Game.isGameOver = false;
        waves.isWaiting = true;
        return true;
    }

    private void SetUpRaidEntries()
    {
        CanvasMain.With(RaidDescriptionPanel, EventDescriptionPanel);
        CanvasOverlay.With(EarnSoulInfoPanel);
        foreach (var panel in (RaidDescriptionView[])[RaidDescriptionPanel, EventDescriptionPanel])
            panel.Cancel.OnClick(() =>
            {
                panel.Hide();
                ConquerGround.Hide();
            });
        // Entries are indexed from 0 and stages from 1, so the first entry opens raid 1.
        foreach (var (k, entry) in ConquerMap.Raid.Index())
            entry.Clicked += () => OpenRaidPanel(k + 1);
        foreach (var (k, entry) in ConquerMap.Event.Index())
            entry.Clicked += () => OpenEventPanel(k + 1);
    }
}
