/*
 * Wears one option at a time on a placed archer and checks how far the matching stat moves.
 * Measure takes a snapshot of the unit before and after the item is put on, and a switch picks the
 * changed reading and the expected change for the option type. Expectations are worked out from
 * the first snapshot, so they hold whatever the hero's own values are. Damage taken has no stat to
 * read, so Wound measures it with a real blow.
 */
namespace Quarnhold.Tests;

/// <summary>Every option type, worn by a hero on the wall, through the real stat, attack, skill and damage code.</summary>
public class OptionEffectTests
{
    private const int Archer = ItemsTour.Archer;
    /// <summary>
    /// The range option cannot push a hero past this: one at 60 given 20 more would gain just 10.
    /// </summary>
    private const float CastleHeroRangeCap = 70;

    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>What a worn option of a value changes on the unit, and by how much, given the unit as it was.</summary>
    public static TheoryData<int, float> Options()
    {
        // Every type runs with 20, which stays below the mana and cooldown caps. The two extra
        // rows, 95 and 70, go past those caps.
        var data = new TheoryData<int, float>();
        for (int type = 0; type < OptionTable.Count; type++)
            data.Add(type, 20);
        data.Add(OptionTable.ManaCostDown, 95);
        data.Add(OptionTable.CooldownDown, 70);
        return data;
    }

