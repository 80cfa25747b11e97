namespace Quarnhold.Game;

// In the dungeon and in the town's defence the player steers the squad, and it fights whatever is near when let go.
public partial class TankerMoveController
{
    private const float SteeredSpeed = 8;
    private const float SteeredAcceleration = 100;
    private const float SteeredTurnSpeed = 360;
    private const float JoystickReach = 30;

    /// <summary>While set, the released joystick sends the unit to the middle of the town.</summary>
    public bool isCallCenter { get; set; }

    protected virtual bool IsSteeredInTown => true;
    protected virtual bool HasFootsteps => true;

    protected virtual void FindTargetDG()
    {
        var waves = WaveManager.Instance;
        if (!ReadyToSearch())
            return;
        EngageAnyOf(SteeredRange, waves.spawnedMobList, waves.spawnedBossMobList, waves.spawnedBuildingList);
    }

    protected virtual void TraceTargetDG() => CloseInAndStrike(holding: false);

    private void FollowJoystick(bool inTown)
    {
        var stick = UIManager.Instance.Joystick.Direction;
        if (stick != Vector2.Zero)
        {
            isCallCenter &= !inTown;
            // The town map is turned a quarter against the screen.
            Steer(inTown ? new Vector3(-stick.Y, 0, stick.X) : new Vector3(stick.X, 0, stick.Y));
        }
        else if (inTown && isCallCenter)
        {
            StepToPost(GameManager.Instance.townCenterPos);
            Act();
        }
        else if (heroState == HeroState.attacking)
            TraceTargetDG();
        else
        {
            // Let go, it forgets the way it was steered.
            if (heroState == HeroState.idle)
                agent.ResetPath();
            StandGuard();
            FindTargetDG();
        }
    }

    /// <summary>Everyone heads for the same point ahead of the squad, which keeps it together.</summary>
    private void Steer(Vector3 direction)
    {
        var ui = UIManager.Instance;
        var aim = new Vector3(ui.c2, 0, ui.c) + direction * JoystickReach;
        ClearTarget();
        heroState = HeroState.idle;
        (agent.Acceleration, agent.TurnSpeed) = (SteeredAcceleration, SteeredTurnSpeed);
        // Walking to the aim itself lets each one find its way round a pillar or a corner.
        WalkTo(aim, SteeredSpeed);
        if (HasFootsteps)
            SoundManager.Instance.PlayWalk();
    }
}
