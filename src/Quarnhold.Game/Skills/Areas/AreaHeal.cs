namespace Quarnhold.Game;

/// <summary>Heals the front line, the heroes and the summoned units in the area; not the troops on the wall.</summary>
public sealed class AreaHeal() : AreaSkill(62)
{
    public required Template SkillParticle { get; init; }

    protected override void CastAt(Vector3 point)
    {
        Sound.Heal1Sound();
        Cover(SkillParticle, point, seconds: 1.5f);
        int realHealAmount = (int)(stat.finalDamage * (Numbers.Value + 100 + stat.healEfficiency) * Percent);
        foreach (var ally in AreaAt(point).Allies(IsHealed))
        {
            ally.GetHeal(realHealAmount);
            Pool.Spawn(GameManager.Instance.HealEffect, ally.Node);
        }
    }

    private static bool IsHealed(string tag) => Tags.IsFrontLine(tag) || tag is Tags.CastleHero or Tags.Summoned;
}
