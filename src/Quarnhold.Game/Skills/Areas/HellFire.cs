namespace Quarnhold.Game;

/// <summary>
/// Hell Fire: a second after the cast the ground bursts, taking a share of each monster's health besides the blow, and
/// stunning those that are not bosses. Flyers are out of its reach.
/// </summary>
public sealed class HellFire() : AreaSkill(87)
{
    public required Template HellFirePref { get; init; }

    protected override void CastAt(Vector3 point) =>
        Cover(HellFirePref, point)
            .Require<HellFireBase>()
            .InitHellFire(LoadedDamage, Numbers.Value2, Numbers.Duration, AreaAt(point));
}

public sealed class HellFireBase : Component
{
    private const float BossShare = 0.1f;

    /// <summary>Whom its damage is credited to. It is the fire's own, not its caster's.</summary>
    public required int heroIdx { get; init; }

    public void InitHellFire(SkillDamage damage, float percentDamage, float stunSeconds, SkillArea area) =>
        Run(Burst(damage with { HeroIdx = heroIdx }, percentDamage, stunSeconds, area));

    private IEnumerator<Wait> Burst(SkillDamage damage, float percentDamage, float stunSeconds, SkillArea area)
    {
        SoundManager.Instance.HellFireSound();
        yield return Wait.Seconds(1);
        foreach (var enemy in area.Enemies(Targets.GroundAndBoss))
        {
            damage.Hit(enemy);
            bool isBoss = enemy.Node.Tag == Tags.BossEnemy;
            enemy.GetTruePercentDamage(isBoss ? percentDamage * BossShare : percentDamage, heroIdx);
            if (!isBoss && enemy.IsAlive)
                enemy.enemyStateController.Stun(stunSeconds);
        }
        CamShake.Instance.ShakeShot(duration: 0.3f, magnitude: 0.2f);
        yield return Wait.Seconds(1.5f);
        Pool.Return(Node);
    }
}
