/*
 * Runs the endless defence as scheduler routines that share infinityStage, counted from 0, and
 * infinityPhaseIdx. InfinityCheckPoint sets the first stage and calls InfiStart2, which prepares
 * the field through BeginInfinity and then runs a generator that spawns a phase, advances the
 * counters and waits, until the game is over. InfinityStart goes through StageSpawner and
 * checkClearInfinityStage instead, which start each other in turn. Both flows pay through
 * PayCheckpoint, and infinityCriteria2 keeps the highest tier paid. infinityStage has to be set
 * before either start, since BeginInfinity and the choice of spawner read it.
 */
namespace Quarnhold.Game;

// The endless defence: stages follow one another without waiting for a clear, the enemy grows ten levels a stage, and
// every twentieth stage is a checkpoint that pays 20 gems the first time and that a later run may start after.
public partial class WaveManager
{
    public const int CheckpointGems = 20;
    private const int InfinityDetection = 10;
    private const int LoopPhases = 4;
    private const float InfinityNoticeSeconds = 1.5f;

    /// <summary>The gems that a run starting after the highest checkpoint costs.</summary>
    public int checkCost { get; set; } = 50;

    public InfinityWaveData infinityWaveData { get; set; } = new([]);
    public InfinityWaveDataLoop infinityWaveDataLoop { get; set; } = new([]);

    /// <summary>The tier of the checkpoint just reached.</summary>
    public int Icriteria;

    private int infinityPhaseIdx;

    /// <summary>
    /// Stages count from 0, so the first stage has level 10 and stage 19, shown as day 20, has
    /// level 200.
    /// </summary>
    public static int InfinityEnemyLevel(int stage) => 10 * stage + 10;

    /// <summary>
    /// Phases follow two seconds closer than phaseTerm says, so a phaseTerm of 8 gives a wait of 6.
    /// </summary>
    private float InfinityTerm => phaseTerm - 2;

    /// <summary>The infinity start button: from the first stage, or for gems after the highest checkpoint.</summary>
    public void InfinityCheckPoint()
    {
        if (infinityCriteria2 < 1)
        {
            infinityStage = 0;
            InfiStart2();
            return;
        }
        Ui.SimplePanel(
            $"{infinityCriteria2 * InfinityReward.StagesPerCheckpoint} {Lang.Get.DayText} {Lang.Get.CheckPoint}",
            $"{Lang.Get.PayCheckPoint}\n\n<color=#00AEFF>{checkCost}</color> {Lang.Get.Gem}",
            onOk: () =>
            {
                // The gems are checked when the player confirms, and a shortage returns before the
                // stage or the purse is touched.
                if (Game.GetGem() < checkCost)
                {
                    Ui.AlertTextShow(Lang.Get.NotEnoughGem);
                    return;
                }
                Game.UseGem(checkCost);
                // Tier 2 gives stage 40, shown as day 41: the first stage after the checkpoint at
                // day 40.
                infinityStage = infinityCriteria2 * InfinityReward.StagesPerCheckpoint;
                InfiStart2();
            },
            onCancel: () =>
            {
                infinityStage = 0;
                InfiStart2();
            }
        );
    }

    /// <summary>Starts a run at <see cref="infinityStage"/>; its spawner never waits for a clear.</summary>
    public void InfiStart2()
    {
        if (!BeginInfinity())
            return;
        Ui.EnemyLv.Show();
        Ui.EnemyLvText.Text = "0";
        Ui.LineUpPanel.Hide();
        Ui.HeroDetailPanel.Hide();
        Ui.InfoAlertTextShow(Lang.Get.SurvivalDay(infinityStage + 1), InfinityNoticeSeconds, 100);
        Scheduler.Run(
            infinityStage < infinityWaveData.waves.Count ? InfiMonGenerator2() : InfiMonGeneratorLoop2(infinityStage),
            MonsterSpawnStr
        );
        GlideToTheFight();
        if (Game.isAutoSkillOn)
            autoSkillHelper.AutoSkillOn(AutoSkillDelaySeconds);
    }

    /// <summary>A run that waits for each stage to be cleared before it sends the next. No control starts it.</summary>
    public void InfinityStart()
    {
        if (!BeginInfinity())
            return;
        Scheduler.Run(StageSpawner(infinityStage), MonsterSpawnStr);
        GlideToTheFight();
    }

    private static void GlideToTheFight() => Ui.MoveToTargetCamBasic(Ui.FightZoomPos(Castle.castleCameraLevel));

