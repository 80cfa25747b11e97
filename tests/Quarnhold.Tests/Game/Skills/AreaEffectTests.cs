using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

/// <summary>How the aimed area skills' fields and fires treat what stands in them.</summary>
public sealed class AreaEffectTests
{
    /// <summary>
    /// The ice storm is a blizzard of its own: its howl comes with each beat, the monsters in it are tinted with frost,
    /// and when it blows out it lets them go.
    /// </summary>
    [Fact]
    public void TheIceStormHowlsOnItsBeatAndTintsTheMonstersInIt()
    {
        using var battle = new SkillBattle(7, HeroWith(89));
        var (game, skill) = (battle.Game, Skill(89));
        var posts = Posts(Spot);
        var heard = Heard.Listen(game);
        int beats = (int)skill.Numbers.Duration + 1;

        game.Click("Skill89").ClickAt(Spot).Wait(0.2f);
        Assert.Equal(0, heard.Count(Clips.Freeze));
        Assert.All(posts, post => Assert.True(post.stateController.IsChilled));

        game.Wait(beats + 0.5f);
        Assert.Equal(beats, heard.Count(Clips.BlizzardS));
        Assert.All(posts, post => Assert.False(post.stateController.IsChilled));
        Assert.All(posts, post => Assert.Equal(0, post.stat.minusMoveSpeedPercent));
        Assert.Equal(0, WaveManager.Instance.SkillEffectContainer.ChildCount);
    }

    /// <summary>The fire that the fallen star leaves keeps the fractions of its damage, which a monster's weakness to skills multiplies.</summary>
    [Fact]
    public void TheStarsFireKeepsTheFractionsOfItsDamage()
    {
        using var battle = new SkillBattle(1, HeroWith(105));
        var post = Posts(Spot)[0];
        post.bonusSkillDamage = 100;
        var fire = new Burning(10.75f, 0, 0, 1, new SkillArea(Spot, 5));

        fire.Hit([post]);

        // Cut to 10 first, it would come to less.
        float weakness = (200 + SkillController.Instance.MageMasterValue) / 100;
        Assert.Equal((int)(10.75f * weakness), Lost(post));
    }

    /// <summary>The rain and the ice storm strike as hard as their hero is at the cast, not as it was when placed.</summary>
    [Theory]
    [InlineData(34)]
    [InlineData(89)]
    public void AFieldStrikesWithTheHerosDamageAtTheCast(int row)
    {
        using var battle = new SkillBattle(7, HeroWith(row));
        var (game, skill) = (battle.Game, Skill(row));
        var ground = Posts(Spot)[0];
        float loaded = skill.stat.groundDamage;
        skill.stat.bonusAttackDamagePercent += 100;
        skill.stat.calculateStat();
        Assert.True(skill.stat.groundDamage > loaded * 1.5f);

        game.Click($"Skill{row}").ClickAt(Spot).Wait(0.2f);

        float dealt = (int)(
            skill.stat.groundDamage * skill.Numbers.Value / 100 * (skill.stat.itemBonusSpellDamage + 100) / 100
        );
        float weakness = (100 + SkillController.Instance.MageMasterValue) / 100;
        Assert.Equal((int)(dealt * weakness), Lost(ground));
    }
}
