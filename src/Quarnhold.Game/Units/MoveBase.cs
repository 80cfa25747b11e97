namespace Quarnhold.Game;

/// <summary>What the enemies and the allies that walk the field have in common.</summary>
public abstract class MoveBase : UnitPart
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
        freeze,
        attackCastle,
        stun,
    }

    protected Cooldown cooldown;

    public HeroState heroState { get; set; }

    /// <summary>The unit it is after. A taunt may set it from outside.</summary>
    public Node? target { get; set; }

    /// <summary>Its home in the formation.</summary>
    public Vector3 originPos { get; set; }
    public Quaternion originRotation { get; set; } = Quaternion.Identity;

    /// <summary>An ally does nothing until it has reached its place.</summary>
    public bool isSetComplete { get; set; }

    public bool isReadyAttack => cooldown.IsReady;
    public Agent agent => field ??= Node.Require<Agent>();

    protected void WalkTo(Vector3 destination, float speed)
    {
        agent.Enabled = true;
        agent.Stopped = false;
        agent.Speed = speed;
        agent.Destination = destination;
        animator.SetFlag(Anim.Move, true);
    }

    protected void Halt()
    {
        (agent.Stopped, agent.Velocity) = (true, default);
        animator.SetFlag(Anim.Move, false);
    }

    /// <summary>Stops the agent and takes it out of the crowd, so that nothing pushes the unit.</summary>
    protected void ParkAgent()
    {
        agent.Stopped = true;
        agent.Enabled = false;
    }
}
