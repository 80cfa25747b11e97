/*
 * Builds the rows of a new game's towers, buildings and first items. In these rosters a row's
 * index equals its position in the list, and SaveRepair relies on that when it pairs saved rows
 * with fresh ones. The Town table feeds both building lists, and FinishedBuildings also gives the
 * repair its highest level for each building. A change to the order or length of a roster
 * therefore affects saved games as well as new ones.
 */
namespace Quarnhold.Game;

/// <summary>The rosters a new game starts with. Every call builds fresh rows, so no two games share an array.</summary>
public static partial class NewGame
{
    /// <summary>
    /// Tower compares each index with this one, so it decides which tower is owned from the start.
    /// </summary>
    private const int FirstTower = 0;

    /// <summary>
    /// The number passed to each row must equal its place in the list, because SaveRepair matches
    /// saved towers by position and overwrites their towerIdx. New towers belong at the end: a save
    /// with fewer rows then keeps its own and gains the missing ones. Each row names one price, and
    /// the other stays 0.
    /// </summary>
    public static List<TowerData> Towers() =>
        [
            Tower(
                0,
                ["Arrow Tower", "화살 타워"],
                ["Fires the huge arrow.", "큰 화살을 발사하여 적에게 큰 데미지를 입힙니다."],
                mithrilPrice: 500_000
            ),
            Tower(
                1,
                ["Fire Tower", "파이어 타워"],
                ["Fires a flame ball to inflict damage around it.", "화염공을 발사하여 주변에 데미지를 입힙니다."],
                mithrilPrice: 600_000
            ),
            Tower(
                2,
                ["Ice Tower", "아이스 타워"],
                ["Fires a ice ball to freeze target for 2 seconds.", "냉기를 발사하여 적을 2초간 얼립니다."],
                mithrilPrice: 800_000
            ),
            Tower(
                3,
                ["Gold Tower", "골드 타워"],
                ["You can earn more mithril.", "미스릴을 추가로 획득합니다."],
                mithrilPrice: 1_000_000
            ),
            Tower(
                4,
                ["Exp Tower", "경험치 타워"],
                ["You can earn more exp.", "경험치를 추가로 획득합니다."],
                mithrilPrice: 1_000_000
            ),
            Tower(
                5,
                ["Air Defense Tower", "공중 방어 타워"],
                ["Only attack air enemies but strong.", "공중 유닛에게 강한 공격을 합니다."],
                mithrilPrice: 1_250_000
            ),
            Tower(
                6,
                ["Tanker Tower", "탱커 타워"],
                ["Increase tanker's armor defense.", "근접 유닛의 방어력을 증가시킵니다."],
                gemPrice: 100
            ),
            Tower(
                7,
                ["Archer Tower", "궁수 타워"],
                ["Increase archer unit's attack speed.", "화살 유닛들의 공격속도를 증가시킵니다."],
                gemPrice: 150
            ),
            Tower(
                8,
                ["Mage Tower", "메이지 타워"],
                ["Increase mage unit's attack damage.", "마법 유닛들의 공격력을 증가시킵니다."],
                gemPrice: 200
            ),
            Tower(
                9,
                ["Teleport Tower", "텔레포트 타워"],
                ["Delete the enemy in probability at attacking", "공격 시 일정 확률로 적을 삭제합니다."],
                gemPrice: 250
            ),
            Tower(10, ["Mana Tower", "마나 타워"], ["Null", "Null"], gemPrice: 1000),
        ];

    /// <summary>
    /// Buildings that are not owned start at level 1 too, which is the lowest level SaveRepair
    /// accepts.
    /// </summary>
    public static List<BuildingData> Buildings() =>
        [
            .. Town.Select(
                (plot, i) =>
                    new BuildingData
                    {
                        buildingIdx = i,
                        isHave = i == BuildingData.Market,
                        level = 1,
                        cost = plot.Cost,
                    }
            ),
        ];

    /// <summary>The town with every building at its top level.</summary>
    public static List<BuildingData> FinishedBuildings() =>
        [
            .. Town.Select(
                (plot, i) =>
                    new BuildingData
                    {
                        buildingIdx = i,
                        isHave = true,
                        level = plot.TopLevel,
                        cost = plot.Cost,
                    }
            ),
        ];

    /// <summary>A bow and an armour for the first hero.</summary>
    public static List<ItemData> Items() =>
        [
            ArcherItem(0, itemClass: 200, optionTypes: [0, 0, -1], optionValues: [15, 7, -1]),
            ArcherItem(1, itemClass: 600, optionTypes: [4, 0, -1], optionValues: [3, 7, -1]),
        ];

    /// <summary>So many slots with nothing in them.</summary>
    public static int[] Vacant(int slots) => [.. Enumerable.Repeat(-1, slots)];

    /// <summary>
    /// The position in this table is the buildingIdx. TopLevel also limits saved games: a stored
    /// level of 5 for building 4, whose entry is (50_000, 2), is brought down to 2. Inserting an
    /// entry in the middle would apply the limits that follow it to the wrong buildings.
    /// </summary>
    private static readonly (int Cost, int TopLevel)[] Town =
    [
        (50_000, 3),
        (10_000, 3),
        (50_000, 3),
        (100_000, 3),
        (50_000, 2),
        (60_000, 2),
        (10_000, 1),
        (130_000, 3),
        (0, 1),
        (1_000_000, 2),
    ];

    /// <summary>
    /// The tower stands in no deck, as placedIdx gets one -1 for each of them. The array is made
    /// anew for each tower, so placing one does not move another.
    /// </summary>
    private static TowerData Tower(
        int index,
        string[] name,
        string[] description,
        int mithrilPrice = 0,
        int gemPrice = 0
    ) =>
        new()
        {
            towerIdx = index,
            towerName = name,
            towerDescription = description,
            isHave = index == FirstTower,
            mithrilPrice = mithrilPrice,
            gemPrice = gemPrice,
            level = 1,
            placedIdx = Vacant(TowerData.Decks),
        };

    /// <summary>
    /// The type doubles as the id, so the two items get the ids 0 and 1, which stay unique while
    /// there is one item of each type. The units are fixed as two flat options and an empty third,
    /// so an item with other options needs its own units. Nobody wears the item yet, as heroIdx is
    /// -1.
    /// </summary>
    private static ItemData ArcherItem(int type, int itemClass, int[] optionTypes, float[] optionValues) =>
        new()
        {
            itemType = type,
            itemClass = itemClass,
            itemIdx = type,
            isNew = true,
            heroType = HeroData.Archer,
            itemLevel = 1,
            isHave = true,
            heroIdx = -1,
            optionTypes = optionTypes,
            optionValues = optionValues,
            optionBonusValues = [0, 0, 0],
            optionUnits = [0, 0, -1],
        };
}
