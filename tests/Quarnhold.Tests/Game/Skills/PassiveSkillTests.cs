/*
 * Plays skills that work without a cast in a running game and checks their traces: icons, an
 * obedient golem, damage to nearby posts, a last stand, a weakened poison. SkillBattle serves the
 * tests that need a wave already under way, while a bare Driver leaves the game waiting until the
 * test clicks the start button. Both drive the same singletons that the assertions read, so a test
 * holds its game in a using declaration and reads state before it is disposed.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

public sealed class PassiveSkillTests
{
    private static SkillController Board => SkillController.Instance;

    [Fact]
    public void PassivesAndAdBuffsShowTheirIcons()
    {
        using var battle = new SkillBattle(1, 29, 68, 13, 70);
        GameManager.Instance.StartBonusAdDamage();
        Board.CheckPassiveSkill();

        // The comparison minds the order too: the ad icon comes last although its bonus was
        // started before the passives were checked.
        Sprite[] expected = [Icons.Skill(32), Icons.Skill(33), Icons.Skill(96), Icons.AdDamageStatus];
        Assert.Equal(expected, UIManager.Instance.SkillIconContainer.Children.Select(icon => ((Image)icon).Sprite));
        Assert.Equal(20, Troops.CastleTroopContainer.Children[0].Require<StatController>().AdDamage);
    }

    [Fact]
    public void TheGolemFollowsOrdersAndComesBackForTheNextBattle()
    {
        using var game = Driver.Start(Saves.Late(save => Saves.Place(save, 69)));
        game.Click(nameof(UIManager.WaveStartBtn)).Wait(1);
        var golem = Board.ancientGolem!;
        float home = golem.Position.Z;

        game.Click(nameof(UIManager.CommandGo)).Wait(2);
        Assert.True(golem.Position.Z > home + 3);

        golem.Require<HPController>().ForceDeath();
        game.Wait(2);
        // The reset is called directly instead of playing a second battle. The golem is then read
        // afresh from the board, so the check holds whether the same node is revived or another
        // takes its place.
        Troops.ResetHeroes();
        Assert.True(Board.ancientGolem!.Require<HPController>() is { IsAlive: true, IsWounded: false });
    }

    [Fact]
    public void TheDeathlyLookStrikesAgainOnAHeroBroughtBackToTheField()
    {
        int heroIdx = HeroWith(107);
        using var battle = new SkillBattle(1, heroIdx);
        var hero = Hero(heroIdx);
        hero.Position = Spot;
        var posts = Posts(Spot + Vector3.UnitX);
        // Value2 serves as the seconds between strikes; the extra half second keeps the check
        // clear of the exact moment.
        float term = hero.Require<NewDeathlyLook>().Numbers.Value2;
        battle.Game.Wait(term + 0.5f);
        Assert.All(posts, post => Assert.True(Lost(post) > 0));

        hero.Hide();
        battle.Game.Wait(0.5f);
        hero.Show();
        // Losses are noted after the return, so only a strike made since then can raise them.
        float[] before = Array.ConvertAll(posts, Lost);
        battle.Game.Wait(2 * term + 0.5f);

        Assert.All(posts.Zip(before), pair => Assert.True(Lost(pair.First) > pair.Second));
    }

    [Fact]
    public void ABerserkerBroughtBackToTheFieldMakesItsLastStandAgain()
    {
        int heroIdx = HeroWith(3);
        using var battle = new SkillBattle(1, heroIdx);
        var hero = Hero(heroIdx);
        var hp = hero.Require<HPController>();
        hero.Hide();
        battle.Game.Wait(0.5f);
        hero.Show();
        battle.Game.Frames(2);

        // A twentieth is five percent of full health, written directly so that no hit has to be
        // dealt.
        hp.currentHp = hp.totalHp / 20;
        battle.Game.Frames(2);

        Assert.True(hero.Require<LastPower>().IsStanding);
    }

    /// <summary>Between battles a fall sets off neither the death explosion nor a last stand.</summary>
    [Fact]
    public void NeitherLastBreathNorALastStandGoesOffBeforeTheBattle()
    {
        var (bomber, berserker) = (HeroWith(85), HeroWith(3));
        // SkillBattle would click the start button in its constructor, and this test needs the
        // Wait state.
        using var game = Driver.Start(Saves.Late(save => Saves.Place(save, bomber, berserker)));
        Assert.Equal(WaveManager.State.Wait, WaveManager.Instance.state);
        // The assignment yields Spot, so the posts stand right where the bomber falls.
        var posts = Posts(Hero(bomber).Position = Spot);
        Hero(bomber).Require<HPController>().ForceDeath();
        var hp = Hero(berserker).Require<HPController>();
        hp.currentHp = hp.totalHp / 20;
        game.Wait(1.2f);
        Assert.All(posts, post => Assert.Equal(0, Lost(post)));
        Assert.False(Hero(berserker).Require<LastPower>().IsStanding);
        Assert.Equal(hp.totalHp / 20, hp.currentHp);
    }

    [Fact]
    public void AntiToxinWeakensAnEnemysPoison()
    {
        using var game = Driver.Start(save => save.AntiToxicLv = 20);
        var viper = Pool.Spawn(
            EnemyRecipe.Make(
                new()
                {
                    Name = "Viper",
                    Model = SoulModels.Of(3),
                    Stats = new(),
                    Poison = 10,
                }
            )
        );
        // At level 20 a tenth is taken off: a poison of 10 becomes 9.
        Assert.Equal(9, viper.Require<Attack>().poisonDamagePercent, 0.001f);
    }
}
