/*
 * Repairs the heroes, towers, buildings, items and stones of a saved game, and then the references
 * between them. The order matters: Rows first completes each roster and its arrays, so that the
 * later steps can index them without checks. Items then settles the ids and wearers, WornItems
 * clears references to items that do not exist, and Deck settles who stands where. Changes are
 * noted in the shared set of repaired names.
 */
namespace Quarnhold.Game;

internal sealed partial class SaveRepair
{
    /// <summary>
    /// The same value that NewGame.Vacant fills in. It marks an empty item slot, a hero or tower
    /// outside a deck, and an item without a wearer.
    /// </summary>
    private const int Nobody = -1;
    /// <summary>
    /// Skill ids run from 0 to 114.
    /// </summary>
    private const int SkillCount = 115;
    private const int DungeonSlots = 5;
    private const int TownDefenceSlots = 6;

    private void Rosters(GameData data)
    {
        // A roster of an older version is no damage: it is brought to the current form as the start would, and not
        // merely filled up, since that form drops what lies between its decks.
        if (data.checkedPlaceIdx != TroopManager.CurrentRosterMark)
            foreach (var hero in data.heroDataList.Where(hero => hero is not null))
                TroopManager.BringUpToDate(hero);
        // Must come before the items, because the hero count that limits their wearers is final
        // only after this call.
        Rows(data.heroDataList, NewGame.Heroes(), Hero);
        Rows(data.towerDatas, NewGame.Towers(), Tower);
        Rows(data.buildingDataList, NewGame.Buildings(), Building);
        Items(data.itemDataList, ref data.nextItemIdx, data.heroDataList.Count);
        Items(data.stoneDataList, ref data.nextStoneIdx, data.heroDataList.Count);
        WornItems(data);
        // Each deck is checked by itself, since a hero has one place per deck and may hold the
        // same slot number in several.
        for (int deck = 0; deck < HeroData.Decks; deck++)
            Deck(deck, data.heroDataList.Select(hero => (hero.placedIdx, SlotsOf(hero, deck))));
        for (int deck = 0; deck < TowerData.Decks; deck++)
            Deck(deck, data.towerDatas.Select(tower => (tower.placedIdx, (0, Slots.Towers - 1))));
    }

    /// <summary>Gives a roster exactly the rows of a new game, keeping and repairing those that it has.</summary>
    private void Rows<T>(List<T> rows, List<T> fresh, Action<T, T> repair)
        where T : class
    {
        // Rows past the fresh count are cut, and missing or null ones are taken from the new game
        // at the same position. With 11 fresh towers, a save of 12 keeps its first 11. The list is
        // refilled rather than replaced, because the caller's record holds this very instance.
        if (rows.Count != fresh.Count || rows.Contains(null!))
        {
            repaired.Add($"the list of {typeof(T).Name}");
            T[] complete = [.. fresh.Select((row, i) => rows.ElementAtOrDefault(i) ?? row)];
            rows.Clear();
            rows.AddRange(complete);
        }
        foreach (var (row, original) in rows.Zip(fresh))
            repair(row, original);
    }

    /// <summary>
    /// Identity, that is index and type, comes from the new game, while progress is kept within its
    /// limits.
    /// </summary>
    private void Hero(HeroData hero, HeroData fresh)
    {
        Set(ref hero.heroIdx, fresh.heroIdx);
        Set(ref hero.heroName, hero.heroName ?? fresh.heroName);
        Set(ref hero.heroType, fresh.heroType);
        Clamp(ref hero.level, 1, Countless);
        Clamp(ref hero.star, 1, HeroData.MaxStar);
        Clamp(ref hero.rareness, HeroData.Normal, HeroData.Mythic);
        Clamp(ref hero.amountCard, 0, int.MaxValue);
        Pad(ref hero.items, HeroData.ItemSlots, Nobody);
        Pad(ref hero.placedIdx, HeroData.Decks, Nobody);
        // A missing array makes the length comparison true, so Any is not reached on null. One bad
        // id replaces the whole set.
        if (hero.skills?.Length != fresh.skills.Length || hero.skills.Any(skill => skill is < 0 or >= SkillCount))
            Set(ref hero.skills!, fresh.skills);
    }

