namespace Quarnhold.Game;

/// <summary>The Grell's nest, whose only work is to collapse when its hit points are gone.</summary>
public sealed class GrellBuildingManager : UnitPart
{
    public bool isDead { get; private set; }

    private Health hPController => field ??= Node.Require<Health>();

    protected override void OnEnable() => isDead = false;

    protected override void OnPhysicsStep()
    {
        if (Battlefield.IsResting || hPController.currentHp != 0)
            return;
        isDead = true;
        animator.Cue(Anim.Death);
    }
}
