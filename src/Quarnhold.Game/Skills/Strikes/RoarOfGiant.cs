namespace Quarnhold.Game;

/// <summary>A roar that reaches flyers too, after which the giant cannot be hurt for a while.</summary>
public sealed class RoarOfGiant() : Burst(86)
{
    /// <summary>Worn for as long as the invincibility lasts.</summary>
    public required Template Ward { get; init; }

    protected override void Strike()
    {
        LoadedDamage.Hit(Around.Enemies(Targets.Monsters));
        StopOffInSkillMotion(HoldSeconds);
        hpController.SetInv(true, Numbers.Duration);
        hpController.HPbar();
        SkillEffectBase.Wear(Ward, Node, Numbers.Duration);
        Sound.GolathRoarSound();
    }

    protected override void OnDisable() => hpController.SetInv(false);
}
