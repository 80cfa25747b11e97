namespace Quarnhold.Game;

/// <summary>
/// Alchemist: turns a number of ordinary monsters into mithril at once, the first ones on the field, those on the
/// ground before those in the air. In a dungeon only those near the hero, and fewer.
/// </summary>
public sealed class RemoveEnemy() : InstantSkill(49)
{
    private const float DungeonReachSquared = 2500;
    private const float DungeonShare = 0.6f;

    public required Template RemoveEffect { get; init; }
    public required Template SkillParticle { get; init; }

    protected override void Cast()
    {
        animator.SetFlag(Anim.Skill, true);
        int n = Rng.Range((int)Numbers.Value, (int)Numbers.Value2 + 1);
        var waves = WaveManager.Instance;
        var totalList = waves.spawnedMobList.Concat(waves.spawnedFlyMobList).ToArray();
        var (count, isDg) = (waves.isDg ? (int)MathF.Ceiling(DungeonShare * n) : n, waves.isDg);
        foreach (var enemy in totalList.Where(enemy => enemy.IsAlive).Where(InReach).Take(Math.Max(count, 0)))
            Remove(enemy);
        Sound.RemoveSpellSound();

        bool InReach(EnemyHpController enemy) =>
            !isDg || Vector3.DistanceSquared(enemy.Node.Position, Node.Position) <= DungeonReachSquared;
    }

    private void Remove(EnemyHpController enemy)
    {
        enemy.ForceDeath();
        var at = enemy.Node.Position + Vector3.UnitY * enemy.stat.flyHeight;
        Pool.Spawn(RemoveEffect, at);
        Pool.Spawn(SkillParticle, at);
        if ((int)Numbers.Value3 > 0)
            GameManager.Instance.EarnMithril((int)Numbers.Value3);
    }
}

/// <summary>Warp: each shot of the hero may make its target vanish.</summary>
public sealed class RemoveEnemyAttack() : PassiveSkill(50)
{
    protected override void OnValuesLoaded() =>
        attack.Bullet!.Original.Require<TeleportBallHero>().probability = Numbers.Value;
}

/// <summary>Mends the castle's walls and fills its mana by shares of their most; it costs nothing itself.</summary>
public sealed class RecoverCastle() : InstantSkill(LevelBuff.NoRow)
{
    private const int TopLevel = 8;

    /// <summary>Its numbers go by the hero's level alone.</summary>
    protected override bool HasStar => true;

    protected override SkillNumbers ReadNumbers()
    {
        int level = heroInfo.m_level;
        return level is >= 1 and <= TopLevel
            ? new(19 + level, 14 + level, 0, 0, 0, 31 - level, 0)
            : new(20, 15, 0, 0, 0, 23, 0);
    }

    protected override void Cast()
    {
        var castle = CastleManager.Instance.hmController;
        castle.RecoverHp((int)MathF.Ceiling(Numbers.Value * castle.maxHp * Percent));
        castle.RecoverMp((int)MathF.Ceiling(Numbers.Value2 * castle.maxMp * Percent));
    }
}

/// <summary>Iron Will: the hero heals itself by a share of its health.</summary>
public sealed class SelfHeal() : InstantSkill(9)
{
    protected override void Cast()
    {
        hpController.GetHealPercent(Numbers.Value);
        Pool.Spawn(GameManager.Instance.HealEffect, Node);
        Sound.Heal1Sound();
    }
}
