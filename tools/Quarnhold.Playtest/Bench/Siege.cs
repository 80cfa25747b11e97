using System.Diagnostics;

namespace Quarnhold.Playtest;

/// <summary>A battle that never ends: a full late army against a horde, and nobody on either side can die.</summary>
internal sealed class Siege : IDisposable
{
    private const ulong EndlessHp = 1_000_000_000_000_000;
    private const int EnemyLevel = 100;

    private static readonly Vector3 FieldMin = new(-35, 0, -10);
    private static readonly Vector3 FieldMax = new(35, 50, 97);

    // The horde stands in ranks of at least so many, so far apart, from here to the far end of the field at most;
    // a greater horde stands closer abreast.
    private const float FirstRank = 32;
    private const int Abreast = 25;
    private const float Width = 60;
    private const float RankDepth = 1.6f;

    private readonly List<EnemyHpController> horde = [];
    private readonly bool casting;

    /// <param name="casting">Whether the deck casts its skills on its own, as fast as their cooldowns allow.</param>
    public Siege(Setup setup, int enemies, bool casting = false)
    {
        this.casting = casting;
        Game = Driver.Start(Saves.Late(save => Saves.FillDeck(save)), setup).StartBattle().Wait(2);
        Game.FrameSeconds = 1f / 60;
        Scheduler.Stop(WaveManager.MonsterSpawnStr);
        var waves = WaveManager.Instance;
        waves.MobListClear();
        Pool.ReturnChildren(waves.EnemyContainer);

        var group = waves.EnemyContainer.AddChild("Horde");
        var kinds = Enum.GetValues<Grell>()
            .Select(EnemyTemplates.Of)
            .Where(kind => kind.Original.Get<SuicideBomb>() is null)
            .ToList();
        int ranks = (int)((FieldMax.Z - 2 - FirstRank) / RankDepth);
        int abreast = Math.Max(Abreast, (enemies + ranks - 1) / ranks);
        float spacing = Width / abreast;
        for (int i = 0; i < enemies; i++)
        {
            var place = new Vector3((i % abreast - abreast / 2) * spacing, 0, FirstRank + i / abreast * RankDepth);
            var enemy = Pool.Spawn(kinds[i % kinds.Count], place, parent: group).Require<EnemyHpController>();
            enemy.stat.baseHp = EndlessHp;
            enemy.Deploy(EnemyLevel, detectionRange: 10);
            (enemy.Node.Tag == Tags.FlyEnemy ? waves.spawnedFlyMobList : waves.spawnedMobList).Add(enemy);
            horde.Add(enemy);
        }
        foreach (var ally in Game.World.Root.GetAllInChildren<HPController>().Where(ally => ally.IsLive()))
            ally.SetInv(true);
        Fight(frames: 20 * 60);
        // The casting starts once the horde stands, so that every skill's first cast is still to come.
        if (casting)
            Game.Click(UIManager.Instance.AutoSkillBtn);
    }

    public Driver Game { get; }

    /// <summary>Plays on, and keeps the horde on the field and the castle standing.</summary>
    /// <returns>The seconds that the game's own frames took, without the keeping.</returns>
    public double Fight(int frames)
    {
        long played = 0;
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Game.Frames();
            played += Stopwatch.GetTimestamp() - start;
            var castle = CastleManager.Instance.hmController;
            castle.currentHp = castle.maxHp = int.MaxValue / 2;
            // No skill waits for mana, only for its cooldown.
            if (casting)
                castle.currentMp = castle.maxMp;

            // A horde this dense presses its flanks off the field, where they would die. Skills that take a share of
            // the maximum HP would wear down even endless HP, so it is topped up as the castle's is.
            foreach (var enemy in horde)
            {
                if (
                    Vector3.Clamp(enemy.Node.Position, FieldMin, FieldMax) is var inside
                    && inside != enemy.Node.Position
                )
                    enemy.Node.Position = inside;
                if (enemy.IsAlive)
                    enemy.currentHp = enemy.totalHp;
            }
        }
        if (!GameManager.Instance.isGaming || horde.Count(enemy => enemy.IsAlive) < horde.Count)
            throw new PlaytestException(
                $"The siege did not hold: {horde.Count(enemy => enemy.IsAlive)} of {horde.Count} enemies are left."
            );
        return (double)played / Stopwatch.Frequency;
    }

    public void Dispose() => Game.Dispose();
}
