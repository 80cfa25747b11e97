namespace Quarnhold.Game;

// The player's orders, and the walks that bring a unit to its place.
public partial class TankerMoveController
{
    public const int Stop = 0;
    public const int Advance = 1;
    public const int FallBack = 2;

    private const float DefenseLineZ = 65;
    private const float DefenseHalfWidth = 5;
    private const float PostWalkSpeed = 6;
    private const float SetWalkSpeed = 13;
    private const float SetWalkAllowance = 5;

    // A recruit squeezes through the ranks on its way out of the gate.
    private const float SqueezedRadius = 0.2f;

    // Squared distances.
    private const float AtPoint = 2;
    private const float AtHome = 1;

    private static readonly Vector3 Horizon = new(0, 0, 300);

    private float ownRadius;

    /// <summary>The rally point that an advance leads to.</summary>
    public Vector3 attackPos { get; private set; }
    public Vector3 attackPosDefense { get; private set; }
    public Vector3 attackPosConquer { get; private set; }
    public Vector3 attackPosRaid { get; private set; }

    /// <summary>
    /// Derives the rally points from home: a fixed line before the castle, three columns ahead in an attack.
    /// </summary>
    public void AttackPosCal()
    {
        float side = MathF.Abs(originPos.X) > DefenseHalfWidth ? MathF.Sign(originPos.X) : 0;
        attackPosDefense = new Vector3(Math.Clamp(originPos.X, -DefenseHalfWidth, DefenseHalfWidth), 0, DefenseLineZ);
        attackPosConquer = new Vector3(3 * side, 0, originPos.Z + 100);
        attackPosRaid = new Vector3(2 * side, 0, originPos.Z + 30);
    }

    public void SetAtkPos() =>
        attackPos = TroopManager.Instance.frontTroopCase switch
        {
            TroopManager.DefenceLayout => attackPosDefense,
            TroopManager.AttackLayout => GameManager.Instance.isRaid ? attackPosRaid : attackPosConquer,
            _ => attackPos,
        };

    /// <summary><see cref="Advance"/>, <see cref="FallBack"/>, or anything else to stop.</summary>
    public void UserCommand(int value)
    {
        if (heroState == HeroState.dead)
            return;
        if (value == Advance)
            OrderAdvance();
        else if (value == FallBack)
            OrderFallBack();
        else
        {
            heroState = HeroState.idle;
            if (!agent.Enabled)
                return;
            agent.Stopped = true;
            agent.ResetPath();
        }
    }

    /// <summary>1 holds the unit where it stands; anything else releases it.</summary>
    public void CommandHold(int type)
    {
        isGo = type != 1;
        if (isGo)
        {
            agent.Stopped = false;
            stat.calculateStat();
            animator.SetFlag(Anim.Move, true);
            return;
        }
        ClearTarget();
        heroState = HeroState.idle;
        SetAtkPos();
        Face(attackPos);
        StandGuard();
        stat.powDetectionRange = stat.powFinalAttackRange;
    }

    public virtual void CommandGo() => MarchToRallyPoint();

    /// <summary>Walks a new recruit from the gate to its home, or puts it there if that takes too long.</summary>
    public void CommandSet(int time)
    {
        agent.Radius = SqueezedRadius;
        WalkTo(originPos, SetWalkSpeed);
        Scheduler.Run(SetComplete(time + SetWalkAllowance)).TiedTo(Node);
    }

    /// <summary>A routine that walks the unit to a post and sets it there.</summary>
    public IEnumerator<Wait> commandPos(Vector3 destPos)
    {
        while (!StepToPost(destPos))
            yield return Wait.Frame;
        isSetComplete = true;
    }

    /// <summary>Starts the walk to a post, or finishes it, in one call.</summary>
    public void CommandPos(Vector3 destPos)
    {
        isGo = true;
        StepToPost(destPos);
    }

    /// <summary>
    /// Stands still for a skill's gesture, rooted to the spot or free to be jostled, then takes up the fight, or the way
    /// back, again. A unit whose agent is off already is left as it is.
    /// </summary>
    public void HoldForSkill(float seconds, bool rooted)
    {
        if (!agent.Enabled)
            return;
        isSkillCasting = agent.Stopped = true;
        agent.Enabled = !rooted;
        Run(ResumeAfterSkill(seconds));
    }

