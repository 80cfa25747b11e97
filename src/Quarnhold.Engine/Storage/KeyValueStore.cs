using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarnhold.Engine;

/// <summary>
/// The local settings: integers, floats and texts in one flat JSON object. Every change is written at once; a setter
/// answers whether it reached the file, or was taken by a folder that writes behind, and the value holds for this run
/// either way.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Legible = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly IFolder folder;
    private readonly JsonObject entries = [];
    private bool fileIsBehind;

    public KeyValueStore(IFolder folder)
    {
        this.folder = folder;
        try
        {
            if (folder.Read(FileName) is { } text)
                entries = Parse(text);
        }
        catch (UnreadableFileException)
        {
            // Not damaged: left as it is, and the folder takes no writes.
        }
        catch (Exception error) when (error is JsonException or DamagedFileException or InvalidOperationException)
        {
            folder.SetAside(FileName);
            WasDamaged = true;
        }
    }

    /// <summary>The running world's store. A world whose host provided none keeps its settings in memory.</summary>
    public static KeyValueStore Local =>
        World.Current.Find<KeyValueStore>() ?? World.Current.Provide(new KeyValueStore(new MemoryFolder()));

    /// <summary>A change could not be written.</summary>
    public event Action? WriteFailed;

    /// <summary>The file could not be read, so it was set aside and the store began empty.</summary>
    public bool WasDamaged { get; set; }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public bool SetInt(string key, int value) => Set(key, value);

    public bool SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public bool SetString(string key, string value) => Set(key, value);

    public bool DeleteKey(string key) => !entries.Remove(key) || Write();

    public bool DeleteAll()
    {
        entries.Clear();
        return Write();
    }

    /// <summary>A write that the folder took has failed since: the next change is written, though it changes nothing.</summary>
    public void MarkBehind() => fileIsBehind = true;

    /// <summary>Moves a value that could not be understood to a key of its own.</summary>
    public void SetAside(string key)
    {
        if (!entries.TryGetPropertyValue(key, out var value))
            return;
        entries.Remove(key);
        entries[DamagedName.For(key, HasKey)] = value;
        Write();
    }

    /// <summary>Changes a value without writing it; the next write takes it along, in the same file.</summary>
    public void Stage(string key, int value)
    {
        entries[key] = value;
        fileIsBehind = true;
    }

    private T Get<T>(string key, T fallback) =>
        entries[key] is JsonValue entry && entry.TryGetValue(out T? value) ? value : fallback;

    private bool Set(string key, JsonNode value)
    {
        if (!fileIsBehind && IsSame(entries[key], value))
            return true;
        entries[key] = value;
        return Write();
    }

    /// <summary>Texts are compared as they are, since the saved game is one, and writing it out twice costs more.</summary>
    private static bool IsSame(JsonNode? stored, JsonNode value) =>
        stored is JsonValue held
        && value is JsonValue given
        && held.TryGetValue(out string? heldText)
        && given.TryGetValue(out string? givenText)
            ? heldText == givenText
            : stored?.ToJsonString() == value.ToJsonString();

    private bool Write()
    {
        fileIsBehind = !folder.TryWrite(FileName, entries.ToJsonString(Legible));
        if (fileIsBehind)
            WriteFailed?.Invoke();
        return !fileIsBehind;
    }

    /// <summary>Decodes every key and text now, so that a broken escape fails here and not in a later read.</summary>
    private static JsonObject Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var parsed = new JsonObject();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            parsed[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString(),
                JsonValueKind.Number => JsonValue.Create(entry.Value.Clone()),
                _ => throw new JsonException($"\"{entry.Name}\" is neither a number nor a text."),
            };
        }
        return parsed;
    }
}
