namespace Quarnhold.Game;

/// <summary>
/// A healer that marches with the front line and tends the first wounded ally it finds, instead of fighting.
/// </summary>
public sealed class HealerMoveController : TankerMoveController
{
    private HPController? targetHpController;

    /// <summary>A healer stops a little short of where the fighters stop.</summary>
    protected override bool HasReachedRallyPoint => Vector3.DistanceSquared(Node.Position, attackPos) < 9;

    /// <summary>A healer walks right up to its place: a tenth of a unit, squared.</summary>
    private const float HomeReach = 0.01f;
    protected override bool IsSteeredInTown => false;
    protected override bool HasFootsteps => false;

    private HealAttack healAttack => field ??= Node.Require<HealAttack>();

    public override void ClearTarget() => (target, targetHpController) = (null, null);

    public override void CommandGo()
    {
        (isGo, heroState) = (true, HeroState.go);
        SetAtkPos();
        bool hasArrived = Vector3.DistanceSquared(Node.Position, attackPos) <= 4 && agent.Velocity.LengthSquared() < 1;
        if (!hasArrived)
            WalkTo(attackPos, stat.finalMoveSpeed);
    }

    /// <summary>Heals its patient from where it is, if it is ready.</summary>
    public void HealTarget()
    {
        animator.SetFlag(Anim.Move, false);
        if (!isReadyAttack || targetHpController is not { } patient)
            return;
        healAttack.Fire(patient);
        cooldown.Start(1 / stat.finalAttackSpeed);
    }

    /// <summary>
    /// One step of the retreat, straight home. Within a tenth of a unit it steps onto its place the next time. A
    /// channelled skill keeps its own motion: the healer only slides home under it.
    /// </summary>
    protected override void CommandBack()
    {
        (isGo, target, targetHpController) = (false, null, null);
        var currentPosition = Node.Position;
        bool channeling = animator.GetFlag(Anim.Channeling);
        if (!channeling)
        {
            if (agent.Enabled)
                ParkAgent();
            Face(originPos);
            animator.SetFlag(Anim.Move, true);
        }
        Node.Position = Maths.StepToward(currentPosition, originPos, stat.finalMoveSpeed * Time.Delta);
        if (Vector3.DistanceSquared(currentPosition, originPos) > HomeReach)
            return;
        Node.Position = originPos;
        heroState = HeroState.idle;
        if (channeling)
            return;
        animator.SetFlag(Anim.Move, false);
        FaceTheFront();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        agent.Enabled = true;
        isSetComplete |= !Tags.IsFrontTroop(Node.Tag);
        SetAtkPos();
    }

    protected override void OnPhysicsStep()
    {
        if (!Battlefield.IsWaiting)
            base.OnPhysicsStep();
    }

    protected override void Act()
    {
        if (heroState is HeroState.back or HeroState.attacking or HeroState.go)
        {
            base.Act();
            return;
        }
        StandGuard();
        FindTarget();
    }

    protected override void FindTarget()
    {
        if (ReadyToSearch() && Battlefield.FirstWounded() is { } patient)
            (target, targetHpController, heroState) = (patient.Node, patient, HeroState.attacking);
    }

    protected override void TraceTarget()
    {
        if (target is not null && animator.StateName is Anim.AttackA or Anim.AttackB)
            return;
        if (targetHpController is not { IsWounded: true } patient)
            Disengage();
        else if (SquaredDistanceTo(patient.Node) > stat.powFinalAttackRange)
            WalkTo(patient.Node.Position, stat.finalMoveSpeed);
        else
        {
            Face(patient.Node.Position);
            StandGuard();
            HealTarget();
        }
    }

    protected override void FindTargetDG() => FindTarget();

    protected override void TraceTargetDG() => TraceTarget();
}
