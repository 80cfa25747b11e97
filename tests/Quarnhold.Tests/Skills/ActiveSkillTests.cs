/*
 * Casts heroes' active skills in a small battle and compares cost, cooldown, damage and duration
 * with the numbers of the skill's row. SkillBattle supplies the heroes, the field and groups of
 * three posts: a ground enemy, a boss and a flyer, in that order. Instant skills are checked
 * against the Damage table, while the arrow buff and the storm have helpers of their own. Further
 * tests cover stuns, healing, limits, and the traces that a cast may leave behind.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

public sealed class ActiveSkillTests
{
    /// <summary>
    /// The skill paid for in mithril; the purse below reads the castle's mana for the others.
    /// </summary>
    const int MithrilRow = 74;

    /// <summary>What each active skill does to a ground enemy, a boss and a flyer, in percent of the hero's damage.</summary>
    static readonly Dictionary<int, Func<SkillNumbers, float[]>> Damage = new()
    {
        [4] = skill => [skill.Value, skill.Value, 0],
        [7] = skill => [skill.Value, skill.Value, 0],
        [47] = skill => [skill.Value + 100, skill.Value + 100, 0],
        [74] = skill => [skill.Value, skill.Value, 0],
        [78] = skill => [skill.Value, skill.Value, 0],
        [86] = skill => [skill.Value, skill.Value, skill.Value],
        [63] = skill => [skill.Value, skill.Value, skill.Value],
        [91] = skill => [skill.Value, skill.Value, skill.Value],
    };

    /// <summary>
    /// Drawn from the starting heroes, so a new active skill is tested without being listed here.
    /// Unless it is a buff or a storm with its own branch, it needs an entry in Damage, or the
    /// lookup throws.
    /// </summary>
    public static TheoryData<int, int> EverySkill =>
        AtBothEnds(NewGame.Heroes().SelectMany(HeroSkills.Of).OfType<ActiveSkill>().Select(skill => skill.SKILL_IDX));

    [Theory]
    [MemberData(nameof(EverySkill))]
    public void ASkillCostsCoolsAndActsAsItsRowSays(int row, int star)
    {
        using var battle = new SkillBattle(star, HeroWith(row));
        var (game, skill, numbers) = (battle.Game, Skill(row), SkillNumbers.Of(row, star));
        // A burst strikes around its hero, so the hero is moved to where the near posts stand.
        if (skill is Burst)
            skill.Node.Position = Spot;
        // The far group stands beyond the reach: a range of 10 puts it 16 units away, and a
        // shorter range than 7 counts as 7.
        var (near, far) = (Posts(Spot), Posts(Spot - Vector3.UnitX * (MathF.Max(numbers.Range, 7) + 6)));
        Castle.ResetHpMp();
        float before = Purse();

        game.Click($"Skill{row}");
        // An aimed skill needs a second click to choose its place.
        if (skill is AimedSkill)
            game.ClickAt(Spot);
        float castAt = Time.Now;

        // The mana that a frame regenerates is all the slack there is.
        Assert.InRange(before - Purse(), numbers.Cost - 5, numbers.Cost);
        // A cooldown of 10 s already reads 9 right after the cast.
        Assert.Equal($"{(int)numbers.CoolTime - 1}", skill.skillBtn!.RemainTime.Text);
        switch (skill)
        {
            case SplashArrowBuff buff:
                AssertBuffs(game, buff, numbers);
                break;
            case ThunderStorm:
                AssertStorms(game, skill, numbers);
                break;
            default:
                game.Frames(3);
                foreach (var (post, percent) in near.Zip(Damage[row](numbers)))
                    Assert.Equal(skill.stat.finalDamage * percent / 100, Lost(post), 1.5f);
                break;
        }
        Assert.All(far, post => Assert.Equal(0, Lost(post)));

        // The hero must outlive the cooldown, or the button would not come back.
        skill.hpController.SetInv(true);
        game.Until(() => skill.skillBtn.Interactable, 30);
        Assert.Equal(numbers.CoolTime, Time.Now - castAt, 0.1f);

        float Purse() => row == MithrilRow ? GameManager.Instance.GetMithril() : Castle.currentMp;
    }

    [Theory]
    [InlineData(7)]
    [InlineData(47)]
    public void AStunningClapHoldsOrdinaryEnemiesForItsDuration(int row)
    {
        using var battle = new SkillBattle(7, HeroWith(row));
        // The assignment moves the hero and passes the same place on to the posts.
        var posts = Posts(Skill(row).Node.Position = Spot);

        // Looks 0.2 s before the stun should end and again 0.1 s after. Only the ground enemy is
        // held, not the boss or the flyer.
        battle.Game.Click($"Skill{row}").Wait(SkillNumbers.Of(row, 7).Duration - 0.2f);
        Assert.Equal([true, false, false], posts.Select(IsStunned));
        battle.Game.Wait(0.3f);
        Assert.DoesNotContain(posts, IsStunned);

        static bool IsStunned(EnemyHpController post) => post.enemyMoveController!.heroState == MoveBase.HeroState.stun;
    }

    [Fact]
    public void TheGiantIsInvincibleAndThePaladinHeals()
    {
        using var battle = new SkillBattle(1, 61, 65);
        var (paladin, giant) = (Skill(78), Skill(86));
        giant.Node.Position = paladin.Node.Position + Vector3.UnitX;
        // With 1 health left, any damage that got through would kill, and the healing shows as the
        // whole gain.
        giant.hpController.currentHp = 1;

        battle.Game.Click("Skill78").Click("Skill86");
        giant.hpController.GetTrueDamage(100);
        Assert.Equal(1 + paladin.stat.normalDamage, giant.hpController.currentHp, 0.5f);

        battle.Game.Wait(giant.Numbers.Duration + 0.1f);
        Assert.False(giant.hpController.isInvincibility);
        Assert.Empty(giant.Node.GetAllInChildren<SkillEffectBase>());
    }

    [Theory]
    [InlineData("falls")]
    [InlineData("wins")]
    [InlineData("is cast again")]
    public void ABuffLeavesNoTraceWhenItsHero(string fate)
    {
        using var battle = new SkillBattle(1, 43);
        var skill = Skill(58);
        var before = Traces(skill);

        battle.Game.Click("Skill58").Wait(1);
        if (fate == "falls")
            skill.hpController.ForceDeath();
        else if (fate == "wins")
            WaveManager.Instance.state = WaveManager.State.Clear;
        else
        {
            // The recast comes 1 s into the first buff, and the check 0.5 s after the first would
            // have ended. The bonus must still be exactly one Value, neither removed by the first
            // cast's end nor doubled.
            skill.ResetSkill();
            battle.Game.Click("Skill58").Wait(skill.Numbers.Duration - 0.5f);
            Assert.Equal(skill.Numbers.Value, skill.stat.bonusAttackDamagePercent);
        }
        battle.Game.Wait(2);

        Assert.Equal(before, Traces(skill));
        Assert.Empty(UIManager.Instance.CastBadges.Children);
    }

    /// <summary>
    /// A 10 percent reduction takes the cooldown from 10 to 9 s, and 70 percent stops at 5. A full
    /// cost reduction still leaves a cost of 5.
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
        // The second call must start from the unreduced values; taking 10 percent off twice would
        // give 8.1 s.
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
                // The wait condition also collects, because a skill that has cooled down again
                // would no longer show that it was cast.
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
    /// Gathers what a buff can alter, damage, bullet and attached children, into a tuple that
    /// compares as one value.
    /// </summary>
    static (float, Template?, int) Traces(ActiveSkill skill) =>
        (skill.stat.finalDamage, skill.Node.Require<Attack>().Bullet, skill.Node.ChildCount);

    static void AssertBuffs(Driver game, SplashArrowBuff buff, SkillNumbers numbers)
    {
        // Taken while the buff runs, to prove that it holds until just before its end and to
        // measure the drop afterwards.
        var buffed = Traces(buff);
        Assert.Same(buff.SplashArrowPref, buff.Node.Require<Attack>().Bullet);
        game.Wait(numbers.Duration - 0.2f);
        Assert.Equal(buffed, Traces(buff));

        game.Wait(0.3f);
        Assert.Equal(buff.stat.defaultDamage * numbers.Value / 100, buffed.Item1 - buff.stat.finalDamage, 0.1f);
        Assert.NotSame(buff.SplashArrowPref, buff.Node.Require<Attack>().Bullet);
    }

    /// <summary>Puts a fresh post under each bolt as it falls.</summary>
    static void AssertStorms(Driver game, ActiveSkill storm, SkillNumbers numbers)
    {
        // Bolts are told apart by node and life together, since a pooled node may fall several
        // times and each fall has to count.
        HashSet<(Node, int)> bolts = [];
        // Allows for the number of bolts times the interval, plus 2 s: five bolts at 0.5 s give
        // 4.5 s.
        for (float end = Time.Now + numbers.Value3 * numbers.Value2 + 2; Time.Now < end; game.Frames())
            foreach (var bolt in Scenes.Root.GetAllInChildren<ThunderBase>().Select(bolt => bolt.Node))
            {
                if (!bolts.Add((bolt, bolt.Life)))
                    continue;
                // The scatter is measured on each axis, so the allowed area is a square and not a
                // circle.
                var scatter = Vector3.Abs(bolt.Position - Spot);
                Assert.InRange(MathF.Max(scatter.X, scatter.Z), 0, numbers.Range + 0.1f);
                // The bolt is moved away from the battle, 10 units further each time, so that its
                // posts aren't hit by another bolt.
                var posts = Posts(bolt.Position = new Vector3(60 + 10 * bolts.Count, 0, 60));
                game.Frames(2);
                Assert.All(posts, post => Assert.Equal(storm.stat.finalDamage * numbers.Value / 100, Lost(post), 1.5f));
            }
        Assert.Equal(numbers.Value3, bolts.Count);
    }
}
