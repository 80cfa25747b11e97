/*
 * Supplies the legendary rows of the skill table. Active or Passive starts a row with its number
 * and two names, and the with block replaces only the columns that the skill uses, so a column
 * left out keeps the value it started with. Each column is read at star - 1. Those written out by
 * hand, such as the values of Mana Leech, need an entry for every star: at star 3 it reads entry
 * 2, which is 2, and a shorter list would fail at the highest stars. What values2 and values3 mean
 * differs from skill to skill.
 */
namespace Quarnhold.Game;

public partial class SkillDataController
{
    /// <summary>
    /// The numbers have gaps (42, 51, 58 to 73, 80 and 81), so a row is known by its skillIdx and
    /// not by its position here: entry 13 is skill 41, but entry 14 is skill 43. Passive does not
    /// mean free of cost: 54, 78 and 84 are passive and still have cool times and costs, while the
    /// active 55 sets neither. The cool times of 43, 49 and 78 have a negative step, which for 78
    /// is what makes it quicker with more stars. Each call builds a new array.
    /// </summary>
    private static SkillData[] LegendarySkills() =>
        [
            Active(28, "Magic Arrow", "매직애로우") with
            {
                values = Steps(90, 20),
                durations = Steps(9, 0.5),
                coolTimes = Flat(20),
                costs = Price(60, 10),
                ranges = Flat(4),
            },
            Passive(29, "Archery Mastery", "궁술마스터") with
            {
                values = Steps(30, 10),
            },
            Active(30, "Concentration", "집중") with
            {
                values = Flat(100),
                durations = Steps(6, 1),
                coolTimes = Flat(20),
                costs = Price(50, 5),
            },
            Passive(31, "Hawk Eye", "호크아이") with
            {
                values = Steps(60, 25),
            },
            Passive(32, "Living Legend", "살아있는 전설") with
            {
                values = Steps(6, 2),
            },
            Passive(33, "Lucky Dice", "럭키다이스") with
            {
                values = Steps(5, 2.5),
            },
            Active(34, "Rain of Arrow", "화살비") with
            {
                values = Steps(250, 50),
                coolTimes = Flat(18),
                costs = Price(60, 10),
                ranges = Flat(10),
            },
            Passive(35, "Song of Hope", "희망의 노래") with
            {
                values = Steps(8, 2),
            },
            Active(36, "Meteor Storm", "메테오폭풍") with
            {
                values = Steps(300, 70),
                values2 = Flat(50),
                values3 = Flat(0.25),
                durations = Steps(7, 0.5),
                coolTimes = Flat(25),
                costs = Price(60, 15),
                ranges = Flat(4),
            },
            Passive(37, "Bless of wind", "바람의 축복") with
            {
                values = Steps(8, 3),
            },
            Active(38, "Freeze All", "전체빙결") with
            {
                values = Steps(120, 30),
                durations = Steps(2.5, 0.4),
                coolTimes = Flat(28),
                costs = Price(80, 10),
            },
            Passive(39, "Ice Shot", "아이스샷") with
            {
                values = Steps(20, 4),
                durations = Flat(2),
                ranges = Steps(4, 0.25),
            },
            Active(40, "Thunder Storm", "썬더스톰") with
            {
                values = Steps(260, 55),
                values2 = Flat(0.2),
                values3 = Steps(12, 1),
                coolTimes = Flat(22),
                costs = Price(65, 12),
                ranges = Flat(8),
            },
            Passive(41, "Mana Leech", "마나흡수") with
            {
                values = [1, 1, 2, 2, 3, 3, 4],
            },
            Active(43, "Rewind", "되돌리기") with
            {
                values = Steps(40, 10),
                coolTimes = Steps(45, -1),
                costs = Price(100, 10),
            },
            Active(44, "Heal", "힐"),
            Active(45, "Holy Light", "신성의 빛") with
            {
                values = Steps(250, 60),
                coolTimes = Flat(20),
                costs = Price(60, 10),
            },
            Passive(46, "Hp Leech", "체력흡수") with
            {
                values = Steps(10, 3),
            },
            Active(47, "Thunder Clap", "썬더클랩") with
            {
                values = Steps(150, 50),
                durations = Steps(2.5, 0.3),
                coolTimes = Flat(16),
                costs = Price(55, 10),
                ranges = Flat(9),
            },
            Passive(48, "General's charisma", "장군의 위엄") with
            {
                values = Steps(10, 3),
            },
            Active(49, "Alchemist", "알케미스트") with
            {
                values = Steps(1, 1),
                values2 = Steps(4, 1),
                values3 = Steps(600, 500),
                coolTimes = Steps(27, -0.5),
                costs = Price(80, 5),
            },
            Passive(50, "Warp", "워프") with
            {
                values = Steps(1, 0.4),
            },
            Active(52, "Whirl Wind", "휠윈드") with
            {
                values = Steps(240, 45),
                values2 = Flat(1),
                durations = Steps(6, 0.5),
                coolTimes = Flat(20),
                costs = Price(60, 10),
                ranges = Flat(7),
            },
            Passive(53, "Gladiator", "글래디에이터") with
            {
                values = Steps(60, 25),
            },
            Passive(54, "Taunt", "도발") with
            {
                values = Steps(150, 50),
                durations = Steps(6, 0.5),
                coolTimes = Flat(18),
                costs = Price(45, 5),
                ranges = Steps(12, 0.5),
            },
            Active(55, "Defender", "수호자") with
            {
                values = Steps(20, 5),
            },
            Active(56, "Sand Tornado", "모래 토네이도") with
            {
                values = Steps(280, 55),
                coolTimes = Flat(16),
                costs = Price(60, 10),
            },
            Passive(57, "Lucky Day", "운수 좋은 날") with
            {
                values = Steps(6, 3),
            },
            Active(74, "Mithril Destruction", "미스릴파괴술") with
            {
                values = [100, 140, 190, 250, 320, 400, 480],
                coolTimes = Flat(2),
                costs = Price(2000, 500),
                ranges = Flat(11),
            },
            Passive(75, "Gem Charge", "다이아 충전") with
            {
                values = Steps(5, 1),
            },
            Active(76, "Force of nature", "포스 오브 네이쳐") with
            {
                values = [2, 3, 3, 4, 4, 5, 6],
                durations = Steps(18, 1),
                coolTimes = Flat(28),
                costs = Price(70, 10),
            },
            Passive(77, "Shield of nature", "쉴드 오브 네이쳐") with
            {
                values = Steps(8, 2),
                values2 = Steps(20, 10),
            },
            Passive(78, "DevineExplosion", "신성한 폭발") with
            {
                // It always heals by the hero's whole damage, so stars make it quicker and wider instead.
                values = Flat(100),
                coolTimes = Steps(8, -0.75),
                costs = Price(25, 1),
                ranges = Steps(10, 0.5),
            },
            Passive(79, "Devine Attack", "신성한 일격") with
            {
                ranges = Steps(4, 0.3),
            },
            Active(82, "Dark Flame", "어둠화염") with
            {
                values = Steps(200, 40),
                durations = Flat(4),
                coolTimes = Flat(20),
                costs = Price(65, 10),
                ranges = Flat(8),
            },
            Passive(83, "Lord of darkness", "어둠의 제왕") with
            {
                values = Steps(20, 5),
                values2 = Steps(8, 2),
            },
            Passive(84, "Mirror Image", "미러 이미지") with
            {
                values = Steps(100, 40),
                durations = Steps(4, 1),
                coolTimes = Flat(32),
                costs = Price(70, 10),
                ranges = Flat(8),
            },
            Passive(85, "LastBreath", "최후의 숨결") with
            {
                values = Steps(700, 200),
                ranges = Steps(8, 0.5),
            },
        ];
}
