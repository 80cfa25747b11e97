namespace Quarnhold.Game;

/// <summary>A burst of light that hurts the enemies on the ground and heals the front line and the heroes.</summary>
public sealed class DevineExplosion() : Burst(78)
{
    protected override bool PaysFirst => true;

    protected override void Strike()
    {
        SpellDamage(Numbers.Value).Hit(Around.Enemies(Targets.GroundAndBoss));

        int realHealAmount = Maths.RoundToInt(stat.normalDamage * (stat.healEfficiency + 100) * Percent);
        foreach (var ally in Around.Allies(tag => Tags.IsFrontLine(tag) || tag == Tags.CastleHero))
        {
            ally.GetHeal(realHealAmount);
            Pool.Spawn(GameManager.Instance.HealEffect, ally.Node);
        }
        StopOffInSkillMotion(HoldSeconds);
        Sound.DevineExplosionSound();
    }
}
