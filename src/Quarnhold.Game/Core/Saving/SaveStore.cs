namespace Quarnhold.Game;

/// <summary>
/// Reads and writes the one stored game, of which the settings and the publisher's archive each hold a copy.
/// </summary>
public static class SaveStore
{
    /// <summary>The stored game, or a new one when none can be read.</summary>
    public static GameData Load() => Parse(SdkManager.Instance.LoadData()) ?? new GameData();

    /// <summary>True only when both copies were written.</summary>
    public static bool Save(GameData data) => SdkManager.Instance.SaveData(GameJson.Write(data));

    /// <summary>The game in a text, made sound; null when the text is empty or cannot be read.</summary>
    public static GameData? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        if (GameJson.TryRead<GameData>(text) is not { } data)
        {
            Log.Warn("json 解析异常");
            return null;
        }
        if (SaveRepair.Run(data) is { Count: > 0 } repaired)
            Log.Warn($"Repaired impossible values in the saved game: {string.Join(", ", repaired)}");
        return data;
    }

    /// <summary>Moves each copy that cannot be read out of the way of the next save. True if there was one.</summary>
    public static bool SetDamagedCopiesAside()
    {
        var (settings, publisher) = (KeyValueStore.Local, Platform.Current.Publisher);
        bool found = settings.WasDamaged;
        settings.WasDamaged = false;

        if (publisher.GameArchive() is { } archive && GameJson.TryRead<GameData>(archive) is null)
        {
            publisher.SetArchiveAside();
            found = true;
        }
        if (
            settings.HasKey(SettingKeys.SavedGame)
            && GameJson.TryRead<GameData>(settings.GetString(SettingKeys.SavedGame)) is null
        )
        {
            settings.SetAside(SettingKeys.SavedGame);
            found = true;
        }
        if (found)
            Log.Warn("json 解析异常: a stored file could not be read and was set aside.");
        return found;
    }
}
