/*
 * Drives an Animator through the UnitMachine states by cues, flags and speed, letting time pass
 * between orders and then reading the state's name and progress. The constructor places the
 * animator in the test's world first, so that passing time reaches it. The tests cover attack
 * timing, one-shot skills, death while frozen, and the reset on hiding.
 */
using static Quarnhold.Engine.UnitMachine;

namespace Quarnhold.Tests;

public class AnimatorTests : EngineTest
{
    private const float Frame = 0.02f;

    private readonly Animator animator = new();

    public AnimatorTests() => Place(default, animator);

    [Theory]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void AnAttackLandsAfterItsWindUpAndEndsByItself(float attackSpeed)
    {
        // The waits shrink by the same factor: at 2.5 the hit comes after 0.12 seconds instead of
        // 0.3. The flinch on the way must not break off the attack.
        animator.SetFloat(AttackSpeed, attackSpeed);
        animator.Cue(AttackB);
        Pass(Frame);
        animator.Flinch();
        Pass(0.3f / attackSpeed);
        Assert.Equal(AttackB, animator.StateName);
        Assert.Equal(HitMoment, animator.StateProgress, 0.001f);

        Pass(0.4f / attackSpeed + Frame);
        Assert.Equal(Idle, animator.StateName);
    }

    [Fact]
    public void SkillSetAsABooleanPlaysOnceAndUnknownParametersAreIgnored()
    {
        var entered = new List<string>();
        animator.StateEntered += entered.Add;
        animator.SetFlag(Skill, true);
        animator.SetFlag("Unknown", true);
        Pass(3);
        // The flag is never cleared, yet Skill is entered once.
        Assert.Equal([Skill, Idle], entered);
        Assert.False(animator.GetFlag("Unknown"));
    }

    [Fact]
    public void AFrozenUnitHoldsItsPoseButStillFallsAndIgnoresOrdersUntilItRises()
    {
        animator.speed = 0;
        Pass(1);
        Assert.Equal(0, animator.StateProgress);

        // The speed is still 0, so dying has to run regardless of it, and the attack cued
        // meanwhile must not replace it.
        animator.SetFlag(Die, true);
        Pass(Frame);
        animator.Cue(AttackA);
        Pass(DieSeconds + Frame);
        Assert.True(animator.IsIn(Die) && animator.StateProgress >= 1);

        // This cue comes while the unit lies dead, and must not be played in place of Revive once
        // the flag is cleared.
        animator.Cue(UnitMachine.LastPower);
        animator.SetFlag(Die, false);
        Pass(Frame);
        Assert.Equal(Revive, animator.StateName);
    }

    [Fact]
    public void DeactivationForgetsEverything()
    {
        animator.SetFlag(Die, true);
        animator.speed = 0;
        Pass(1);
        animator.Node.Hide();
        animator.Node.Show();
        Pass(Frame);
        Assert.Equal((Idle, false, 1), (animator.StateName, animator.GetFlag(Die), animator.speed));
    }
}
