namespace Quarnhold.Game;

/// <summary>
/// What one hit of a skill deals to each kind of monster, and the hero who is credited. It ignores armour.
/// </summary>
public readonly record struct SkillDamage(int Ground, int Boss, int Fly, int HeroIdx)
{
    /// <summary>Buildings and corpses take nothing.</summary>
    public void Hit(EnemyHpController enemy)
    {
        int? amount = enemy.Node.Tag switch
        {
            Tags.Enemy => Ground,
            Tags.BossEnemy => Boss,
            Tags.FlyEnemy => Fly,
            _ => null,
        };
        if (amount is { } damage)
            enemy.GetTrueDamage(damage, HeroIdx);
    }

    public void Hit(IEnumerable<EnemyHpController> enemies)
    {
        foreach (var enemy in enemies)
            Hit(enemy);
    }
}
