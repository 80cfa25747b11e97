/*
 * Casts active skills in a SkillBattle and checks what remains once they end, are cast again, or
 * lose their hero or their battle. Effects are counted in the wave manager's containers or found
 * in the scene tree, and music is read from the sound manager's own source. A repeated cast first
 * needs ResetSkill, and in some tests a refilled castle as well, since the cooldown and the cost
 * would otherwise stand in its way.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

/// <summary>Faults of the skills that came to light before they were built, each held down.</summary>
public sealed class SkillMendTests
{
    private static SoundSource MusicSource => SoundManager.Instance.Node.Require<SoundSource>();

    [Fact]
    public void EachFireStormPutsOutItsOwnFireAndTheHerosLeavingPutsOutAll()
    {
        using var battle = new SkillBattle(7, HeroWith(21));
        var (game, skill) = (battle.Game, Skill(21));
        var fires = WaveManager.Instance.SkillEffectContainer;
        game.Click("Skill21").ClickAt(Spot).Wait(1);
        skill.ResetSkill();
        Castle.ResetHpMp();
        game.Click("Skill21").ClickAt(Spot + Vector3.UnitX * 12);
        Assert.Equal(2, fires.ChildCount);

        // One second of the first fire is already spent, hence the minus 1. With a duration D,
        // this looks at D + 0.5 after the first cast, when the second fire still has about half a
        // second left; the next look, at D + 1.5, finds both gone.
        game.Wait(skill.Numbers.Duration + 0.5f - 1);
        Assert.Equal(1, fires.ChildCount);
        game.Wait(1);
        Assert.Equal(0, fires.ChildCount);

        skill.ResetSkill();
        Castle.ResetHpMp();
        game.Click("Skill21").ClickAt(Spot).Wait(1);
        skill.hpController.ForceDeath();
        game.Wait(2);
        Assert.Equal(0, fires.ChildCount);
    }

    [Fact]
    public void ARainTakenAgainFromThePoolShowsItsArrows()
    {
        using var battle = new SkillBattle(1, HeroWith(34));
        var game = battle.Game;
        // The first round sends its arrows back, so that the second can be served from the pool.
        for (int rain = 0; rain < 2; rain++)
        {
            Skill(34).ResetSkill();
            game.Click("Skill34").ClickAt(Spot).Frames(2);
            var arrows = Scenes.Root.GetAllInChildren<ArrowRainArrow>();
            // Assert.All passes on an empty list, so the arrows must first be shown to exist.
            Assert.NotEmpty(arrows);
            Assert.All(arrows, arrow => Assert.True(arrow.Node.Active));
            game.Wait(ArrowRainBase.Seconds + 0.2f);
            Assert.Equal(0, WaveManager.Instance.SkillEffectContainer.ChildCount);
        }
    }

    [Fact]
    public void TheFallenStarOfArmageddonGoesBackToThePool()
    {
        using var battle = new SkillBattle(1, HeroWith(105));
        battle.Game.Click("Skill105").ClickAt(Spot);
        // The node is kept in a variable because a search of the scene could no longer find it
        // after it is detached.
        var star = Scenes.Root.GetAllInChildren<ArmageddonBase>().Single().Node;
        battle.Game.Until(() => !star.Active, 4);
        Assert.Null(star.Parent);
    }

    /// <summary>Each monster gets back what it was given, and no more; one that came later is left alone.</summary>
    [Fact]
    public void ArmourBreakTakesBackWhatItGave()
    {
        using var battle = new SkillBattle(1, HeroWith(16));
        var (game, skill) = (battle.Game, Skill(16));
        var waves = WaveManager.Instance;
        var (early, late) = (Posts(Spot)[0], Posts(Spot + Vector3.UnitX * 4)[0]);
        // Only the early post is listed when the casts are made; the late one joins after them
        // with a 5 of its own, which must survive the end of the effect.
        waves.spawnedMobList.Add(early);
        game.Click("Skill16").Wait(1);
        skill.ResetSkill();
        game.Click("Skill16");
        waves.spawnedMobList.Add(late);
        late.stat.deArmorPercent = 5;
        // Two casts have been made, yet the wound equals a single Value: recasting does not stack
        // it.
        Assert.Equal(skill.Numbers.Value, early.stat.deArmorPercent);
        // The wound shows itself in its badge and its status icon; the monsters wear no mark for it.
        Assert.DoesNotContain(early.Node.Children, child => child.Template == GameManager.Instance.DeArmorEffect);

        game.Wait(skill.Numbers.Duration + 0.2f);
        Assert.Equal((0, 5), (early.stat.deArmorPercent, late.stat.deArmorPercent));
    }

    [Fact]
    public void ASwordWindThatEndsAfterTheBattleLeavesTheCastleMusicPlaying()
    {
        using var battle = new SkillBattle(1, HeroWith(14));
        var game = battle.Game;
        // A sword wave flies for two seconds, so quitting after 0.2 leaves it in the air, and the
        // wait below sees it end under the new music.
        game.Click("Skill14").Wait(0.2f);
        WaveManager.Instance.QuitWave();
        SoundManager.Instance.PlayArrangeBGM();
        game.Wait(2);
        Assert.Equal((true, Clips.ArrangeBGM), (MusicSource.IsPlaying, MusicSource.Clip));
    }

    [Fact]
    public void EachDeathKnightMarchesToTheRallyPointOfWhereItWasSummonedThisTime()
    {
        using var battle = new SkillBattle(1, HeroWith(108));
        var (game, skill) = (battle.Game, Skill(108));
        Troops.frontTroopCase = TroopManager.AttackLayout;
        // A local function, so that every call reads the container anew and leaves out knights no
        // longer in play.
        IEnumerable<TankerMoveController> Knights() =>
            WaveManager
                .Instance.SummonedContainer.Children.Where(unit => unit.InPlay)
                .Select(unit => unit.Require<TankerMoveController>());
        for (int cast = 0; cast < 2; cast++)
        {
            skill.ResetSkill();
            Castle.ResetHpMp();
            // The summoner moves 10 further on before each cast, so a rally point kept from the
            // first round would be out of date in the second.
            skill.Node.Position += new Vector3(0, 0, 10);
            skill.CastSkill();
            game.Frames(2);
            Assert.Equal(5, Knights().Count());
            Assert.All(Knights(), knight => Assert.Equal(knight.attackPosConquer, knight.attackPos));
            foreach (var knight in Knights())
                knight.UserCommand(TankerMoveController.Advance);
        }
    }
}
