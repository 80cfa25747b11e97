using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quarnhold.Game;

/// <summary>The JSON form of the saved game and of the messages exchanged with the publisher.</summary>
public static partial class GameJson
{
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, ShapeOf<T>());

    /// <summary>The same text as UTF-8, into a buffer that can be used again.</summary>
    public static void Write<T>(T record, IBufferWriter<byte> buffer)
    {
        using var writer = new Utf8JsonWriter(buffer);
        JsonSerializer.Serialize(writer, record, ShapeOf<T>());
    }

    /// <summary>Null when the text is not a JSON object of that shape.</summary>
    public static T? TryRead<T>(string? text)
        where T : class
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize(text, ShapeOf<T>());
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The members that a record's JSON may set, by the names that they have in it.</summary>
    public static IEnumerable<(string Name, Type Type)> MembersOf<T>() =>
        ShapeOf<T>()
            .Properties.Where(member => member.Set is not null)
            .Select(member => (member.Name, member.PropertyType));

    private static JsonTypeInfo<T> ShapeOf<T>() => (JsonTypeInfo<T>)Shapes.Default.GetTypeInfo(typeof(T))!;

    // A number that went wrong in play must not keep the rest of the game from being saved; loading repairs it.
    [JsonSourceGenerationOptions(
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    [JsonSerializable(typeof(GameData))]
    [JsonSerializable(typeof(VideoMessage))]
    [JsonSerializable(typeof(UserMessage))]
    [JsonSerializable(typeof(GiftMessage))]
    [JsonSerializable(typeof(GameConfig))]
    private sealed partial class Shapes : JsonSerializerContext;
}
