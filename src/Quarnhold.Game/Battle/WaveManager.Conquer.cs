/*
 * Runs an attack from the fight button to the way home. ConquerStart branches twice on state,
 * first for trackers and clocks, then for enemies and marching orders, and outside dungeons starts
 * two polling routines that race to settle the battle: one looks for an empty enemy container, the
 * other for an army with nobody left. ConquerClear stops the fighting and schedules the reward,
 * whose close button leads back through the portal; ConquerFailed only stops and resets. Stage
 * numbers count from 1, so the tables are read at the number less one.
 */
namespace Quarnhold.Game;

// The attack battles beyond the portal: a conquest is won when nothing of the enemy stands, and any attack is lost
// when no troop and no field hero is left.
public partial class WaveManager
{
    private const float FirstGroupDelay = 1.5f;
    private const float GroupTerm = 0.3f;
    private const float ConquerDetection = 50;
    private const float WideConquerDetection = 100;
    private const int WideConquerStage = 10;
    private const float ClearDelay = 2;

    /// <summary>
    /// Counts from 1 and must be set before ConquerStart, which reads the map table at this number
    /// less one.
    /// </summary>
    public int conquerStageNum;
    public int raidStageNum;

    /// <summary>The survivors that the last game-over check counted.</summary>
    public int numConquerTroop;
    public int numConquerHero;

    public MapData mapData { get; set; } = new();
    /// <summary>
    /// Matched by index to the groups of a stage, so it needs an entry for each group that is not
    /// empty.
    /// </summary>
    public IReadOnlyList<Node> spawnConquerGroundPostion { get; set; } = [];

    /// <summary>
    /// Two levels per stage on a base of 24: stage 1 gives 26 and stage 10 gives 44.
    /// </summary>
    public static int ConquerEnemyLevel(int stage) => 2 * stage + 24;

    /// <summary>The fight button of an attack: the army marches out, and the checks and clocks start.</summary>
    public void ConquerStart()
    {
        GC.Collect();
        Ui.EventSign.Hide();
        isTD = false;
        KillCounter();
        switch (state)
        {
            case State.Event:
                Ui.TrackingTroopEvent(1);
                Scheduler.Run(EventCounter(eventStageNum - 1), CounterStr);
                break;
            case State.Raid:
                Ui.TrackingTroop(1);
                Scheduler.Run(RaidCounter(raidStageNum - 1), CounterStr);
                break;
            case State.Conquer:
                Ui.TrackingTroop(0);
                NumDeathEnemy = NumBossEnemy = 0;
                Ui.MonsterNum.Show();
                break;
        }

        Game.isTownMode = false;
        Ui.CanvasDefaultUIAnim.Ready = false;
        Ui.Portal.Hide();
        Castle.RegenerateMp();
        Ui.TroopArrangementBtn.Hide();
        Ui.LineUpBtn.Hide();
        Ui.ShowSkillPanels(true);

        switch (state)
        {
            case State.Conquer:
                // Goes first because it sets the spawn count to zero and clears the mob lists
                // before any building is added to the field.
                InitConquer();
                ConquerBuildingGenerator();
                Run(TroopCommandGo(1));
                break;
            case State.Dungeon:
                StartDungeonLevel();
                break;
            case State.Event:
                // Adds one per phase to whatever the count already holds, whereas a conquest
                // starts from zero and counts the children of its groups.
                numOfSpawn += mapData.eventMonsters[eventStageNum - 1].phases.Count;
                foreach (var boss in spawnedBossMobList)
                    boss.stat.powDetectionRange = 2500;
                Run(HeroCommandGo(1));
                break;
            case State.Raid:
                numOfSpawn += mapData.raidMonsters[raidStageNum - 1].phases.Count;
                foreach (var boss in spawnedBossMobList)
                {
                    (boss.stat.baseDetectinRange, boss.stat.powDetectionRange) = (50, 2500);
                    boss.stat.statControllerUpdate();
                }
                Run(TroopCommandGo(1));
                break;
        }

        // A dungeon level runs its own checks.
        if (!isDg)
        {
            // Both checks run under fixed names. An earlier one is stopped first, so a check left
            // from another battle cannot settle this one.
            Scheduler.Stop(GameOverCheckStr);
            Scheduler.Run(ConquerGameOverCheck(), GameOverCheckStr);
            StopCheckClear();
            Scheduler.Run(checkConquerClearOver(), checkClearCoroutineStr);
            Run(WaveStartBtnHide());
        }

        // Beyond the portal the heroes cast from the first moment, where a defence gives its first waves time.
        if (Game.isAutoSkillOn)
            autoSkillHelper.AutoSkillOn();
        isWaiting = false;
        Game.KeepTimeScaler();
    }

