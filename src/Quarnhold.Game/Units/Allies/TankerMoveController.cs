namespace Quarnhold.Game;

/// <summary>An ally that fights on foot in the field: a front troop, a front hero, a soul or a summon.</summary>
public partial class TankerMoveController : MoveBase
{
    // Squared distances.
    private const float IdleRange = 100;
    private const float RevivalDetectionRange = 900;
    private const float AtRallyPoint = 4;

    // In an attack the enemy stands its ground until it sees someone, so an army would stand still beside it for ever.
    // There a unit that has long been held up on the way to its target, its way blocked by the press of the melee,
    // takes on whoever stands within its reach instead; and one that has long stood with nothing in sight goes on to
    // the nearest enemy left. Before the castle the Grell keep coming, and none of this is needed.
    private const float Patience = 1;
    private const float HeldUpPace = 0.2f;

    private float waitedFor;

    private static bool InAttack => TroopManager.Instance.frontTroopCase == TroopManager.AttackLayout;
    protected const float SteeredRange = 500;

    private readonly List<EnemyHpController> inRanges = [];

    /// <summary>Ordered forward: it looks further for enemies and marches on after a kill.</summary>
    public bool isGo { get; set; }

    /// <summary>A skill's motion is playing, and the unit does nothing else.</summary>
    public bool isSkillCasting { get; set; }

    /// <summary>Spinning in a whirlwind: it closes in but does not strike.</summary>
    public bool isWhirl { get; set; }

    public EnemyHpController? targetEnemyHpController { get; private set; }
    public HPController hpController => field ??= Node.Require<HPController>();

    /// <summary>False while it stands guard and no enemy on the ground is near enough for it to notice.</summary>
    public bool HasFightInReach =>
        heroState != HeroState.idle
        || WaveManager.Instance.spawnedMobList.Exists(enemy => enemy.IsWithin(Node.Position, SearchRange));

    protected Attack attack => field ??= Node.Require<Attack>();

    /// <summary>An advance ends this near the rally point.</summary>
    protected virtual bool HasReachedRallyPoint => Vector3.DistanceSquared(Node.Position, attackPos) <= AtRallyPoint;

    protected virtual float SearchRange => isGo ? stat.powDetectionRange : IdleRange;
    protected virtual bool ReachesFlyers => false;

    /// <summary>Only closes in while it spins; a shooter goes on shooting through a whirlwind.</summary>
    protected virtual bool Whirls => isWhirl;

    public virtual void ClearTarget() => (target, targetEnemyHpController) = (null, null);

    /// <summary>Strikes its target from where it is, if it is ready.</summary>
    public void AttackTarget()
    {
        if (!isReadyAttack || targetEnemyHpController is not { } enemy)
            return;
        attack._Fire(enemy);
        cooldown.StartAttack(stat.finalAttackSpeed);
    }

    protected override void OnCreate() => ownRadius = agent.Radius;

    protected override void OnEnable()
    {
        isSkillCasting = isWhirl = false;
        cooldown.Reset();
        ClearTarget();
        heroState = HeroState.idle;
        if (!Tags.IsFrontTroop(Node.Tag) && Node.Tag != Tags.Summoned)
            isSetComplete = true;
    }

    protected override void OnStart() => AttackPosCal();

    protected override void OnDisable() => StopRoutines();

    protected override void OnPhysicsStep()
    {
        if (!isSetComplete || isSkillCasting)
            return;
        if (hpController.currentHp == 0)
        {
            (agent.Speed, agent.Stopped, heroState) = (0, true, HeroState.dead);
            return;
        }

        var waves = WaveManager.Instance;
        if (waves.isDg || (waves.isTD && IsSteeredInTown))
            FollowJoystick(inTown: !waves.isDg);
        else
            Act();
    }

    protected virtual void Act()
    {
        switch (heroState)
        {
            case HeroState.idle:
                StandGuard();
                FindTarget();
                if (heroState == HeroState.idle && isGo && InAttack && HasWaitedLong(held: true))
                    MarchOnTheNearest();
                break;
            case HeroState.attacking:
                TraceTarget();
                break;
            case HeroState.back:
                CommandBack();
                break;
            case HeroState.go:
                FindTarget();
                if (HasReachedRallyPoint)
                    heroState = HeroState.idle;
                break;
            case HeroState.revival:
                FindCloseEnemy();
                break;
        }
    }

    /// <summary>Looks at one random enemy, so that a step costs the same however many there are.</summary>
    protected virtual void FindTarget()
    {
        if (!ReadyToSearch())
            return;
        var waves = WaveManager.Instance;
        var candidate = ReachesFlyers
            ? Battlefield.DrawFrom(waves.spawnedFlyMobList, waves.spawnedMobList, waves.spawnedBossMobList)
            : Battlefield.DrawFrom(waves.spawnedMobList, waves.spawnedBossMobList);
        if (candidate is null && waves.spawnedBuildingList.Count > 0)
            candidate = Rng.Rules.Pick(waves.spawnedBuildingList);
        if (candidate?.IsWithin(Node.Position, SearchRange) == true)
            Engage(candidate);
    }

