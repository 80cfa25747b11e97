using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Quarnhold.Game;

/// <summary>
/// Reads and writes the one stored game, of which the settings and the publisher's archive each hold a copy.
/// </summary>
public static class SaveStore
{
    private static readonly HashSet<string> Members = [.. typeof(GameData).GetFields().Select(field => field.Name)];

    private static KnownStamp? lastStamp;

    /// <summary>The stored game, or a new one when none can be read.</summary>
    public static GameData Load() => Parse(SdkManager.Instance.LoadData()) ?? new GameData();

    /// <summary>True only when both copies were written. The text is what was stored.</summary>
    public static bool Save(GameData data, out string text)
    {
        text = GameJson.Write(data);
        // The next save asks the stored game's stamp, which is known without reading it back.
        lastStamp = new(text, (data.LastExitTime, data.day2));
        return SdkManager.Instance.SaveData(text);
    }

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

    /// <summary>
    /// Of the two copies, the one that was saved last: by the time of its save, then by its day, and the archive when
    /// they agree. A save writes both copies at once, and each is replaced whole or not at all, so a kill leaves the newer
    /// in either.
    /// </summary>
    public static string Newer(string? archive, string? local)
    {
        var (archived, kept) = (StampOf(archive), StampOf(local));
        if (kept is null)
            return archived is null ? local ?? "" : archive!;
        if (archived is null)
            return local!;
        return kept.Value.CompareTo(archived.Value) > 0 ? local! : archive!;
    }

    /// <summary>
    /// Moves each copy that is no sound saved game out of the way of the next save. That is a copy that cannot be read,
    /// one that holds nothing of a saved game, and one that only makes a first day while the other copy holds a later
    /// one. True if there was one.
    /// </summary>
    public static bool SetDamagedCopiesAside()
    {
        var (settings, publisher) = (KeyValueStore.Local, Platform.Current.Publisher);
        bool found = settings.WasDamaged;
        settings.WasDamaged = false;

        string? archive = publisher.GameArchive();
        string? local = settings.HasKey(SettingKeys.SavedGame) ? settings.GetString(SettingKeys.SavedGame) : null;
        var (archived, kept) = (Sound(archive), Sound(local));
        bool archiveIsDamaged = archive is not null && (archived is null || IsStandIn(archived, kept));
        bool localIsDamaged = local is not null && (kept is null || IsStandIn(kept, archived));
        if (archiveIsDamaged)
            publisher.SetArchiveAside();
        if (localIsDamaged)
            settings.SetAside(SettingKeys.SavedGame);
        found |= archiveIsDamaged || localIsDamaged;
        if (found)
            Log.Warn("json 解析异常: a stored copy was no sound saved game and was set aside.");
        return found;
    }

    /// <summary>A game that came back to its first day, though the other copy has gone further, is no real save.</summary>
    private static bool IsStandIn(GameData copy, GameData? other) => copy.day2 == 1 && other?.day2 > 1;

    /// <summary>The saved game in the text, repaired; null unless it is a JSON object that holds one.</summary>
    private static GameData? Sound(string? text)
    {
        if (Quietly(text) is not { } data || !HoldsASavedGame(text!))
            return null;
        SaveRepair.Run(data);
        return data;
    }

    private static GameData? Quietly(string? text) =>
        string.IsNullOrEmpty(text) ? null : GameJson.TryRead<GameData>(text);

    /// <summary>
    /// The day of a stored copy, read without the rest of it, since every save asks it of the stored game; null unless
    /// the text is a JSON object.
    /// </summary>
    public static long? DayOf(string? text) =>
        StampOf(text) is var (_, day) ? Math.Clamp(day, 1, SaveRepair.Countless) : null;

    /// <summary>
    /// When the copy was saved and on which day, read without the rest of it, as a save reads it every time; null
    /// unless the text is a JSON object.
    /// </summary>
    private static (long Time, long Day)? StampOf(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        // Both copies are mostly the very text that was saved last, and asked of again at the next save.
        if (lastStamp is { } last && ReferenceEquals(last.Text, text))
            return last.Stamp;
        var stamp = ReadStamp(text);
        lastStamp = new(text, stamp);
        return stamp;
    }

    private static (long Time, long Day)? ReadStamp(string text)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            var reader = new Utf8JsonReader(bytes.AsSpan(0, Encoding.UTF8.GetBytes(text, bytes)));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            var (time, day) = (0L, 1L);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool isTime = reader.ValueTextEquals(nameof(GameData.LastExitTime)),
                    isDay = reader.ValueTextEquals(nameof(GameData.day2));
                reader.Read();
                if (reader.TokenType == JsonTokenType.Number && (isTime || isDay) && reader.TryGetInt64(out long value))
                    (time, day) = isTime ? (value, day) : (time, value);
                else
                    reader.Skip();
            }
            return reader.TokenType == JsonTokenType.EndObject ? (time, day) : null;
        }
        catch (JsonException)
        {
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private sealed record KnownStamp(string Text, (long Time, long Day)? Stamp);

    private static bool HoldsASavedGame(string text)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.EnumerateObject().Any(member => Members.Contains(member.Name));
    }
}
