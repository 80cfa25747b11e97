/*
 * Checks how a hero's weapon, armour and stone become item totals and then reach its stats and
 * attack. A table maps a readable case name to the pieces worn and a check. The single theory
 * looks a case up by name, starts a game with the archer on the wall and empty slots, and puts the
 * pieces straight into the owned lists and the hero's slots. It then runs one stat calculation and
 * hands the item handler, stats and attack to the check. The calculation must come after the slots
 * are filled and before the check reads anything.
 */
namespace Quarnhold.Tests;

using Total = ItemHandler.Total;

/// <summary>How the three worn slots become a hero's item totals, and what reaches its attack.</summary>
public class ItemBonusTests
{
    /// <summary>
    /// The hero under test. The same index selects it in the save, in heroDatas and as heroIdx on
    /// the worn records.
    /// </summary>
    private const int Archer = ItemsTour.Archer;
    /// <summary>
    /// Feeds the mithril expectations: at rareness 0 it is worth 40 × 1 × 0.25 = 10 mithril per
    /// hit.
    /// </summary>
    private const int CommanderLevel = 40;

    /// <summary>A worn record: its slot, its class, its rareness and its options as (type, value, bonus).</summary>
    private sealed record Worn(int Slot, int Class, params (int Type, float Value, float Bonus)[] Options)
    {
        /// <summary>
        /// Stays 0 unless a case sets it. The mithril bonus multiplies by rareness plus one, so 0
        /// still counts once and 2 counts three times.
        /// </summary>
        public int Rareness { get; init; }
    }

    /// <summary>
    /// Check runs after the calculation and receives the components of the placed unit, so a case
    /// can compare a raw total with the value that reaches the stats or the attack.
    /// </summary>
    private sealed record Case(Worn[] Worn, Action<ItemHandler, StatController, Attack> Check);

