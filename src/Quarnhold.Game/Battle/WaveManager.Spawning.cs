namespace Quarnhold.Game;

public partial class WaveManager
{
    private const float DetectionRange = 10;
    private const int SlowerPhasesFromDay = 400;
    private const int ThirdSpawnPointFromCastleLevel = 86;
    private const int DaysPerGrellLevel = 50;

    /// <summary>Past the table the phases come this much further apart.</summary>
    private const float LoopExtraSeconds = 1.5f;

    private int enemyLv;

    public WaveData waveData { get; set; } = null!;
    public IReadOnlyList<Vector3> SpawnGroundPosition { get; set; } = null!;

    /// <summary>Seconds between two phases.</summary>
    public float phaseTerm { get; set; }

    /// <summary>
    /// The extra second between phases of the table's later days, as the last of them played left it. A town
    /// defence takes it over from that day.
    /// </summary>
    public float phaseTermAlpha { get; private set; }

    /// <summary>The number of phases of a day past the table.</summary>
    public int randMonLeng { get; set; }

    public void WaveProgressBar(int released, int of) => Ui.WaveProgress.Value = (float)released / of;

    private void StartSpawning(int day)
    {
        var phases = PhasesOf(day);
        numOfSpawn = phases.Sum(group => group?.Original.ChildCount ?? 0);
        Scheduler.Run(
            day < waveData.waves.Count ? MonsterGenerator(day) : MonsterGeneratorLoop(day, phases),
            MonsterSpawnStr
        );
    }

    private IReadOnlyList<Template?> PhasesOf(int day) =>
        day < waveData.waves.Count
            ? waveData.waves[day].phases
            : [.. (isRepeatPlay ? exRandMon : randMon).Take(randMonLeng).Select(LoopGroup)];

    // A saved game may come from a version with a larger pool.
    private Template LoopGroup(int pick) => waveData.loopPool[(int)((uint)pick % waveData.loopPool.Count)];

    private IEnumerator<Wait> MonsterGenerator(int day)
    {
        var (phases, intro, kingIntro) = waveData.waves[day];
        BeginSpawning(BattleRules.TableLevel(day));
        bossesOutlined = true;
        phaseTermAlpha = day < SlowerPhasesFromDay ? 0 : 1;
        int presented = 0;
        if (intro)
        {
            Ui.SetEnemyInfoPanel(day);
            Ui.WaveEnemyZoomCam();
            yield return Wait.For(Present(phases[presented++], Ui.EnemyInfoPanel));
            yield return Wait.Seconds(1);
        }
        if (kingIntro)
        {
            yield return Wait.Seconds(1);
            Ui.SetKingInfoPanel(day);
            Ui.WaveKingZoomCam();
            yield return Wait.For(Present(phases[presented++], Ui.KingInfoPanel));
        }
        yield return Wait.Frame;

        AnnounceDay();
        int spawnPoints = Game.castleLevel < ThirdSpawnPointFromCastleLevel ? 2 : 3;
        yield return Wait.For(Release(phases, presented, spawnPoints, phaseTerm + phaseTermAlpha));
    }

    private IEnumerator<Wait> MonsterGeneratorLoop(int day, IReadOnlyList<Template?> phases)
    {
        BeginSpawning(BattleRules.LoopLevel(day));
        bossesOutlined = false;
        GlideToFight();
        var (grellLevel, daysIntoIt) = Math.DivRem(day - waveData.waves.Count, DaysPerGrellLevel);
        if (daysIntoIt == 0)
            Scheduler.Run(GrellAlertShow(grellLevel + 1));
        AnnounceDay();
        yield return Wait.For(Release(phases, first: 0, spawnPoints: 3, phaseTerm + LoopExtraSeconds));
    }

    private void BeginSpawning(int level)
    {
        enemyLv = level;
        Ui.EnemyLvText.Text = $"{level}";
        state = State.Spawning;
    }

    private static void AnnounceDay()
    {
        // The options may have opened since the last frame; closing them sets the speed.
        if (!Ui.OptionPanel.Active)
            Game.KeepTimeScaler();
        Ui.InfoAlertTextShow(Lang.Get.SurvivalDay(Game.GetDay()), duration: 2, fontSize: 100);
    }

    private static void GlideToFight() =>
        Ui.MoveToTargetCamBasic(Ui.FightZoomPos(Castle.castleCameraLevel, Ui.viewType));

    /// <summary>A close-up: the group stands and threatens for a second, then sets off.</summary>
    private IEnumerator<Wait> Present(Template? group, Widget panel)
    {
        var enemies = group is null ? [] : Spawn(group, SpawnGroundPosition[0]);
        Pose(Anim.AttackA, MoveBase.HeroState.freeze);
        panel.Show();
        yield return Wait.Seconds(1);
        Pose(Anim.AttackB, MoveBase.HeroState.idle);
        yield return Wait.Seconds(2);
        GlideToFight();
        panel.Hide();

        void Pose(string gesture, MoveBase.HeroState heroState)
        {
            foreach (var enemy in enemies.Where(enemy => enemy.IsAlive))
            {
                enemy.animator.Cue(gesture);
                enemy.Node.Require<EnemyMoveController>().heroState = heroState;
            }
        }
    }

    /// <summary>An empty slot is a pause: it releases nothing, and the group after it still comes.</summary>
    private IEnumerator<Wait> Release(IReadOnlyList<Template?> phases, int first, int spawnPoints, float term)
    {
        for (int phaseIdx = first; phaseIdx < phases.Count; phaseIdx++)
        {
            if (phaseIdx > first)
                yield return Wait.Seconds(term);
            if (phases[phaseIdx] is { } group)
                Spawn(group, SpawnGroundPosition[Rng.Range(0, spawnPoints)]);
            WaveProgressBar(phaseIdx + 1, phases.Count);
        }
        CheckClear();
        state = State.SpawnEnd;
    }

    /// <summary>
    /// Whether the day's bosses stand outlined: the table's kings and leaders do, those of the days past the table
    /// do not. Flyers always do, and nothing that walks.
    /// </summary>
    private bool bossesOutlined;

    private List<EnemyHpController> Spawn(Template group, Vector3 place)
    {
        var enemies = Pool.Spawn(group, place, parent: EnemyContainer).GetAllInChildren<EnemyHpController>();
        foreach (var enemy in enemies)
        {
            enemy.Deploy(enemyLv, DetectionRange);
            enemy.outline = enemy.Node.Tag switch
            {
                Tags.FlyEnemy => true,
                Tags.BossEnemy => bossesOutlined,
                _ => false,
            };
            ListOf(enemy.Node.Tag).Add(enemy);
        }
        return enemies;
    }

    private static IEnumerator<Wait> GrellAlertShow(int level)
    {
        Ui.GrellAlert.Heading.Bind(() => $"{Lang.Get.GrellTitle}  Lv. {level}");
        Ui.GrellAlert.Note.Bind(() => Lang.Get.GrellDesc);
        Ui.GrellAlert.Show();
        yield return Wait.Seconds(2.5f);
        Ui.GrellAlert.Hide();
    }
}
