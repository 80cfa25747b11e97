namespace Quarnhold.Game;

/// <summary>Kamaro's gun: every shot also charges his railgun.</summary>
public sealed class KamaroAttack : Attack
{
    /// <summary>Raised once for each shot, before it leaves; the railgun counts them.</summary>
    public event Action<EnemyHpController>? Shooting;

    protected override void OnShooting(EnemyHpController target) => Shooting?.Invoke(target);
}
