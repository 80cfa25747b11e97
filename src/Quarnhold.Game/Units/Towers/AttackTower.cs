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

    public void Fire(Health target)
    {
        var shot = Pool.Spawn(Bullet).Require<ProjectileBase>();
        if (shot is TeleportBall ball)
            ball.probability = TeleportBall.ChanceAtLevel(stat.level);

        float damage = DamageAgainst(target.Node.Tag);
        if (towerAttackType == TowerAttackType.thorn)
            shot.InitProjectile(target.Node.Position + ThornOffset, target.Node, damage, stat.finalAp, 0);
        else
            shot.InitProjectile(
                Node.Position + Vector3.UnitY * stat.height,
                target.Node,
                damage,
                stat.finalAp,
                target.stat.CentreHeight
            );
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
