namespace Quarnhold.Game;

/// <summary>Ice Age: freezes the monsters on the ground in the area, without hurting them. Bosses shrug it off.</summary>
public sealed class IceAge() : AreaSkill(66)
{
    public required Template AreaFreezePref { get; init; }

    protected override void CastAt(Vector3 point)
    {
        Sound.FreezeSound();
        Cover(AreaFreezePref, point, Numbers.Duration);
        foreach (var enemy in AreaAt(point).Enemies(Targets.Ground))
            enemy.enemyMoveController?.Freeze(Numbers.Duration);
    }
}
