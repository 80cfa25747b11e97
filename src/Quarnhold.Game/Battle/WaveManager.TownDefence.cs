/*
 * Runs a battle in the town from its start to the checks that end it. TDefenseStart prepares the
 * streets and the defenders, then calls TDefense at once or, with the intro on, after
 * EvacuationActiveFalse has waited. TDefense counts the enemies and starts the spawner, and
 * TownGenerator hands over to CheckTClear once its last phase is in. The loss check polls
 * alongside from the start, so either poll can finish the battle, through TdClear or
 * Game.GameOver. The routines run under Scheduler tags, by which they are stopped.
 */
namespace Quarnhold.Game;

// A battle in the town's streets: the townsfolk run for the market, the guards and the town's heroes hold the
// streets with the four guardian statues, and the Grell come in at ten points.
public partial class WaveManager
{
    public const string evacCorStr = "evacCor";

    private const float EvacuationSpeed = 10;
    private const float IntroSeconds = 5;
    private const float TownDetection = 10;
    /// <summary>
    /// Stages count from zero here, so this is the stage shown as 160. Index 158 still gives level
    /// 159; index 159 gives 3 * 159 - 310 = 167, and index 160 gives 170.
    /// </summary>
    private const int LevelRuleTurn = 159;

    /// <summary>Where the Grell come into the town.</summary>
    public IReadOnlyList<Node> TGroundSpawnPosition { get; set; } = [];
    public Template SpawnGrellEff { get; set; } = null!;

    /// <summary>The soldiers who stand about the town in peace.</summary>
    public IReadOnlyList<Node> TempSoldier { get; set; } = [];

    /// <summary>The level of a town stage's Grell: one more each stage, and three more from stage 160.</summary>
    public static int TdEnemyLevel(int stage) => stage < LevelRuleTurn ? stage + 1 : 3 * stage - 310;

    private static TdManager Td => TdManager.Instance;
    private static Node Townsfolk => Ui.TownPeople;

    public void TDefenseStart()
    {
        isTD = true;
        OnIntroTd = Td.TDpanel.OnIntroToggle.IsOn ? 1 : 0;
        Sound.SPlayWaveStart();
        Sound.StopBGM();
        Sound.SbirdsStop();
        foreach (
            var container in (Node[])
                [Troops.TroopContainer, Troops.CastleTroopContainer, Troops.HeroContainer, Troops.TowerContainer]
        )
            container.Hide();

        var layout = Ui.CanvasDefaultUIAnim;
        layout.Box = layout.Conquer = true;
        Ui.WaveStartBtn.Interactable = false;
        Ui.TDpanelBtn.Hide();
        Td.TDpanel.Hide();
        Game.OffBuildingTD();
        Ui.PortalMage.Hide();
        Ui.Portal.Hide();
        Game.isGaming = true;
        Ui.LineUpBtn.Hide();
        // The views are the castle's: in the streets the camera follows the squad.
        Ui.ViewBtn1.Hide();
        // currentTnum counts from zero, so stage 0 reads as 1. The local copy keeps the bound text
        // on this stage when currentTnum later moves on.
        int shownStage = Game.currentTnum + 1;
        Ui.TdNumText.Bind(() => $"{shownStage} {Lang.Get.DayText}");
        Ui.TdNum.Show();

        var market = Game.Buildings[BuildingData.Market].Node.Position;
        foreach (var person in Townsfolk.Children.Where(person => person.Active))
        {
            var evacuee = person.Require<Evacuee>();
            if (OnIntroTd == 1)
                evacuee.Flee(market, EvacuationSpeed);
            else
            {
                evacuee.originPos = person.Position;
                person.Hide();
            }
        }
        foreach (var soldier in TempSoldier)
            soldier.Hide();

        Troops.SetTownGuader();
        Troops.ResetHeroesTd();
        CallDownCastleHeroes();
        Ui.Joystick.Show();
        Game.SwitchJoystick(Ui.isJsRight ? 1 : 0);
        foreach (var hero in Troops.tdTroop)
            hero?.Require<TankerMoveController>().Enabled = true;

        Scheduler.Stop(evacCorStr);
        if (OnIntroTd == 1)
            Scheduler.Run(EvacuationActiveFalse(), evacCorStr);
        else
            TDefense();
        // Starts during the intro as well: its first look comes after 3 seconds, before the 5
        // seconds of evacuation are over, so the town guards must already be alive by then.
        Scheduler.Stop(GameOverCheckStr);
        Scheduler.Run(TDGameOverCheck(), GameOverCheckStr);
    }

    /// <summary>The castle's own heroes come down from the walls to fight in the streets.</summary>
    private static void CallDownCastleHeroes()
    {
        // ToArray is needed because the loop below changes the tag that this query filters on.
        // TempCastleHeroes would otherwise hold a lazy query that finds none of these heroes once
        // they are retagged.
        var heroes = Troops.HeroContainer.Children.Where(hero => hero.Active && hero.Tag == Tags.CastleHero).ToArray();
        Game.TempCastleHeroes = heroes;
        // TdClear sets the range back to 15 after a battle that is not a sweep.
        Game.castleAttackRange = 0;
        foreach (var hero in heroes)
        {
            hero.Tag = Tags.TankerHero;
            hero.Require<StatController>().statControllerUpdate();
            var hp = hero.Require<HPController>();
            hp.Enabled = true;
            hp.HPreset();
            hero.Require<TankerMoveController>().Enabled = true;
            hero.Require<Agent>().Enabled = true;
            hero.Require<HeroBase>().Enabled = false;
        }
    }

