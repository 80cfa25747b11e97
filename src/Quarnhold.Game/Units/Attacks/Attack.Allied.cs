/*
 * Carries an ally's attack from its animation cue to the damage. _Fire rolls for a critical hit
 * and picks the damage by the target's tag, then either whirls at once or queues a Blow in
 * windingUp. Once OnFrame finds that blow due, Deliver swings or shoots, and only then are the
 * critical multiplier and the penetration read from the stats. An attack that goes through ends in
 * ReapGains, and both area attacks search into the shared colliders list.
 */
namespace Quarnhold.Game;

public partial class Attack
{
    private const float WhirlwindRadius = 5;

    /// <summary>From this troop level on there are so many archers that they share one volley sound.</summary>
    private const int VolleySoundLevel = 50;

    /// <summary>A whirlwind replaces a melee unit's blow while it is set.</summary>
    public bool isWhirlWind2 { get; set; }
    public float whirlWind2DmgPercent { get; set; }

    // Gained with every attack, from skills and items.
    public float hitHpPercent { get; set; }
    public int hitHpItem { get; set; }
    public int hitMpCastleItem { get; set; }
    public int hitMpCastle41 { get; set; }

    public string? attackSound { get; init; }
    public float volume { get; init; } = 1;
    public string? arrowSoundClip { get; init; }

    /// <summary>
    /// An ally's attack. <paramref name="idx"/> is its place in a volley, whose shots fan out sideways.
    /// </summary>
    public void _Fire(EnemyHpController target, int idx = 0)
    {
        // The probability is in percent: 25 makes about one attack in four critical, and 0 skips
        // the roll.
        bool isCritical = stat.criticalProbability > 0 && Rng.Range(0f, 100f) < stat.criticalProbability;
        animator.Cue(isCritical ? Anim.AttackB : Anim.AttackA);
        float damage = DamageAgainst(target.Node.Tag);
        if (isMelee && isWhirlWind2)
        {
            // A whirlwind has no wind-up and no critical bonus. Its gains are reckoned from the
            // damage picked for the target, not from what the whirl deals.
            Whirl();
            ReapGains(damage);
            return;
        }
        // Odd places go towards positive x and even ones towards negative, further out each time:
        // 0, 1.8, -1.6, 3.8 and -3.2 for places 0 to 4.
        float shift = idx % 2 == 1 ? idx + 0.8f : -0.8f * idx;
        windingUp.Add(new Blow(Time.Now + attackDelay, target.Node, damage, target, isCritical, shift));
    }

    /// <summary>Just before a shot leaves.</summary>
    protected virtual void OnShooting(EnemyHpController target) { }

    private float DamageAgainst(string tag) =>
        tag switch
        {
            Tags.Enemy => stat.groundDamage,
            Tags.BossEnemy => stat.bossDamage,
            Tags.FlyEnemy => stat.flyDamage,
            Tags.EnemyBuilding => stat.buildingDamage,
            _ => stat.normalDamage,
        };

    /// <summary>
    /// A shot whose target is no longer live is dropped without gains, while a melee swing goes on
    /// to its sound and gains regardless.
    /// </summary>
    private void Deliver(in Blow blow, EnemyHpController enemy)
    {
        float damage = blow.IsCritical ? blow.Damage * stat.criticalCoefficent : blow.Damage;
        if (isMelee)
            Swing(enemy, damage, blow.IsCritical);
        else if (enemy.IsLive())
            Shoot(enemy, damage, blow);
        else
            return;
        // Passes the damage before the critical multiplier, so a critical hit steals no extra
        // health.
        ReapGains(blow.Damage);
    }

