using System.Globalization;

namespace Quarnhold.Game;

/// <summary>
/// What the dungeon panel's drop cards promise for a floor: two relics with their options' ranges, the mythic stone of
/// the trial, or the goblins' currency. The cards only show; what really drops is <see cref="DungeonDrop"/>'s roll.
/// </summary>
public abstract record DropCard
{
    private const int FloorsPerBand = 5;
    private const int Bands = 4;

    // csharpier-ignore
    /// <summary>By dungeon and band of five floors: the two relics, their hero class and their options' ranges.</summary>
    private static readonly RelicCard[][] Relics =
    [
        [
            new(1000, 0, ["30~34%", "11~14%", "50~60%"]), new(1009, 1, ["52~56%", "350~580", "11~14%"]),
            new(1006, 1, ["30~34%", "11~14%", "50~60%"]), new(1010, 2, ["30~34%", "11~14%", "100~120%"]),
            new(1004, 0, ["22~25%", "38~44", "1800~1901"]), new(1008, 1, ["52~57", "350~581", "20~25%"]),
            new(1007, 1, ["30~35%", "19~24", "11~15"]), new(1013, 2, ["68~75", "19~24", "27~33%"]),
        ],
        [
            new(1002, 0, ["30~34%", "7~8%", "19~23%"]), new(1005, 0, ["12~14%", "12~14%", "15~20%"]),
            new(1012, 2, ["30~34%", "27~33%", "50~60%"]), new(1014, 2, ["30~34%", "11~14%", "16~19%"]),
            new(1001, 0, ["35~39%", "60~65%", "15~19%"]), new(1003, 0, ["15~19%", "2500~3000", "60~64%"]),
            new(1011, 2, ["30~34%", "11~14%", "16~19%"]), new(1015, 1, ["40~44%", "1000~1500", "60~70%"]),
        ],
    ];

    private static readonly string[] StoneChances = ["5%", "10%", "15%"];

    /// <summary>The cards of a floor, each with its chance text; none for a floor that has no cards.</summary>
    public static IReadOnlyList<DropCard> For(int dgStage, int floor)
    {
        string chance = Percent(RewardManager.Instance.RelicDropChance(floor));
        return (dgStage, floor) switch
        {
            (DgManager.Trial, >= 0 and < 3) => [new StoneCard(StoneChances[floor])],
            (DgManager.Crypt, DgManager.FirstBonusFloor) => [new GoblinCard(Currency.Mithril)],
            (DgManager.Crypt, DgManager.FirstBonusFloor + 1) => [new GoblinCard(Currency.Gems)],
            (DgManager.Crypt or DgManager.Desert, >= 0 and < FloorsPerBand * Bands) =>
            [
                Relics[dgStage][floor / FloorsPerBand * 2] with
                {
                    Chance = chance,
                },
                Relics[dgStage][floor / FloorsPerBand * 2 + 1] with
                {
                    Chance = chance,
                },
            ],
            _ => [],
        };
    }

    /// <summary>The chance of a guardian stone that the town's defence panel shows for a stage.</summary>
    public static string GuardianStoneChance(int tdStage) =>
        Percent(RewardManager.Instance.GuardianStoneDropChance(tdStage));

    public static string Percent(float chance) => string.Format(CultureInfo.InvariantCulture, "{0:F2}%", chance);

    /// <summary>The chance as the card writes it.</summary>
    public string Chance { get; init; } = "";

    public sealed record RelicCard(int ItemClass, int HeroClass, IReadOnlyList<string> Ranges) : DropCard;

    public sealed record StoneCard : DropCard
    {
        public StoneCard(string chance) => Chance = chance;
    }

    public enum Currency
    {
        Mithril,
        Gems,
    }

    /// <summary>A goblin floor pays by the goblins slain: 5000 mithril, or half a gem, each.</summary>
    public sealed record GoblinCard : DropCard
    {
        public GoblinCard(Currency paid)
        {
            Paid = paid;
            Chance =
                paid is Currency.Mithril
                    ? $"{Lang.Get.Gobline} X 5000 {Lang.Get.Mithril}"
                    : $"{Lang.Get.Gobline} X 0.5 {Lang.Get.Gem}";
        }

        public Currency Paid { get; }
    }
}
