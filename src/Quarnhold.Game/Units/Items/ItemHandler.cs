/*
 * Turns the items a hero wears into one array of totals, then copies those totals onto the hero's
 * stats and weapon. CalculateItemStat is the only way in: it clears the array, resolves each worn
 * index to an owned item, lets Add translate that item's options into totals, and ends in
 * InitItemEffect. Nothing here recalculates by itself, so after a change of equipment, item values
 * or user level the copies stay as they were until it is called again.
 */
namespace Quarnhold.Game;

/// <summary>The bonuses of what a hero wears, summed from its three slots and handed to its stats and its attack.</summary>
public sealed class ItemHandler : Component
{
    /// <summary>What an option can raise. Six of them only the old items feed.</summary>
    public enum Total
    {
        /// <summary>
        /// The members double as indexes into the totals array, which has one cell per member, so
        /// they must run from 0 without gaps or explicit values.
        /// </summary>
        NormalDmgPercent,
        BossDmgPercent,
        BuildingDmgPercent,
        FlyDmgPercent,
        GroundDmgPercent,
        NormalDmgBonus,
        CriticalProb,
        AttackRangeBonus,
        HealAmountPercent,
        PenetrationPercent,
        PenetrationBonus,
        BonusArmorPercent,
        BonusArmor,
        BonusHpPercent,
        HpBonus,
        MithrilPerHit,
        ExpPerHit,
        HpPerHit,
        CoolDownPercent,
        MoveSpeedPercent,
        AtkSpeedPercent,
        CastleHpPerHit,
        MpPerHit,
        CostDownPercent,
        BonusCriticalDamage,
        DamageReduction,
        BonusSpellDamage,
    }

    private const float MithrilPerLevelAndRareness = 0.25f;

    /// <summary>What each of the 21 option types raises.</summary>
    private static readonly Total[] ByType =
    [
        Total.NormalDmgBonus,
        Total.CriticalProb,
        Total.AtkSpeedPercent,
        Total.HpPerHit,
        Total.PenetrationBonus,
        Total.AttackRangeBonus,
        Total.HealAmountPercent,
        Total.CostDownPercent,
        Total.CoolDownPercent,
        Total.MithrilPerHit,
        Total.ExpPerHit,
        Total.HpBonus,
        Total.BonusArmor,
        Total.MoveSpeedPercent,
        Total.NormalDmgPercent,
        Total.BonusCriticalDamage,
        Total.BonusHpPercent,
        Total.BonusArmorPercent,
        Total.DamageReduction,
        Total.PenetrationPercent,
        Total.BonusSpellDamage,
    ];

    // The rows of the old items, by slot and class: sword, bow, staff, then helm, glove, ring.
    // csharpier-ignore
    private static readonly Total[][][] OldRows =
    [
        [
            [Total.NormalDmgPercent, Total.PenetrationPercent, Total.BossDmgPercent, Total.BuildingDmgPercent, Total.MithrilPerHit, Total.ExpPerHit, Total.HpPerHit, Total.CoolDownPercent, Total.MoveSpeedPercent, Total.AtkSpeedPercent],
            [Total.NormalDmgPercent, Total.PenetrationPercent, Total.BossDmgPercent, Total.AtkSpeedPercent, Total.MithrilPerHit, Total.ExpPerHit, Total.FlyDmgPercent, Total.GroundDmgPercent, Total.CastleHpPerHit, Total.MpPerHit],
            [Total.NormalDmgPercent, Total.BossDmgPercent, Total.AtkSpeedPercent, Total.MithrilPerHit, Total.ExpPerHit, Total.CoolDownPercent, Total.CostDownPercent, Total.FlyDmgPercent, Total.GroundDmgPercent, Total.MpPerHit],
        ],
        [
            [Total.BonusArmorPercent, Total.BonusHpPercent, Total.MithrilPerHit, Total.ExpPerHit, Total.CoolDownPercent, Total.HpPerHit],
            [Total.AtkSpeedPercent, Total.MithrilPerHit, Total.ExpPerHit, Total.CoolDownPercent, Total.FlyDmgPercent, Total.GroundDmgPercent],
            [Total.CostDownPercent, Total.CoolDownPercent, Total.MithrilPerHit, Total.ExpPerHit, Total.FlyDmgPercent, Total.MpPerHit],
        ],
    ];

    private readonly float[] totals = new float[Enum.GetValues<Total>().Length];

    public float this[Total total] => totals[(int)total];

    /// <summary>The hero summed by the latest calculation.</summary>
    public int heroIdx { get; private set; }

    /// <summary>
    /// The stat record and hero info are required, while the two attack kinds may be absent. A null
    /// lookup is not kept, so an absent kind is searched for again on each read.
    /// </summary>
    private StatController stat => field ??= Node.Require<StatController>();
    private HeroInfo heroInfo => field ??= Node.Require<HeroInfo>();
    private Attack? attack => field ??= Node.Get<Attack>();
    private HealAttack? healAttack => field ??= Node.Get<HealAttack>();

