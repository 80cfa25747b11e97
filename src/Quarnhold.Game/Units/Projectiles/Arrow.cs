/*
 * Chooses a straight or an arched path once, at launch, and leaves the movement along it to
 * LobbedShot. The arrow itself only adds the turn from its leaving to its falling rotation, and
 * the damage on landing.
 */
namespace Quarnhold.Game;

/// <summary>The archers' arrow: it leads a walking target, and arcs unless the target is near or in the air.</summary>
public sealed class Arrow : LobbedShot
{
    private const float SecondsPerUnit = 0.033f;
    private const float TurnSecondsPerUnit = 0.012f;
    private const float LeadSeconds = 0.1f;
    private const float ShortestArc = 15;
    private const float HighestArcAim = 5;
    private const float WidestYaw = 80;

    private Quaternion leaving;
    private Quaternion falling;

    /// <summary>What a researched arrowhead adds to the archer's damage.</summary>
    public int BonusPercent { get; init; }

    protected override void OnLaunch()
    {
        // The lead runs along -Z only: at speed 5 the aim shifts by 0.5. For an arc it is taken
        // from the walker's own position, without the aim height.
        var mover = targetTransform.Get<EnemyMoveController>();
        bool isStraight = height > HighestArcAim || distance < ShortestArc;
        if (mover is { heroState: MoveBase.HeroState.moving })
            targetLastPos =
                (isStraight ? targetLastPos : targetTransform.Position)
                - Vector3.UnitZ * (LeadSeconds * mover.stat.finalMoveSpeed);

        if (isStraight)
            FlyStraight(distance * SecondsPerUnit);
        else
            Arc();
        // Read after the path is set, because setting it turns the node towards the aim point or
        // the crest.
        leaving = Node.Rotation;
        falling = isStraight ? leaving : FallingRotation();
    }

    protected override void OnPhysicsStep()
    {
        // The turn ends after 0.012 of the 0.033 seconds per unit, about 36% of the flight.
        Node.Rotation = Rotations.Slerp(leaving, falling, Elapsed / (distance * TurnSecondsPerUnit));
        base.OnPhysicsStep();
    }

    /// <summary>
    /// Integer arithmetic drops fractions: 55 damage with 10 percent gives 60.
    /// </summary>
    protected override void Land() =>
        LivingEnemy?.Strike(mDamage + mDamage * BonusPercent / 100, mArmorPenetration, isCritical, mHeroIdx);

    /// <summary>
    /// At distance 40, h is 4 and the crest lies 4 up and 6.8 along +Z.
    /// </summary>
    private void Arc()
    {
        float h = distance * 0.1f;
        var from = Node.Position;
        FlyOver(
            leaving: from + new Vector3(0, 1, 1),
            beforeCrest: from + new Vector3(0, h, 1.7f * h - 2),
            crest: from + new Vector3(0, h, 1.7f * h),
            afterCrest: from + new Vector3(0, h, 2.7f * h),
            arriving: targetLastPos + new Vector3(0, 1, -1),
            distance * SecondsPerUnit
        );
    }

    private Quaternion FallingRotation()
    {
        var offset = Node.Position - targetTransform.Position;
        float yaw = offset.Z == 0 ? 0 : Math.Clamp(45 * offset.X / offset.Z, -WidestYaw, WidestYaw);
        return Rotations.FromAngles(50 - 0.7f * distance, yaw, 0);
    }
}
