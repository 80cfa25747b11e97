namespace Quarnhold.Game;

/// <summary>A castle hero that heals the front line instead of attacking.</summary>
public sealed class HealerBase : HeroBase
{
    private HPController? targetHpController;

    private HealAttack healAttack => field ??= Node.Require<HealAttack>();

    /// <summary>
    /// Every battle switches this on, also a repeated one, for which the heroes are not placed afresh.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        healAttack.ForgetAmount();
    }

    protected override void FindTarget()
    {
        if (Battlefield.FirstWounded(Tags.TankerHero) is { } patient)
            (target, targetHpController, heroState) = (patient.Node, patient, HeroState.attacking);
    }

    protected override void AttackTarget()
    {
        if (
            targetHpController is not { IsWounded: true } patient
            || !patient.IsWithin(Node.Position, stat.powFinalAttackRange)
        )
            LetGo();
        else if (isReadyAttack)
        {
            Face(patient.Node.Position);
            healAttack._Fire(patient);
            cooldown.StartAttack(stat.finalAttackSpeed);
        }
    }
}