    private void InitConquer()
    {
        numOfSpawn = 0;
        MobListClear();
        var stage = mapData.maps[conquerStageNum - 1];
        // Empty groups count as 0: groups of 4, none and 6 children add 10. The buildings below
        // add theirs, if the stage has any.
        numOfSpawn += stage.phases.Sum(group => group?.Original.ChildCount ?? 0);
        Scheduler.Run(ConquerMonsterGenerator(stage), MonsterSpawnStr);
        if (mapData.GrellBuilding.ElementAtOrDefault(conquerStageNum - 1) is { } buildings)
            numOfSpawn += buildings.Original.ChildCount;
    }

    /// <summary>The groups stand up from the last to the first, each at its own place.</summary>
    private IEnumerator<Wait> ConquerMonsterGenerator(StageGroups stage)
    {
        yield return Wait.Seconds(FirstGroupDelay);
        state = State.Spawning;
        float detection = conquerStageNum == WideConquerStage ? WideConquerDetection : ConquerDetection;
        for (int phaseIdx = 0; phaseIdx < stage.phases.Count; phaseIdx++)
        {
            // Turns the rising counter into a falling index: with 3 phases, 0, 1 and 2 give groups
            // 2, 1 and 0.
            int group = stage.phases.Count - 1 - phaseIdx;
            // An empty group places nothing, but the pause after it still passes.
            if (stage.phases[group] is { } template)
            {
                enemyLv = ConquerEnemyLevel(conquerStageNum);
                Ui.EnemyLvText.Text = $"{enemyLv}";
                var place = spawnConquerGroundPostion[group];
                var spawned = Pool.Spawn(template, place.Position, place.Rotation, EnemyContainer);
                foreach (var enemy in spawned.GetAllInChildren<EnemyHpController>())
                {
                    enemy.Deploy(enemyLv, detection);
                    enemy.Node.Rotation = place.Rotation;
                    // Flyers keep the look they came with; everything that walks or leads is outlined.
                    if (enemy.Node.Tag != Tags.FlyEnemy)
                        enemy.outline = true;
                    ListOf(enemy.Node.Tag).Add(enemy);
                }
            }
            // No pause follows the last group, so the state turns to SpawnEnd at once.
            if (phaseIdx == stage.phases.Count - 1)
                break;
            yield return Wait.Frame;
            GC.Collect();
            yield return Wait.Seconds(GroupTerm);
        }
        state = State.SpawnEnd;
    }

    private void ConquerBuildingGenerator()
    {
        int stage = conquerStageNum - 1;
        // A stage past the end of the table, or with an empty entry, has no buildings. One that
        // has them needs an entry at the same index in GrellBuildPosition.
        if (mapData.GrellBuilding.ElementAtOrDefault(stage) is not { } template)
            return;
        var place = mapData.GrellBuildPosition[stage];
        // Placed under EnemyContainer, so the clear check waits for the buildings as well as the
        // groups.
        var buildings = Pool.Spawn(template, place.Position, place.Rotation, EnemyContainer);
        foreach (var building in buildings.GetAllInChildren<EnemyHpController>())
        {
            building.Deploy(ConquerEnemyLevel(conquerStageNum), ConquerDetection);
            building.Node.Rotation = place.Rotation;
            spawnedBuildingList.Add(building);
        }
    }

    public void ConquerBackgroundBuildingGenerator()
    {
        int stage = conquerStageNum - 1;
        // Goes to BackbuildContainer, which the clear check does not look at, so scenery does not
        // hold up a victory.
        if (mapData.BackBuilding.ElementAtOrDefault(stage) is { } backdrop)
            Pool.Spawn(backdrop, mapData.BackBuildPosition[stage].Position, parent: BackbuildContainer);
    }

