namespace Quarnhold.Game;

// A dungeon run: the groups of each level, its 240 seconds, the walk to the exit, and the end of the run. A floor of
// the crypt or the desert has three levels; the chamber of trial and the goblin floors have one, an endurance fight.
public partial class WaveManager
{
    public const int DgLevels = 3;
    public const int DgSeconds = 240;
    private const float DgFirstGroupDelay = 1.5f;
    private const float DgGroupTerm = 0.3f;
    private const float TrialGroupTerm = 2;
    private const float GoblinGroupTerm = 3;
    private const int MostLivingGoblins = 99;
    private const int RareGoblinChance = 10;
    private const int ArenaSpawns = 12;
    private const float DgDetection = 30;
    private const float TrialDetection = 60;
    private const float DgHeroDetection = 400;
    private const float ExitReach = 16;
    private const float DgRewardDelay = 2;
    private const float DgTitleSeconds = 2;

    /// <summary>The level within the floor, from 1; it passes the last level when the last is cleared.</summary>
    public int dgLevel = 1;

    /// <summary>The group that a dungeon spawner is at.</summary>
    public int phaseIdx;

    public DgData dgData { get; set; } = new([], []);
    public DgData dgData1 { get; set; } = new([], []);
    public DgData dgData2 { get; set; } = new([], []);
    public BonusDgData bonusDgData { get; set; } = new([], []);

    /// <summary>Where a dungeon map is laid, far from the castle and the town.</summary>
    public Node DgMapSpawnPos { get; } = new(nameof(DgMapSpawnPos)) { Position = new Vector3(0, 0, 2000) };

    /// <summary>The ground under the dungeon maps, shown while a run lasts.</summary>
    public Node GroundDg { get; } = new(nameof(GroundDg)) { Active = false };

    private static DgManager Dg => DgManager.Instance;

    /// <summary>The floor of the dungeon played.</summary>
    private static int DgFloor => Dg.Floor;

    /// <summary>An endurance fight: a goblin floor or the chamber of trial.</summary>
    private static bool IsEndurance => Dg.OnBonusFloor || Dg.dgStage == DgManager.Trial;

    /// <summary>The map piece of the current level.</summary>
    public Template DgMapTemplate(int level)
    {
        int floor = DgFloor;
        if (Dg.dgStage == DgManager.Crypt && DgManager.IsBonus(floor))
            return bonusDgData.DgMap[floor - DgManager.FirstBonusFloor].phases[0]!;
        var table = Dg.dgStage switch
        {
            DgManager.Crypt => dgData,
            DgManager.Desert => dgData1,
            _ => dgData2,
        };
        var phases = table.DgMap[floor].phases;
        return phases[Dg.dgStage == DgManager.Trial ? 0 : level - 1]!;
    }

    /// <summary>The place and facing of a dungeon deck's slot on the current level's map.</summary>
    public (Vector3 Place, Quaternion Facing) DgHeroPlace(int slot)
    {
        var starts = PointsOf(DgMapTemplate(dgLevel), "Starts");
        var start = starts[Math.Min(slot, starts.Count - 1)];
        return (DgMapSpawnPos.Position + start.LocalPosition, start.LocalRotation);
    }

    /// <summary>The living enemies of the level, then all that it has spawned or will spawn.</summary>
    public string DgCounterText => $"{numOfSpawn - NumDeathEnemy - NumBossEnemy}/{numOfSpawn}";

    /// <summary>The groups of a level: counted in advance on a normal floor, drawn as they come in an endurance one.</summary>
    public void InitDungeon()
    {
        numOfSpawn = NumDeathEnemy = NumBossEnemy = 0;
        MobListClear();
        IEnumerator<Wait> spawner;
        if (Dg.OnBonusFloor)
            spawner = BonusDgMonsterGenerator();
        else if (Dg.dgStage == DgManager.Trial)
            spawner = InfiDgMonsterGenerator();
        else
        {
            var groups = LevelGroups();
            numOfSpawn = groups.Sum(group => group?.Original.ChildCount ?? 0);
            spawner = DgMonsterGenerator(groups);
        }
        Scheduler.Run(spawner, MonsterSpawnStr);
        Ui.MonsterNumDg.Show();
    }

