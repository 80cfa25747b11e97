/*
 * Deals its damage when a contact begins, not continuously. InitLazer starts the countdown that
 * switches the collider off after 1 second and returns the node to the pool 1.5 seconds later.
 */
namespace Quarnhold.Game;

/// <summary>The railgun's beam: for a second it burns every monster that it touches, then it fades.</summary>
public sealed class LazerBase : Component, IContactBegin
{
    private const float BurnSeconds = 1;
    private const float FadeSeconds = 1.5f;

    public int groundDamage { get; set; }
    public int bossDamage { get; set; }
    public int flyDamage { get; set; }
    public int heroIdx { get; set; }

    private Collider boxCollider => field ??= Node.Require<Collider>();

    public void InitLazer() => Run(DelayDespawn());

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Get<EnemyHpController>() is { } enemy)
            new SkillDamage(groundDamage, bossDamage, flyDamage, heroIdx).Hit(enemy);
    }

    /// <summary>
    /// The countdown leaves the collider disabled, so a beam reused from the pool would touch
    /// nothing without this.
    /// </summary>
    protected override void OnEnable() => boxCollider.Enabled = true;

    private IEnumerator<Wait> DelayDespawn()
    {
        yield return Wait.Seconds(BurnSeconds);
        boxCollider.Enabled = false;
        yield return Wait.Seconds(FadeSeconds);
        Pool.Return(Node);
    }
}
