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
        Troops.ResetHeroes();
        Assert.True(Board.ancientGolem!.Require<HPController>() is { IsAlive: true, IsWounded: false });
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
        Assert.Equal(9, viper.Require<Attack>().poisonDamagePercent, 0.001f);
    }
}