    private IEnumerator<Wait> ResumeAfterSkill(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (isGo)
            heroState = HeroState.attacking;
        else if (!agent.Enabled)
        {
            (target, heroState) = (null, HeroState.revival);
            animator.SetFlag(Anim.Move, false);
        }
        agent.Enabled = true;
        isSkillCasting = agent.Stopped = false;
    }

    /// <summary>Puts the unit back home between battles.</summary>
    public void ResetHero()
    {
        ClearTarget();
        animator.SetFlag(Anim.Move, false);
        animator.CancelCue(Anim.AttackA);
        animator.CancelCue(Anim.AttackB);
        Node.SetPose(originPos, originRotation);
        StandDown();
    }

    /// <summary>One step of the retreat: straight home, through friend and foe.</summary>
    protected virtual void CommandBack()
    {
        isGo = false;
        ClearTarget();
        if (animator.GetFlag(Anim.Channeling))
        {
            WalkTo(originPos, stat.finalMoveSpeed);
            return;
        }

        ParkAgent();
        Face(originPos);
        animator.SetFlag(Anim.Move, true);
        Node.Position = Maths.StepToward(Node.Position, originPos, stat.finalMoveSpeed * Time.Delta);
        if (SquaredDistanceHome() > AtHome)
            return;
        Node.Position = originPos;
        animator.SetFlag(Anim.Move, false);
        heroState = HeroState.idle;
        FaceTheFront();
    }

    /// <summary>Home again: faces the way the formation looks and rejoins the crowd.</summary>
    protected void FaceTheFront()
    {
        switch (TroopManager.Instance.frontTroopCase)
        {
            case TroopManager.DefenceLayout:
                Face(attackPosDefense);
                break;
            case TroopManager.AttackLayout:
                Face(attackPosConquer);
                break;
            default:
                return;
        }
        // Back in the crowd, free to be sent again.
        agent.Enabled = true;
        agent.Stopped = false;
    }

    private void OrderAdvance()
    {
        if (target is not null)
            return;
        SetAtkPos();
        if (!agent.Enabled)
            Face(attackPos);
        agent.Enabled = true;
        heroState = HeroState.go;
        MarchToRallyPoint();
    }

    private void OrderFallBack()
    {
        if (SquaredDistanceHome() <= AtHome)
            return;
        ClearTarget();
        heroState = HeroState.back;
        // A channelled skill walks the unit home on its agent; otherwise it turns round and starts off at once.
        if (animator.GetFlag(Anim.Channeling))
            return;
        Face(originPos);
        ParkAgent();
        animator.SetFlag(Anim.Move, true);
    }

    private void MarchToRallyPoint()
    {
        isGo = true;
        if (Vector3.DistanceSquared(Node.Position, attackPos) > AtPoint)
            WalkTo(attackPos, stat.finalMoveSpeed);
    }

    private IEnumerator<Wait> SetComplete(float patience)
    {
        for (float elapsed = Time.Delta; elapsed <= patience && SquaredDistanceHome() >= AtHome; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            // A new unit's stats are refreshed while it walks, which would slow it to its fighting pace.
            agent.Speed = SetWalkSpeed;
        }
        Halt();
        // One that got home parks its agent; one placed there when its time ran out keeps it, stopped.
        if (SquaredDistanceHome() < AtHome)
            ParkAgent();
        (agent.Radius, agent.Speed) = (ownRadius, stat.finalMoveSpeed);
        Node.Position = originPos;
        Face(Horizon);
        isSetComplete = true;
        StandDown();
    }

    private bool StepToPost(Vector3 post)
    {
        if (Vector3.DistanceSquared(Node.Position, post) > AtPoint)
        {
            heroState = HeroState.moving;
            WalkTo(post, PostWalkSpeed);
            return false;
        }
        Enabled = true;
        Node.Position = post;
        Halt();
        heroState = HeroState.idle;
        return true;
    }

    /// <summary>Between battles the unit takes no steps at all.</summary>
    private void StandDown()
    {
        heroState = HeroState.idle;
        if (Battlefield.IsWaiting)
            Enabled = false;
    }

    private float SquaredDistanceHome() => Vector3.DistanceSquared(Node.Position, originPos);
}