    private IEnumerator<Wait> ConquerGameOverCheck()
    {
        yield return Wait.Seconds(3);
        while (true)
        {
            yield return Wait.Seconds(1);
            // Survivors are judged only in the attack layout; otherwise the loop goes round to its
            // one-second wait.
            if (Troops.frontTroopCase != TroopManager.AttackLayout)
                continue;
            // A fallen soldier lies where he fell until the battle is over, so only the living count.
            numConquerTroop = Troops.TroopContainer.Children.Count(unit =>
                unit.Active && unit.Get<HPController>() is { IsAlive: true }
            );
            numConquerHero = 0;
            // Heroes are counted only once no troop is left, so numConquerHero stays 0 while
            // soldiers live, however many heroes there are.
            if (numConquerTroop == 0)
                numConquerHero = FieldHeroes.Count(hero => hero.Node.Active && hero.hpController.IsAlive);
            if (numConquerTroop == 0 && numConquerHero == 0 && !Game.isGameOver)
            {
                Game.GameOver();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>A fallen enemy goes back to the pool, so only the living keep a group counted.</summary>
    private IEnumerator<Wait> checkConquerClearOver()
    {
        // An empty field reads as a victory, so the first look comes after 4 seconds, well past
        // the 1.5 seconds before the first conquest group is placed.
        yield return Wait.Seconds(4);
        while (EnemyContainer.Children.Any(group => ChildCountActive(group) > 0))
            yield return Wait.Seconds(1);

        if (Game.isRaid)
            RaidClear();
        else
        {
            Ui.ShowSkillPanels(false);
            DialogManager.Instance.DialogStarter(conquerStageNum, DialogManager.ConquerEnd);
        }
        yield return Wait.Frame;
    }

    /// <summary>The conquest is won; its reward follows two seconds later.</summary>
    public void ConquerClear()
    {
        GC.Collect();
        GameManager.ApplyTimeScale(1);
        Game.CommandTanker(TankerMoveController.Stop);
        Ui.StopTrackingTroop();
        Game.clearCount = 0;
        // Comes before the reward routine is run further down, so that the routine is not among
        // those stopped.
        StopRoutines();
        autoSkillHelper.AutoSkillOff();

        Pool.ReturnChildren(SkillEffectContainer);
        Pool.ReturnChildren(SummonedContainer);
        Ui.ConquerRewardPanel.Stones.Hide();
        state = State.Wait;
        isAlreadyStart = Game.isGaming = false;
        Castle.StopRegenHpMpCoroutine();
        Castle.hmController.ResetHpMp();
        Sound.SPlayWaveClear();
        Scheduler.Stop(MonsterSpawnStr);

        Run(callConquerClearFunc(ClearDelay));
        Ui.MonsterNum.Hide();
        Ui.ShowSkillPanels(false);
        Troops.OffHpBar();
        Ui.ConquerRewardPanel.CloseBtn.SetHandler(CloseConquerReward);
        Game.castleAttackRange = 15;
        Game.RecallCastleHeroes();
    }

    private IEnumerator<Wait> callConquerClearFunc(float delay)
    {
        yield return Wait.Frame;
        // Ends the game-over poll before the two-second wait, so no loss can be declared while the
        // reward is pending.
        Scheduler.Stop(GameOverCheckStr);
        yield return Wait.Seconds(delay);
        ConquerController.Instance.conquerRewardDesign(conquerStageNum);
        // The record only rises: replaying stage 5 with 12 on record leaves 12. The save comes
        // after, once the record is up to date.
        if (Ui.conquerClearedAt < conquerStageNum)
            Ui.conquerClearedAt = conquerStageNum;
        DataController.Instance.MainSave();
    }

    private void CloseConquerReward()
    {
        Ui.CloseUI(Ui.ConquerRewardPanel);
        Ui.EnableCanvases(true);
        Sound.SPlayUI();
        ReturnThroughPortal();
        StatisticsManager.Instance.CloseStat();
    }

    /// <summary>From the field beyond the portal, or from a dungeon, back to the town with the map open.</summary>
    private void ReturnThroughPortal(int? fromDungeon = null)
    {
        // Leaving the attack layout matters elsewhere: the game-over check skips its count without
        // it, and QuitWave picks its way back by it.
        Troops.frontTroopCase = TroopManager.DefenceLayout;
        Ui.MoveToTownDirect();
        Ui.CanvasDefaultUIAnim.Conquer = false;
        Pool.ReturnChildren(BackbuildContainer);
        Ui.Portal.Show();
        Ui.Portal.LocalScale = Vector3.One;
        Ui.OpenConquerMapPanel(fromDungeon);
    }

    /// <summary>An attack is lost: nothing is paid and the energy stays spent.</summary>
    public void ConquerFailed()
    {
        Game.clearCount = 0;
        Game.CommandTanker(TankerMoveController.Stop);
        Ui.StopTrackingTroop();
        StopRoutines();
        // Without this the clear check could still report a victory after the loss, as soon as the
        // container emptied.
        StopCheckClear();
        Castle.StopRegenHpMpCoroutine();
        Ui.CanvasDefaultUIAnim.Box = Ui.CanvasDefaultUIAnim.Conquer = Ui.MonsterNum.Active = false;
        Ui.ShowSkillPanels(false);
        Scheduler.Stop(MonsterSpawnStr);
        state = State.Die;
        Game.castleAttackRange = 15;
        Game.RecallCastleHeroes();
    }
}
