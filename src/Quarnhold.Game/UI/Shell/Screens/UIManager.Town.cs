/*
 * Switches the world, the controls, the sound and the game mode over to the town. MoveToTown is
 * the usual way in, and MoveToTownDirect first puts away what a battle elsewhere had on screen.
 * Both go through ShowTown, which undoes what ShowCastle sets, then place the camera, enter
 * TownMode and end with ClearAwayBattle. A full-screen panel uses CheckCanvasBool and
 * ChangeCanvasBool as a pair, with isTownAnim carrying the answer between them.
 */
namespace Quarnhold.Game;

// The ways into the town screen.
public partial class UIManager
{
    /// <summary>Whether the town was showing when a full-screen panel took over.</summary>
    public bool isTownAnim;

    public Node TownTotal { get; } = new(nameof(TownTotal));
    public Node ground_town { get; } = new(nameof(ground_town));
    public Node TownPeople { get; } = new(nameof(TownPeople));
    public Node EventSign { get; } = new(nameof(EventSign));

    public void MoveToTown()
    {
        ShowTown();
        // Stops glides under both camera tags before it jumps; one left running would pull the
        // camera off the town again.
        moveToTownCam();
        CanvasDefaultUIAnim.Arrange = true;
        gPointer.Active = WaveSkipBtn.Active = DefenseModeBtn.Active = false;
        EnemyLvText.Text = "0";
        // Day 74 leaves the button hidden, and day 75 shows it.
        TDpanelBtn.SetActive(Game.GetDay() >= TownDefenceDay);
        WaveStartBtn.Interactable = InfinityStartBtn.Interactable = false;
        Game.isCastleMode = false;
        PortalMage.Show();
        // Coming from the town's defence, the flag is cleared before the panel is set up again.
        if (WaveManager.Instance.isTD)
        {
            WaveManager.Instance.isTD = false;
            HeroPosition.Show();
            TdManager.Instance.InitTdPanel();
        }
        Game.GameController(nameof(GameManager.TownMode));
        ClearAwayBattle();
        var tutorial = TutorialManager.Instance;
        // The lesson starts if it is still marked as not shown. The day may equal its limit, but
        // the troop level must be above its own.
        if (
            tutorial.isDungeonTutoShow == 0
            && Game.GetDay() >= TutorialManager.FirstDungeonLessonDay
            && Game.frontTroopLevel > TutorialManager.PortalLessonTroopLevel
        )
            tutorial.DungeonTutoPhase1();
    }

    /// <summary>The way back from a battle that was fought away from the castle.</summary>
    public void MoveToTownDirect()
    {
        HideDungeonView();
        ConquerGround.Hide();
        ConquerScene.Hide();
        CanvasDefaultUIAnim.Ready = false;
        CastleManager.Instance.CastleContainer.Show();
        RaidBossHealthBar.Hide();
        RaidTimeFrame.Hide();
        EnergyPanel.Hide();
        ShowTown();
        // This stops glides under the castle tag, which MoveToFight uses too, so the opening glide
        // of a battle cannot carry on in the town.
        JumpToTown();
        TownPeople.Active = GoCastleBtn.Active = DeckDropdown.Active = hcPanelBtn.Active = true;
        ShowPotions(false);
        Game.GameController(nameof(GameManager.TownMode));

        Troops.frontTroopCase = TroopManager.DefenceLayout;
        convertingFrontTroops();
        Troops.ToggleHeroesScript(false);
        Troops.ToggleHeroBaseScript(false);
        ClearAwayBattle();
    }

    public void convertingFrontTroopsHeroOnly()
    {
        Troops.ResetSoulTroop();
        Troops.ResetHeroes();
    }

    /// <summary>Notes the screen before a full-screen panel covers it.</summary>
    public void CheckCanvasBool() => isTownAnim = CanvasDefaultUIAnim.Town;

    public void ChangeCanvasBool()
    {
        // Needs CheckCanvasBool to have run before the panel opened. Whatever was not the town
        // counts as the castle, and the other screen's flag is left as it is.
        if (isTownAnim)
            (CanvasDefaultUIAnim.Town, CanvasDefaultUIAnim.Box) = (true, false);
        else
            CanvasDefaultUIAnim.Castle = true;
    }

    public void ShowTownWorld(bool shown) => TownTotal.Active = ground_town.Active = shown;

    private void ShowTown()
    {
        ShowRocks();
        ShowTownWorld(true);
        ShowArmy();
        CastleTotal.Active = EnemyLv.Active = TroopArrangementBtn.Active = false;
        EventSign.Active = BoxOpenBtn.Active = true;
        (CanvasDefaultUIAnim.Castle, CanvasDefaultUIAnim.Town) = (false, true);
        HideTenLevelButtons();
        ShowSkillPanels(false);
        Sound.StopBGM();
        Sound.PlayTownBGM();
        Sound.Sbirds();
        GameManager.ApplyTimeScale(1);
        Game.isTownMode = true;
    }

    /// <summary>
    /// Shared last step of both ways in: it hides the game-over screen, enables the canvases again,
    /// and destroys the enemies still in the container.
    /// </summary>
    private void ClearAwayBattle()
    {
        GameOverUI.Hide();
        EnableCanvases(true);
        BoxManager.Instance.AlertBoxOpenChecker();
        foreach (var enemy in WaveManager.Instance.EnemyContainer.Children)
            enemy.Destroy();
    }

    /// <summary>
    /// Rocks has no list until the world assigns one, so that must happen before the first move to
    /// the town or glide to the castle.
    /// </summary>
    private void ShowRocks()
    {
        foreach (var rock in Rocks)
            rock.Enabled = true;
    }
}