    private void Tower(TowerData tower, TowerData fresh)
    {
        Set(ref tower.towerIdx, fresh.towerIdx);
        Set(ref tower.towerName, tower.towerName ?? fresh.towerName);
        Set(ref tower.towerDescription, tower.towerDescription ?? fresh.towerDescription);
        Clamp(ref tower.mithrilPrice, 0, int.MaxValue);
        Clamp(ref tower.gemPrice, 0, int.MaxValue);
        Clamp(ref tower.level, 1, Countless);
        Clamp(ref tower.mode, 0, 1);
        Pad(ref tower.placedIdx, TowerData.Decks, Nobody);
    }

    private void Building(BuildingData building, BuildingData fresh)
    {
        Set(ref building.buildingIdx, fresh.buildingIdx);
        // The index comes from the fresh row, not the saved one, so it is within the table.
        Clamp(ref building.level, 1, NewGame.FinishedBuildings()[fresh.buildingIdx].level);
        Clamp(ref building.cost, 0, int.MaxValue);
    }

    private void Items(List<ItemData> items, ref int nextId, int heroCount)
    {
        Drop(items, item => item is null);
        foreach (var item in items)
        {
            Clamp(ref item.itemType, ItemData.Weapon, ItemData.Stone);
            // One below the maximum, so that adding 1 for the next id cannot overflow.
            Clamp(ref item.itemIdx, 0, int.MaxValue - 1);
            Clamp(ref item.itemLevel, 1, Countless);
            Clamp(ref item.imageIdx, 0, int.MaxValue);
            Clamp(ref item.rareness, 0, int.MaxValue);
            // Not clamped, since the nearest valid index would give the item to another hero. With
            // 10 heroes, a wearer of 12 becomes -1.
            Set(ref item.heroIdx, item.heroIdx >= 0 && item.heroIdx < heroCount ? item.heroIdx : Nobody);
            Pad(ref item.optionTypes, ItemData.Options, -1);
            Pad(ref item.optionUnits, ItemData.Options, -1);
            Pad(ref item.optionValues, ItemData.Options, 0);
            Pad(ref item.optionBonusValues, ItemData.Options, 0);
            // Negative values are allowed here, because an empty option may hold -1.
            foreach (var values in new[] { item.optionValues, item.optionBonusValues })
            foreach (ref float optionValue in values.AsSpan())
                Set(ref optionValue, Finite(optionValue, float.MinValue));
            // Raises the counter past each id in turn: ids 0 and 1 with a counter of 0 leave it at
            // 2. A higher counter stays.
            Clamp(ref nextId, item.itemIdx + 1, int.MaxValue);
        }
    }

    private void WornItems(GameData data)
    {
        foreach (var hero in data.heroDataList)
            for (int slot = 0; slot < HeroData.ItemSlots; slot++)
            {
                // The slot number is the item type, and stones are kept in a list of their own
                // with ids of their own.
                var owned = slot == ItemData.Stone ? data.stoneDataList : data.itemDataList;
                int id = hero.items[slot];
                if (id != Nobody && !owned.Exists(item => item.itemIdx == id))
                    Set(ref hero.items[slot], Nobody);
            }
    }

    /// <summary>
    /// Takes out of a deck whoever stands in a slot that is not there, not for them or already taken.
    /// </summary>
    private void Deck(int deck, IEnumerable<(int[] Places, (int First, int Last) Slots)> roster)
    {
        // The first in roster order keeps a contested slot. A place out of range fails before Add,
        // so it does not block the slot for others.
        var taken = new HashSet<int>();
        foreach (var (placedIdx, slots) in roster)
            if (placedIdx[deck] < slots.First || placedIdx[deck] > slots.Last || !taken.Add(placedIdx[deck]))
                Set(ref placedIdx[deck], Nobody);
    }

    /// <summary>
    /// The arms are tested from the highest decks down, so the order must stay. In the remaining
    /// decks, melee heroes get the slots from Slots.WallHeroes on and the others those below it.
    /// </summary>
    private static (int First, int Last) SlotsOf(HeroData hero, int deck) =>
        deck switch
        {
            >= GameManager.FirstTdDeck => (0, TownDefenceSlots - 1),
            >= GameManager.FirstDungeonDeck => (0, DungeonSlots - 1),
            _ => hero.heroType == HeroData.Melee ? (Slots.WallHeroes, Slots.Heroes - 1) : (0, Slots.WallHeroes - 1),
        };
}
