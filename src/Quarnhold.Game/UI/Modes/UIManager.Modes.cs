namespace Quarnhold.Game;

// The portal's panel, the conquer map and the description panels, and the ways from them into a battle.
public partial class UIManager
{
    public ConquerModeView ConquerModePanel { get; } = new();
    public ConquerMapView ConquerMap { get; } = new();
    public EnergyPanelView EnergyPanel { get; } = new EnergyPanelView().At(Anchor.TopLeft, 24, 24);
    public OccupationDescriptionView OccupationDescriptionPanel { get; } = new();

    /// <summary>The battlefields beyond the portal, shown while one of them is played.</summary>
    public Node ConquerScene { get; } = new(nameof(ConquerScene));
    public Node ConquerGround { get; } = new(nameof(ConquerGround));

    public IReadOnlyList<ConquerData.ConquerStageData> conquerStageDatas { get; } = ConquerData.conquerStageDatas;
    public IReadOnlyList<RaidData.RaidStageData> raidStageDatas { get; } = RaidData.raidStageDatas;
    public IReadOnlyList<EventsData.EventStageData> eventStageDatas { get; } = EventsData.eventStageDatas;

    private int LastOccupation => ConquerMap.Occupation.Count;

    public void OpenPortalPanel()
    {
        MoveToTargetCam(PortalViewCam);
        ConquerModePanel.Show();
        Portal.Show();
        Scheduler.Run(PortalRising());
        TDpanelBtn.Hide();
    }

    public void ClosePortalPanel()
    {
        BoxOpenBtn.Show();
        hcPanelBtn.Show();
        ConquerModePanel.Hide();
        TDpanelBtn.SetActive(Game.GetDay() >= TownDefenceDay);
        // The portal sinks with its panel; its keeper opens it again.
        Portal.Hide();
        GlideBackToTown();
    }

    /// <summary>Opens the map on the next land to take, or on the dungeon that the army comes back from.</summary>
    public void OpenConquerMapPanel(int? fromDungeon = null)
    {
        // The map covers the town's controls, also on the way back from a battle.
        CanvasDefaultUIAnim.Box = true;
        ConquerMap.Show();
        EnergyPanel.Show();
        ConquerModePanel.Hide();
        EventSign.Hide();
        CastleTotal.Hide();
        TDpanelBtn.Hide();
        LineUpBtn.SetActive(IsLineUpOpen);

        foreach (var (k, entry) in ConquerMap.Occupation.Index())
        {
            bool last = k == LastOccupation - 1;
            entry.Power.Bind(
                last
                    ? () => Lang.Get.ComingSoon
                    : () => GameManager.DisplayNumberShort(conquerStageDatas[k].minCombatPow)
            );
            entry.Mark(cleared: k < conquerClearedAt, open: k <= conquerClearedAt);
        }
        ConquerMap.ListUpdate();
        int day = Math.Max(Game.GetDay(), Game.GetOldDay());
        foreach (var (k, entry) in ConquerMap.Raid.Index())
        {
            entry.Power.Text = GameManager.DisplayNumberShort(raidStageDatas[k].RcombatPow);
            // A raid not yet open still shows its panel, whose enter waits for the day.
            entry.Mark(cleared: false, open: day >= raidStageDatas[k].RwaveNum, pressable: true);
        }
        foreach (var (k, entry) in ConquerMap.Event.Index())
        {
            entry.Power.Bind(() => Lang.Get.SurvivalDay(eventStageDatas[k].RwaveNum).Replace('\n', ' '));
            entry.Mark(cleared: false, open: Game.GetDay() >= eventStageDatas[k].RwaveNum, pressable: true);
        }
        if (fromDungeon is { } dungeon)
            DgList(dungeon);
        else if (conquerClearedAt < LastOccupation)
            ConquerList(conquerClearedAt);
        DgManager.Instance.CheckTicketTime();
        MarkDungeonEntries();
        if (TutorialManager.Instance.isDungeonTutoShow == 1)
        {
            DgList(DgManager.Crypt);
            TutorialManager.Instance.DungeonTutoPhase2();
        }
    }

    public void CloseConquerMapPanel()
    {
        ConquerMap.Hide();
        EnergyPanel.Hide();
        Portal.Hide();
        CastleTotal.Show();
        TDpanelBtn.SetActive(Game.GetDay() >= TownDefenceDay);
    }

    /// <summary>From the portal's panel or the conquer map straight back to the town, without a glide.</summary>
    private void BackToTownAtOnce()
    {
        CanvasDefaultUIAnim.Box = false;
        hcPanelBtn.Show();
        moveToTownCam();
        EventSign.Show();
    }

    public void ConquerList(int k) => ConquerMap.Focus(ConquerMap.Occupation[k]);

    public void RaidList(int k) => ConquerMap.Focus(ConquerMap.Raid[k]);

    public void DgList(int k) => ConquerMap.Focus(ConquerMap.Dungeon[k]);

