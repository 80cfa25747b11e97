/*
 * Plays battles with chosen skills and checks that their effects are gone when they should be. The
 * main theory plays one fate twice, with and without a cast, and compares two snapshots taken by
 * Traces, so whatever the fate itself changes cancels out. Narrower tests look just before and
 * just after a moment at which a badge, a buff or a summoned unit should go. The last one plays
 * twenty battles with automatic casting and then searches the heroes, the managers and the scene
 * for remains.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

/// <summary>Whatever a skill lends, lays or sends off is gone once its hero falls or leaves, or the battle ends.</summary>
public sealed class TimedSkillTests
{
    // csharpier-ignore
    private static readonly int[] Rows = [1, 6, 9, 14, 16, 21, 24, 26, 30, 34, 36, 38, 51, 52, 54, 56, 60, 66, 70, 87, 89, 97, 103, 105, 114];

    /// <summary>
    /// Crosses the rows with the four fates, so 25 rows give 100 cases. The fate strings must match
    /// those tested in Outcome, where an unknown one would fall through the branches and leave the
    /// battle without an ending.
    /// </summary>
    public static IEnumerable<object[]> Endings =>
        from row in Rows
        from fate in (string[])["falls", "leaves", "wins", "loses"]
        select new object[] { row, fate };

    [Theory]
    [MemberData(nameof(Endings))]
    public void NothingOfASkillOutlastsItsHeroOrItsBattle(int row, string fate)
    {
        // The same fate without the cast: a hero who leaves takes its passives along, and an ending sweeps the field.
        Assert.Equal(Outcome(row, fate, cast: false), Outcome(row, fate, cast: true));
    }

    /// <summary>What is left a while after the hero's fate, with or without a cast before it.</summary>
    private static string Outcome(int row, string fate, bool cast)
    {
        // Hero 4 stands beside the caster because Traces reads its stats too: a skill that changes
        // an ally shows up there as well as on the caster.
        using var battle = new SkillBattle(7, HeroWith(row), 4);
        var (game, skill) = (battle.Game, Skill(row));
        var posts = Posts(Spot);
        var waves = WaveManager.Instance;
        // The posts are entered in the wave's lists by hand, one as a ground mob and one as a
        // flying mob.
        waves.spawnedMobList.Add(posts[0]);
        waves.spawnedFlyMobList.Add(posts[2]);
        var before = Traces(skill, posts);

        if (cast)
        {
            game.Click($"Skill{row}");
            if (skill is AimedSkill)
                game.ClickAt(Spot);
        }
        game.Wait(1.2f);
        // Guards the comparison against passing for nothing. With a cast the snapshot must have
        // changed within 1.2 s, and without one it must be the same as before, so a skill that
        // never went off, or a field that changes by itself, fails here.
        Assert.Equal(cast, before != Traces(skill, posts));

        if (fate == "falls")
            skill.hpController.ForceDeath();
        else if (fate == "leaves")
        {
            // UnarrangeHero takes no argument, so the slot of the caster has to be selected first.
            Troops.HeroPositionNum = TroopManager.SlotOf(Troops.heroDatas[skill.heroInfo.m_heroIdx]);
            Troops.UnarrangeHero();
        }
        else if (fate == "wins")
            WaveManager.Instance.WaveClear();
        else if (fate == "loses")
            GameManager.Instance.GameOver();
        // What lives on its own runs its course: a meteor lands, a beam burns, a storm blows out.
        game.Wait(12);
        // Badges are checked here because Traces does not count them.
        Assert.Empty(UIManager.Instance.CastBadges.Children);
        return Traces(skill, posts);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 2)]
    [InlineData(26, 2)]
    [InlineData(70, 2)]
    [InlineData(1, 2)]
    [InlineData(6, 2)]
    [InlineData(16, 3)]
    public void EveryTimedBuffShowsItsBadgeOverTheHeroForItsSeconds(int row, float seconds)
    {
        using var battle = new SkillBattle(7, HeroWith(row));
        var badges = UIManager.Instance.CastBadges;
        // Looks half a second before the end and half a second after it. For 2 seconds that is one
        // badge at 1.5 s and none at 2.5 s; for row 16, with 3 seconds, it is 2.5 s and 3.5 s.
        battle.Game.Click($"Skill{row}").Wait(seconds - 0.5f);
        Assert.Single(badges.Children);
        battle.Game.Wait(1);
        Assert.Empty(badges.Children);
    }

    /// <summary>
    /// Thorns, the power shot, the phoenix shot, the splash arrows, the stat buffs, the taunt, the devil sword and the
    /// wound stay with a fallen hero until its body leaves, 1.5 s on.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(58)]
    [InlineData(54)]
    [InlineData(97)]
    [InlineData(95)]
    [InlineData(61)]
    [InlineData(109)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(26)]
    [InlineData(70)]
    [InlineData(1)]
    [InlineData(6)]
    public void ABuffLastsUntilItsFallenHeroLeavesTheField(int row)
    {
        using var battle = new SkillBattle(7, HeroWith(row));
        var buff = (TimedBuff)Skill(row);
        battle.Game.Click($"Skill{row}").Wait(0.2f);
        Assert.True(buff.isCasted);
        buff.hpController.ForceDeath();
        // The two waits look at 1.2 s and 1.7 s after the death, on either side of the 1.5 s at
        // which the body leaves.
        battle.Game.Wait(1.2f);
        Assert.True(buff.isCasted);
        battle.Game.Wait(0.5f);
        Assert.False(buff.isCasted);
    }

    /// <summary>Necromancy at one star: fifteen seconds, which the counter's 0.2 s beats reach only at the 76th.</summary>
    [Fact]
    public void SummonedUnitsLeaveAtTheBeatOnWhichTheirCountReachesTheirTime()
    {
        using var battle = new SkillBattle(1, HeroWith(25));
        WaveManager.Instance.spawnedMobList.Add(Posts(Spot)[0]);
        var summoned = WaveManager.Instance.SummonedContainer;
        battle.Game.Click("Skill25").Wait(0.1f);
        Assert.Equal(2, summoned.ChildCount);
        // Made invincible for 60 s, longer than the test runs, so that a unit can go missing only
        // because its time is up and not because it was killed.
        foreach (var unit in summoned.Children)
            unit.Require<HPController>().SetInv(true, 60);

        // With the 0.1 s already waited this is 15.15 s after the click: past the 75th beat at
        // 15.0 s but before the 76th at 15.2 s. The next wait ends at 15.35 s, just beyond it.
        battle.Game.Wait(15.05f);
        Assert.Equal(2, summoned.ChildCount);
        battle.Game.Wait(0.2f);
        Assert.Equal(0, summoned.ChildCount);
    }

    [Fact]
    public void TwentyBattlesOfAutomaticCastingWithTheseHeroesLeaveNothingBehind()
    {
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                // A day whose Grell outlast a weak garrison, so that the heroes have long to cast.
                (save.day2, save.castleTroopLevel, save.frontTroopLevel) = (123, 20, 20);
                Saves.Place(save, 30, 20, 66, 67, 75, 71, 74, 39, 23);
                foreach (var hero in save.heroDataList)
                    (hero.star, hero.level) = (HeroData.MaxStar, 40);
            })
        );
        HashSet<int> cast = [];
        for (int battle = 0; battle < 20; battle++)
        {
            game.StartBattle();
            // Clicked in the first battle alone; the later ones rely on the setting being kept.
            if (battle == 0)
                game.Click(UIManager.Instance.AutoSkillBtn);
            // The condition also does the collecting: each time it is asked, it adds the skills
            // that are cooling down at that moment. Looking once after the battle could miss a
            // skill whose cooldown had already run out.
            game.Until(
                () =>
                {
                    cast.UnionWith(
                        Troops
                            .HeroContainer.GetAllInChildren<ActiveSkill>()
                            .Where(skill => skill.isCool)
                            .Select(skill => skill.SKILL_IDX)
                    );
                    return Battlefield.IsOver;
                },
                300
            );
            game.UntilResult().LeaveResult().Wait(3);
        }

        // These eight must have been cast at least once over the twenty battles, or the checks
        // below would prove nothing about them. Further skills in the set do no harm.
        Assert.Superset(new HashSet<int> { 34, 21, 87, 89, 97, 103, 51, 24 }, cast);
        var gm = GameManager.Instance;
        Assert.Equal(
            (0, 0, 0),
            (gm.archerBonusDamageP, gm.debuffEnemyDamagePercent, SkillController.Instance.TankerDamageUpValue)
        );
        Assert.DoesNotContain(Troops.HeroContainer.GetAllInChildren<TimedBuff>(), buff => buff.isCasted);
        Assert.Empty(WaveManager.Instance.SkillEffectContainer.Children);
        // The type pattern binds tighter than the && after it, so IsRunning is asked of each of
        // the five types and not just of the last. A stopped effect may stay in the scene.
        Assert.DoesNotContain(
            Scenes.Root.GetAllInChildren<Component>(),
            part =>
                part is MeteorBase or LingeringBase or SwordWindBase or SlowField or ArmageddonBase && part.IsRunning
        );
        Assert.All(
            Troops.HeroContainer.GetAllInChildren<StatController>(),
            hero =>
                Assert.Equal(
                    (0, 0, 0, 0),
                    (hero.bonusAttackSpeedPercent, hero.bonusArmorPercent, hero.bonusMoveSpeedPercent, hero.tauntArmor)
                )
        );
    }

    /// <summary>
    /// Writes what a skill can change into one string, so that two moments compare with a single
    /// equality and a failure shows both texts. It covers the caster, an ally hero, a troop, the
    /// posts, the global bonuses and the effects still running. A post that no longer runs gives an
    /// empty state, and so does the whirl of a hero without a TankerMoveController.
    /// </summary>
    private static string Traces(ActiveSkill skill, EnemyHpController[] posts)
    {
        var game = GameManager.Instance;
        StatController[] units =
        [
            skill.stat,
            Hero(4).Require<StatController>(),
            Troops.TroopContainer.Children[0].Require<StatController>(),
        ];
        return string.Join(
            " ",
            [
                .. units.Select(unit =>
                    $"{unit.finalDamage} {unit.finalArmor} {unit.finalMoveSpeed} {unit.finalAttackSpeed} {unit.tauntArmor}"
                ),
                .. posts.Select(post =>
                    $"{post.stat.deArmorPercent} {post.stat.minusMoveSpeedPercent} {(post.IsRunning ? post.enemyMoveController!.heroState : null)}"
                ),
                $"{game.archerBonusDamageP} {SkillController.Instance.TankerDamageUpValue}",
                $"{skill.Node.LocalScale} {skill.Node.ChildCount} {skill.Node.Require<Attack>().splashRange}",
                $"{skill.Node.Get<TankerMoveController>()?.isWhirl}",
                $"{UIManager.Instance.SkillIconContainer.ChildCount} {WaveManager.Instance.SkillEffectContainer.ChildCount}",
                $"{Scenes.Root.GetAllInChildren<MeteorBase>().Count(meteor => meteor.IsRunning)}",
                $"{Scenes.Root.GetAllInChildren<LingeringBase>().Count(effect => effect.IsRunning)}",
                $"{Scenes.Root.GetAllInChildren<SwordWindBase>().Count(wave => wave.IsRunning)}",
            ]
        );
    }
}