    /// <summary>
    /// The entries are set through the indexer, so a repeated name would silently replace the
    /// earlier case instead of throwing. Keep the names distinct.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["an old bow's option 8 feeds castle HP per hit, rounded up"] = new(
            [new(ItemData.Weapon, 1, (8, 0.05f, 0.05f))],
            (items, _, attack) =>
            {
                // Value and bonus are added before anything else: 0.05 + 0.05 = 0.1.
                Assert.Equal(0.1f, items[Total.CastleHpPerHit], 0.001f);
                // On an old class, option 8 leaves the cooldown at 0. The attack turns the 0.1
                // into a whole 1, where plain truncation would give 0.
                Assert.Equal((0f, 1), (items[Total.CoolDownPercent], attack.hitHpCastle));
            }
        ),
        ["a new item's option 8 shortens the cooldown"] = new(
            [new(ItemData.Weapon, 100, (8, 10, 2))],
            (items, stat, _) =>
                Assert.Equal(
                    (12f, 0f, 12f),
                    (items[Total.CoolDownPercent], items[Total.CastleHpPerHit], stat.itemCoolDownPercent)
                )
        ),
        ["an old helm sums only its options 0 to 5"] = new(
            [new(ItemData.Armour, 0, (5, 7.9f, 0), (6, 50, 0), (9, 50, 0))],
            (items, _, attack) =>
            {
                // The helm's option 5 lands in HP per hit, while options 6 and 9 are ignored
                // despite their large values.
                Assert.Equal((7.9f, 0f), (items[Total.HpPerHit], items[Total.MithrilPerHit]));
                // Here the fraction is dropped, so 7.9 becomes 7, unlike the castle HP, which
                // rounds up.
                Assert.Equal(7, attack.hitHpItem);
            }
        ),
        ["an old class beyond the three adds nothing"] = new(
            [new(ItemData.Weapon, 3, (0, 30, 0), (1, 30, 0))],
            (items, stat, _) => Assert.Equal((0f, 0f), (items[Total.NormalDmgPercent], stat.itemPenetrationPercent))
        ),
        ["a stone of class 2 adds its value to the critical chance"] = new(
            [new(ItemData.Stone, 2, (OptionTable.CriticalChance, 6, 0))],
            (items, stat, _) => Assert.Equal((6f, 6f), (items[Total.CriticalProb], stat.itemCriticalProb))
        ),
        ["mithril per hit grows with the commander level and the rareness, and keeps its fraction"] = new(
            [
                new(ItemData.Weapon, 100, (OptionTable.MithrilPerHit, 5, 0.5f)) { Rareness = 2 },
                new(ItemData.Armour, 2, (2, 1, 0)),
            ],
            (items, _, attack) =>
            {
                // 5.5 + 40 × 3 × 0.25 from the weapon, and 1 + 40 × 1 × 0.25 from the old ring's mithril entry.
                Assert.Equal(5.5f + 30 + 11, items[Total.MithrilPerHit], 0.001f);
                // 35.5 from the weapon and 11 from the ring make 46.5, which the attack keeps as a
                // fraction.
                Assert.Equal(46.5f, attack.hitMithril, 0.001f);
            }
        ),
        ["three empty slots give nothing"] = new(
            [],
            (items, stat, attack) =>
            {
                // Walks the whole enum, so a total added later is covered without changing this
                // case.
                Assert.All(Enum.GetValues<Total>(), total => Assert.Equal(0f, items[total]));
                // The zero normal damage also proves the reset, because the test sets that stat to
                // 99 before the calculation.
                Assert.Equal((0f, 0f, 0), (stat.itemNormalDmgPercent, attack.hitMithril, attack.hitHpItem));
            }
        ),
    };

    /// <summary>
    /// The theory passes names alone and finds the delegate-holding case again by key, so a test
    /// run shows the readable name of each row.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory, MemberData(nameof(Names))]
    public void TheWornSlotsMakeTheHerosItemTotals(string name)
    {
        // A case should hold at most one piece per slot, since a second one would overwrite the
        // first one's id in hero.items.
        var worn = Cases[name].Worn;
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                Saves.Place(save, Archer);
                save.userLevel = CommanderLevel;
                // -1 marks an empty slot. Clearing all three keeps items from the save out of the
                // totals.
                save.heroDataList[Archer].items = [-1, -1, -1];
            })
        );
        var hero = TroopManager.Instance.heroDatas[Archer];
        var unit = TroopManager.Instance.heroTroop[TroopManager.SlotOf(hero)]!;
        var ui = UIManager.Instance;
        var stat = unit.Require<StatController>();
        // Left over from an earlier calculation: every calculation starts again from nothing.
        stat.itemNormalDmgPercent = stat.itemCriticalProb = 99;

        // The position in the case gives each record its own id from 9000 up, which the hero's
        // slot then refers to.
        foreach (var (index, piece) in worn.Index())
        {
            var record = new ItemData
            {
                itemType = piece.Slot,
                itemClass = piece.Class,
                itemIdx = 9000 + index,
                heroType = ItemData.AnyHeroType,
                itemLevel = 1,
                isHave = true,
                heroIdx = Archer,
                rareness = piece.Rareness,
                optionTypes = [.. piece.Options.Select(option => option.Type), -1],
                optionValues = [.. piece.Options.Select(option => option.Value), -1],
                optionBonusValues = [.. piece.Options.Select(option => option.Bonus), 0],
                optionUnits = [.. piece.Options.Select(option => OptionTable.Unit(option.Type)), 0],
            };
            (piece.Slot == ItemData.Stone ? ui.stoneDatas : ui.itemDatas).Add(record);
            // The slot stores the item's id and not its place in the list, so the record must be
            // in the matching list, stones apart from the rest, before the calculation looks it
            // up.
            hero.items[piece.Slot] = record.itemIdx;
        }
        stat.statControllerUpdate();

        Cases[name].Check(unit.Require<ItemHandler>(), stat, unit.Require<Attack>());
    }
}