    public void OpenOccupationPanel(int n)
    {
        Sound.SPlayUI();
        OccupationDescriptionPanel.Describe(
            n,
            conquerStageDatas[n - 1],
            cleared: conquerClearedAt >= n,
            Game.ConquerCombatpower
        );
        OccupationDescriptionPanel.EnterBtn.SetHandler(() =>
        {
            Sound.SPlayUI();
            // Refused for want of energy, or at the land still to come, the panel still gives way to the map.
            MoveToOccupation(n);
            ConquerGround.Show();
            OccupationDescriptionPanel.Hide();
            Sound.SbirdsStop();
        });
        OccupationDescriptionPanel.Show();
    }

    /// <summary>Spends a point of energy and takes the army through the portal; false when it cannot go.</summary>
    public bool MoveToOccupation(int n)
    {
        EventSign.Hide();
        if (IsAway || n == LastOccupation || !RaidEnergyTimer.Instance.UseEnergy(1))
            return false;

        Sound.StopBGM();
        var waves = WaveManager.Instance;
        waves.conquerStageNum = n;
        Game.isTownMode = false;
        attackTitle = () => Lang.Get.ConquerTitle(n - 1);
        LeaveMapForBattle();
        TownPeople.Hide();

        Game.GameController(nameof(GameManager.ConquerMode));
        convertingFrontTroops();
        Scheduler.Run(moveToOccupation(n));
        waves.ConquerBackgroundBuildingGenerator();
        SendCastleHeroesOut();
        foreach (var hero in Troops.HeroContainer.Children.Where(hero => hero.Tag == Tags.TankerHero))
            hero.Require<HPController>().HPreset();
        Game.isGameOver = false;
        waves.isWaiting = true;
        return true;
    }

    /// <summary>An army already beyond the portal is not sent through it again, nor is its energy spent twice.</summary>
    private bool IsAway => CanvasDefaultUIAnim.Conquer;

    private void LeaveMapForBattle()
    {
        ConquerMap.Hide();
        EnergyPanel.Hide();
        BoxOpenBtn.Hide();
        Troops.CastleTroopContainer.Hide();
        WaveStartBtn.Interactable = InfinityStartBtn.Interactable = false;
        // Whatever the castle screen offers, beyond the portal the fight button sends the army out.
        (WaveStartBtn.Active, InfinityStartBtn.Active) = (true, false);
        CommandGo.Interactable = CommandBack.Interactable = CommandHold.Interactable = false;
        (CanvasDefaultUIAnim.Box, CanvasDefaultUIAnim.Conquer, CanvasDefaultUIAnim.Ready) = (false, true, true);
        ConquerScene.Show();
    }

    /// <summary>The castle heroes come down from the walls and walk the field with the army.</summary>
    private void SendCastleHeroesOut()
    {
        Game.castleAttackRange = 0;
        Game.TempCastleHeroes = [.. Troops.HeroContainer.Children.Where(hero => hero.Tag == Tags.CastleHero)];
        foreach (var hero in Game.TempCastleHeroes)
        {
            hero.Tag = Tags.TankerHero;
            hero.Require<StatController>().statControllerUpdate();
            hero.Require<HPController>().Enabled = true;
            hero.Require<HeroBase>().Enabled = false;
            hero.Require<TankerMoveController>().Enabled = true;
            hero.Require<Agent>().Enabled = true;
            // Down among the army, a castle hero shows its health as the army's units do.
            hero.Require<HPBar>().Shown = true;
        }
    }

    private IEnumerator<Wait> PortalRising()
    {
        Portal.Show();
        Portal.LocalScale = Vector3.Zero;
        for (float step = 0; ; )
        {
            Portal.LocalScale = Maths.Lerp(Portal.LocalScale, Vector3.One, step / 20);
            step += Time.Delta;
            if (step >= PortalRiseSeconds)
                break;
            yield return Wait.Frame;
        }
        Portal.LocalScale = Vector3.One;
    }

    private const float PortalRiseSeconds = 1.5f;

    private void SetUpModes()
    {
        CanvasMain.With(ConquerModePanel, ConquerMap, EnergyPanel, OccupationDescriptionPanel);
        CanvasOverlay.With(FadeINOUT);
        ConquerModePanel.Cancel.OnClick(() =>
        {
            ClosePortalPanel();
            BackToTownAtOnce();
        });
        ConquerModePanel.MapBtn.OnClick(() =>
        {
            OpenConquerMapPanel();
            TutorialManager.Instance.ConquerMapOpenedFromPortal();
        });
        ConquerMap.Close.OnClick(() =>
        {
            CloseConquerMapPanel();
            BackToTownAtOnce();
        });
        EnergyPanel.BuyEnergyBtn.OnClick(AdEnergyHandler.ShowEnergyAd);
        OccupationDescriptionPanel.Cancel.OnClick(() =>
        {
            OccupationDescriptionPanel.Hide();
            ConquerGround.Hide();
        });
        foreach (var (k, entry) in ConquerMap.Occupation.Index())
            entry.Clicked += () => OpenOccupationPanel(k + 1);
        foreach (var (k, button) in ConquerMap.ConquerListBtn.Index())
            button.OnClick(() => ConquerList(k));
        foreach (var (k, button) in ConquerMap.RaidListBtn.Index())
            button.OnClick(() => RaidList(k));
        SetUpRaidEntries();
    }
}
