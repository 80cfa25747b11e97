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
        animator.SetFloat(AttackSpeed, attackSpeed);
        animator.SetTrigger(AttackB);
        Pass(Frame);
        animator.Flinch();
        Pass(0.3f / attackSpeed);
        Assert.Equal(AttackB, animator.StateName);
        Assert.Equal(HitMoment, animator.NormalizedTime, 0.001f);

        Pass(0.4f / attackSpeed + Frame);
        Assert.Equal(Idle, animator.StateName);
    }

    [Fact]
    public void SkillSetAsABooleanPlaysOnceAndUnknownParametersAreIgnored()
    {
        var entered = new List<string>();
        animator.StateEntered += entered.Add;
        animator.SetBool(Skill, true);
        animator.SetBool("Unknown", true);
        Pass(3);
        Assert.Equal([Skill, Idle], entered);
        Assert.False(animator.GetBool("Unknown"));
    }

    [Fact]
    public void AFrozenUnitHoldsItsPoseButStillFallsAndIgnoresOrdersUntilItRises()
    {
        animator.speed = 0;
        Pass(1);
        Assert.Equal(0, animator.NormalizedTime);

        animator.SetBool(Die, true);
        Pass(Frame);
        animator.SetTrigger(AttackA);
        Pass(DieSeconds + Frame);
        Assert.True(animator.IsIn(Die) && animator.NormalizedTime >= 1);

        animator.SetTrigger(LastPower);
        animator.SetBool(Die, false);
        Pass(Frame);
        Assert.Equal(Revive, animator.StateName);
    }

    [Fact]
    public void DeactivationForgetsEverything()
    {
        animator.SetBool(Die, true);
        animator.speed = 0;
        Pass(1);
        animator.Node.Hide();
        animator.Node.Show();
        Pass(Frame);
        Assert.Equal((Idle, false, 1), (animator.StateName, animator.GetBool(Die), animator.speed));
    }
}
