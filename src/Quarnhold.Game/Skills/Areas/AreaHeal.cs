namespace Quarnhold.Game;

/// <summary>Heals the front line, the heroes and the summoned units in the area; not the troops on the wall.</summary>
public sealed class AreaHeal() : AreaSkill(62)
{
    // Worked out as the numbers are loaded, from the hero's damage and heal efficiency then.
    private int realHealAmount;

    public required Template SkillParticle { get; init; }

    protected override void OnValuesLoaded()
    {
        base.OnValuesLoaded();
        realHealAmount = (int)(stat.finalDamage * (Numbers.Value + 100 + stat.healEfficiency) * Percent);
    }

    protected override void CastAt(Vector3 point)
    {
        Sound.Heal1Sound();
        Cover(SkillParticle, point, seconds: 1.5f);
        foreach (var ally in AreaAt(point).Allies(IsHealed))
        {
            ally.GetHeal(realHealAmount);
            Pool.Spawn(GameManager.Instance.HealEffect, ally.Node);
        }
    }

    private static bool IsHealed(string tag) => Tags.IsFrontLine(tag) || tag is Tags.CastleHero or Tags.Summoned;
}
