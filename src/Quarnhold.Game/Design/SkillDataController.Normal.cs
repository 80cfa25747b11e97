/*
 * Builds the skill rows with indexes 0 to 17 and 58 to 67, which open the chain of lists joined
 * into skillDatas. The jump in the numbering is harmless here, because the sort by skillIdx slots
 * the rows of the other lists in between. A row's position in the sorted list equals its index
 * only while the lists together leave no gap and repeat no number. Nothing checks this: OrderBy
 * keeps two rows of the same index side by side, and each row after them moves one place along. A
 * new skill therefore needs an index that is free in all the lists, not just in this one.
 */
namespace Quarnhold.Game;

public partial class SkillDataController
{
    /// <summary>
    /// Columns are written out where the gain per star is uneven: skill 1 goes 10, 11.5, 13, 15.5,
    /// 18, 25, 35, which no single step can produce. Fractions in such an array need the f suffix,
    /// as C# does not turn a double into a float by itself, while Steps takes doubles and casts
    /// each result. It multiplies the step by the star count instead of adding it up, so rounding
    /// does not build up: Steps(16, -0.5) is 16, 15.5, 15, down to 13 at the seventh entry. A
    /// passive row may still carry durations, as skills 3 and 8 do, so the flag alone does not tell
    /// which columns are filled.
    /// </summary>
    private static SkillData[] NormalSkills() =>
        [
            Passive(0, "Hard Skinned", "단단한 피부") with
            {
                values = [50, 70, 90, 110, 150, 200, 250],
            },
            Active(1, "Brave Commander", "용감한 지휘관") with
            {
                values = [10, 11.5f, 13, 15.5f, 18, 25, 35],
                durations = Steps(10, 1),
                coolTimes = Flat(15),
                costs = Price(30, 5),
            },
            Passive(2, "Last Bomb", "최후의 폭탄") with
            {
                values = [600, 700, 800, 900, 1000, 1500, 2000],
                ranges = [8, 8.5f, 9, 9.5f, 10, 11, 12],
            },
            Passive(3, "Berserker", "광전사") with
            {
                values = Flat(100),
                values2 = Flat(100),
                values3 = [50, 60, 70, 80, 100, 110, 120],
                durations = Steps(8, 1),
            },
            Active(4, "Mana Wave", "마나웨이브") with
            {
                values = Steps(150, 30),
                coolTimes = Flat(12),
                costs = Price(25, 5),
                ranges = Flat(7),
            },
            Passive(5, "Splash Damage", "스플래시") with
            {
                values = Steps(100, 5),
                ranges = Steps(3, 0.25),
            },
            Active(6, "Tailwind", "서풍") with
            {
                values = Steps(20, 5),
                durations = Steps(8, 1),
                coolTimes = Flat(18),
                costs = Price(20, 5),
            },
            Active(7, "Mana Clap", "마나클랩") with
            {
                values = [100, 100, 100, 100, 100, 100, 120],
                durations = [2, 2.2f, 2.4f, 2.6f, 2.8f, 3.5f, 4.2f],
                coolTimes = Flat(15),
                costs = Price(30, 5),
                ranges = Flat(7),
            },
            Passive(8, "Mysterious Power", "신비한 힘") with
            {
                durations = Steps(1.5, 0.25),
            },
            Active(9, "Iron Will", "강철의지") with
            {
                values = Steps(30, 5),
                coolTimes = Steps(16, -0.5),
                costs = Price(20, 5),
            },
            Passive(10, "Smith's hammer", "대장장이 망치") with
            {
                values = Steps(50, 15),
            },
            Passive(11, "Rusty mace", "녹슨 메이스") with
            {
                values = Steps(10, 3),
            },
            Active(12, "Lucky Hunter", "행운의 사냥꾼") with
            {
                values = Steps(1.5, 1.5),
            },
            Passive(13, "Lucky Hat", "행운의 모자") with
            {
                values = Steps(1, 0.5),
            },
            Active(14, "Sword Wind", "검풍") with
            {
                values = Steps(150, 30),
                coolTimes = Flat(12),
                costs = Price(30, 5),
            },
            Passive(15, "Poison Sword", "독검") with
            {
                values = Steps(0.5, 0.1),
            },
            Active(16, "Wound", "상처") with
            {
                values = Steps(15, 4),
                durations = Steps(6, 0.5),
                coolTimes = Flat(20),
                costs = Price(30, 5),
            },
            Passive(17, "Talented Warrior", "타고난 전사") with
            {
                values = Steps(20, 6),
            },
            Active(58, "Bomb Arrow", "폭탄 화살") with
            {
                values = Steps(20, 5),
                durations = Steps(8, 0.5),
                coolTimes = Flat(18),
                costs = Price(20, 5),
                ranges = Flat(4),
            },
            Passive(59, "Sharp Weapon", "날카로운 무기") with
            {
                values = Steps(25, 12),
            },
            Active(60, "Rapid Fire", "속사") with
            {
                values = Steps(50, 10),
                durations = Steps(6, 0.5),
                coolTimes = Flat(18),
                costs = Price(25, 5),
            },
            Active(61, "Buster", "버스터") with
            {
                values = Steps(60, 15),
                durations = Steps(6, 0.5),
                coolTimes = Flat(18),
                costs = Price(25, 5),
            },
            Active(62, "Area Heal", "범위 힐") with
            {
                values = Steps(150, 30),
                coolTimes = Flat(14),
                costs = Price(25, 5),
                ranges = Flat(10),
            },
            Active(63, "Lightning Strike", "라이트닝 스트라이크") with
            {
                values = Steps(300, 60),
                coolTimes = Flat(10),
                costs = Price(25, 5),
            },
            Active(64, "Rise Skeleton", "라이즈 스켈레톤") with
            {
                values = Flat(2),
                durations = Steps(12, 1.5),
                coolTimes = Flat(22),
                costs = Price(35, 5),
            },
            Active(65, "Meteor", "메테오") with
            {
                values = Steps(220, 45),
                coolTimes = Flat(15),
                costs = Price(35, 5),
                ranges = Flat(6),
            },
            Active(66, "Frozen Field", "얼어붙은 땅") with
            {
                durations = Steps(2.5, 0.35),
                coolTimes = Flat(18),
                costs = Price(30, 5),
                ranges = Steps(8, 0.25),
            },
            Passive(67, "Trainer", "훈련자") with
            {
                values = Steps(6, 2),
            },
        ];
}
