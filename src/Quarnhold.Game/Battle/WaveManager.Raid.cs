/*
 * Sets out the bosses of a raid or event and ends the fight. The two generators place them through
 * SpawnBoss, which fills raidMob and adds up sumRaidHp for the health bar. Countdown ends a raid
 * in GameOver and an event in RaidClear. RaidClear stops the battle at once and runs
 * callRaidClearFunc, which waits, gives the reward that state calls for, removes the bosses and
 * sets state to Wait. CloseRaidReward, set on the reward panel's close button, then leads back
 * through the portal.
 */
namespace Quarnhold.Game;

// Raids and events: bosses that stand waiting on their field, a clock, and the reward when they fall or, in an
// event, when the clock runs out.
public partial class WaveManager
{
    // csharpier-ignore
    /// <summary>The level of each raid's bosses.</summary>
    private static readonly int[] RaidBossLevels = [40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 145, 150, 155, 160, 165];
    /// <summary>
    /// Indexed by the event number less one: event 1 has level 40 and event 2 level 50. A further
    /// event needs an entry here.
    /// </summary>
    private static readonly int[] EventBossLevels = [40, 50];
    private static readonly int[] RaidsWithoutBar = [10, 11];
    private static readonly int[] RaidsWithDebris = [6, 7, 8];

    /// <summary>The raid was entered from its panel, which opens again after the reward.</summary>
    public bool isRaidPanel;

    public int time;
    public int remainTime;
    public double sumRaidHp;

    public IReadOnlyList<Node> RaidMonsterPositions { get; set; } = [];

    /// <summary>An event's boss stands still, near enough for the heroes to reach it.</summary>
    public IReadOnlyList<Node> EventMonsterPositions { get; set; } = [];

    private readonly List<Node> raidMob = [];

    public void ResetEventDamage() => eventDamage = 0;

    public void RaidMonstersGenerator()
    {
        numOfSpawn = 0;
        MobListClear();
        // SpawnBoss adds to the sum and to raidMob, so both must be emptied before the first boss
        // is placed.
        sumRaidHp = 0;
        raidMob.Clear();
        int raid = raidStageNum;
        // Raids are numbered from 1, so raid 3 reads entry 2 and its bosses get level 60. The
        // index also counts empty phases, so each boss keeps the position of its own slot.
        foreach (var (i, template) in mapData.raidMonsters[raid - 1].phases.Index())
        {
            if (template is null)
                continue;
            var boss = SpawnBoss(template, i, RaidBossLevels[raid - 1], RaidMonsterPositions);
            boss.stat.baseDetectinRange = 0;
            boss.stat.statControllerUpdate();
            // Zeroed after statControllerUpdate, so whatever the update puts there does not
            // remain.
            boss.stat.powDetectionRange = 0;
            if (RaidsWithoutBar.Contains(raid))
                Ui.RaidBossHealthBar.Hide();
        }
        // Both values start at the full sum, which is complete only after the loop has placed
        // every boss.
        Ui.RaidBossHealth = ((ulong)sumRaidHp, (ulong)sumRaidHp);
        if (RaidsWithDebris.Contains(raid))
            Run(debrisEffect());
    }

    public void EventMonstersGenerator()
    {
        sumRaidHp = 0;
        raidMob.Clear();
        foreach (var (i, template) in mapData.eventMonsters[eventStageNum - 1].phases.Index())
        {
            if (template is null)
                continue;
            var boss = SpawnBoss(template, i, EventBossLevels[eventStageNum - 1], EventMonsterPositions);
            boss.Node.Require<Agent>().Enabled = false;
            boss.stat.powDetectionRange = 0;
        }
        Ui.RaidBossHealth = ((ulong)sumRaidHp, (ulong)sumRaidHp);
    }

    public void RaidBackgroundBuildingGenerator() => PlaceBackdrop(mapData.RaidBackBuilding, raidStageNum);

    public void EventBackgroundBuildingGenerator() => PlaceBackdrop(mapData.EventBackBuilding, eventStageNum);

    private void PlaceBackdrop(IReadOnlyList<Template> backdrops, int stage)
    {
        // A stage without an entry in the list gets no backdrop. Events take their place from the
        // same position list as raids.
        if (backdrops.ElementAtOrDefault(stage - 1) is { } backdrop)
            Pool.Spawn(backdrop, mapData.RaidBackBuildPosition[stage - 1].Position, parent: BackbuildContainer);
    }

