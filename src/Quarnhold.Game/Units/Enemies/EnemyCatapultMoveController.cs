namespace Quarnhold.Game;

/// <summary>
/// A siege engine: it ignores the defenders, rolls straight ahead and bombards the wall from its range.
/// </summary>
public sealed class EnemyCatapultMoveController : EnemyMoveController
{
    protected override bool CanStray => true;

    protected override void StandGuard() => Log.Warn("일반 웨이브가 아닌곳에서 투석기가 사용되고 있습니다.");

    protected override void MoveToCastle()
    {
        if (CastleReach <= 0)
        {
            base.MoveToCastle();
            return;
        }
        ParkAgent();
        heroState = HeroState.attackCastle;
    }

    protected override void FindTarget() { }

    protected override void AttackCastle() => BesiegeWall();

    // Held in its first pose for as long as the stun lasts.
    protected override void Stand()
    {
        base.Stand();
        animator.Rebind();
    }
}
