namespace Quarnhold.Game;

/// <summary>A humming wall on the aimed point that holds every enemy who walks into it until it falls.</summary>
public sealed class SummonWall() : AimedSkill(23)
{
    public required Template WallPref { get; init; }

    public override float AimRadius => WallPref.Original.Require<SummonedWallBase>().HalfWidth;
    public override bool AimsAtBox => true;

    protected override void CastAt(Vector3 point)
    {
        var wall = Pool.Spawn(WallPref, point, parent: WaveManager.Instance.SkillEffectContainer);
        Sound.ElectricWallSound();
        wall.Require<SummonedWallBase>().InitSummonedWall(Numbers.Duration);
    }
}

/// <summary>
/// The wall. Whatever ends it, its time, the end of the battle or the hand of the pool, lets go of those it holds and
/// silences its hum.
/// </summary>
public sealed class SummonedWallBase : Component, IContactBegin
{
    private readonly List<(EnemyMoveController Enemy, int Life)> targets = [];

    private BoxCollider boxCollider => field ??= Node.Require<BoxCollider>();

    public float HalfWidth => boxCollider.Size.X / 2;
    public bool IsStanding => Node.InPlay && boxCollider.Enabled;

    public void InitSummonedWall(float mDuration) => Run(DespawnWall(mDuration));

    public void OnContactBegin(Collider other)
    {
        if (
            other.Node.Tag is Tags.Enemy or Tags.BossEnemy or Tags.FlyEnemy
            && other.Node.Get<EnemyMoveController>() is { } enemy
        )
        {
            targets.Add((enemy, enemy.Node.Life));
            enemy.Block();
        }
    }

    protected override void OnEnable() => boxCollider.Enabled = true;

    protected override void OnDisable()
    {
        boxCollider.Enabled = false;
        foreach (var (enemy, life) in targets)
            if (!enemy.IsGone() && enemy.Node.Life == life)
                enemy.Unblock();
        targets.Clear();
        SoundManager.Instance.StopSkillLoop();
    }

    private IEnumerator<Wait> DespawnWall(float mDuration)
    {
        yield return Wait.Seconds(mDuration);
        Pool.Return(Node);
    }
}