    private IReadOnlyList<Template?> LevelGroups()
    {
        var table = Dg.dgStage == DgManager.Desert ? dgData1 : dgData;
        return table.DgMonsters[DgLevels * DgFloor + dgLevel - 1].phases;
    }

    /// <summary>A crypt or desert level: its groups in order, each at its own spawn point.</summary>
    private IEnumerator<Wait> DgMonsterGenerator(IReadOnlyList<Template?> groups)
    {
        yield return Wait.Seconds(DgFirstGroupDelay);
        var spawns = PointsOf(DgMapTemplate(dgLevel), "Spawns");
        for (phaseIdx = 0; phaseIdx < groups.Count; phaseIdx++)
        {
            if (groups[phaseIdx] is { } group)
            {
                enemyLv = DungeonEnemyLevel(Dg.dgStage, DgFloor, dgLevel);
                SpawnDgGroup(group, spawns[phaseIdx % spawns.Count], DgDetection);
            }
            yield return Wait.Frame;
            yield return Wait.Seconds(DgGroupTerm);
        }
    }

    public static int DungeonEnemyLevel(int dgStage, int floor, int level) =>
        dgStage == DgManager.Desert ? 60 * floor + 6 * level + 60 : 45 * floor + 4 * level + 45;

    /// <summary>The chamber of trial: a group drawn from the floor's pool every two seconds, each stronger.</summary>
    private IEnumerator<Wait> InfiDgMonsterGenerator()
    {
        yield return Wait.Seconds(DgFirstGroupDelay);
        int floor = DgFloor;
        var pool = dgData2.DgMonsters[floor].phases;
        var spawns = PointsOf(DgMapTemplate(1), "Spawns");
        for (int step = 1; !Game.isGameOver; step++)
        {
            enemyLv = 70 * floor + 10 * step + 70;
            Ui.EnemyLvText.Text = $"{enemyLv}";
            phaseIdx = Rng.Range(0, pool.Count);
            if (pool[phaseIdx] is { } group)
            {
                numOfSpawn += group.Original.ChildCount;
                SpawnDgGroup(group, spawns[Rng.Range(0, Math.Min(ArenaSpawns, spawns.Count))], TrialDetection);
            }
            yield return Wait.Frame;
            yield return Wait.Seconds(TrialGroupTerm);
        }
    }

    /// <summary>A goblin floor: while fewer than a hundred live, a group every three seconds, one in ten the rare one.</summary>
    private IEnumerator<Wait> BonusDgMonsterGenerator()
    {
        yield return Wait.Seconds(DgFirstGroupDelay);
        phaseIdx = 0;
        int bonus = DgFloor - DgManager.FirstBonusFloor;
        var squads = bonusDgData.DgMonsters[bonus].phases;
        var spawns = PointsOf(DgMapTemplate(1), "Spawns");
        while (!Game.isGameOver)
        {
            if (numOfSpawn - NumDeathEnemy - NumBossEnemy <= MostLivingGoblins)
            {
                var group = squads[Rng.Range(0, RareGoblinChance) == 0 ? 1 : 0];
                if (group is not null)
                {
                    numOfSpawn += group.Original.ChildCount;
                    enemyLv = 45 * bonus + 4 * (phaseIdx + dgLevel);
                    SpawnDgGroup(group, spawns[Rng.Range(0, Math.Min(ArenaSpawns, spawns.Count))], DgDetection);
                }
                phaseIdx++;
            }
            yield return Wait.Frame;
            if (Game.isGameOver)
                yield break;
            yield return Wait.Seconds(GoblinGroupTerm);
        }
    }

