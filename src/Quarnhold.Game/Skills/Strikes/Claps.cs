namespace Quarnhold.Game;

/// <summary>Mana Wave: a blow to everything on the ground.</summary>
public sealed class Clap() : Burst(4)
{
    /// <summary>A hero with no health left does nothing, though the numbers are still brought up to date.</summary>
    public override void CastSkill()
    {
        if (!isInit)
            UpdateSkillValue();
        if (hpController.currentHp != 0)
            base.CastSkill();
    }

    protected override void Strike()
    {
        LoadedDamage.Hit(Around.Enemies(Targets.GroundAndBoss));
        StopOffInSkillMotion(HoldSeconds);
        Shake(magnitude: 0.4f);
        Sound.MeteorSound();
    }
}

/// <summary>Mithril Destruction: a clap that is paid from the treasury.</summary>
public sealed class MithrilClap() : Burst(74)
{
    public override SkillPrice Price => SkillPrice.Mithril;

    protected override void Strike()
    {
        LoadedDamage.Hit(Around.Enemies(Targets.GroundAndBoss));
        Shake(magnitude: 0.4f);
        Sound.PowerBombSound();
    }
}

/// <summary>A clap that also stuns whoever survives it, unless that is a boss.</summary>
public abstract class StunningClap(int row) : Burst(row)
{
    protected override bool PaysFirst => true;

    protected void HitAndStun(float percent)
    {
        var damage = PlainDamage(percent);
        foreach (var enemy in Around.Enemies(Targets.GroundAndBoss))
        {
            damage.Hit(enemy);
            if (enemy.Node.Tag == Tags.Enemy)
                enemy.enemyStateController.Stun(Numbers.Duration);
        }
    }
}

/// <summary>Mana Clap.</summary>
public sealed class StunClap() : StunningClap(7)
{
    protected override void Strike()
    {
        HitAndStun(Numbers.Value);
        StopOffInSkillMotion(HoldSeconds);
        Shake(magnitude: 0.3f);
        Sound.StunClap1Sound();
    }
}

/// <summary>Thunder Clap. Its percentage comes on top of the hero's own damage.</summary>
public sealed class StunClap2() : StunningClap(47)
{
    protected override void Strike()
    {
        HitAndStun(Numbers.Value + 100);
        StopOffInSkillMotion(HoldSeconds / 2);
        Sound.StunClap2Sound();
    }
}
