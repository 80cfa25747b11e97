/*
 * Lets an enemy strike the castle or its defenders. _Fire2 queues a shot in windingUp with no
 * EnemyHpController, which is how OnFrame knows to pass it to ShootDefender. A melee blow is dealt
 * within the call instead, by BatterCastle, Trample or Bite, and the last two go through Hurt for
 * each defender.
 */
namespace Quarnhold.Game;

public partial class Attack
{
    /// <summary>Below this share of its health, every blow on the castle sounds the alarm.</summary>
    private const float AlarmShare = 0.3f;

    /// <summary>An enemy's penetration is this fixed value, whatever its stat record says.</summary>
    public float armorPenetration { get; init; }

    /// <summary>How far above a defender's feet an enemy aims.</summary>
    public float targetHeight { get; init; }

    public string? mobAtkSound { get; init; }
    public float mobAtkVolume { get; init; } = 1;

    /// <summary>An enemy's attack on a defender or on the castle. A melee blow lands at once.</summary>
    public void _Fire2(Node target)
    {
        float damage = stat.finalDamage;
        animator.Cue(Rng.Range(0, 2) == 0 ? Anim.AttackA : Anim.AttackB);
        if (mobAtkSound is null)
            SoundManager.Instance.SPlayEnemyAttack1();
        else
            SoundManager.Instance.EnemyAtkSound(mobAtkSound, mobAtkVolume);

        if (!isMelee)
            windingUp.Add(new Blow(Time.Now + attackDelay, target, damage));
        else if (target.Tag == Tags.Castle)
            BatterCastle(damage);
        else if (splashRange != 0)
            Trample(target.Position, damage);
        else
            Bite(target.Require<HPController>(), damage);
    }

    private void ShootDefender(in Blow blow)
    {
        // The target may have fallen during the wind-up; the shot is then dropped.
        if (blow.Target.IsLive())
            TakeShot().InitProjectile(Muzzle, blow.Target, blow.Damage, armorPenetration, targetHeight, Node);
    }

    private void BatterCastle(float damage)
    {
        var castle = CastleManager.Instance.hmController;
        if (castle.IsLive() && castle.currentHp >= 1)
            castle.GetDamage(damage, armorPenetration);
        // Read after the blow, so the one that crosses the line already sounds the alarm. The
        // added 1 keeps the divisor above zero: with a maximum of 999, 300 health is exactly 0.3
        // and stays quiet, 299 does not.
        if (castle.currentHp / (castle.maxHp + 1f) >= AlarmShare)
            return;
        UIManager.Instance.hpbar.Play(Motions.Shake);
        UIManager.Instance.ViewBtn1.Hide();
        CamShake.Instance.ShakeShot(duration: 0.3f, magnitude: 0.1f);
    }

    private void Trample(Vector3 centre, float damage)
    {
        Physics.FindInSphere(centre, splashRange, colliders, Layers.Allies);
        // Colliders without an HPController are skipped, and those hit suffer no armour break or
        // poison, unlike in Bite.
        foreach (var collider in colliders)
            if (collider.Node.Get<HPController>() is { } defender)
                Hurt(defender, damage);
    }

    private void Bite(HPController defender, float damage)
    {
        Hurt(defender, damage);
        BreakArmor(defender);
        if (poisonDamagePercent > 0)
            defender.Poisoning(poisonDamagePercent);
    }

    private void Hurt(HPController defender, float damage)
    {
        // Resistance is in percent and counts only against bosses: 200 damage against 25 becomes
        // 150. The reduced figure is also what Reflect receives.
        if (Node.Tag == Tags.BossEnemy)
            damage = damage * (100 - defender.stat.bossResistance) * Percent;
        defender.GetDamage(damage, armorPenetration);
        defender.Reflect(stat.enemyHpController, damage, armorPenetration);
    }
}
