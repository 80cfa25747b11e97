namespace Quarnhold.Game;

/// <summary>A skill that strikes at once all round its hero.</summary>
public abstract class Burst(int row) : InstantSkill(row)
{
    protected const float HoldSeconds = 1;
    private const float ShakeSeconds = 0.5f;

    /// <summary>The strike's effect; it is drawn at the size of the skill's range.</summary>
    public required Template SkillParticle { get; init; }

    /// <summary>The spell damage as of the last time that the numbers were loaded; later buffs do not count.</summary>
    protected SkillDamage LoadedDamage { get; private set; }

    protected SkillArea Around => new(Node.Position, Numbers.Range);

    protected abstract void Strike();

    protected sealed override void Cast()
    {
        Strike();
        PlayCastMotion();
        SkillEffectBase.Cover(SkillParticle, Around);
    }

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        LoadedDamage = SpellDamage(Numbers.Value);
    }

    protected static void Shake(float magnitude) => CamShake.Instance.ShakeShot(ShakeSeconds, magnitude);
}
