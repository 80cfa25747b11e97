namespace Quarnhold.Game;

/// <summary>The questions that units, towers and shots ask about the battle they are in.</summary>
public static class Battlefield
{
    /// <summary>Won or lost.</summary>
    public static bool IsOver => WaveManager.Instance.IsBattleOver;

    public static bool IsWaiting => WaveManager.Instance.state == WaveManager.State.Wait;
    public static bool IsResting => IsOver || IsWaiting;
    public static bool IsEvent => WaveManager.Instance.state == WaveManager.State.Event;

    public static bool ShowsEnemyBars =>
        WaveManager.Instance
            is { isDg: true }
                or {
                    state: WaveManager.State.Spawning
                        or WaveManager.State.SpawnEnd
                        or WaveManager.State.Conquer
                        or WaveManager.State.Raid
                        or WaveManager.State.Event
                };

    public static bool ShowsAllyBars => ShowsEnemyBars || WaveManager.Instance.isTD;

    /// <summary>Beyond the sides or the far end of the field, or under it.</summary>
    public static bool IsOutside(Vector3 place) => place is { X: < -38 or > 39 } or { Y: < -1 } or { Z: > 100 };

    /// <summary>One enemy of up to three lists, each as likely as any other; null when all are empty.</summary>
    public static EnemyHpController? DrawFrom(
        List<EnemyHpController> first,
        List<EnemyHpController> second,
        List<EnemyHpController>? third = null
    )
    {
        int count = first.Count + second.Count + (third?.Count ?? 0);
        if (count == 0)
            return null;
        int index = Rng.Range(0, count);
        if (index < first.Count)
            return first[index];
        index -= first.Count;
        return index < second.Count ? second[index] : third![index - second.Count];
    }

    /// <summary>Appends the living enemies of a list that are within a squared distance of a point.</summary>
    public static void AddInRange(
        this List<EnemyHpController> found,
        List<EnemyHpController> enemies,
        Vector3 centre,
        float squaredRange
    )
    {
        foreach (var enemy in enemies)
            if (enemy.IsWithin(centre, squaredRange))
                found.Add(enemy);
    }

    /// <summary>The living enemy of the lists that is nearest to a point, or the nearer of it and the one given.</summary>
    public static EnemyHpController? Nearest(
        this List<EnemyHpController> enemies,
        Vector3 centre,
        EnemyHpController? nearest = null
    )
    {
        float best = nearest is null ? float.MaxValue : Vector3.DistanceSquared(nearest.Node.Position, centre);
        foreach (var enemy in enemies)
        {
            float distance = Vector3.DistanceSquared(enemy.Node.Position, centre);
            if (distance < best && enemy.IsAlive)
                (nearest, best) = (enemy, distance);
        }
        return nearest;
    }

    /// <summary>Tops a volley up to a size with enemies in range that it does not hold yet, in list order.</summary>
    public static void FillVolley(
        this List<EnemyHpController> volley,
        int size,
        List<EnemyHpController> enemies,
        Vector3 centre,
        float squaredRange
    )
    {
        for (int i = 0; i < enemies.Count && volley.Count < size; i++)
            if (enemies[i].IsWithin(centre, squaredRange) && !volley.Contains(enemies[i]))
                volley.Add(enemies[i]);
    }

    public static void RemoveFallen(this List<EnemyHpController> volley) =>
        volley.RemoveAll(static enemy => !enemy.IsAlive);

    /// <summary>The first wounded hero, else the first wounded front troop. Troops sit out the event battles.</summary>
    public static HPController? FirstWounded(string? heroTag = null)
    {
        var troops = TroopManager.Instance;
        return FirstWounded(troops.HeroContainer, heroTag)
            ?? (IsEvent ? null : FirstWounded(troops.TroopContainer, null));
    }

    private static HPController? FirstWounded(Node container, string? tag)
    {
        for (int i = 0; i < container.ChildCount; i++)
        {
            var unit = container.Children[i];
            if ((tag is null || unit.Tag == tag) && unit.Get<HPController>() is { IsWounded: true } wounded)
                return wounded;
        }
        return null;
    }
}