    /// <summary>
    /// Sums the three slots afresh. A slot whose item is gone is skipped with a warning; the others still count.
    /// </summary>
    public void CalculateItemStat()
    {
        // Clearing comes before the range check, so a hero index outside the list hands zeros to
        // the stats instead of leaving the previous hero's bonuses in place.
        Array.Clear(totals);
        heroIdx = heroInfo.m_heroIdx;
        var troops = TroopManager.Instance;
        if (heroIdx < 0 || heroIdx >= troops.heroDatas.Count)
        {
            InitItemEffect();
            return;
        }
        var ui = UIManager.Instance;
        int[] slots = troops.heroDatas[heroIdx].items;
        for (int slot = 0; slot < Math.Min(slots.Length, HeroData.ItemSlots); slot++)
        {
            // -1 marks an empty slot and is passed over without a warning.
            if (slots[slot] == -1)
                continue;
            // Stones are kept in a list of their own, so the slot decides where an index is looked
            // up. Should two owned items share an index, the later one in the list counts.
            var owned = slot == ItemData.Stone ? ui.stoneDatas : ui.itemDatas;
            if (owned.FindLast(item => item.itemIdx == slots[slot]) is not { } item)
            {
                Log.Warn(
                    $"array idx is negative: hero {heroIdx} wears item {slots[slot]} in slot {slot}, which is not owned."
                );
                continue;
            }
            Add(item, slot);
        }
        InitItemEffect();
    }

    private void Add(ItemData item, int slot)
    {
        // Below FirstNewClass, an option number is read through the row of the item's slot and
        // class; stones and newer classes use ByType. The same number therefore means different
        // things: type 2 is BossDmgPercent on an old item of slot 0 and class 0, but
        // AtkSpeedPercent in ByType.
        var oldRows =
            slot != ItemData.Stone && item.itemClass < ItemData.FirstNewClass
                ? OldRows[slot].ElementAtOrDefault(item.itemClass)
                : null;
        // An old class that has no row adds nothing. Without this return it would fall through to
        // ByType and raise the wrong totals.
        if (slot != ItemData.Stone && item.itemClass < ItemData.FirstNewClass && oldRows is null)
            return;
        for (int option = 0; option < item.optionTypes.Length; option++)
        {
            int type = item.optionTypes[option];
            var rows = oldRows ?? ByType;
            // A type outside the chosen row is skipped on its own, and the item's other options
            // still count.
            if (type < 0 || type >= rows.Length)
                continue;
            var total = rows[type];
            // Types and values are parallel arrays. Where a value or bonus array is shorter than
            // the types, the missing entry counts as 0.
            float value =
                item.optionValues.ElementAtOrDefault(option) + item.optionBonusValues.ElementAtOrDefault(option);
            // Mithril also grows with the user's level and the item's rareness: at level 20 with
            // rareness 1 the option gains 20 * 2 * 0.25 = 10. The gain is added per option, so two
            // mithril options receive it twice.
            if (total == Total.MithrilPerHit)
                value += GameManager.Instance.userLevel * (item.rareness + 1) * MithrilPerLevelAndRareness;
            totals[(int)total] += value;
        }
    }

    /// <summary>Hands the totals to the stat record and the attack.</summary>
    private void InitItemEffect()
    {
        // These are assignments rather than additions, so repeating the calculation replaces the
        // earlier bonuses and never stacks them.
        stat.itemNormalDmgPercent = this[Total.NormalDmgPercent];
        stat.itemBossDmgPercent = this[Total.BossDmgPercent];
        stat.itemBuildingDmgPercent = this[Total.BuildingDmgPercent];
        stat.itemFlyDmgPercent = this[Total.FlyDmgPercent];
        stat.itemGroundDmgPercent = this[Total.GroundDmgPercent];
        stat.itemNormalDmg = this[Total.NormalDmgBonus];
        stat.itemCriticalProb = this[Total.CriticalProb];
        stat.itemAttackRange = this[Total.AttackRangeBonus];
        stat.itemHealAmountPercent = this[Total.HealAmountPercent];
        stat.itemPenetrationPercent = this[Total.PenetrationPercent];
        stat.itemPenetration = this[Total.PenetrationBonus];
        stat.itemBonusArmorPercent = this[Total.BonusArmorPercent];
        stat.itemBonusArmor = this[Total.BonusArmor];
        stat.itemBonusHpPercent = this[Total.BonusHpPercent];
        stat.itemBonusHp = this[Total.HpBonus];
        stat.itemMoveSpeedPercent = this[Total.MoveSpeedPercent];
        stat.itemAtkSpeedPercent = this[Total.AtkSpeedPercent];
        stat.itemBonusCriticalDamage = this[Total.BonusCriticalDamage];
        stat.itemDamageReduction = this[Total.DamageReduction];
        stat.itemBonusSpellDamage = this[Total.BonusSpellDamage];
        stat.itemCoolDownPercent = this[Total.CoolDownPercent];
        stat.itemCostDownPercent = this[Total.CostDownPercent];

        // A hero with both kinds of attack has its per-hit bonuses written to the Attack only; the
        // HealAttack is used when there is no Attack. With neither, the stats above are already
        // set and only the per-hit part is dropped.
        AttackBase? weapon = (AttackBase?)attack ?? healAttack;
        if (weapon is null)
            return;
        weapon.hitMithril = this[Total.MithrilPerHit];
        weapon.hitExp = this[Total.ExpPerHit];
        // Castle health and mana are rounded up, so a total of 0.2 still gives 1 per hit, whereas
        // the hero's own health per hit is truncated and 0.9 gives 0.
        weapon.hitHpCastle = (int)MathF.Ceiling(this[Total.CastleHpPerHit]);
        int steal = (int)this[Total.HpPerHit];
        int mana = (int)MathF.Ceiling(this[Total.MpPerHit]);
        // The two kinds keep health and mana per hit under different names, so they cannot be set
        // through the shared base. In the else branch healAttack cannot be null, since weapon was
        // found and attack was not.
        if (attack is not null)
            (attack.hitHpItem, attack.hitMpCastleItem) = (steal, mana);
        else
            (healAttack!.hitHp, healAttack.hitMpCastle) = (steal, mana);
    }
}