    private void SpawnDgGroup(Template group, Node point, float detection)
    {
        Ui.EnemyLvText.Text = $"{enemyLv}";
        var place = DgMapSpawnPos.Position + point.LocalPosition;
        var spawned = Pool.Spawn(group, place, point.LocalRotation, EnemyContainer);
        foreach (var enemy in spawned.GetAllInChildren<EnemyHpController>())
        {
            enemy.Deploy(enemyLv, detection);
            enemy.Node.Rotation = point.LocalRotation;
            enemy.animator.Cue(Anim.Awake);
            ListOf(enemy.Node.Tag).Add(enemy);
        }
    }

    /// <summary>A level's 240 seconds. On a normal floor time out is a defeat; in an endurance fight it is the win.</summary>
    private IEnumerator<Wait> DungeonCounter()
    {
        time = remainTime = DgSeconds;
        Ui.DungeonTime.Text = SecondToTime(remainTime);
        yield return Wait.Seconds(1);
        while (--remainTime > 0)
        {
            Ui.DungeonTime.Text = SecondToTime(remainTime);
            yield return Wait.Seconds(1);
        }
        Ui.DungeonTime.Text = SecondToTime(0);
        if (IsEndurance)
        {
            spawnedBossMobList.Clear();
            spawnedMobList.Clear();
            DgClear();
        }
        else
            foreach (var hero in FieldHeroes.Where(hero => hero.Node.Active))
                hero.hpController.ForceDeath();
    }

    /// <summary>A countdown that goes on from the time left; when it runs out the party falls, whatever the dungeon.</summary>
    public IEnumerator<Wait> DungeonCounterContinue()
    {
        for (; remainTime > 0; remainTime--)
        {
            Ui.DungeonTime.Text = SecondToTime(remainTime);
            yield return Wait.Seconds(1);
        }
        Ui.DungeonTime.Text = SecondToTime(0);
        foreach (var hero in FieldHeroes.Where(hero => hero.Node.Active))
            hero.hpController.ForceDeath();
    }

