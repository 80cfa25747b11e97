namespace Quarnhold.Game;

/// <summary>
/// An enemy that walks: it heads for the castle or the town, fights the defenders it meets, and strikes the wall.
/// In the attack battles it waits where it stands until someone comes near.
/// </summary>
public partial class EnemyMoveController : MoveBase
{
    private const float CastleReachMargin = 5;

    /// <summary>Enemies aim this share of their own x beside the gate, so they converge on it.</summary>
    private const float Spread = 0.01f;

    // Squared.
    private const float HaltedSpeed = 1;
    private const float AtTownCentre = 5;

    private float randomRange;
    private bool isTD;
    private bool isDg;

    /// <summary>How much earlier than others this kind breaks from the crowd to make for the wall.</summary>
    public float castleRange { get; init; }

    public HPController? targetHpController { get; set; }
    public EnemyHpController enemyHpController => field ??= Node.Require<EnemyHpController>();

    /// <summary>Besieging the castle or the town, rather than defending its own ground.</summary>
    protected bool IsBesieging { get; private set; }

    protected float CastleReach => stat.finalAttackRange + randomRange + castleRange + CastleReachMargin;
    protected virtual bool CanStray => !isTD;

    private Attack? attack => field ??= Node.Get<Attack>();

    private Vector3 CastleAim => GameManager.Instance.castleFakePosition with { X = Node.Position.X * Spread };

    /// <summary>One that dies frozen stays in the ice until the freeze ends.</summary>
    public void SetDead()
    {
        ParkAgent();
        heroState = HeroState.dead;
    }

    /// <summary>A dungeon enemy walks towards the hero who hit it.</summary>
    internal void TurnOn(int heroIdx)
    {
        var heroes = TroopManager.Instance.HeroContainer;
        for (int i = 0; i < heroes.ChildCount; i++)
            if (heroes.Children[i].Get<HeroInfo>()?.m_heroIdx == heroIdx)
                WalkTo(heroes.Children[i].Position, agent.Speed);
    }

    protected override void OnCreate() => originRadius = agent.Radius;

    protected override void OnEnable()
    {
        ClearTarget();
        cooldown.Reset();
        heroState = HeroState.idle;
        randomRange = Rng.Range(-1f, 1f);
        (isTD, isDg) = (WaveManager.Instance.isTD, WaveManager.Instance.isDg);
        IsBesieging = TroopManager.Instance.frontTroopCase == TroopManager.DefenceLayout;
    }

    protected override void OnDisable()
    {
        Thaw();
        Unblock();
        ParkAgent();
        isSlowed = false;
    }

    protected override void OnPhysicsStep()
    {
        if (enemyHpController.currentHp == 0)
            return;
        if (!GameManager.Instance.isGameOver)
            Act();
        else if (IsBesieging && heroState != HeroState.moving)
        {
            Unblock();
            MoveToCastle();
        }
    }

    protected virtual void StandGuard()
    {
        if (!agent.Enabled)
            animator.SetFlag(Anim.Move, false);
        FindTarget();
    }

    protected virtual void MoveToCastle()
    {
        heroState = HeroState.moving;
        var destination = isTD ? GameManager.Instance.townCenterPos : CastleAim;
        if (isTD && Vector3.DistanceSquared(Node.Position, destination) <= AtTownCentre)
        {
            agent.Enabled = true;
            Halt();
            return;
        }

        WalkTo(destination, stat.finalMoveSpeed);
        Face(destination);
        if (stat.finalMoveSpeed < 1)
            stat.calculateStat();
    }

    protected virtual void AttackCastle()
    {
        if (!EngageDefenderAtTheWall())
            BesiegeWall();
    }

    /// <summary>
    /// Goes straight on until the wall, at z = 0, is within its range, and strikes it from there. It keeps its stride
    /// until its next blow is ready.
    /// </summary>
    protected void BesiegeWall()
    {
        if (Node.Position.Z > stat.finalAttackRange)
        {
            animator.SetFlag(Anim.Move, true);
            Node.Position += Node.Forward * (stat.finalMoveSpeed * Time.Delta);
        }
        else if (isReadyAttack)
        {
            animator.SetFlag(Anim.Move, false);
            Strike(target = GameManager.Instance.Castle);
        }
    }

    /// <summary>What it does in each step of a stun.</summary>
    protected virtual void Stand() => Halt();

    private void Act()
    {
        switch (heroState)
        {
            case HeroState.idle when !IsBesieging:
                StandGuard();
                break;
            case HeroState.idle when CanStray && Battlefield.IsOutside(Node.Position):
                enemyHpController.ForceDeath();
                break;
            case HeroState.idle when canMove:
                MoveToCastle();
                break;
            case HeroState.moving:
                if (canMove && agent.Velocity.LengthSquared() <= HaltedSpeed)
                    MoveToCastle();
                FindTarget();
                break;
            case HeroState.attacking:
                TraceTarget();
                break;
            case HeroState.attackCastle:
                AttackCastle();
                break;
            case HeroState.freeze:
                ParkAgent();
                break;
            case HeroState.stun:
                Stand();
                break;
        }
    }

    /// <summary>A fallen target is forgotten; one that has left the field only sends it back to its march.</summary>
    private void TraceTarget()
    {
        if (target is null)
            heroState = HeroState.idle;
        else if (targetHpController is not { currentHp: > 0 })
        {
            ClearTarget();
            heroState = HeroState.idle;
        }
        else if (!target.InPlay)
            heroState = HeroState.idle;
        else if (!isReadyAttack)
            return;
        else if (SquaredDistanceTo(target) <= stat.powFinalAttackRange)
        {
            Face(target.Position);
            if (agent.Enabled)
                Halt();
            Strike(target);
        }
        else if (canMove)
            WalkTo(target.Position, stat.finalMoveSpeed);
    }

    private void Strike(Node victim)
    {
        cooldown.StartAttack(stat.finalAttackSpeed);
        if (attack is { } weapon)
            weapon._Fire2(victim);
        else
            Node.Require<SuicideBomb>().Fire(victim);
    }

    private void ClearTarget() => (target, targetHpController) = (null, null);
}