    protected virtual void TraceTarget()
    {
        if (target is null || isReadyAttack)
            CloseInAndStrike(holding: GameManager.Instance.isHold != 0);
    }

    /// <summary>A search first lets go of a leftover target, and that takes the step.</summary>
    protected bool ReadyToSearch()
    {
        if (WaveManager.Instance.isWaiting)
            return false;
        if (target is null)
            return true;
        ClearTarget();
        heroState = HeroState.idle;
        return false;
    }

    protected void StandGuard()
    {
        agent.Enabled = true;
        Halt();
    }

    /// <summary>With no target left, marches on if it was advancing and stands otherwise.</summary>
    protected void Disengage()
    {
        ClearTarget();
        if (isGo)
            CommandGo();
        heroState = isGo ? HeroState.go : HeroState.idle;
    }

    private void Engage(EnemyHpController enemy) =>
        (target, targetEnemyHpController, heroState, waitedFor) = (enemy.Node, enemy, HeroState.attacking, 0);

    private bool IsHeldUp
    {
        get
        {
            float pace = HeldUpPace * stat.finalMoveSpeed;
            return agent.Velocity.LengthSquared() < pace * pace;
        }
    }

    /// <summary>Counts the time for which <paramref name="held"/> has held, and says when it has been long.</summary>
    private bool HasWaitedLong(bool held)
    {
        waitedFor = held ? waitedFor + Time.Delta : 0;
        if (waitedFor < Patience)
            return false;
        waitedFor = 0;
        return true;
    }

    private void MarchOnTheNearest()
    {
        var waves = WaveManager.Instance;
        if (waves.isWaiting)
            return;
        // Flyers out of its reach come last: under them it at least draws them down on itself.
        var here = Node.Position;
        var nearest = waves.spawnedMobList.Nearest(here, waves.spawnedBossMobList.Nearest(here));
        if (ReachesFlyers)
            nearest = waves.spawnedFlyMobList.Nearest(here, nearest);
        var enemy = nearest ?? waves.spawnedBuildingList.Nearest(here) ?? waves.spawnedFlyMobList.Nearest(here);
        if (enemy is null)
            return;
        attackPos = enemy.Node.Position;
        heroState = HeroState.go;
        MarchToRallyPoint();
    }

    private void TakeOnWhoeverIsInReach()
    {
        var waves = WaveManager.Instance;
        float reach = stat.finalAttackRange;
        EngageAnyOf(
            reach * reach,
            waves.spawnedMobList,
            ReachesFlyers ? waves.spawnedFlyMobList : null,
            waves.spawnedBossMobList
        );
    }

    /// <summary>Under the hold order a unit strikes from where it stands, whatever the distance.</summary>
    private void CloseInAndStrike(bool holding)
    {
        if (target is null || targetEnemyHpController is not { IsAlive: true } enemy)
        {
            Disengage();
            return;
        }

        agent.Enabled = true;
        bool inReach =
            Vector3.Distance(Node.Position, target.Position) <= stat.finalAttackRange + enemy.stat.buildingThickness;
        bool whirls = Whirls;
        if (!inReach && (whirls || !holding))
        {
            WalkTo(target.Position, stat.finalMoveSpeed);
            if (!whirls && InAttack && HasWaitedLong(IsHeldUp))
                TakeOnWhoeverIsInReach();
        }
        else if (whirls)
            agent.Stopped = true;
        else
        {
            Face(target.Position);
            if (!isReadyAttack)
                return;
            Halt();
            AttackTarget();
        }
    }

    /// <summary>After a skill's motion the unit looks all round once, instead of waiting for a lucky draw.</summary>
    private void FindCloseEnemy()
    {
        var waves = WaveManager.Instance;
        ClearTarget();
        if (
            EngageAnyOf(
                RevivalDetectionRange,
                waves.spawnedMobList,
                ReachesFlyers ? waves.spawnedFlyMobList : null,
                waves.spawnedBossMobList
            )
        )
            return;
        Halt();
        heroState = HeroState.idle;
    }

    private bool EngageAnyOf(float squaredRange, params ReadOnlySpan<List<EnemyHpController>?> lists)
    {
        inRanges.Clear();
        foreach (var enemies in lists)
            if (enemies is not null)
                inRanges.AddInRange(enemies, Node.Position, squaredRange);
        if (inRanges.Count > 0)
            Engage(Rng.Rules.Pick(inRanges));
        return inRanges.Count > 0;
    }
}
