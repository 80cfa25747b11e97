/*
 * Two tables carry a passive from a hero's skill row to the stats of units. A re-check first runs
 * each Passive with default numbers, which zeroes its values, then again with real numbers for the
 * rows of the heroes present. After that each Bonus reads its value from the controller and writes
 * it to each unit, or 0 where its Reach leaves the unit out. Values that no Bonus reads stay on
 * the controller.
 */
namespace Quarnhold.Game;

// Which row of the skill table sets which value, and which value goes to which units.
public sealed partial class SkillController
{
    /// <summary>
    /// Named because two entries need it: row 92 shows this row's icon, while the row itself shows
    /// none.
    /// </summary>
    private const int ManaShieldRow = 96;

    /// <summary>
    /// Keyed by row, so a duplicate row throws when the table is built, and a row missing here is
    /// passed over by the lookups. An entry must only assign: the same action also runs with zeros
    /// to switch the passive off. Row 83 picks its number by isDg at the moment of storing, so a
    /// change of mode needs a re-check to take effect.
    /// </summary>
    private static readonly Dictionary<int, Passive> Passives = new Passive[]
    {
        new(12, (all, skill) => all.BonusExpValue = skill.Value),
        new(13, (all, skill) => all.BoxProbabilityValue = skill.Value) { IconRow = null },
        new(20, (all, skill) => all.AllCoolDownValue = skill.Value),
        new(27, (all, skill) => all.BonusGoldValue = skill.Value),
        new(32, (all, skill) => all.AllDamageUpValue = skill.Value),
        new(33, (all, skill) => all.BonusExp1Value = skill.Value),
        new(35, (all, skill) => all.ArcherAsUpValue2 = skill.Value),
        new(37, (all, skill) => all.ArcherDamageUpValue = skill.Value),
        new(48, (all, skill) => all.TankerBonusDamageValue = skill.Value),
        new(57, (all, skill) => all.BonusMithrilValue = skill.Value),
        new(67, (all, skill) => all.TankerBonusHPValue = skill.Value),
        new(69, (all, skill) => all.ArcherAsUpValue = skill.Value),
        new(77, (all, skill) => (all.ShieldOfNatureHp, all.ShieldOfNatureArmor) = (skill.Value, skill.Value2)),
        new(83, (all, skill) => all.LordOfDarknessValue = WaveManager.Instance.isDg ? skill.Value : skill.Value2),
        new(88, (all, skill) => all.ArcherDamageUpValue2 = skill.Value),
        new(90, (all, skill) => all.BlessOfChillValue = skill.Value),
        new(92, (all, skill) => (all.BonusSkillDamage, all.SplashThunderRange) = (skill.Value, skill.Range))
        {
            IconRow = ManaShieldRow,
        },
        new(ManaShieldRow, (all, skill) => all.ManaShieldValueHp = all.ManaShieldValueArmor = skill.Value)
        {
            IconRow = null,
        },
        new(98, (all, skill) => all.VesselValue = skill.Value),
        new(104, (all, skill) => all.RecitationValue = skill.Value),
        new(106, (all, skill) => all.MageMasterValue = skill.Value),
        new(110, (all, skill) => all.DiscernmentValue = skill.Value),
        new(112, (all, skill) => all.InspirationValue = skill.Value),
    }.ToDictionary(passive => passive.Row);

    /// <summary>
    /// Give each stat one entry only. Every entry is written to every unit, so a second one for the
    /// same stat would overwrite the first, with 0 where its reach does not match.
    /// </summary>
    private static readonly Bonus[] Bonuses =
    [
        new(Reach.Everyone, all => all.AllDamageUpValue, (unit, value) => unit.AllDamageUpValue = value),
        new(Reach.Everyone, all => all.BlessOfChillValue, (unit, value) => unit.BlessOfChillValue = value),
        new(Reach.Everyone, all => all.DiscernmentValue, (unit, value) => unit.DiscernmentValue = value),
        new(Reach.Everyone, all => all.ManaShieldValueHp, (unit, value) => unit.ManaShieldValueHp = value),
        new(Reach.Everyone, all => all.ManaShieldValueArmor, (unit, value) => unit.ManaShieldValueArmor = value),
        new(Reach.Heroes, all => all.LordOfDarknessValue, (unit, value) => unit.LordOfDarknessValue = value),
        new(Reach.HeroesAndFront, all => all.ShieldOfNatureHp, (unit, value) => unit.ShieldOfNatureHp = value),
        new(Reach.HeroesAndFront, all => all.ShieldOfNatureArmor, (unit, value) => unit.ShieldOfNatureArmor = value),
        new(Reach.Front, all => all.TankerBonusDamageValue, (unit, value) => unit.TankerBonusDamageValue = value),
        new(Reach.Front, all => all.TankerBonusHPValue, (unit, value) => unit.bonusHpPercent1 = value),
        new(Reach.Front, all => all.VesselValue, (unit, value) => unit.Vessel = value),
        new(Reach.Front, all => all.RecitationValue, (unit, value) => unit.Recitation = value),
        new(Reach.Front, all => all.InspirationValue, (unit, value) => unit.InspirationValue = value),
        new(Reach.Walls, all => all.ArcherAsUpValue2, (unit, value) => unit.ArcherAsUpValue2 = value),
        new(Reach.Walls, all => all.ArcherDamageUpValue, (unit, value) => unit.ArcherDamageUpValue = value),
        new(Reach.Walls, all => all.ArcherDamageUpValue2, (unit, value) => unit.ArcherDamageUpValue2 = value),
        new(Reach.CastleTroops, all => all.ArcherAsUpValue, (unit, value) => unit.ArcherAsUpPercent = value),
    ];

    /// <summary>
    /// A unit is handed out to under a single bit, and a bonus holds a mask of them; any shared bit
    /// lets the value through. Walls is 1 | 4 = 5, so a castle hero (1) gets it and a front troop
    /// (8) gets 0.
    /// </summary>
    [Flags]
    private enum Reach
    {
        /// <summary>
        /// Shares no bit with any mask, so the town guards have each bonus written as 0.
        /// </summary>
        Nobody = 0,
        CastleHeroes = 1,
        FrontHeroes = 2,
        CastleTroops = 4,
        FrontTroops = 8,
        Heroes = CastleHeroes | FrontHeroes,
        Walls = CastleHeroes | CastleTroops,
        Front = FrontHeroes | FrontTroops,
        HeroesAndFront = Heroes | FrontTroops,
        Everyone = HeroesAndFront | CastleTroops,
    }

    /// <param name="Store">Assigns, so of two heroes with one passive the later wins. Zeros switch it off.</param>
    private sealed record Passive(int Row, Action<SkillController, SkillNumbers> Store)
    {
        /// <summary>The skill whose picture is its status icon, if it shows one.</summary>
        public int? IconRow { get; init; } = Row;
    }

    /// <summary>
    /// Value is read at each hand-out, not when the table is built, so one static table serves
    /// whatever the controller holds at that time.
    /// </summary>
    private sealed record Bonus(Reach Reach, Func<SkillController, float> Value, Action<StatController, float> Write);
}
