namespace Quarnhold.Game;

/// <summary>A roar that reaches flyers too, after which the giant cannot be hurt for a while.</summary>
public sealed class RoarOfGiant() : Burst(86)
{
    private readonly Loan ward = new();

    /// <summary>Worn for as long as the invincibility lasts.</summary>
    public required Template Ward { get; init; }

    protected override void Strike()
    {
        LoadedDamage.Hit(Around.Enemies(Targets.Monsters));
        StopOffInSkillMotion(HoldSeconds);
        hpController.SetInv(true, Numbers.Duration);
        hpController.HPbar();
        ward.TakeBack();
        ward.Wear(Node, Ward);
        Sound.GolathRoarSound();
    }

    protected override void OnFrame()
    {
        if (ward.IsOut && (Battlefield.IsOver || !hpController.isInvincibility))
            DropWard();
    }

    protected override void OnDisable() => DropWard();

    private void DropWard()
    {
        hpController.SetInv(false);
        ward.TakeBack();
    }
}
