namespace Quarnhold.Game;

/// <summary>
/// Two clones of the hero, one to each side, and a blow to the ground and the bosses around it. A new cast replaces
/// the last pair.
/// </summary>
public sealed class MirrorImage() : SummonSkill(84)
{
    private const float Aside = 3;
    private const float PoseSeconds = 1;

    private Node? mirror1;
    private Node? mirror2;
    private SkillDamage damage;

    public required Template MirrorPref { get; init; }
    public required Template DespawnParticle { get; init; }
    public required Template DamageParticle { get; init; }

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        damage = SpellDamage(MathF.Round(Numbers.Value)) with { Fly = 0 };
    }

    protected override void Cast()
    {
        Dismiss(ref mirror1, DespawnParticle);
        Dismiss(ref mirror2, DespawnParticle);
        mirror1 = Summon(MirrorPref, Node.Position + Vector3.UnitX * Aside, heroInfo.m_level, agentOn: true);
        mirror2 = Summon(MirrorPref, Node.Position - Vector3.UnitX * Aside, heroInfo.m_level, agentOn: true);
        StopOffInSkillMotion(PoseSeconds);
        mirror1.Require<MirrorBase>().StopInSkillMotion(PoseSeconds);
        mirror2.Require<MirrorBase>().StopInSkillMotion(PoseSeconds);
        SkillEffectBase.Cover(DamageParticle, new SkillArea(Node.Position, Numbers.Range));
        damage.Hit(new SkillArea(Node.Position, Numbers.Range).Enemies(Targets.GroundAndBoss));
        PlayCastMotion();
        Sound.MirrorImageSound();
    }
}

/// <summary>A clone, which strikes the hero's pose with it before it fights.</summary>
public sealed class MirrorBase : SummonedBase
{
    private TankerMoveController mover => field ??= Node.Require<TankerMoveController>();

    public void StopInSkillMotion(float duration)
    {
        animator.Cue(Anim.Skill);
        mover.HoldForSkill(duration, rooted: true);
    }
}
