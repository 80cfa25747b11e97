namespace Quarnhold.Game;

/// <summary>The shooting half of a tower, ours or the Grell's.</summary>
public sealed class AttackTower : UnitPart
{
    public enum TowerAttackType
    {
        normalType,
        thorn,
    }

    private static readonly Vector3 ThornOffset = new(1, 0, 1);

    public required Template Bullet { get; init; }
    public TowerAttackType towerAttackType { get; init; }

    /// <summary>
    /// How high above its target the next shot aims. An enemy sets it to the middle of its body; an ally or a
    /// building leaves it as it stands, at first the height that the tower is built with.
    /// </summary>
    public float targetHeight { get; set; }

    /// <summary>
    /// A guardian statue is one of ours in the statistics, and shoots the balls that mages and heroes shoot too: its
    /// own name goes with each, or a ball would credit whoever flew it last. A castle tower's shot, which nobody else
    /// fires, brings its kind from its template; the Grell's credit nobody.
    /// </summary>
    private HeroInfo? credited => field ??= Node.Get<HeroInfo>();

    public void Fire(Health target)
    {
        var shot = Pool.Spawn(Bullet).Require<ProjectileBase>();
        if (shot is TeleportBall ball)
            ball.probability = TeleportBall.ChanceAtLevel(stat.level);

        float damage = DamageAgainst(target.Node.Tag);
        if (Tags.IsMonster(target.Node.Tag))
            targetHeight = target.stat.CentreHeight;
        var (start, aimHeight) =
            towerAttackType == TowerAttackType.thorn
                ? (target.Node.Position + ThornOffset, 0f)
                : (Node.Position + Vector3.UnitY * stat.height, targetHeight);
        if (credited is { } unit)
            shot.InitProjectile(start, target.Node, damage, stat.finalAp, aimHeight, isCritical: false, unit.m_heroIdx);
        else
            shot.InitProjectile(start, target.Node, damage, stat.finalAp, aimHeight);
        animator.Cue(Anim.Attack);
        SoundManager.Instance.SPlayArrowOneShot();
    }

    private float DamageAgainst(string tag) =>
        tag switch
        {
            Tags.BossEnemy => stat.finalDamage * (2 * UIManager.Instance.BossDamageUpLv + 100) * 0.01f,
            Tags.FlyEnemy => stat.finalDamage * (UIManager.Instance.FlyEnemyAttackUpLv + 100) * 0.01f,
            Tags.EnemyBuilding => stat.buildingDamage,
            _ => stat.finalDamage,
        };
}
