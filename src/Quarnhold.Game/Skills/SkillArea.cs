namespace Quarnhold.Game;

/// <summary>The kinds of monster that a skill reaches.</summary>
[Flags]
public enum Targets
{
    None = 0,
    Ground = 1,
    Boss = 2,
    Fly = 4,
    GroundAndBoss = Ground | Boss,
    Monsters = Ground | Boss | Fly,
}

/// <summary>A sphere on the battlefield, or a box with the radius for half its side.</summary>
public readonly record struct SkillArea(Vector3 Centre, float Radius, bool IsBox = false)
{
    /// <summary>Who is inside now. The list is the caller's own, so it may kill them as it goes.</summary>
    public List<EnemyHpController> Enemies(Targets targets) =>
        Find<EnemyHpController>(Layers.Enemies, tag => (KindOf(tag) & targets) != 0);

    /// <inheritdoc cref="Enemies"/>
    public List<HPController> Allies(Func<string, bool> hasTag) => Find<HPController>(Layers.Allies, hasTag);

    private List<T> Find<T>(int layers, Func<string, bool> hasTag)
        where T : Health
    {
        var colliders = IsBox
            ? Physics.FindInBox(Centre, new Vector3(Radius), Quaternion.Identity, [], layers)
            : Physics.FindInSphere(Centre, Radius, [], layers);
        return [.. colliders.Where(found => hasTag(found.Node.Tag)).Select(found => found.Node.Require<T>())];
    }

    private static Targets KindOf(string tag) =>
        tag switch
        {
            Tags.Enemy => Targets.Ground,
            Tags.BossEnemy => Targets.Boss,
            Tags.FlyEnemy => Targets.Fly,
            _ => Targets.None,
        };
}
