namespace Quarnhold.Game;

/// <summary>Makes an enemy's blows poisonous, the less so the more anti-toxin the player has.</summary>
public sealed class PoisonAttackEnemy : Component
{
    private const float PercentPerLevel = 0.5f;

    public required float baseDamagePerSecond { get; init; }

    protected override void OnEnable() =>
        Node.Require<Attack>().poisonDamagePercent =
            baseDamagePerSecond * (100 - PercentPerLevel * UIManager.Instance.AntiToxicLv) * 0.01f;
}
