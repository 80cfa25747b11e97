namespace Quarnhold.Game;

/// <summary>The names under which the game keeps values in the local store.</summary>
public static class SettingKeys
{
    public const string SavedGame = "Data";

    /// <summary>1 once the stored relics have been repaired.</summary>
    public const string CheckModify = "CheckModifyCheck";
    public const string Language = "Language";
    public const string AutoSave = "AutoSave";
    public const string CurrentDeck = "CurrentDeck";
    public const string DungeonDeck = "DungeonDeckIdx";
    public const string TdDeck = "TdDeckIdx";
    public const string HasQuitOnce = "IsFirstOpen";
    public const string RaidEnergy = "RaidEnergy";
    public const string Consent = "isFirst";
    public const string Haptic = "isHaptic";
    public const string Account = "uid";
    public const string PlayTime = "gameTime";
    public const string PlayDay = "lastDay";

    /// <summary>Marks the gift code on a line (from 1) of the list as used.</summary>
    public static string GiftCodeUsed(int line) => $"index_{line}";
}
