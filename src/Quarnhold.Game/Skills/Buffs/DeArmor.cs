namespace Quarnhold.Game;

/// <summary>Wound: the armour of every monster on the field but the bosses is broken for a while.</summary>
public sealed class DeArmor() : TimedBuff(16)
{
    /// <summary>Wound's badge stays longer than the buffs' two seconds.</summary>
    private const float BadgeSeconds = 3;

    protected override bool EndsAtFall => false;

    protected override void Lend(Loan loan)
    {
        var waves = WaveManager.Instance;
        foreach (var enemy in waves.spawnedMobList.Concat(waves.spawnedFlyMobList).ToArray())
        {
            if (!enemy.IsAlive || enemy.Node.Tag == Tags.BossEnemy)
                continue;
            loan.Raise(
                enemy.stat,
                Numbers.Value,
                static (unit, by) => unit.deArmorPercent = MathF.Max(unit.deArmorPercent + by, 0)
            );
        }
        PlayCastMotion();
        StopInSkillMotion();
        ShowSkillIcon(BadgeSeconds);
        ShowStatusIcon(loan);
        Sound.DeArmorSound();
    }
}
