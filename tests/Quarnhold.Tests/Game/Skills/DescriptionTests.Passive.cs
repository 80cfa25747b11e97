/*
 * Checks passives by reading a stat in the description's unit and comparing it with the promised
 * figure through AssertGives. Has looks at the hero's own stats, and Gives at bonuses to others,
 * which must vanish once the hero is removed. Passives that show only in a fight are tested with
 * an attack on a post or a walking wave. The measures further down compare a final value with its
 * base through Over, which gives the rise in percent, and several also serve trials of active
 * skills.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

// Each measure is in the description's own unit, and is 0 without the passive.
public sealed partial class DescriptionTests
{
    private static StatController Front => Stat(FrontHero);
    private static StatController Archer => Troops.CastleTroopContainer.Children[0].Require<StatController>();
    private static StatController Soldier => Troops.TroopContainer.Children[0].Require<StatController>();

    private static Trial Has(Func<StatController, float> measure) =>
        (_, said) => AssertGives(said.Percent, measure(Stat(said.HeroIdx)));

    private static void HasPenetration(Driver game, Promise said) =>
        AssertGives(said.Figure("# penetration"), Stat(said.HeroIdx).finalAp - Stat(said.HeroIdx).defaultAp);

    /// <summary>
    /// Every measure is held to the same described Percent. The other overload takes an amount for
    /// each.
    /// </summary>
    private static Trial Gives(params Func<float>[] measures) =>
        Gives(said => [.. measures.Select(measure => (said.Percent, measure))]);

    /// <summary>A bonus to others, which ends with its hero's removal.</summary>
    private static Trial Gives(Func<Promise, (float Amount, Func<float> Measure)[]> bonuses) =>
        (_, said) =>
        {
            Assert.All(bonuses(said), bonus => AssertGives(bonus.Amount, bonus.Measure()));
            // Selects the slot that UnarrangeHero empties, so it has to be set first.
            Troops.HeroPositionNum = TroopManager.SlotOf(Troops.heroDatas[said.HeroIdx]);
            Troops.UnarrangeHero();
            Assert.All(bonuses(said), bonus => AssertGives(0, bonus.Measure()));
            Assert.Empty(UIManager.Instance.SkillIconContainer.Children);
        };

    private static void Poisons(Driver game, Promise said)
    {
        var post = Posts(Spot)[0];
        Attack(game, said.HeroIdx, post);
        // The sentence gives the share of each strike; the strikes come at the poison's own pace.
        game.Wait(Quarnhold.Game.Health.PoisonTickSeconds - 0.2f);
        // One strike has landed by now and the second is still 0.2 seconds away. The next look
        // comes 0.2 seconds after it and expects twice the share.
        AssertGives(said.Percent, 100 * Lost(post) / post.totalHp);
        game.Wait(0.4f);
        AssertGives(2 * said.Percent, 100 * Lost(post) / post.totalHp);
    }

    private static void PiercesArmour(Driver game, Promise said)
    {
        var post = Posts(Spot)[0];
        Attack(game, said.HeroIdx, post);
        // The whole finalDamage must arrive, with nothing taken off for the post's armour.
        Assert.Equal(Stat(said.HeroIdx).finalDamage, Lost(post), 1f);
    }

    /// <summary>The enemies walk past it to the witness behind.</summary>
    private static void IsPassedBy(Driver game, Promise said)
    {
        // Without troops the enemies have only heroes to choose from.
        Pool.ReturnChildren(Troops.TroopContainer);
        var (unseen, witness) = (Hero(said.HeroIdx), Hero(FrontHero));
        unseen.Position = witness.Position + Vector3.UnitZ * 12;
        // A query that runs anew at each use, so Until sees the current targets in every frame.
        var targets = WaveManager.Instance.spawnedMobList.Select(enemy => enemy.enemyMoveController!.target);

        game.Until(() => targets.Contains(unseen) || targets.Contains(witness), 40);
        Assert.DoesNotContain(unseen, targets);
    }

    private static void MarksForSkills(Driver game, Promise said)
    {
        // The ball bursts a little short of its target.
        const float ShotsScatter = 2.5f;
        // Keeps both posts clear of the scatter: for a radius of 6 the inner rim is drawn at 3.5,
        // and the outer post is then pushed 5 further away.
        var (inside, outside) = PostsAtTheRim(said.Radius - ShotsScatter);
        outside.Node.Position -= Vector3.UnitZ * 2 * ShotsScatter;
        Attack(game, said.HeroIdx, Posts(Spot)[0]);
        Assert.Equal(said.Radius, SkillController.Instance.SplashThunderRange);
        Assert.Equal((true, false), (Lost(inside) > 0, Lost(outside) > 0));
        AssertGives(said.Percent, SkillDamageTaken(inside));
        AssertGives(0, SkillDamageTaken(outside));
    }

    /// <summary>
    /// The slack is 0.05 at zero and 0.25 for 10, and stays at 0.4 from 17.5 upwards.
    /// </summary>
    private static void AssertGives(float expected, float measured) =>
        Assert.Equal(expected, measured, MathF.Min(0.4f, 0.05f + expected / 50));

    private static float Damage(int heroIdx) => Over(Stat(heroIdx).finalDamage, Stat(heroIdx).defaultDamage);

    /// <summary>
    /// The base of a troop is built up from its level: 50 baseDamage and 5 termDamage at level 3
    /// make 60.
    /// </summary>
    private static float Damage(StatController troop) =>
        Over(troop.finalDamage, troop.baseDamage + troop.termDamage * (troop.level - 1));

    private static float Speed(StatController unit) =>
        Over(unit.finalAttackSpeed, unit.baseAttackSpeed + unit.termAttckSpeed * (unit.level - 1));

    private static float Penetration(int heroIdx) => Over(Stat(heroIdx).finalAp, Stat(heroIdx).defaultAp);

    private static float Health(int heroIdx) =>
        Over(Hero(heroIdx).Require<HPController>().totalHp, Stat(heroIdx).defaultHp);

    /// <summary>What a kill adds to a purse, beyond the post's plain bounty.</summary>
    private static float Bounty(Func<float> purse)
    {
        // The posts are placed first and the purse is read after that, right before the kill.
        var (post, before) = (Posts(Spot)[0], purse());
        // Twice the full health, so that the post surely dies. A gain of 130 on a bounty of 100
        // then counts as 30.
        post.GetTrueDamage(2f * post.totalHp, FrontHero);
        return Over(purse() - before, PostBounty);
    }

    private static float SkillDamageTaken(EnemyHpController post)
    {
        const int Dealt = 10_000;
        // Earlier losses are taken off, so a post that was already hit can be measured: 11,500
        // lost for 10,000 dealt gives 15.
        float before = Lost(post);
        new SkillDamage(Dealt, Dealt, Dealt, FrontHero).Hit(post);
        return Over(Lost(post) - before, Dealt);
    }

    /// <summary>The health that one blow of a post takes from a unit, which is then healed.</summary>
    private static float Bite(StatController unit, Targets kind)
    {
        // The unit must be at full health on entry, as the loss is read as what is missing from
        // it. Healing it afterwards keeps that true for the next bite.
        var health = unit.Node.Require<HPController>();
        Posts(Spot)[Array.IndexOf(PostKinds, kind)].Node.Require<Attack>()._Fire2(unit.Node);
        float lost = Lost(health);
        health.currentHp = health.totalHp;
        return lost;
    }

    /// <summary>
    /// Armour is already allowed for in the expected bite, so only the extra protection counts: 80
    /// lost where 100 was due gives 20.
    /// </summary>
    private static float Spared(StatController unit) =>
        -Over(Bite(unit, Targets.Ground), PostDamage * Armour.Unblocked(unit.finalArmor, 0));

    /// <summary>
    /// Passives are worked out again after each switch of the flag, otherwise the measure would
    /// read the old bonuses. It must take its reading before it returns, since the flag is then
    /// cleared.
    /// </summary>
    private static float InADungeon(Func<float> measure)
    {
        SetDungeon(true);
        float measured = measure();
        SetDungeon(false);
        return measured;

        static void SetDungeon(bool isDg)
        {
            WaveManager.Instance.isDg = isDg;
            SkillController.Instance.CheckPassiveSkill();
        }
    }
}
