namespace Quarnhold.Content;

// csharpier-ignore
/// <summary>The enemy kinds, in the order in which they appear and the text tables name them.</summary>
public enum Grell
{
    Conster,
    Gant,
    Crank,
    Fat,
    Salum,
    Happo,
    Rassu,
    RedMetalon,
    GreenMetalon,
    PurpleMetalon,
    BanditSpearman,
    BanditCavalry,
    Makinto,
    RedDragon,
    GreenDragon,
    BlueDragon,
    PurpleDragon,
    BlackDragon,
    Zic,
    Karaka,
    Impling,
    FanaticArcher,
    FanaticShieldman,
    FanaticMage,
    Z,
    EnhancedZ,
    SuperiorZ,
    StoneMonster,
    Zx,
    EnhancedZx,
    SuperiorZx,
}

// csharpier-ignore
/// <summary>The bosses, in the order in which they appear and the text tables name them.</summary>
public enum King
{
    Conster,
    Gant,
    Crank,
    Fat,
    Salum,
    Happo,
    FerociousDestroyer,
    Rassu,
    RedMetalon,
    GreenMetalon,
    CruelHunter,
    PurpleMetalon,
    Cavin,
    Javel,
    StoneGolem,
    Makinto,
    RedDragon,
    WaterGolem,
    GreenDragon,
    BlueDragon,
    IceGolem,
    PurpleDragon,
    BlackDragon,
    FireDragon,
    Zic,
    Karaka,
    Impling,
    Kaal,
    Das,
    Mott,
    Z,
    EnhancedZ,
    SuperiorZ,
    StoneMonster,
    Zx,
    EnhancedZx,
    SuperiorZx,
}

/// <summary>Who rules whom among the Grell.</summary>
public static class Court
{
    extension(King king)
    {
        /// <summary>The kind whose name he bears; null for a boss who rules none.</summary>
        public Grell? Subjects => Enum.TryParse($"{king}", out Grell kind) ? kind : null;
    }
}
