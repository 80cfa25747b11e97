/*
 * Casts the leap of row 68 and the holy light of row 45 in situations that a plain battle does not
 * bring about. The leap's hero is taken off the field before its blow lands, and the heal is cast
 * once among town guards and once in a dungeon party. The two heal tests prepare a save first,
 * because the decks must be set before the driver starts, then wound the heroes to 1 health and
 * look for a gain.
 */
using Quarnhold.Playtest;
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

/// <summary>Strikes and heals that reach beyond the moment and the line of their hero.</summary>
public sealed class HelpAndStrikeTests
{
    [Fact]
    public void TheLeapsBlowLandsAlthoughTheHeroLeavesTheFieldInTheAir()
    {
        using var battle = new SkillBattle(1, HeroWith(68));
        var (game, skill) = (battle.Game, Skill(68));
        skill.Node.Position = Spot;
        var posts = Posts(Spot);
        skill.CastSkill();
        game.Wait(0.5f);
        skill.Node.Active = false;
        // The blow falls about one second after the cast; this wait and the extra frames carry the
        // battle past it, with the hero already inactive.
        game.Wait(0.5f).Frames(3);
        // The posts stand in the order ground, boss, flyer, so the leap must hurt the first two
        // and miss the third.
        Assert.Equal([true, true, false], posts.Select(post => Lost(post) > 0));
    }

    [Fact]
    public void HolyLightInTheTownHealsTheHeroesWhoGuardIt()
    {
        int healer = HeroWith(45);
        var save = TownDefence.OnDay75(heroes: 2);
        (save.heroDataList[healer].isHave, save.heroDataList[healer].placedIdx[GameManager.FirstTdDeck]) = (true, 2);
        (save.heroDataList[healer].level, save.heroDataList[healer].star) = (20, 1);
        using var game = Driver.Start(save);
        // Guards are looked up only once TankerHeroes has filled.
        game.StartTownDefence().Until(() => GameManager.Instance.TankerHeroes.Length > 0, 10);
        var guards = Troops.TownGuardContainer.Children.Where(unit => unit.InPlay && unit.Tag == Tags.TankerHero);
        var skill = guards.SelectMany(unit => unit.GetAll<ActiveSkill>()).Single(skill => skill.SKILL_IDX == 45);
        var wounded = guards.Select(unit => unit.Require<HPController>()).ToList();
        // Assert.All passes on an empty list, so the number of guards is checked first.
        Assert.True(wounded.Count >= 3);
        foreach (var hero in wounded)
            hero.currentHp = 1;
        Castle.ResetHpMp();
        skill.CastSkill();
        Assert.All(wounded, hero => Assert.True(hero.currentHp > 1));
    }

    [Fact]
    public void HolyLightInTheDungeonHealsTheParty()
    {
        int healer = HeroWith(45);
        var save = Saves.OnDay(150, level: 150);
        foreach (var hero in save.heroDataList.Take(12).Append(save.heroDataList[healer]))
            (hero.isHave, hero.level) = (true, 100);
        DungeonRuns.FillDungeonDeck(save);
        // Whoever was dealt slot 4 is removed before the healer takes it, so that two heroes do
        // not claim one place.
        foreach (var hero in save.heroDataList.Where(hero => hero.placedIdx[GameManager.FirstDungeonDeck] == 4))
            hero.placedIdx[GameManager.FirstDungeonDeck] = -1;
        save.heroDataList[healer].placedIdx[GameManager.FirstDungeonDeck] = 4;
        using var game = Driver.Start(save);
        game.OpenDungeon(DgManager.Crypt).StartDungeonRun().Wait(1);
        var party = Troops.HeroContainer.Children.Where(unit => unit.InPlay).ToList();
        var skill = party.SelectMany(unit => unit.GetAll<ActiveSkill>()).Single(skill => skill.SKILL_IDX == 45);
        var wounded = party.Where(unit => unit.Tag == Tags.TankerHero).Select(unit => unit.Require<HPController>());
        // Without a front hero in the party the final check would pass without testing anything.
        Assert.NotEmpty(wounded);
        foreach (var hero in wounded)
            hero.currentHp = 1;
        Castle.ResetHpMp();
        skill.CastSkill();
        Assert.All(wounded, hero => Assert.True(hero.currentHp > 1));
    }
}