    private void Shoot(EnemyHpController enemy, float damage, in Blow blow)
    {
        OnShooting(enemy);
        TakeShot()
            .InitProjectile(
                Muzzle + Vector3.UnitX * blow.Shift,
                enemy.Node,
                damage,
                stat.finalAp,
                enemy.stat.CentreHeight,
                blow.IsCritical,
                heroInfo.m_heroIdx
            );
        if (arrowSoundClip is not null)
            SoundManager.Instance.SingleArrowShot(arrowSoundClip);
        else if (GameManager.Instance.castleTroopLevel > VolleySoundLevel)
            SoundManager.Instance.SPlayArrow();
        else
            SoundManager.Instance.SPlayArrowOneShot();
        // Runs as the shot leaves, without waiting for it to land.
        BreakArmor(enemy);
    }

    private void Swing(EnemyHpController enemy, float damage, bool isCritical)
    {
        if (splashRange == 0)
        {
            enemy.Strike(damage, stat.finalAp, isCritical, heroInfo.m_heroIdx);
            BreakArmor(enemy);
            if (poisonDamagePercent > 0 && enemy.Node.Tag == Tags.Enemy)
                enemy.Poisoning(poisonDamagePercent, heroInfo.m_heroIdx);
        }
        else if (enemy.IsLive())
            Cleave(enemy.Node.Position, damage, isCritical);

        if (attackSound is null)
            SoundManager.Instance.SPlaySword();
        else
            SoundManager.Instance.AttackSound(attackSound, volume);
    }

    /// <summary>
    /// Strikes around the target, not the attacker, and neither breaks armour nor poisons. Flying
    /// enemies are passed over.
    /// </summary>
    private void Cleave(Vector3 centre, float damage, bool isCritical)
    {
        Physics.FindInSphere(centre, splashRange, colliders, Layers.Enemies);
        foreach (var collider in colliders)
        {
            if (collider.Node.Tag is not (Tags.Enemy or Tags.BossEnemy or Tags.EnemyBuilding))
                continue;
            collider.Node.Require<EnemyHpController>().Strike(damage, stat.finalAp, isCritical, heroInfo.m_heroIdx);
            if (SplashEffect is null)
                continue;
            Pool.Spawn(SplashEffect, centre);
            SoundManager.Instance.MildKickSound();
        }
    }

    /// <summary>
    /// Centred on the unit itself, with a radius that does not depend on splashRange. With
    /// whirlWind2DmgPercent at 150 and a final damage of 200, each enemy or boss in reach takes
    /// 300.
    /// </summary>
    private void Whirl()
    {
        SoundManager.Instance.WheelWindOneShotSound();
        Physics.FindInSphere(Node.Position, WhirlwindRadius, colliders, Layers.Enemies);
        foreach (var collider in colliders)
            if (collider.Node.Tag is Tags.Enemy or Tags.BossEnemy)
                collider
                    .Node.Require<EnemyHpController>()
                    .GetTrueDamage(whirlWind2DmgPercent * Percent * stat.finalDamage, heroInfo.m_heroIdx);
    }

    /// <summary>Once for each attack, however many it hit.</summary>
    private void ReapGains(float damage)
    {
        // The flat part is added after the share is cut to a whole number: 250 damage at 5 percent
        // gives 12, and an item's 3 makes 15.
        if (hitHpPercent != 0 || hitHpItem != 0)
            StealHp(hitHpItem + (int)(damage * hitHpPercent * Percent));
        if (hitHpCastle != 0)
            CastleManager.Instance.hmController.RecoverHp(hitHpCastle);
        if (hitMpCastleItem != 0 || hitMpCastle41 != 0)
            CastleManager.Instance.hmController.RecoverMp(hitMpCastleItem + hitMpCastle41);
        if (hitExp != 0)
            GameManager.Instance.EarnExp(hitExp);
        if (hitMithril != 0)
            GameManager.Instance.EarnMithril(hitMithril);
    }

    private void StealHp(int value)
    {
        // A unit without an hpController gains nothing here, but the effect still appears above
        // it.
        stat.hpController?.GetHeal(value);
        Pool.Spawn(GameManager.Instance.stealHpEffect, Node.Position + Vector3.UnitY * (stat.height + 1));
    }
}
