namespace Quarnhold.Content;

/// <summary>Which model each enemy wears.</summary>
public static class EnemyModels
{
    private static readonly Model[] Kinds = [.. Enum.GetValues<Grell>().Select(kind => Build(kind, king: false))];
    private static readonly Model[] Kings = [.. Enum.GetValues<King>().Select(Build)];

    public static Model BoltTower => Strongholds.BoltTower;
    public static Model ThornTower => Strongholds.ThornTower;
    public static Model Nest => Strongholds.Nest;

    public static Model Of(Grell kind) => Kinds[(int)kind];

    public static Model Of(King king) => Kings[(int)king];

    /// <summary>
    /// The figure of a raid's boss: a monster of its own, grown past the king it stands for; the eleventh raid's
    /// sellswords wear their company's colours, the golems of the last raids come in the super forms of their souls,
    /// and the last raid's impling is the demon that forbidden magic made of the elite one.
    /// </summary>
    public static Model OfRaidBoss(int raid, King king) =>
        (raid >= FirstSuperRaid, king) switch
        {
            _ when raid == MercenaryRaid => king switch
            {
                King.Mott => Mercenaries.Caster,
                King.Kaal => Mercenaries.Archer,
                _ => Mercenaries.ShieldBearer,
            },
            (true, King.StoneGolem) => SuperGolems[0],
            (true, King.WaterGolem) => SuperGolems[1],
            (true, King.IceGolem) => SuperGolems[2],
            (true, King.Impling) => RaidBosses.EliteImpling,
            (_, King.FerociousDestroyer) => RaidBosses.FerociousDestroyer,
            (_, King.CruelHunter) => RaidBosses.CruelHunter,
            (_, King.StoneGolem) => RaidBosses.StoneGolem,
            (_, King.WaterGolem) => RaidBosses.WaterGolem,
            (_, King.IceGolem) => RaidBosses.IceGolem,
            (_, King.FireDragon) => RaidBosses.FireDragon,
            (_, King.BlueDragon) => RaidBosses.ThunderDragon,
            (_, King.BlackDragon) => RaidBosses.BlackDragon,
            (_, King.Impling) => RaidBosses.ImplingEmperor,
            (_, King.Kaal) => RaidBosses.Ranger,
            (_, King.Das) => RaidBosses.Paladin,
            (_, King.Mott) => RaidBosses.Sage,
            (_, King.SuperiorZx) => RaidBosses.Immortal,
            _ => Of(king),
        };

    /// <summary>The figure of an event's boss, the gold digger or the diamond metalon.</summary>
    public static Model OfEventBoss(int stage) => stage == 0 ? RaidBosses.GoldDigger : RaidBosses.DiamondMetalon;

    /// <summary>The raids from the thirteenth on meet the golems and the impling again, in their super forms.</summary>
    private const int FirstSuperRaid = 12;

    private const int MercenaryRaid = 10;

    private static readonly Model[] SuperGolems =
    [
        .. Enumerable.Range(0, 3).Select(soul => SoulModels.Of(soul, super: true)),
    ];

    private static Model Build(Grell kind, bool king) =>
        kind switch
        {
            Grell.Conster => Rabble.Conster(king),
            Grell.Gant => Vermin.Gant(king),
            Grell.Crank => Rabble.Crank(king),
            Grell.Fat => Rabble.Fat(king),
            Grell.Salum => Vermin.Salum(king),
            Grell.Happo => Beasts.Happo(king),
            Grell.Rassu => Rabble.Rassu(king),
            Grell.RedMetalon => Vermin.RedMetalon(king),
            Grell.GreenMetalon => Vermin.GreenMetalon(king),
            Grell.PurpleMetalon => Vermin.PurpleMetalon(king),
            Grell.BanditSpearman => Turncoats.BanditSpearman,
            Grell.BanditCavalry => Turncoats.BanditCavalry,
            Grell.Makinto => Flyers.Makinto(king),
            Grell.RedDragon => Flyers.RedDragon(king),
            Grell.GreenDragon => Flyers.GreenDragon(king),
            Grell.BlueDragon => Flyers.BlueDragon(king),
            Grell.PurpleDragon => Flyers.PurpleDragon(king),
            Grell.BlackDragon => Flyers.BlackDragon(king),
            Grell.Zic => Rabble.Zic(king),
            Grell.Karaka => Flyers.Karaka(king),
            Grell.Impling => InGrellColours(SoulModels.Of(3, super: king)),
            Grell.FanaticArcher => Turncoats.FanaticArcher,
            Grell.FanaticShieldman => Turncoats.FanaticShieldman,
            Grell.FanaticMage => Turncoats.FanaticMage,
            Grell.Z => Engines.Z(king),
            Grell.EnhancedZ => Engines.EnhancedZ(king),
            Grell.SuperiorZ => Engines.SuperiorZ(king),
            Grell.StoneMonster => Rabble.StoneMonster(king),
            Grell.Zx => Engines.Zx(king),
            Grell.EnhancedZx => Engines.EnhancedZx(king),
            Grell.SuperiorZx => Engines.SuperiorZx(king),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>A creature that also fights for the castle, without the castle's blue.</summary>
    internal static Model InGrellColours(Model model) =>
        model.Altered(bones => bones.Painted(face => face.Paint == Palette.Blue ? Palette.Violet : face.Paint));

    private static Model Build(King king) =>
        king switch
        {
            King.FerociousDestroyer => Beasts.FerociousDestroyer,
            King.CruelHunter => Beasts.CruelHunter,
            King.Cavin => Turncoats.Cavin,
            King.Javel => Turncoats.Javel,
            King.StoneGolem => SoulModels.Of(0),
            King.WaterGolem => SoulModels.Of(1),
            King.IceGolem => SoulModels.Of(2),
            King.FireDragon => Flyers.FireDragon,
            King.Kaal => Turncoats.Kaal,
            King.Das => Turncoats.Das,
            King.Mott => Turncoats.Mott,
            _ => Build(king.Subjects!.Value, king: true),
        };
}
