namespace Quarnhold.Game;

/// <summary>Wound: the armour of every monster on the field but the bosses is broken for a while.</summary>
public sealed class DeArmor() : TimedBuff(16)
{
    /// <summary>Wound's badge stays longer than the buffs' two seconds.</summary>
    private const float BadgeSeconds = 3;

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
            ShowBrokenShield(loan, enemy);
        }
        PlayCastMotion();
        StopInSkillMotion();
        ShowSkillIcon(BadgeSeconds);
        ShowStatusIcon(loan);
        Sound.DeArmorSound();
    }

    /// <summary>The broken shield hangs over the monster's head while the debuff lasts.</summary>
    private static void ShowBrokenShield(Loan loan, EnemyHpController enemy)
    {
        Node mark = null!;
        int life = 0;
        loan.Make(
            () =>
            {
                mark = Pool.Spawn(GameManager.Instance.DeArmorEffect, enemy.Node);
                var (unit, scale) = (enemy.stat, enemy.Node.LocalScale.Y);
                (mark.LocalPosition, life) = (
                    new Vector3(0, (unit.flyHeight + unit.height) / scale + 1.5f, 0),
                    mark.Life
                );
            },
            // A mark that went with a fallen monster may hang over another one by now.
            () =>
            {
                if (mark.Life == life && mark.Parent == enemy.Node)
                    Pool.Return(mark);
            }
        );
    }
}