    /// <summary>The run is lost once no hero of the party is left standing.</summary>
    private IEnumerator<Wait> DgGameOverCheck()
    {
        yield return Wait.Seconds(4);
        while (Troops.frontTroopCase == TroopManager.AttackLayout)
        {
            numConquerHero = FieldHeroes.Count(hero => hero.Node.Active && hero.hpController.IsAlive);
            if (numConquerHero == 0 && !Game.isGameOver)
            {
                Game.GameOver();
                Game.SwitchJoystick(1);
                // The fallen party stays on its level, in the run's view, behind the game-over panel until it is left;
                // the clock stays with the time at which it fell.
                Ui.MonsterNumDg.Hide();
                Ui.DgNumBanner.Hide();
                Ui.MainCamera.Backdrop = null;
                GroundDg.Hide();
                yield break;
            }
            yield return Wait.Frame;
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>A level is cleared when no enemy is left and the party has walked to the exit.</summary>
    private IEnumerator<Wait> checkDgClearOver()
    {
        yield return Wait.Seconds(4);
        var exit = DgMapSpawnPos.Position + PointsOf(DgMapTemplate(dgLevel), "Exit")[0].LocalPosition;
        while (true)
        {
            bool anyLeft = EnemyContainer.Children.Any(group => ChildCountActive(group) > 0);
            // A party that the clock has already felled reaches no exit.
            bool standing = remainTime > 0 && FieldHeroes.Any(hero => hero.Node.Active && hero.hpController.IsAlive);
            if (!anyLeft && standing && Vector3.Distance(exit, new Vector3(Ui.c2, 0, Ui.c)) < ExitReach)
            {
                dgLevel++;
                DgClear();
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The fight button of a dungeon level, through <see cref="ConquerStart"/>.</summary>
    private void StartDungeonLevel()
    {
        Ui.ShowDungeonView();
        Ui.InfoAlertTextShow($"{Lang.Get.DungeonName(Dg.dgStage)}\n{DgFloor + 1} - {dgLevel}", DgTitleSeconds, 100);
        Scheduler.Stop(CounterStr);
        Scheduler.Run(DungeonCounter(), CounterStr);
        foreach (var hero in Troops.dungeonTroop.OfType<Node>())
        {
            var mover = hero.Require<TankerMoveController>();
            mover.Enabled = true;
            mover.stat.powDetectionRange = DgHeroDetection;
            hero.Get<Agent>()?.Enabled = true;
        }
        InitDungeon();
        Scheduler.Stop(GameOverCheckStr);
        Scheduler.Run(DgGameOverCheck(), GameOverCheckStr);
        StopCheckClear();
        // A goblin floor is won by the clock alone.
        if (!Dg.OnBonusFloor)
            Scheduler.Run(checkDgClearOver(), checkClearCoroutineStr);
        Run(DungeonStartBtnHide());
    }

    private IEnumerator<Wait> DungeonStartBtnHide()
    {
        yield return Wait.Seconds(1.3f);
        Ui.WaveStartBtn.Interactable = Ui.InfinityStartBtn.Interactable = false;
        yield return Wait.Seconds(1);
        Ui.JoystickReset();
        Ui.Joystick.Show();
        isAlreadyStart = false;
    }

    /// <summary>The end of a level: on to the next one, or the run is won and pays two seconds later.</summary>
    public void DgClear()
    {
        GameManager.ApplyTimeScale(1);
        Pool.ReturnChildren(SkillEffectContainer);
        Ui.StopTrackingTroop();
        Game.clearCount = 0;
        StopRoutines();
        autoSkillHelper.AutoSkillOff();
        KillCounter();
        Game.isGaming = false;
        Scheduler.Stop(MonsterSpawnStr);
        Ui.JoystickReset();
        Ui.Joystick.Hide();

        if (dgLevel <= DgLevels && !IsEndurance)
        {
            Ui.MoveToDgContinue(dgLevel);
            Ui.WaveStartBtn.Interactable = false;
            return;
        }
        // A run won by the clock must not be won a second time by the exit.
        StopCheckClear();
        state = State.Clear;
        Scheduler.Run(callDgClearFunc(DgRewardDelay));
        Dg.OpenDgFloor();
        Ui.ShowSkillPanels(false);
        Ui.ConquerRewardPanel.CloseBtn.SetHandler(CloseDgReward);
        Game.castleAttackRange = 15;
        Game.RecallCastleHeroes();
        Ui.DungeonViewWon();
        Sound.SPlayWaveClear();
        Castle.StopRegenHpMpCoroutine();
        Castle.hmController.ResetHpMp();
        QuestManager.Instance.DungeonRunCleared();
    }

    private IEnumerator<Wait> callDgClearFunc(float delay)
    {
        yield return Wait.Frame;
        Scheduler.Stop(GameOverCheckStr);
        yield return Wait.Seconds(delay);
        ConquerController.Instance.dgRewardDesign(DgFloor);
        DataController.Instance.MainSave();
    }

    private void CloseDgReward()
    {
        Log.Info("SetRewardPanel.......");
        state = State.Clear;
        Ui.CloseUI(Ui.ConquerRewardPanel);
        Sound.SPlayUI();
        Ui.EnableCanvases(true);
        StatisticsManager.Instance.CloseStat();
        LeaveDungeon();
        ReturnThroughPortal(DgManager.Instance.dgStage);
    }

    /// <summary>Puts the run away: its map, its party and its displays, and the castle deck back on its places.</summary>
    public void LeaveDungeon()
    {
        LeaveDungeonView();
        Game.SwitchJoystick(1);
        isDg = false;
        Troops.DespawnDungeonHeroes();
        Troops.ResetHeroes();
        Troops.TroopContainer.Show();
    }

    /// <summary>The dungeon's own view and displays give way to the town's.</summary>
    private void LeaveDungeonView()
    {
        Ui.HideDungeonView();
        Pool.ReturnChildren(DgMapSpawnPos);
        GroundDg.Hide();
    }

    private static IReadOnlyList<Node> PointsOf(Template map, string holder) => map.Original.Find(holder)!.Children;
}