    public void CheckClearInfinity()
    {
        // The earlier check is stopped first, so that two of them do not both advance the stage.
        StopCheckClear();
        Scheduler.Run(checkClearInfinityStage(), checkClearCoroutineStr);
    }

    /// <summary>What both flows do first; false while the last start is still settling in.</summary>
    private bool BeginInfinity()
    {
        // WaveStartBtnHide, run further down, clears the flag about 2.3 seconds later. A second
        // press before that returns here and leaves the new battle as it is.
        if (isAlreadyStart)
            return false;
        isAlreadyStart = true;
        if (Game.GetDay() > 50)
            Ui.HpPotionBtn.Active = Ui.MpPotionBtn.Active = Ui.HealBtn.Active = true;
        Sound.SPlayWaveStart();
        Ui.ViewBtn1.Show();
        Ui.DefenseModeBtn.Hide();
        Ui.MonsterNum.Show();
        Castle.CastleDoorAnimator.SetFlag(Anim.Open, false);
        Game.isCastleMode = false;
        Game.isGaming = true;
        Troops.ToggleMoveScript(true);

        isInfinityMode = true;
        MobListClear();
        Sound.StopBGM();
        StopRoutines();
        isRepeatPlay = false;
        Game.isTownMode = false;
        Castle.RegenerateHpMp();
        Ui.WaveStartSettingUI();
        isTD = isDg = false;

        Troops.ResetHeroes();
        Troops.SetTroop();
        Troops.ResetSoulTroop();
        Ui.HeroPointerDeactiveFunc();
        Game.UnitIndexing();
        isWaiting = false;
        Run(WaveStartBtnHide());

        NumDeathEnemy = NumBossEnemy = 0;
        // The game is given the day as the player counts it, from 1, while infinityStage counts
        // from 0.
        Game.SetInfinityDay(infinityStage + 1);
        Game.KeepTimeScaler();
        return true;
    }

    private IEnumerator<Wait> InfiMonGenerator2()
    {
        state = State.Spawning;
        infinityPhaseIdx = 0;
        while (!Game.isGameOver)
        {
            // Set again for each phase, because the phase before may have moved infinityStage on.
            SetInfinityLevel(InfinityEnemyLevel(infinityStage));
            if (infinityStage < infinityWaveData.waves.Count)
            {
                var phases = infinityWaveData.waves[infinityStage].phases;
                SpawnInfinityPhase(phases[infinityPhaseIdx]);
                // With three phases the index goes from 2 to 3 here, which ends the stage and puts
                // it back to 0 for the next one.
                if (++infinityPhaseIdx >= phases.Count)
                    NextInfinityStage();
            }
            else
                SpawnLoopPhase();
            yield return Wait.Seconds(InfinityTerm);
        }
        state = State.SpawnEnd;
    }

    private IEnumerator<Wait> InfiMonGeneratorLoop2(int first)
    {
        state = State.Spawning;
        infinityPhaseIdx = 0;
        Ui.InfoAlertTextShow(Lang.Get.SurvivalDay(first + 1), 1, 100);
        while (!Game.isGameOver)
        {
            SetInfinityLevel(InfinityEnemyLevel(infinityStage));
            SpawnLoopPhase();
            yield return Wait.Seconds(InfinityTerm);
        }
        state = State.SpawnEnd;
    }

    private void SpawnLoopPhase()
    {
        // Phases past the table come from the first entry of the loop data, which must exist and
        // hold at least one phase. Each draw is independent, so a stage can bring the same group
        // twice.
        var pool = infinityWaveDataLoop.waves[0].phases;
        SpawnInfinityPhase(pool[Rng.Range(0, pool.Count)]);
        if (++infinityPhaseIdx >= LoopPhases)
            NextInfinityStage();
    }

    private void SetInfinityLevel(int level)
    {
        enemyLv = level;
        Ui.EnemyLvText.Text = $"{level}";
    }

    /// <summary>An empty phase is a pause: it spawns nothing, and the phase after it still comes.</summary>
    private void SpawnInfinityPhase(Template? group)
    {
        if (group is null)
            return;
        // One of the first three spawn points is drawn, so SpawnGroundPosition needs at least
        // three entries.
        var spawned = Pool.Spawn(group, SpawnGroundPosition[Rng.Range(0, 3)], parent: EnemyContainer);
        foreach (var enemy in spawned.GetAllInChildren<EnemyHpController>())
        {
            enemy.Deploy(enemyLv, InfinityDetection);
            // Each enemy is filed under its tag, in the lists that MobListClear empties at the
            // next start.
            ListOf(enemy.Node.Tag).Add(enemy);
        }
    }

