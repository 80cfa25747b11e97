/*
 * Takes a hero off the field half a second into its skill and checks that nothing of the skill
 * stays on it or on the field. The bonuses and the bullet are recorded before the cast, the skill
 * is shown to be at work, and after the removal both must equal what was recorded.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

/// <summary>A hero taken off the field in the middle of its skill takes all of the skill with it.</summary>
public sealed class TraceTests
{
    /// <summary>A flame, three buffs and a last stand.</summary>
    public static TheoryData<int> Lasting => [82, 61, 95, 109, 3];

    [Theory]
    [MemberData(nameof(Lasting))]
    public void RemovingTheHeroMidSkillLeavesNoTrace(int row)
    {
        int heroIdx = HeroWith(row);
        using var battle = new SkillBattle(HeroData.MaxStar, heroIdx, 4);
        var game = battle.Game;
        var hero = Hero(heroIdx);
        var stat = hero.Require<StatController>();
        var hp = hero.Require<HPController>();
        Posts(hero.Position = Spot);
        float[] Bonuses() =>
            [
                stat.bonusAttackDamagePercent,
                stat.bonusArmorPercent,
                stat.bonusCriticalPercent,
                stat.bonusMoveSpeedPercent,
                stat.bonusAttackSpeedPercent,
            ];
        float[] plain = Bonuses();
        var bullet = hero.Require<Attack>().Bullet;

        Castle.ResetHpMp();
        // Row 3 has no button to click here: the hero's own death sets it off.
        if (row == 3)
            hp.ForceDeath();
        else
        {
            game.Click($"Skill{row}");
            if (Skill(row) is AimedSkill)
                game.ClickAt(Spot);
        }
        game.Wait(0.5f);
        // Proves that the skill is running before the hero goes. Row 82 shows as an object in the
        // effect container, the other rows as a changed bonus.
        if (row == 82)
            Assert.NotEmpty(WaveManager.Instance.SkillEffectContainer.Children);
        else
            Assert.NotEqual(plain, Bonuses());

        Troops.HeroPositionNum = TroopManager.SlotOf(Troops.heroDatas[heroIdx]);
        Troops.UnarrangeHero();
        // Two frames are all the clearing gets, so an effect that merely runs out later fails the
        // checks below.
        game.Frames(2);

        Assert.Empty(WaveManager.Instance.SkillEffectContainer.Children);
        Assert.Equal(0, hp.thornDamagePercent);
        Assert.False(hp.isInvincibility);
        Assert.Equal(bullet, hero.Require<Attack>().Bullet);
        Assert.Equal(plain, Bonuses());
    }
}
