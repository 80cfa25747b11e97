namespace Quarnhold.Game;

/// <summary>Taunt: every monster near the hero turns on it, and the hero's armour rises meanwhile.</summary>
public sealed class Taunt() : TimedBuff(54)
{
    public required Template SkillParticle { get; init; }

    protected override bool EndsAtFall => false;

    protected override void Lend(Loan loan)
    {
        foreach (var enemy in new SkillArea(Node.Position, Numbers.Range).Enemies(Targets.Monsters))
            if (enemy.enemyMoveController is { } mover)
                (mover.target, mover.targetHpController, mover.heroState) = (
                    Node,
                    hpController,
                    MoveBase.HeroState.attacking
                );
        StopOffInSkillMotion(1);
        PlayCastMotion();
        loan.Raise(stat, (int)Numbers.Value, static (unit, by) => unit.tauntArmor += by);
        loan.Wear(Node, SkillParticle);
        Sound.TauntSound();
    }
}

/// <summary>Devil Sword: the hero hits harder, and every blow splashes over those round its target.</summary>
public sealed class DevilSword() : TimedBuff(97)
{
    public required Template SkillEffA { get; init; }

    protected override bool EndsAtFall => false;

    protected override void Lend(Loan loan)
    {
        loan.Wear(Node, SkillEffA);
        PlayCastMotion();
        Sound.DevilSwordSound();
        loan.Raise(stat, Maths.RoundToInt(Numbers.Value), static (unit, by) => unit.bonusAttackDamagePercent += by);
        float own = attack.splashRange;
        loan.Make(() => attack.splashRange = Numbers.Range, () => attack.splashRange = own);
    }
}
