namespace Quarnhold.Game;

/// <summary>Kamaro's gun: every shot also charges his railgun.</summary>
public sealed class KamaroAttack : Attack
{
    // TODO(skills): NewRailgun subscribes its counting cast.
    public event Action? Shooting;

    protected override void OnShooting() => Shooting?.Invoke();
}
