/*
 * Provides a further group of skill rows, indexes 18 to 27 and then scattered numbers from 42 up
 * to 86, as the second list joined into skillDatas. Which list a row stands in leaves no mark on
 * it: the factories receive only an index and two names, and after the sort the groups are mixed.
 * Moving a row to another list thus leaves the final table unchanged, while changing its index
 * moves the row within it. The method is static because the property initializer that calls it
 * runs while the controller is being constructed, when C# does not allow calls to instance
 * members.
 */
namespace Quarnhold.Game;

public partial class SkillDataController
{
    /// <summary>
    /// The two names are stored in the order English, Korean; both are strings, so swapping them
    /// would still compile. Costs are whole numbers, and Price takes only integers: Price(50, 8)
    /// gives 50, 58, 66 and so on, 98 at the seventh entry. Scales differ between columns and
    /// skills, as with 60 beside 0.5 in skill 24, so a number means something only to the code that
    /// reads that skill's column. Skill 51 has equal values2 and values3, but each comes from its
    /// own Steps call and can be tuned alone. Skills 71 and 73 have no with part and carry only
    /// their index, names and flag.
    /// </summary>
    private static SkillData[] UniqueSkills() =>
        [
            Active(18, "Explosive Arrow", "폭발화살") with
            {
                values = Steps(40, 10),
                durations = Steps(8, 0.5),
                coolTimes = Flat(20),
                costs = Price(40, 5),
                ranges = Flat(4),
            },
            Active(19, "Bless", "축복") with
            {
                values = Steps(60, 15),
                durations = Steps(1.5, 0.25),
                coolTimes = Flat(28),
                costs = Price(60, 10),
            },
            Passive(20, "Hourglass", "모래시계") with
            {
                values = Steps(4, 1.5),
            },
            Active(21, "Fire Storm", "파이어스톰") with
            {
                values = Steps(90, 20),
                durations = Steps(4, 0.5),
                coolTimes = Flat(20),
                costs = Price(45, 5),
                ranges = Flat(8),
            },
            Active(22, "Blizzard", "블리자드") with
            {
                values = Steps(30, 5),
                values2 = Flat(50),
                durations = Steps(6, 0.5),
                coolTimes = Flat(20),
                costs = Price(40, 5),
                ranges = Flat(12),
            },
            Active(23, "Barrier", "배리어") with
            {
                durations = Steps(4, 0.5),
                coolTimes = Flat(26),
                costs = Price(50, 5),
            },
            Active(24, "Whirl Wind", "휠윈드") with
            {
                values = Steps(60, 12),
                values2 = Flat(0.5),
                durations = Steps(4, 0.5),
                coolTimes = Flat(18),
                costs = Price(40, 5),
                ranges = Flat(6),
            },
            Active(25, "Necromancy", "강령술") with
            {
                values = [2, 2, 3, 3, 4, 5, 6],
                durations = Steps(15, 1),
                coolTimes = Flat(26),
                costs = Price(50, 8),
            },
            Active(26, "Enchant Armor", "방어강화") with
            {
                values = Steps(30, 8),
                durations = Steps(8, 1),
                coolTimes = Flat(20),
                costs = Price(35, 5),
            },
            Passive(27, "Greedy Hunter", "탐욕의 헌터") with
            {
                values = Steps(3, 2),
            },
            Passive(42, "Sword Dance", "소드댄스") with
            {
                values = Steps(60, 10),
            },
            Active(51, "Avatar", "아바타") with
            {
                values = Steps(30, 5),
                values2 = Steps(50, 15),
                values3 = Steps(50, 15),
                durations = Steps(10, 1),
                coolTimes = Flat(26),
                costs = Price(45, 5),
            },
            Passive(68, "Power clap", "파워클랩") with
            {
                values = Steps(240, 45),
                coolTimes = Flat(13),
                costs = Price(40, 5),
                ranges = Flat(8),
            },
            Passive(69, "Improved Glove", "향상된 장갑") with
            {
                values = Steps(5, 1.5),
            },
            Active(70, "Haste", "헤이스트") with
            {
                values = Steps(50, 5),
                values2 = Steps(20, 3),
                durations = Steps(6, 0.5),
                coolTimes = Flat(24),
                costs = Price(40, 5),
            },
            Passive(71, "Dark Knight", "다크나이트"),
            Passive(72, "Expose Weakness", "약점노출") with
            {
                values = Steps(17, 4),
            },
            Active(73, "Mystic Shot", "신비로운 화살"),
            Active(80, "Bird expolsion", "새 폭발") with
            {
                values = Steps(250, 50),
                coolTimes = Flat(14),
                costs = Price(40, 5),
            },
            Passive(81, "Bird Slaughterer", "조류 학살자") with
            {
                values = Steps(150, 20),
            },
            Active(86, "Roar of giant", "거인의 포효") with
            {
                values = Steps(260, 50),
                durations = Steps(2, 0.3),
                coolTimes = Flat(20),
                costs = Price(50, 5),
                ranges = Flat(10),
            },
        ];
}
