using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quarnhold.Game;

/// <summary>
/// Reads the configuration field by field, so that one wrong field costs only itself: it keeps its default, and each
/// fault is told with the file and the field.
/// </summary>
public static class ConfigReading
{
    private const int ShownValueLength = 40;

    private static readonly Dictionary<Type, string> Kinds = new()
    {
        [typeof(int)] = "a whole number",
        [typeof(bool)] = "true or false",
        [typeof(string)] = "a text",
        [typeof(Dictionary<string, string>)] = "an object of texts",
    };

    // What a field must hold beyond its type.
    private static readonly Dictionary<string, (Func<GameConfig, bool> Holds, string Wanted)> Bounds = new()
    {
        [nameof(GameConfig.AccountAge)] = (config => config.AccountAge >= 0, "0 or more"),
        [nameof(GameConfig.Painters)] = (config => config.Painters >= 0, "0 or more"),
        [nameof(GameConfig.PrivacyPolicy)] = (config => IsPage(config.PrivacyPolicy), Page),
        [nameof(GameConfig.UserAgreement)] = (config => IsPage(config.UserAgreement), Page),
        [nameof(GameConfig.Community)] = (config => IsPage(config.Community), Page),
        [nameof(GameConfig.CommunityByLanguage)] = (
            config => config.CommunityByLanguage?.Values.All(IsPage) ?? true,
            "http or https addresses by language"
        ),
    };

    private const string Page = "an http or https address or empty";

    private static readonly Dictionary<string, Type> Members = GameJson
        .MembersOf<GameConfig>()
        .ToDictionary(member => member.Name, member => member.Type);

    /// <summary>The configuration in the text, and a line for each fault found in it.</summary>
    /// <param name="file">Where the text was read from, as the faults name it.</param>
    public static (GameConfig Config, List<string> Faults) Read(string text, string file)
    {
        var faults = new List<string>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException error)
        {
            faults.Add(
                $"{file} is not JSON at line {error.LineNumber + 1}, column {error.BytePositionInLine + 1}; "
                    + "the defaults apply."
            );
            return (new GameConfig(), faults);
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                faults.Add($"{file} does not hold a JSON object; the defaults apply.");
                return (new GameConfig(), faults);
            }
            var kept = new List<JsonProperty>();
            foreach (var field in document.RootElement.EnumerateObject())
                if (Fault(field, file) is { } fault)
                    faults.Add(fault);
                else
                    kept.Add(field);
            return (GameJson.TryRead<GameConfig>(Object(kept)) ?? new GameConfig(), faults);
        }
    }

    /// <summary>What is wrong with a field, alone in a configuration; null if nothing is.</summary>
    private static string? Fault(JsonProperty field, string file)
    {
        if (!Members.TryGetValue(field.Name, out var type))
            return $"{file}: {Named(field)} is not a setting of the game and is left out.";
        var alone = GameJson.TryRead<GameConfig>(Object([field]));
        if (alone is null)
        {
            string kind = Kinds.GetValueOrDefault(type, "of another kind");
            return $"{file}: {Named(field)} should be {kind}, not {Shown(field.Value)}; its default applies.";
        }
        return Bounds.TryGetValue(field.Name, out var bound) && !bound.Holds(alone)
            ? $"{file}: {Named(field)} should be {bound.Wanted}, not {Shown(field.Value)}; its default applies."
            : null;
    }

    private static string Object(IEnumerable<JsonProperty> fields)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text))
        {
            writer.WriteStartObject();
            foreach (var field in fields)
                field.WriteTo(writer);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    private static bool IsPage(string? address) =>
        string.IsNullOrEmpty(address) || Platform.WebPage(address) is not null;

    // A name or value is told on one line, as it is written in JSON.
    private static string Named(JsonProperty field) =>
        $"\"{JsonEncodedText.Encode(field.Name, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

    private static string Shown(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "a list",
            _ when value.GetRawText() is var raw && raw.Length > ShownValueLength => $"{raw[..ShownValueLength]}...",
            _ => value.GetRawText(),
        };
}
