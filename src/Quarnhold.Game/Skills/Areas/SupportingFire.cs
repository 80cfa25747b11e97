namespace Quarnhold.Game;

/// <summary>A beam called down from orbit: the mark shows where, and five seconds later it burns for one.</summary>
public sealed class SupportingFire() : AimedSkill(114)
{
    public required Template SupportingFirePref { get; init; }

    public override float AimRadius => SupportingFirePref.Original.Require<SkillEffectBase>().Radius;

    protected override void CastAt(Vector3 point) =>
        Pool.Spawn(SupportingFirePref, point, parent: WaveManager.Instance.SkillEffectContainer)
            .Require<SupportingFireBase>()
            .InitSkill(SpellDamage(Numbers.Value));
}

public sealed class SupportingFireBase : Component, IContactBegin
{
    public const float AimSeconds = 5;
    public const float BurnSeconds = 1;

    private SkillDamage damage;

    private Collider beam => field ??= Node.Require<Collider>();

    public void InitSkill(SkillDamage dealt)
    {
        damage = dealt;
        Run(Strike());
    }

    /// <summary>Calls the beam down again with the damage it was last given.</summary>
    public void Init() => Run(Strike());

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Get<EnemyHpController>() is { } enemy)
            damage.Hit(enemy);
    }

    protected override void OnDisable() => beam.Enabled = false;

    private IEnumerator<Wait> Strike()
    {
        beam.Enabled = false;
        yield return Wait.Seconds(AimSeconds);
        SoundManager.Instance.SupportingBeamSound();
        beam.Enabled = true;
        yield return Wait.Seconds(BurnSeconds);
        Pool.Return(Node);
    }
}
