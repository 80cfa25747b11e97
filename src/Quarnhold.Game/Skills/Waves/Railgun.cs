namespace Quarnhold.Game;

/// <summary>One laser from the hero's middle at the middle of its target, or straight ahead when it has none.</summary>
public sealed class Railgun() : LoadedInstantSkill(113)
{
    public required Template LazerPref { get; init; }

    protected override void Cast()
    {
        PlayCastMotion();
        var lazer = Pool.Spawn(LazerPref, Node.Position + Vector3.UnitY * stat.height / 2, Node.Rotation);
        if (Target is { } target && target.Get<StatController>() is { } aim)
            lazer.LookAt(target.Position + Vector3.UnitY * (aim.flyHeight + aim.height / 2));
        var beam = lazer.Require<LazerBase>();
        (beam.groundDamage, beam.bossDamage, beam.flyDamage, beam.heroIdx) = (
            Loaded.Ground,
            Loaded.Boss,
            Loaded.Fly,
            Loaded.HeroIdx
        );
        beam.InitLazer();
        Sound.RailgunSound();
    }
}
