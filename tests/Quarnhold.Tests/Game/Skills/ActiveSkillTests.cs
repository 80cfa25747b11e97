/*
 * Casts heroes' skills in a staged SkillBattle or a fully driven game and checks how they end,
 * repeat, scale and cast themselves. Traces takes a snapshot of what a skill can change on its
 * hero and in the scene; tests take one before the cast and expect an equal one once the effect is
 * over. Skills are looked up by their skill number, while battles and saves are set up with hero
 * numbers: hero 43 brings skill 58 and hero 48 skill 63.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

public sealed class ActiveSkillTests
{
    /// <summary>
    /// Each of the three skills meets each of the three endings, which makes nine cases.
    /// </summary>
    public static IEnumerable<object[]> Endings =>
        from row in (int[])[58, 86, 40]
        from fate in (string[])["falls", "wins", "loses"]
        select new object[] { row, fate };

    [Theory]
    [MemberData(nameof(Endings))]
    public void ATimedEffectLeavesNoTraceWhenItsHero(int row, string fate)
    {
        using var battle = new SkillBattle(7, HeroWith(row));
        var (game, skill) = (battle.Game, Skill(row));
        var before = Traces(skill);

        game.Click($"Skill{row}");
        if (skill is AimedSkill)
            game.ClickAt(Spot);
        // The cast has to show in the snapshot, or finding it unchanged at the end would prove
        // nothing.
        Assert.NotEqual(before, Traces(skill));

        if (fate == "falls")
            skill.hpController.ForceDeath();
        else if (fate == "wins")
            WaveManager.Instance.WaveClear();
        else
            GameManager.Instance.GameOver();
        // Running bolts count among the traces, and a storm whose hero falls is given longer for
        // them to end.
        game.Wait(fate == "falls" && skill is ThunderStorm ? 4.8f : 3.5f);

        Assert.Equal(before, Traces(skill));
        Assert.Empty(UIManager.Instance.CastBadges.Children);
    }

    [Fact]
    public void ASecondCastRestartsABuffAndDoesNotStack()
    {
        using var battle = new SkillBattle(1, 43);
        var skill = Skill(58);
        var before = Traces(skill);
        battle.Game.Click("Skill58").Wait(1);
        var buffed = Traces(skill);

        // Clears the cooldown, so that the button can cast again while the first buff still runs.
        skill.ResetSkill();
        // The second cast came a second after the first, so by now the first would have run out
        // half a second ago. The buff is still there and no stronger, and the further second below
        // goes half a second past the new end.
        battle.Game.Click("Skill58").Wait(skill.Numbers.Duration - 0.5f);
        Assert.Equal(buffed, Traces(skill));
        battle.Game.Wait(1);
        Assert.Equal(before, Traces(skill));
    }

    [Fact]
    public void AResetTakesAwayTheBadgeOfTheCastBeforeIt()
    {
        using var battle = new SkillBattle(1, 43, 48);
        battle.Game.Click("Skill58").Wait(0.5f);
        // Shown by hand, without a cast, so that there is a badge of another skill which the reset
        // must leave alone.
        UIManager.Instance.ShowCastBadge(Skill(63));
        Assert.Equal([58, 63], Badges());

        Skill(58).ResetSkill();
        battle.Game.Frames(1);
        Assert.Equal([63], Badges());

        static int[] Badges() =>
            [.. UIManager.Instance.CastBadges.Children.OfType<CastBadge>().Select(badge => badge.Skill.SKILL_IDX)];
    }

    [Fact]
    public void EachVolleyOfAMeteorStormHitsAsHardAsItsHeroDoesThen()
    {
        using var battle = new SkillBattle(1, HeroWith(36));
        var skill = Skill(36);
        battle.Game.Click("Skill36").Wait(0.05f);
        // Single also demands that all meteors of the first volley carry the same damage.
        var first = Falling().Distinct().Single();

        skill.stat.itemBonusSpellDamage += 100;
        battle.Game.Wait(skill.Numbers.Value3);
        // Twice the spell bonus, give or take the truncation.
        Assert.Contains(Falling(), later => later.Ground >= 2 * first.Ground - 1 && later.Boss >= 2 * first.Boss - 1);
        // A meteor already falling keeps the damage it started with, though its hero has grown
        // stronger since.
        Assert.Contains(first, Falling());

        static IEnumerable<SkillDamage> Falling() =>
            Scenes.Root.GetAllInChildren<MeteorBase>().Where(meteor => meteor.IsRunning).Select(meteor => meteor.Dealt);
    }

    [Fact]
    public void AnAutomaticCastWithNoTargetDisarmsTheSkillAndTakesTheMaskAway()
    {
        using var battle = new SkillBattle(1, HeroWith(21));
        List<string> said = [];
        battle.Game.World.Service<Log>().Written += (_, line) => said.Add(line);
        var skill = (AimedSkill)Skill(21);
        battle.Game.Click("Skill21");
        Assert.True(skill.isActivated && UIManager.Instance.SkillMask.Active);

        skill.AutoCast();
        Assert.Equal(["타겟이 NULL이어서 스킬 발사 X"], said);
        Assert.False(skill.isActivated || UIManager.Instance.SkillMask.Active);
        // The failed cast costs no cooldown.
        Assert.False(skill.isCool);
    }

    [Fact]
    public void AutomaticCastingBeginsTwoSecondsIntoADefence()
    {
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                save.isAutoSkillOn = true;
                Saves.Place(save, 43);
            })
        );
        game.Click(nameof(UIManager.WaveStartBtn));
        float startedAt = Time.Now;
        // Put straight into the list of spawned monsters, so that a target is there from the start
        // and the time measured is the delay of automatic casting itself.
        WaveManager.Instance.spawnedMobList.Add(Posts(new Vector3(0, 0, 20))[0]);

        game.Until(() => Skill(58).isCool, 5);
        Assert.Equal(2, Time.Now - startedAt, 0.1f);
    }

    [Fact]
    public void AutomaticCastingBeginsAtOnceBeyondThePortal()
    {
        var save = Saves.Late(save =>
        {
            save.isAutoSkillOn = true;
            Saves.Place(save, 43);
        });
        using var game = Driver.Start(save, new Setup().WithEnergy(7)).OpenConquerMap();
        game.Enter("Occupation0");
        float startedAt = Time.Now;
        var hero = Skill(58).Node;
        // Placed relative to the hero, three units away, since the hero does not stand on the
        // castle's field here.
        WaveManager.Instance.spawnedMobList.Add(Posts(hero.Position + new Vector3(0, 0, 3))[0]);

        game.Until(() => Skill(58).isCool, 5);
        Assert.InRange(Time.Now - startedAt, 0, 0.6f);
    }

    /// <summary>
    /// The rows fit a base of 10 seconds and 25 mana with the cost rounded up: 25 * 1.1 = 27.5
    /// gives 28, and 25 * 0.21 = 5.25 gives 6. A 70 percent shorter cooldown stops at half, 5
    /// seconds, and a 100 percent cheaper cast still costs 5.
    /// </summary>
    [Theory]
    [InlineData(0, -10, 10, 28)]
    [InlineData(10, 79, 9, 6)]
    [InlineData(70, 100, 5, 5)]
    public void ReductionsAreCapped(float sooner, float cheaper, float coolTime, int cost)
    {
        using var battle = new SkillBattle(1, 48);
        var skill = Skill(63);
        (skill.stat.itemCoolDownPercent, skill.stat.itemCostDownPercent) = (sooner, cheaper);
        skill.UpdateSkillValue();
        // The second call must change nothing: were the reduction taken from the last result, 10
        // seconds would go to 9 and then to 8.1.
        skill.UpdateSkillValue();

        Assert.Equal(coolTime, skill.coolTime, 0.001f);
        Assert.Equal(cost, skill.manaCost);
    }

    [Fact]
    public void AWholeBattleOfAutomaticCastingLeavesNothingOnTheField()
    {
        using var game = Driver.Start(Saves.Late(save => Saves.Place(save, 33, 68, 72, 69, 37, 61, 65, 59)));
        HashSet<ActiveSkill> cast = [];
        game.StartBattle().Click(UIManager.Instance.AutoSkillBtn);
        game.Until(
            () =>
            {
                // Gathered at each poll, because a skill that has cooled down by the end of the
                // battle would no longer show that it was cast.
                cast.UnionWith(Troops.HeroContainer.GetAllInChildren<ActiveSkill>().Where(skill => skill.isCool));
                return Battlefield.IsOver;
            },
            300
        );
        game.UntilResult().LeaveResult().Wait(3);

        Assert.Superset(new HashSet<int> { 40, 91, 99 }, cast.Select(skill => skill.SKILL_IDX).ToHashSet());
        Assert.DoesNotContain(Troops.HeroContainer.GetAllInChildren<TimedBuff>(), buff => buff.isCasted);
        Assert.DoesNotContain(Scenes.Root.GetAllInChildren<Flourish>(), effect => effect.IsRunning);
    }

    /// <summary>
    /// Being a tuple, it compares part by part. Bolts are counted in the whole scene, not only
    /// those of this hero.
    /// </summary>
    private static (float Damage, Template? Shot, bool IsInvincible, int Worn, int Bolts) Traces(ActiveSkill skill) =>
        (
            skill.stat.finalDamage,
            skill.Node.Require<Attack>().Bullet,
            skill.hpController.isInvincibility,
            skill.Node.ChildCount,
            Scenes.Root.GetAllInChildren<ThunderBase>().Count(bolt => bolt.IsRunning)
        );
}
