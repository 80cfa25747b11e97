/*
 * Adds skills to a hero that does not own them and checks costs, damage, healing, timing and
 * summoned units against expected numbers. Each test passes its skill through Lend, which attaches
 * it and loads its values, then sets it off with Cast, with Aim when it needs a spot on the field,
 * or with CastSkill directly. xUnit builds a new instance of the class for each test, so each one
 * has its own battle, started by the field initialiser and ended by Dispose.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

/// <summary>The skills that no hero holds, each lent to a hero of level 20 in a real battle, against their numbers.</summary>
public sealed class LentSkillTests : IDisposable
{
    private const int Lender = 43;

    private readonly SkillBattle battle = new(1, Lender, 4);

    private Driver Game => battle.Game;
    private static StatController Lent => Hero(Lender).Require<StatController>();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void TheCastleIsMendedByTheShareOfAHighLevel()
    {
        var skill = Lend(new RepairCastle());
        Assert.Equal((240, 10), (skill.manaCost, skill.coolTime));
        Castle.ResetHpMp();
        // Starting from 1 leaves room for the whole repair, so the cap at full health cannot hide
        // part of it.
        Castle.currentHp = 1;
        skill.CastSkill();
        // The share is 27.5 percent, rounded up: a castle of 10000 health goes from 1 to 2751.
        Assert.Equal(1 + (int)MathF.Ceiling(27.5f * Castle.maxHp / 100), Castle.currentHp, 1f);
    }

    /// <summary>A second cast adds a second rise; each falls away 17 s after its own cast.</summary>
    [Fact]
    public void BossDamageRisesForEveryoneAndFallsBackAfterItsTime()
    {
        float plain = Lent.bossDamage;
        var skill = Lend(new BossDamageUp());
        Cast(skill);
        Assert.Equal(plain + 1.2f * Lent.finalDamage, Lent.bossDamage, 1f);
        Game.Wait(5);
        // Clears the cooldown, so that the second cast can go ahead while the first rise still
        // holds.
        skill.ResetSkill();
        Cast(skill);
        Assert.Equal(plain + 2.4f * Lent.finalDamage, Lent.bossDamage, 1f);
        // The first cast is now a little over 17 s old and the second a little over 12 s, so just
        // one rise of 1.2 times the final damage is left. The next wait takes the second past its
        // 17 s too.
        Game.Wait(12.2f);
        Assert.Equal(plain + 1.2f * Lent.finalDamage, Lent.bossDamage, 1f);
        Game.Wait(5.2f);
        Assert.Equal(plain, Lent.bossDamage, 0.01f);
    }

    [Fact]
    public void HolyLightHealsTheFrontTroopsAsWellAsTheHeroes()
    {
        var skill = Lend(new AllHeal());
        var troops = Troops
            .TroopContainer.Children.Where(unit => unit.InPlay)
            .Select(unit => unit.Require<HPController>());
        var wounded = troops.ToList();
        Assert.NotEmpty(wounded);
        foreach (var troop in wounded)
            troop.currentHp = 1;
        Cast(skill);
        // The heal is cut to a whole number before the regeneration factor applies, and again
        // after it. With a final damage of 200, a value of 150 and no heal efficiency, the amount
        // is 200 * 250 / 100 = 500; regeneration level 10 makes it 650, so a troop rises from 1 to
        // 651 unless its full health is lower.
        int amount = (int)(Lent.finalDamage * (skill.Numbers.Value + 100 + Lent.healEfficiency) / 100);
        Assert.All(
            wounded,
            troop =>
                Assert.Equal(
                    Math.Min(1 + (ulong)(amount * (1 + 0.03f * UIManager.Instance.HpRegenLv)), troop.totalHp),
                    troop.currentHp
                )
        );
    }

    [Fact]
    public void TheDarkerFlameBurnsOneTickLonger()
    {
        var posts = Posts(Spot);
        var skill = Lend(new DarknessFlame { FlamePref = SkillEffects.DarknessFlameField });
        float tick = skill.Numbers.Value * Lent.finalDamage / 100;
        var gestures = new List<string>();
        // Subscribed before the cast, since a gesture entered earlier would go unrecorded.
        Hero(Lender).Require<Animator>().StateEntered += gestures.Add;
        Aim(skill);
        Game.Frames(3);
        Assert.Contains(Anim.Skill, gestures);
        Game.Wait(6);
        // Five ticks must have landed by now, each a percentage of the lender's final damage, with
        // 1 percent of leeway for rounding.
        Assert.Equal(5 * tick, Lost(posts[0]), 5 * tick * 0.01f);
        Assert.Equal(0, Lost(posts[2]));
        Assert.DoesNotContain(Scenes.Root.Children, node => node.Template == SkillEffects.DarknessFlameField);
    }

    [Fact]
    public void ThePoisonFieldInfectsOnlyWhatWalks()
    {
        var posts = Posts(Spot);
        var skill = Lend(new PoisonField { PoisonFieldPref = SkillEffects.PoisonFieldPool });
        Assert.Equal(65, skill.manaCost);
        var gestures = new List<string>();
        Hero(Lender).Require<Animator>().StateEntered += gestures.Add;
        Aim(skill);
        Game.Frames(3);
        Assert.DoesNotContain(Anim.Skill, gestures);
        // The posts are ground, boss and flyer in that order, so only the ordinary walker may be
        // infected.
        Assert.Equal([true, false, false], posts.Select(post => post.enemyStateController.isInfectedPoisonField));
        // The first tick takes 13 percent of full health, so a post of 10000 loses 1300, give or
        // take 10.
        Assert.Equal(13f / 100 * posts[0].totalHp, Lost(posts[0]), posts[0].totalHp * 0.001f);
        Assert.Equal(6, skill.CoolTimeLeft, 0.2f);
        // Its own short cooldown sweeps its button from full.
        Assert.Equal(1, skill.skillBtn!.SkillCoolImage.FillAmount, 0.05f);
    }

    /// <summary>It reads the row of the bird explosion, whose percent is so high that one tick is deadly.</summary>
    [Fact]
    public void ThePoisonCloudPoisonsEveryKind()
    {
        var posts = Posts(Spot);
        Aim(Lend(new PoisonFog { PoisonFogPref = SkillEffects.PoisonCloud }));
        Game.Frames(3);
        Assert.All(posts, post => Assert.True(post.isPoison || !post.IsAlive));
    }

    [Fact]
    public void ANewOldGodReplacesTheOld()
    {
        var skill = Lend(
            new SummonOldGod
            {
                OldGodPref = Summons.OldGod,
                DespawnEffect = SkillEffects.DespawnPuff,
                SkillParticle = SkillEffects.SummonCircle,
            }
        );
        // Row 94 is the ancient golem's, which gives the old god no time of its own: it is looked at at once.
        Castle.ResetHpMp();
        skill.CastSkill();
        var first = WaveManager.Instance.SummonedContainer.Children.Single(unit => unit.InPlay);
        // The node alone cannot tell the two gods apart if it is used again, so its Life is noted
        // before the second cast and must have changed after it.
        int firstLife = first.Life;
        skill.ResetSkill();
        skill.CastSkill();
        Assert.NotEqual(firstLife, first.Life);
        Assert.Single(WaveManager.Instance.SummonedContainer.Children, unit => unit.InPlay);
    }

    [Fact]
    public void TheGolemStandsForHalfAMinute()
    {
        var skill = Lend(new SummonGolem { Golem = Summons.Golem, SkillParticle = SkillEffects.SummonCircle });
        Assert.Equal((65, 40), (skill.manaCost, skill.coolTime));
        Cast(skill);
        bool Stands() => Troops.TroopContainer.Children.Any(unit => unit.Template == Summons.Golem && unit.InPlay);
        Assert.True(Stands());
        // Just beyond the 30 s, so the golem must have gone; Stands searches the container anew on
        // each call.
        Game.Wait(30.3f);
        Assert.False(Stands());
    }

    /// <summary>A hero with no star yet still prices it by its level, and a golem comes without a summoning circle.</summary>
    [Fact]
    public void TheGolemGoesByLevelAloneAndLeavesAtTheBeatAfterTheBattle()
    {
        // Set before Lend, because Lend loads the values that the price is taken from. The
        // expected price equals that of the lender with a star.
        Hero(Lender).Require<HeroInfo>().m_star = 0;
        var skill = Lend(new SummonGolem { Golem = Summons.Golem, SkillParticle = SkillEffects.SummonCircle });
        Assert.Equal((65, 40), (skill.manaCost, skill.coolTime));
        Cast(skill);
        var golem = Troops.TroopContainer.Children.Single(unit => unit.Template == Summons.Golem && unit.InPlay);
        Assert.DoesNotContain(Scenes.Root.Children, node => node.Template == SkillEffects.SummonCircle && node.InPlay);

        // Its counter looks at the battle every 0.2 s from the cast: the battle ends after the look at 0.2 s.
        Game.Wait(0.22f);
        WaveManager.Instance.state = WaveManager.State.Clear;
        // At about 0.27 s the next look is still to come, so the golem stays although the battle
        // is over. The wait after this one passes the look at 0.4 s, which removes it.
        Game.Wait(0.05f);
        Assert.True(golem.InPlay);
        Game.Wait(0.15f);
        Assert.False(golem.InPlay);
    }

    [Fact]
    public void SlowingShotsCarryTheirNumbersInTheirTemplate()
    {
        Lend(new SlowAttack { SlowBallPref = Shots.SlowArrow });
        Assert.Equal(Shots.SlowArrow, Hero(Lender).Require<Attack>().Bullet);
        // The percentage is read from the component on the arrow's template, not from a shot in
        // flight, and must match row 58 at star 1.
        Assert.Equal(SkillNumbers.Of(58, 1).Value, Shots.SlowArrow.Original.Require<SlowArrow>().slowPercent);
    }

    /// <summary>
    /// Attaches the skill, gives it two frames to start and then loads its values, so callers can
    /// read costs and numbers at once. Templates such as FlamePref must be set on the skill before
    /// it is passed in.
    /// </summary>
    private T Lend<T>(T skill)
        where T : SkillBase
    {
        Hero(Lender).Add(skill);
        Game.Frames(2);
        skill.UpdateSkillValue();
        return skill;
    }

    /// <summary>
    /// Refills the castle first so that mana cannot hold the cast back, then runs two frames for
    /// the effect to show. It does not touch the cooldown: a second cast needs ResetSkill before
    /// it.
    /// </summary>
    private void Cast(ActiveSkill skill)
    {
        Castle.ResetHpMp();
        skill.CastSkill();
        Game.Frames(2);
    }

    /// <summary>
    /// An aimed skill goes through its button as a player would use it. The button has to be set up
    /// first, because the skill joined the hero after the battle began; then one click picks the
    /// skill and the next picks the spot. Callers run the frames that the effect needs.
    /// </summary>
    private void Aim(AimedSkill skill)
    {
        Castle.ResetHpMp();
        skill.InitSkillButton();
        Game.Click($"Skill{skill.SKILL_IDX}").ClickAt(Spot);
    }
}
