/*
 * InitThunder arms a bolt from the pool, contacts deal its damage while the collider is on, and
 * DelayDespawn disarms and returns it.
 */
namespace Quarnhold.Game;

/// <summary>One bolt of lightning. It hits each monster that touches it during its first half second.</summary>
public sealed class ThunderBase : Component, IContactBegin
{
    private const float LiveSeconds = 0.5f;
    private const float AfterglowSeconds = 2.5f;

    private SkillDamage damage;

    public CapsuleCollider Reach => field ??= Node.Require<CapsuleCollider>();

    /// <summary>
    /// Switches the collider on again, since DelayDespawn left it off in an earlier use.
    /// </summary>
    public void InitThunder(SkillDamage dealt)
    {
        (damage, Reach.Enabled) = (dealt, true);
        Run(DelayDespawn());
    }

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Get<EnemyHpController>() is { } enemy)
            damage.Hit(enemy);
    }

    private IEnumerator<Wait> DelayDespawn()
    {
        yield return Wait.Seconds(LiveSeconds);
        // No new contact counts from here, though the node stays 2.5 seconds more.
        Reach.Enabled = false;
        yield return Wait.Seconds(AfterglowSeconds);
        Pool.Return(Node);
    }
}