    private void NextInfinityStage()
    {
        infinityPhaseIdx = 0;
        // The increment comes first: leaving stage 18 makes infinityStage 19 and the day 20.
        Game.SetInfinityDay(++infinityStage + 1);
        // The test uses the day just entered, so the checkpoint is paid when day 20 begins,
        // whether or not earlier enemies still stand.
        if ((infinityStage + 1) % InfinityReward.StagesPerCheckpoint != 0)
            return;
        Ui.InfoAlertTextShow(Lang.Get.SurvivalDay(infinityStage + 1), InfinityNoticeSeconds, 100);
        PayCheckpoint();
        MaxInfStage2 = Math.Max(MaxInfStage2, infinityStage + 1);
        QuestManager.Instance.InfinityRecordChanged();
        // This flow does not clear the field between stages, so emptied group nodes are swept at
        // checkpoints and those with children stay. The list is copied first because Destroy
        // alters the children being walked.
        foreach (var group in EnemyContainer.Children.Where(group => group.ChildCount == 0).ToList())
            group.Destroy();
    }

    private void PayCheckpoint()
    {
        Icriteria = (infinityStage + 1) / InfinityReward.StagesPerCheckpoint;
        // A tier already paid pays nothing: with infinityCriteria2 at 2, passing day 40 again
        // gives tier 2 and returns. Day 60 gives tier 3, pays, and raises the record.
        if (infinityCriteria2 >= Icriteria)
            return;
        Ui.AlertTextShow($"{Lang.Get.NotiCheckPoint}\n{Lang.Get.Gem} {CheckpointGems} {Lang.Get.acquired}");
        Game.EarnGem(CheckpointGems);
        infinityCriteria2 = Icriteria;
    }

    /// <summary>One stage of the stage-by-stage flow, at its own fixed level.</summary>
    private IEnumerator<Wait> StageSpawner(int stage)
    {
        bool table = stage < infinityWaveData.waves.Count;
        // Stage 0 has level 1 and stage 10 level 71, a slower climb than InfinityEnemyLevel.
        SetInfinityLevel(7 * stage + 1);
        state = State.Spawning;
        infinityPhaseIdx = 0;
        Ui.InfoAlertTextShow(Lang.Get.SurvivalDay(stage + 1), table ? InfinityNoticeSeconds : 1, 100);
        var pool = infinityWaveDataLoop.waves.FirstOrDefault()?.phases ?? [];
        int count = table ? infinityWaveData.waves[stage].phases.Count : LoopPhases;
        while (infinityPhaseIdx < count)
        {
            if (Game.isGameOver)
            {
                state = State.SpawnEnd;
                yield break;
            }
            SpawnInfinityPhase(
                table ? infinityWaveData.waves[stage].phases[infinityPhaseIdx] : pool[Rng.Range(0, pool.Count)]
            );
            infinityPhaseIdx++;
            // The wait falls between phases only, so the clear check starts right after the last
            // one.
            if (infinityPhaseIdx < count)
            {
                yield return Wait.Frame;
                yield return Wait.Seconds(InfinityTerm);
            }
        }
        // Started once every phase is out. Any earlier, a field emptied between two phases would
        // count as a cleared stage.
        CheckClearInfinity();
        state = State.SpawnEnd;
    }

    private IEnumerator<Wait> checkClearInfinityStage()
    {
        yield return Wait.Seconds(0.5f);
        // Polls every half second and goes on when no group has an active child, so enemies that
        // are switched off but still attached count as gone.
        while (EnemyContainer.Children.Any(group => ChildCountActive(group) > 0))
        {
            if (Game.isGameOver)
                yield break;
            yield return Wait.Seconds(0.5f);
        }
        foreach (var group in EnemyContainer.Children.ToList())
            group.Destroy();
        yield return Wait.Frame;
        // The stage advances before the checkpoint test and before the next StageSpawner, both of
        // which use the new value.
        Game.SetInfinityDay(++infinityStage + 1);
        if ((infinityStage + 1) % InfinityReward.StagesPerCheckpoint == 0)
            PayCheckpoint();
        MobListClear();
        Scheduler.Run(StageSpawner(infinityStage), MonsterSpawnStr);
    }
}
