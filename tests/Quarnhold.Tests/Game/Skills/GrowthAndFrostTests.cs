using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

public sealed class GrowthAndFrostTests
{
    /// <summary>Full size after the first second, the bonuses gone at the end, and back to exactly its own size.</summary>
    [Fact]
    public void AvatarGrowsHoldsAndShrinksBackToTheHerosOwnSize()
    {
        using var battle = new SkillBattle(7, HeroWith(51));
        var (game, skill) = (battle.Game, Skill(51));
        var (hero, stat) = (skill.Node, skill.stat);
        var own = hero.LocalScale;
        float armour = stat.bonusArmorPercent;

        game.Click("Skill51").Wait(1.1f);
        Assert.Equal(own * 1.5f, hero.LocalScale);
        Assert.Equal(armour + skill.Numbers.Value3, stat.bonusArmorPercent);

        game.Wait(skill.Numbers.Duration - 1.1f + 0.1f);
        Assert.Equal(armour, stat.bonusArmorPercent);
        Assert.True(hero.LocalScale.X > own.X);

        // Frames that step over the end of the shrink still leave the hero at its own size.
        game.FrameSeconds = 0.3f;
        game.Wait(1.5f);
        Assert.Equal(own, hero.LocalScale);
    }

    /// <summary>Freeze All strikes with the damage of its last load; a bonus won since shows at the next load.</summary>
    [Fact]
    public void FreezeAllStrikesWithTheDamageOfItsLastLoad()
    {
        using var battle = new SkillBattle(7, HeroWith(38));
        var (game, skill) = (battle.Game, Skill(38));
        var posts = Posts(Spot);
        var waves = WaveManager.Instance;
        waves.spawnedMobList.Add(posts[0]);
        waves.spawnedBossMobList.Add(posts[1]);
        waves.spawnedFlyMobList.Add(posts[2]);
        var stat = skill.stat;
        int Expected(float own) => (int)(own * skill.Numbers.Value * 0.01f * (stat.itemBonusSpellDamage + 100) * 0.01f);
        var loaded = (Expected(stat.groundDamage), Expected(stat.bossDamage), Expected(stat.flyDamage));

        stat.itemBonusSpellDamage += 100;
        game.Click("Skill38").Wait(0.2f);
        Assert.Equal(loaded, ((int)Lost(posts[0]), (int)Lost(posts[1]), (int)Lost(posts[2])));
    }
}
