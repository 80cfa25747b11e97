/*
 * Spends its bearer in one blast: Fire hurts the castle only when aimed at it, then the front-line
 * and summoned units its sphere finds, and finally removes the bearer without bounty.
 */
namespace Quarnhold.Game;

/// <summary>
/// Blows its bearer up, hurting the castle if that was the target and every allied ground unit around.
/// </summary>
public sealed class SuicideBomb : UnitPart
{
    private readonly List<Collider> colliders = [];

    public required float range { get; init; }
    public required Template SuicideEffect { get; init; }
    public required string mobAtkSound { get; init; }
    public float mobAtkVolume { get; init; } = 1;
    public int bombDamage { get; private set; }

    /// <summary>
    /// Rounds up, so 12.2 becomes 13. The result is kept, so Deploy calls this again after
    /// recalculating the stats for the level.
    /// </summary>
    public void UpdateDamage() => bombDamage = (int)MathF.Ceiling(stat.finalDamage);

    public void Fire(Node target)
    {
        if (WaveManager.Instance.state is WaveManager.State.Die or WaveManager.State.Wait)
            return;
        SoundManager.Instance.EnemyAtkSound(mobAtkSound, mobAtkVolume);
        Pool.Spawn(SuicideEffect, Node.Position + Node.Forward);
        if (target.Tag == Tags.Castle)
            CastleManager.Instance.hmController.GetTrueDamage(bombDamage);

        Physics.FindInSphere(Node.Position, range, colliders, Layers.Allies);
        foreach (var collider in colliders)
        {
            if (!Tags.IsFrontLine(collider.Node.Tag) && collider.Node.Tag != Tags.Summoned)
                continue;
            if (bombDamage == 0)
                Log.Warn("자폭데미지0");
            collider.Node.Require<HPController>().GetTrueDamage(bombDamage);
        }
        // Comes last because it returns the node to the pool, and the steps above still read its
        // position.
        Node.Require<EnemyHpController>().Suicide();
    }

    protected override void OnStart() => UpdateDamage();
}
