namespace Quarnhold.Game;

/// <summary>Runs a battle from its start to its result, and knows which enemies are alive.</summary>
public sealed partial class WaveManager : Manager<WaveManager>
{
    // Scheduler tags: what must stop together when a battle ends.
    public const string MonsterSpawnStr = "MonsterSpawn";
    public const string checkClearCoroutineStr = "checkClearCoroutine";
    public const string GameOverCheckStr = "conquerGameOverCheck";
    public const string CounterStr = "Counter";

    public enum State
    {
        Wait,
        Spawning,
        SpawnEnd,
        Clear,
        Die,
        Conquer,
        Raid,
        Event,
        Dungeon,
        TownGuard,
    }

    public State state;

    // Which kind of battle runs, if it is not the plain daily defence.
    public bool isRepeatPlay;
    public bool isInfinityMode;
    public bool isDg;
    public bool isTD;

    /// <summary>A mode's preparation screen is showing: nobody picks a target yet.</summary>
    public bool isWaiting;

    public int infinityStage;
    public int eventStageNum;
    public float eventMithrilAmount;
    public float eventGemAmount;

    // The tally of the running battle.
    public int numOfSpawn;
    public int NumDeathEnemy;
    public int NumBossEnemy;

    // The living enemies. Each leaves its list when it dies.
    public readonly List<EnemyHpController> spawnedMobList = [];
    public readonly List<EnemyHpController> spawnedFlyMobList = [];
    public readonly List<EnemyHpController> spawnedBossMobList = [];
    public readonly List<EnemyHpController> spawnedBuildingList = [];

    /// <summary>Holds one group for each phase; the enemies are the groups' children.</summary>
    public Node EnemyContainer { get; } = new("Enemies");
    public Node BackbuildContainer { get; } = new("Backdrop");
    public Node SummonedContainer { get; } = new("Summons");
    public Node SkillEffectContainer { get; } = new("SkillEffects");

    /// <summary>What keeps the enemy out of the gate while the castle stands.</summary>
    public Node[] gateObstacles { get; set; } = [];

    public bool IsBattleOver => state is State.Clear or State.Die;

    private static GameManager Game => GameManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;
    private static CastleManager Castle => CastleManager.Instance;
    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>The list in which a living enemy with that tag stands.</summary>
    public List<EnemyHpController> ListOf(string tag) =>
        tag switch
        {
            Tags.FlyEnemy => spawnedFlyMobList,
            Tags.BossEnemy => spawnedBossMobList,
            Tags.EnemyBuilding => spawnedBuildingList,
            _ => spawnedMobList,
        };

    public void MobListClear()
    {
        spawnedBossMobList.Clear();
        spawnedBuildingList.Clear();
        spawnedFlyMobList.Clear();
        spawnedMobList.Clear();
    }

    public void CountKill(bool boss)
    {
        if (boss)
            NumBossEnemy++;
        else
            NumDeathEnemy++;
    }

    public void KillCounter() => Scheduler.Stop(CounterStr);

    public static int ChildCountActive(Node parent) => parent.Children.Count(child => child.Active);

    public static int getChildren(Node parent) => parent.ChildCount;

    /// <summary>Adds the number of an object's descendants to a count.</summary>
    public static void counter(Node parent, ref int count) => count += parent.SelfAndDescendants().Count() - 1;

    public static string SecondToTime(int seconds) => $"{seconds / 60:00} : {seconds % 60:00}";
}
