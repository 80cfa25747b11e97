namespace Quarnhold.Game;

/// <summary>
/// Whoever fights from the walls: it stands still, picks an enemy at random and shoots until that one is gone.
/// </summary>
public class HeroBase : UnitPart
{
    public enum HeroState
    {
        idle,
        moving,
        attacking,
        dead,
        back,
        go,
        revival,
    }

    /// <summary>How far it goes down with the falling castle in each physics step.</summary>
    private static readonly Vector3 SinkStep = new(0, -0.02f, 0);

    protected Cooldown cooldown;
    private EnemyHpController? targetEnemyHpController;

    public HeroState heroState { get; set; }
    public Node? target { get; protected set; }
    public Vector3 OriginPos { get; set; }
    public bool isReadyAttack => cooldown.IsReady;

    protected Attack attack => field ??= Node.Require<Attack>();

    protected override void OnEnable()
    {
        LetGo();
        cooldown.Reset();
        Node.Rotation = Quaternion.Identity;
        OriginPos = Node.Position;
    }

    protected sealed override void OnPhysicsStep()
    {
        if (!GameManager.Instance.isGameOver)
            Act();
        else if (Node.Position.Y > 0)
            Node.Position += SinkStep;
    }

    protected virtual void Act()
    {
        if (heroState == HeroState.idle)
            FindTarget();
        else if (heroState == HeroState.attacking)
            AttackTarget();
    }

    protected virtual void FindTarget()
    {
        var waves = WaveManager.Instance;
        var candidate = Battlefield.DrawFrom(waves.spawnedMobList, waves.spawnedBossMobList, waves.spawnedFlyMobList);
        if (candidate?.IsWithin(Node.Position, stat.powDetectionRange) == true)
            (target, targetEnemyHpController, heroState) = (candidate.Node, candidate, HeroState.attacking);
    }

    protected virtual void AttackTarget()
    {
        if (targetEnemyHpController is not { } enemy || !enemy.IsWithin(Node.Position, stat.powFinalAttackRange))
            LetGo();
        else if (isReadyAttack)
        {
            Face(enemy.Node.Position);
            attack._Fire(enemy);
            cooldown.StartAttack(stat.finalAttackSpeed);
        }
    }

    protected void LetGo() => (target, targetEnemyHpController, heroState) = (null, null, HeroState.idle);
}

/// <summary>A melee hero posted on the walls; it behaves like any other castle unit.</summary>
public sealed class TankerBase : HeroBase;
