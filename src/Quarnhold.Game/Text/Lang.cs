using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quarnhold.Game;

/// <summary>
/// Every text that the player sees, in one language. Ask <see cref="Get"/> each time: the player may have changed the
/// language. A member's name is its key in the language's <see cref="TextTable"/>.
/// </summary>
public abstract partial class Lang(string code, int number, Script script)
{
    private readonly TextTable table = TextTable.Of(code);

    /// <summary>The name of the language's file.</summary>
    public string Code => code;

    /// <summary>The language's place in the options, which is also how the choice is stored.</summary>
    public int Number => number;

    /// <summary>Decides the fonts in which texts are set.</summary>
    public Script Script => script;

    /// <summary>The address of this language's community page, if one is configured.</summary>
    public string? CommunityURL =>
        Platform.Current.Config.CommunityByLanguage?.GetValueOrDefault(Code) ?? Platform.Current.Config.Community;

    /// <summary>Wraps a text in the highlight colour.</summary>
    public string BoldString(string text) => Sentence.Highlight(text);

    /// <summary>The line that opens the description of an active skill. It is the same in every language.</summary>
    public string ManaString(int cost, float coolTime) => Format([cost, coolTime]);

    private string Text([CallerMemberName] string key = "") =>
        table.Find(key) ?? throw new KeyNotFoundException($"No language has the text {key}.");

    private string Format(ReadOnlySpan<object?> arguments, [CallerMemberName] string key = "") =>
        string.Format(CultureInfo.InvariantCulture, Text(key), arguments);

    private string? OptionalRow(object index, [CallerMemberName] string list = "") =>
        table.Find($"{list}.{index}") ?? table.Find($"{list}.*");

    private string Row(object index, [CallerMemberName] string list = "") => OptionalRow(index, list) ?? "";

    private string? OptionalRow(int index, [CallerMemberName] string list = "") => table.Row(list, index);

    private string Row(int index, [CallerMemberName] string list = "") => OptionalRow(index, list) ?? "";
}