    private EnemyHpController SpawnBoss(Template template, int index, int level, IReadOnlyList<Node> places)
    {
        // Bosses beyond the last place share it: with two places, phases 1, 2 and 3 all use index
        // 1. The list must hold at least one place.
        var place = places[Math.Min(index, places.Count - 1)];
        var node = Pool.Spawn(template, place.Position, place.Rotation, EnemyContainer);
        raidMob.Add(node);
        // Only the first controller under the node is set up and counted, so a boss template needs
        // one.
        var boss = node.GetAllInChildren<EnemyHpController>()[0];
        boss.Node.Tag = Tags.BossEnemy;
        boss.Deploy(level, 0);
        boss.Node.Rotation = place.Rotation;
        spawnedBossMobList.Add(boss);
        Ui.EnemyLvText.Text = $"{level}";
        Run(introAnimator(boss.Node));
        sumRaidHp += boss.stat.finalHp;
        return boss;
    }

    private IEnumerator<Wait> RaidCounter(int stageIdx) => Countdown(Ui.raidStageDatas[stageIdx].Rtime, raid: true);

    private IEnumerator<Wait> EventCounter(int stageIdx) => Countdown(Ui.eventStageDatas[stageIdx].Rtime, raid: false);

    /// <summary>At zero a raid is lost, and an event is won with what its boss has paid so far.</summary>
    private IEnumerator<Wait> Countdown(int limit, bool raid)
    {
        time = remainTime = limit;
        Ui.RaidTime.Text = SecondToTime(remainTime);
        yield return Wait.Seconds(1);
        // A limit of 3 shows 3, 2 and 1 for a second each and ends on 0, three seconds in all. A
        // limit of 0 or 1 still takes one second.
        while (--remainTime > 0)
        {
            Ui.RaidTime.Text = SecondToTime(remainTime);
            yield return Wait.Seconds(1);
        }
        Ui.RaidTime.Text = SecondToTime(0);
        if (raid)
            Game.GameOver();
        else
        {
            // The clear check is stopped first, so that it does not end the same event a second
            // time.
            StopCheckClear();
            RaidClear();
        }
        yield return Wait.Frame;
    }

    /// <summary>A raid's bosses have fallen, or an event's time is up.</summary>
    public void RaidClear()
    {
        // The state stays Raid or Event until callRaidClearFunc has finished with it, so it must
        // not be reset here.
        if (state is State.Raid or State.Event)
            KillCounter();
        GC.Collect();
        Pool.ReturnChildren(SkillEffectContainer);
        Pool.ReturnChildren(SummonedContainer);
        Ui.ConquerRewardPanel.Stones.Hide();

        Run(callRaidClearFunc(ClearDelay));
        Ui.StopTrackingTroop();
        Castle.StopRegenHpMpCoroutine();
        Castle.hmController.ResetHpMp();
        Sound.SPlayWaveClear();
        isAlreadyStart = Game.isGaming = false;
        GameManager.ApplyTimeScale(1);
        Scheduler.Stop(MonsterSpawnStr);
        // Every battle's end switches the automatic casting off.
        autoSkillHelper.AutoSkillOff();
        Ui.ShowSkillPanels(false);
        Ui.EventDamage.Hide();
        Ui.EventMithril.Hide();
        Ui.EventGem.Hide();
        Ui.ConquerRewardPanel.CloseBtn.SetHandler(CloseRaidReward);
        Game.castleAttackRange = 15;
        Game.RecallCastleHeroes();
        QuestManager.Instance.RaidCleared();
        DataController.Instance.MainSave();
    }

    private IEnumerator<Wait> callRaidClearFunc(float delay)
    {
        // Stopped before the delay, so the game-over check does not run while the reward is
        // pending.
        Scheduler.Stop(GameOverCheckStr);
        MobListClear();
        yield return Wait.Seconds(delay);
        if (state == State.Event)
        {
            ConquerController.Instance.eventRewardDesign(eventStageNum);
            // EventMonstersGenerator has switched off the Agent of these bosses. Destroying them
            // keeps them from being handed out again in that condition, whereas raid bosses go
            // back to the pool.
            foreach (var boss in raidMob)
                boss.Destroy();
        }
        else if (state == State.Raid)
        {
            ConquerController.Instance.raidRewardDesign(raidStageNum);
            foreach (var boss in raidMob)
                Pool.Return(boss);
        }
        raidMob.Clear();
        // A soul won must not wait for some later save.
        DataController.Instance.MainSave();
        // Set only now, because the branches above choose the reward and the removal by the old
        // state.
        state = State.Wait;
        SetPositionTroop();
        Game.CommandTanker(TankerMoveController.Stop);
    }

    private void CloseRaidReward()
    {
        Ui.CloseUI(Ui.ConquerRewardPanel);
        Ui.EnableCanvases(true);
        Sound.SPlayUI();
        Troops.OffHpBar();
        ReturnThroughPortal();
        StatisticsManager.Instance.CloseStat();
        Ui.ConquerRewardPanel.RewardSoulStone.Hide();
        if (isRaidPanel)
        {
            // Cleared as it is used, so the panel opens once for each raid entered from it.
            isRaidPanel = false;
            Ui.RaidDescriptionPanel.Show();
        }
    }
}