    [Theory]
    [MemberData(nameof(Options))]
    public void EachOptionRaisesItsOwnStatFlatOrByPercentWithinItsCap(int type, float value)
    {
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                Saves.Place(save, Archer);
                // Only the hero's level is set here; the expectations take their base values from
                // the unit as it stands.
                save.heroDataList[Archer].level = 20;
            })
        );
        var hero = Troops.heroDatas[Archer];
        var unit = Troops.heroTroop[TroopManager.SlotOf(hero)]!;
        // This must run before the item is added, since it holds the bare values that the
        // expectations start from.
        var before = Measure(unit);
        // The bare wound is needed for the damage taken option alone, whose expectation divides by
        // it, so the other rows skip the blow.
        float bareWound = type == OptionTable.DamageTaken ? Wound(unit.Require<StatController>()) : 0;

        var item = new ItemData
        {
            itemType = ItemData.Armour,
            itemClass = 800,
            itemIdx = 500,
            heroType = ItemData.AnyHeroType,
            itemLevel = 1,
            isHave = true,
            heroIdx = Archer,
            optionTypes = [type, -1, -1],
            optionValues = [value - 5, -1, -1],
            optionBonusValues = [5, 0, 0],
            optionUnits = [OptionTable.Unit(type), 0, 0],
        };
        UIManager.Instance.itemDatas.Add(item);
        hero.items[ItemData.Armour] = item.itemIdx;
        // The stats come first and the skill second, so that the mana cost and cooldown read below
        // include the new item. A unit without an active skill skips the second step.
        unit.Require<StatController>().statControllerUpdate();
        unit.Get<ActiveSkill>()?.UpdateSkillValue();
        var after = Measure(unit);

        // The worn item has rareness 0, so the commander's level counts once: level 40 would add
        // 10 mithril to the option's 20.
        float mithrilBonus = GameManager.Instance.userLevel * 0.25f;
        // The value is split into value - 5 and a bonus of 5, so a reading that ignores either
        // part fails. Flat options compare differences and speeds compare ratios. HP and mithril
        // per hit, experience and heal efficiency compare the final value, which takes the bare
        // unit to have none. For mana, 95 is held at 80 percent, leaving a fifth of the cost,
        // rounded up. For cooldown, 70 is held at 50 together with the points already there. A
        // type without an arm throws, so a new option needs one here.
        var (changed, expected) = type switch
        {
            0 => (after.Damage - before.Damage, value),
            14 => (after.Damage - before.Damage, before.DefaultDamage * value / 100),
            1 => (after.Critical - before.Critical, value),
            15 => (after.CriticalFactor - before.CriticalFactor, value / 100),
            2 => (after.AttackSpeed / before.AttackSpeed, 1 + value / (100 + before.SpeedPoints)),
            3 => (after.StealHp, value),
            4 => (after.Penetration - before.Penetration, value),
            19 => (after.Penetration - before.Penetration, before.DefaultPenetration * value / 100),
            5 => (after.Range - before.Range, MathF.Min(before.Range + value, CastleHeroRangeCap) - before.Range),
            6 => (after.HealEfficiency, value),
            7 => (after.ManaCost, MathF.Ceiling(before.ManaCost * (value >= 80 ? 0.2f : 1 - value / 100))),
            8 => (
                after.CoolTime / before.CoolTime,
                (100 - MathF.Min(value + before.CoolDownPoints, 50)) / (100 - before.CoolDownPoints)
            ),
            9 => (after.Mithril, value + mithrilBonus),
            10 => (after.Exp, value),
            11 => (after.Hp - before.Hp, value),
            16 => (after.Hp - before.Hp, before.DefaultHp * value / 100),
            12 => (after.Armour - before.Armour, value),
            17 => (after.Armour - before.Armour, before.DefaultArmour * value / 100),
            13 => (after.MoveSpeed / before.MoveSpeed, (100 + before.MovePoints + value) / (100 + before.MovePoints)),
            18 => (Wound(unit.Require<StatController>()) / bareWound, 1 - value / 100),
            20 => (after.SpellFactor, 1 + value / 100),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        // Health gets a tolerance of 1 because its values are large; everything else must agree
        // within 0.02.
        Assert.Equal(expected, changed, type is 11 or 16 ? 1 : 0.02f);
    }

    /// <summary>
    /// Holds the results the options change beside the base values the expectations need, such as
    /// DefaultDamage and SpeedPoints. Every field is a float, so two swapped positions would still
    /// compile.
    /// </summary>
    private sealed record Readings(
        float Damage,
        float DefaultDamage,
        float Critical,
        float CriticalFactor,
        float AttackSpeed,
        float SpeedPoints,
        float StealHp,
        float Penetration,
        float DefaultPenetration,
        float Range,
        float HealEfficiency,
        float ManaCost,
        float CoolTime,
        float CoolDownPoints,
        float Mithril,
        float Exp,
        float Hp,
        float DefaultHp,
        float Armour,
        float DefaultArmour,
        float MoveSpeed,
        float MovePoints,
        float SpellFactor
    );

    /// <summary>
    /// The arguments must follow the order of the record's fields. Without an active skill the mana
    /// cost reads 0 and the cooldown 1, which keeps the cooldown ratio from dividing by zero.
    /// </summary>
    private static Readings Measure(Node unit)
    {
        var stat = unit.Require<StatController>();
        var attack = unit.Require<Attack>();
        var skill = unit.Get<ActiveSkill>();
        var ui = UIManager.Instance;
        return new(
            stat.finalDamage,
            stat.defaultDamage,
            stat.criticalProbability,
            stat.criticalCoefficent,
            stat.finalAttackSpeed,
            stat.bonusAttackSpeedPercent + stat.ArcherAsUpValue2 + GameManager.Instance.archerTowerBonusAsPercent,
            attack.hitHpItem,
            stat.finalAp,
            stat.defaultAp,
            stat.finalAttackRange,
            stat.healEfficiency,
            skill?.manaCost ?? 0,
            skill?.coolTime ?? 1,
            ui.SkillCoolDownLv + SkillController.Instance.AllCoolDownValue,
            attack.hitMithril,
            attack.hitExp,
            stat.finalHp,
            stat.defaultHp,
            stat.finalArmor,
            stat.defaultArmor,
            stat.finalMoveSpeed,
            stat.bonusMoveSpeedPercent + ui.HeroSpeedLv,
            (stat.itemBonusSpellDamage + 100) / 100
        );
    }

    /// <summary>What a blow of 100 true damage takes from the unit's health.</summary>
    private static float Wound(StatController stat)
    {
        // Health is reset before the blow so that both wounds start from the same point, and after
        // it so that the measurement leaves no trace. With the option at 20, a blow that took 100
        // from the bare unit should take 80.
        var health = stat.hpController!;
        health.HPreset();
        ulong before = health.currentHp;
        health.GetTrueDamage(100);
        float taken = before - health.currentHp;
        health.HPreset();
        return taken;
    }
}