    private IEnumerator<Wait> EvacuationActiveFalse()
    {
        yield return Wait.Seconds(IntroSeconds);
        foreach (var person in Townsfolk.Children)
            person.Hide();
        yield return Wait.Frame;
        TDefense();
    }

    public void TDefense()
    {
        isTD = true;
        MobListClear();
        Ui.JoystickTdFunc();
        isRepeatPlay = Game.isTownMode = false;
        Castle.RegenerateHpMp();
        Ui.CanvasDefaultUIAnim.Defense = true;
        Ui.HideTenLevelButtons();
        Ui.ShowSkillPanels(true);
        Ui.DefenseModeBtn.Hide();
        // The squad is steered with the joystick, not ordered about.
        Ui.CommandGo.Interactable = Ui.CommandBack.Interactable = Ui.CommandHold.Interactable = false;

        numOfSpawn = 0;
        IEnumerator<Wait> spawner;
        // Stages with their own wave data run it as written; a stage past the end, such as index
        // 40 of 40 entries, gets phases picked from waveDataLoop.
        if (Game.currentTnum < Td.tWaveData.Count)
        {
            numOfSpawn = Td.tWaveData[Game.currentTnum].phases.Sum(group => group?.Original.ChildCount ?? 0);
            spawner = TMonsterGenerator(Game.currentTnum);
        }
        else
        {
            var pool = Td.waveDataLoop;
            var phases = new Template?[randMonLeng];
            for (int k = 0; k < randMonLeng; k++)
            {
                // With isRandMon off, the draws already in randMon are used again, and the
                // remainder brings them within the pool: a stored 7 in a pool of 5 picks entry 2.
                // The pool must not be empty, or the remainder divides by zero.
                if (isRandMon)
                    randMon[k] = Rng.Range(0, pool.Count);
                phases[k] = pool[randMon[k] % pool.Count];
                numOfSpawn += phases[k]!.Original.ChildCount;
            }
            spawner = TownGenerator(phases, TdEnemyLevel(Game.currentTnum));
        }
        Scheduler.Run(spawner, MonsterSpawnStr);
        if (Game.isAutoSkillOn)
            autoSkillHelper.AutoSkillOn();
        Game.UnitIndexing();
        isWaiting = false;
    }

    public IEnumerator<Wait> TMonsterGenerator(int stage) =>
        TownGenerator(Td.tWaveData[stage].phases, TdEnemyLevel(stage));

    /// <summary>Each phase's group comes in at one of the ten points; an empty phase is a pause.</summary>
    private IEnumerator<Wait> TownGenerator(IReadOnlyList<Template?> phases, int level)
    {
        BeginSpawning(level);
        Game.KeepTimeScaler();
        float term = phaseTerm + phaseTermAlpha + 1;
        for (int phase = 0; phase < phases.Count; )
        {
            if (phases[phase] is { } template)
            {
                var point = TGroundSpawnPosition[Rng.Range(0, TGroundSpawnPosition.Count)];
                var group = Pool.Spawn(template, point.Position, point.Rotation, EnemyContainer);
                Pool.Spawn(SpawnGrellEff, point.Position);
                Sound.SPlayEnemyArrival();
                foreach (var enemy in group.GetAllInChildren<EnemyHpController>())
                {
                    enemy.Deploy(enemyLv, TownDetection);
                    enemy.Node.Rotation = point.Rotation;
                    // Every enemy that comes for the town stands outlined.
                    enemy.outline = true;
                    ListOf(enemy.Node.Tag).Add(enemy);
                }
            }
            // The wait falls between phases only: three phases wait twice, and the clear check
            // follows the last one without a pause.
            if (++phase >= phases.Count)
                break;
            yield return Wait.Seconds(term);
        }
        // Started only now because empty streets between two phases would otherwise count as a
        // win. Its first look is half a second away, so SpawnEnd is set before TdClear can set
        // Clear.
        CheckTClear();
        state = State.SpawnEnd;
    }

    public void CheckTClear()
    {
        StopCheckClear();
        Scheduler.Run(checkTClearOver(), checkClearCoroutineStr);
    }

    private IEnumerator<Wait> checkTClearOver()
    {
        // A group counts as beaten when none of its children is active, so a dead enemy must be
        // hidden or removed from its group, not only taken off the mob lists, for the battle to
        // end.
        do yield return Wait.Seconds(0.5f);
        while (EnemyContainer.Children.Any(group => ChildCountActive(group) > 0));
        TdClear();
        yield return Wait.Frame;
    }

    /// <summary>The battle is lost when the God's statue falls, or nobody is left standing in the streets.</summary>
    private IEnumerator<Wait> TDGameOverCheck()
    {
        yield return Wait.Seconds(3);
        while (true)
        {
            // Recounted from scratch on each pass. Only active units of TownGuardContainer with a
            // living HPController count; one without that component is left out.
            numConquerTroop = Troops.TownGuardContainer.Children.Count(unit =>
                unit.Active && unit.Get<HPController>() is { IsAlive: true }
            );
            numConquerHero = 0;
            // The pattern fails for null too, so a missing statue counts as a fallen one.
            if (Td.guardianStatueTroop[0] is not { Active: true } || numConquerTroop == 0)
            {
                if (!Game.isGameOver)
                    Game.GameOver();
                yield break;
            }
            yield return Wait.Frame;
            yield return Wait.Seconds(1);
        }
    }
}
