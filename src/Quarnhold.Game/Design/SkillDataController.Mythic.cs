/*
 * Supplies the skill rows with indexes 87 to 114, one per skill, as the last of the four lists
 * that the skillDatas initializer joins. That initializer then sorts the joined rows by skillIdx,
 * so the order here is only for reading, and the index given to Active or Passive decides where a
 * row lands. Each row starts from one of those two factories, which set the index, the two names
 * and the passive flag, and a with expression then fills in the numbers per star. No state is kept
 * here: the method only builds data, and the finished list lives in skillDatas.
 */
namespace Quarnhold.Game;

public partial class SkillDataController
{
    /// <summary>
    /// Entry 0 of an array belongs to the first star, since Steps counts from zero: Steps(1200,
    /// 120) gives 1200, 1320, 1440 and so on, 1920 at the seventh entry. A negative step counts
    /// down, so Steps(50, -1) begins 50, 49, 48. Steps, Flat and Price make HeroData.MaxStar
    /// entries, but the bracketed arrays hold seven whatever that constant says, so a change to it
    /// means editing them by hand. Columns a row does not name, such as all of them for skill 102,
    /// keep the defaults of SkillData. In this list the active rows set both coolTimes and costs,
    /// and the passive rows set neither.
    /// </summary>
    private static SkillData[] MythicSkills() =>
        [
            Active(87, "Hell Fire", "지옥화염") with
            {
                values = Steps(1200, 120),
                values2 = Steps(4, 0.5),
                durations = Steps(2, 0.2),
                coolTimes = Flat(25),
                costs = Price(130, 10),
                ranges = Flat(12),
            },
            Passive(88, "Spirit of flame", "화염의 영혼") with
            {
                values = Steps(20, 4),
            },
            Active(89, "Ice storm", "얼음폭풍") with
            {
                values = Steps(320, 35),
                values2 = Steps(55, 2.5),
                durations = Steps(7, 0.5),
                coolTimes = Flat(25),
                costs = Price(130, 10),
                ranges = Flat(14),
            },
            Passive(90, "Bless of chill", "냉기의 축복") with
            {
                values = Steps(30, 6),
            },
            Active(91, "Thunder strike", "썬더 스트라이크") with
            {
                values = Steps(2400, 200),
                coolTimes = Flat(18),
                costs = Price(120, 10),
            },
            Passive(92, "Spirit of thunder", "번개의 영혼") with
            {
                values = Steps(15, 3),
                ranges = Steps(4, 0.25),
            },
            Active(93, "Abysm", "혼돈") with
            {
                values = Steps(15, 2),
                values2 = Steps(1500, 150),
                coolTimes = Flat(32),
                costs = Price(160, 10),
            },
            Passive(94, "Summon Ancient Golem", "고대골렘 소환") with
            {
                values = Flat(1),
            },
            Active(95, "Thorn's armor", "가시 갑옷") with
            {
                values = Steps(150, 25),
                values2 = Steps(80, 15),
                durations = Steps(10, 0.5),
                coolTimes = Flat(24),
                costs = Price(110, 10),
            },
            Passive(96, "Mana shield", "마나쉴드") with
            {
                values = Steps(15, 3),
                values2 = Steps(15, 3),
            },
            Active(97, "Devil Sword", "악마검") with
            {
                values = Steps(500, 50),
                durations = Flat(12),
                coolTimes = Flat(26),
                costs = [140, 150, 160, 170, 180, 190, 100],
                ranges = Flat(5),
            },
            Passive(98, "Vessel", "용기") with
            {
                values = Steps(20, 4),
            },
            Active(99, "Destruction", "괴멸") with
            {
                values = Steps(200, 30),
                durations = Steps(10, 0.5),
                coolTimes = Flat(26),
                costs = Price(130, 10),
                ranges = Flat(4),
            },
            Passive(100, "Multi Shot", "멀티샷") with
            {
                values = Flat(6),
            },
            Active(101, "Resurrection", "환생") with
            {
                values = Flat(100),
                durations = Steps(2, 0.3),
                coolTimes = Steps(50, -1),
                costs = Price(180, 10),
            },
            Passive(102, "Primordial Force", "태초의 힘"),
            Active(103, "Startail", "별무리") with
            {
                values = Steps(180, 20),
                durations = Steps(8, 0.5),
                coolTimes = Flat(24),
                costs = Price(130, 10),
                ranges = Flat(8),
            },
            Passive(104, "Recitation", "낭송") with
            {
                values = Steps(15, 3),
            },
            Active(105, "Armageddon", "아마겟돈") with
            {
                values = Steps(2000, 100),
                values2 = Flat(8),
                values3 = Steps(250, 10),
                coolTimes = [28, 27.5f, 26, 26.5f, 26, 25.5f, 25],
                costs = Price(150, 10),
                ranges = Steps(18, 0.5),
            },
            Passive(106, "Mage Master", "메이지 마스터") with
            {
                values = Steps(20, 4),
            },
            Passive(107, "Deathly Look", "죽음의 시선") with
            {
                values = Steps(0.6, 0.1),
                values2 = Flat(0.5),
                values3 = Steps(80, 10),
                ranges = Steps(8, 0.25),
            },
            Active(108, "Knights of death", "죽음의 기사단") with
            {
                durations = Steps(15, 1),
                coolTimes = Flat(32),
                costs = Price(150, 10),
            },
            Active(109, "Pheonix Shot", "불사조 화살") with
            {
                values = Steps(300, 40),
                values2 = Steps(20, 3),
                durations = Steps(10, 0.5),
                coolTimes = Flat(24),
                costs = Price(130, 10),
            },
            Passive(110, "Discernment", "통찰력") with
            {
                values = Steps(15, 3),
            },
            Active(111, "Battle Cry", "전장의 함성") with
            {
                values = Steps(300, 50),
                durations = Steps(1.5, 0.2),
                coolTimes = Flat(36),
                costs = Price(150, 10),
            },
            Passive(112, "Inspiration", "고취") with
            {
                values = Steps(4, 1.5),
            },
            Passive(113, "Railgun", "레일건") with
            {
                values = Steps(400, 40),
                values2 = [8, 8, 7, 7, 6, 6, 5],
            },
            Active(114, "Supporting Fire", "지원사격") with
            {
                values = Steps(3000, 200),
                coolTimes = Flat(14),
                costs = Price(130, 10),
            },
        ];
}
