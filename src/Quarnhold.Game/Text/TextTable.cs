using System.Collections.Concurrent;

namespace Quarnhold.Game;

/// <summary>
/// The texts of one language, read from its file in Tables/. A file holds one text per line:
/// <code>
/// # A comment
/// Victory=Victory      a key (case-sensitive) and its text
/// [HeroName]           opens a list; lines that begin with a digit or * are its rows
/// 7=Zide               the key HeroName.7
/// *=Unknown            what the list answers for a number that it lacks
/// Accept=@OK           the same text as another key
/// </code>
/// In a text, \n is a line break, \s a blank at either end, and | divides the entries of a dialogue or of a list of
/// labels. Texts with arguments are composite formats; computed descriptions are <see cref="Sentence"/> templates.
/// </summary>
public sealed class TextTable
{
    private const string Shared = "Shared";
    private const string English = "EN";

    // Tables never change, so all worlds share them.
    private static readonly ConcurrentDictionary<string, TextTable> Loaded = new();

    private readonly Dictionary<string, string> texts = [];

    // The numbered rows of each list, and what each list answers for a number that it lacks, so that reading a row
    // builds no key.
    private readonly Dictionary<string, string?[]> rows = [];
    private readonly Dictionary<string, string> defaults = [];

    /// <summary>
    /// Lays the files over one another, so that a text which a language lacks is shown in English. A key that repeats
    /// another is given that key's own string here, once, so that reading it later costs no more than any other text.
    /// </summary>
    private TextTable(string code)
    {
        foreach (var file in (string[])[English, Shared, code])
        foreach (var (key, text) in Read(file))
            texts[key] = text;
        foreach (var (key, text) in texts.Where(entry => entry.Value.StartsWith('@')).ToList())
        {
            if (Repeated(text) is { } repeated)
                texts[key] = repeated;
            else
                texts.Remove(key);
        }
        IndexRows();
    }

    private void IndexRows()
    {
        var numbered = new Dictionary<string, List<(int Row, string Text)>>();
        foreach (var (key, text) in texts)
        {
            int dot = key.LastIndexOf('.');
            if (dot <= 0)
                continue;
            string list = key[..dot],
                row = key[(dot + 1)..];
            if (row == "*")
                defaults[list] = text;
            else if (
                row is ['0'] or [>= '1' and <= '9', ..]
                && row.All(char.IsAsciiDigit)
                && int.TryParse(row, out int n)
            )
                (numbered.TryGetValue(list, out var entries) ? entries : numbered[list] = []).Add((n, text));
        }
        foreach (var (list, entries) in numbered)
        {
            var array = new string?[entries.Max(entry => entry.Row) + 1];
            foreach (var (row, text) in entries)
                array[row] = text;
            rows[list] = array;
        }
    }

    public static TextTable Of(string code) => Loaded.GetOrAdd(code, static code => new TextTable(code));

    public string? Find(string key) => texts.GetValueOrDefault(key);

    /// <summary>Row <paramref name="index"/> of a list, else the list's answer for a number that it lacks, else null.</summary>
    public string? Row(string list, int index) =>
        rows.TryGetValue(list, out var entries) && (uint)index < (uint)entries.Length && entries[index] is { } text
            ? text
            : defaults.GetValueOrDefault(list);

    /// <summary>The text that a reference such as "@OK" leads to, through any chain; null for none or a loop.</summary>
    private string? Repeated(string reference)
    {
        string? text = reference;
        for (var steps = 0; text is ['@', .. var key]; steps++)
            if (steps == texts.Count || !texts.TryGetValue(key, out text))
                return null;
        return text;
    }

    /// <summary>The keys and texts that one file holds, as written; none if there is no such file.</summary>
    public static IEnumerable<(string Key, string Text)> Read(string file)
    {
        using var stream = typeof(TextTable).Assembly.GetManifestResourceStream($"Text/{file}");
        using var reader = new StreamReader(stream ?? Stream.Null);
        var list = "";
        while (reader.ReadLine() is { } line)
        {
            if (line is "" or ['#', ..])
                continue;
            if (line is ['[', .. var name, ']'])
                list = name;
            else if (line.Split('=', 2) is [var key, var text])
                yield return (char.IsLetter(key[0]) ? key : $"{list}.{key}", Unescape(text));
            else
                throw new FormatException($"{file}.txt: \"{line}\" is neither a text nor a list's name.");
        }
    }

    private static string Unescape(string text) => text.Replace(@"\n", "\n").Replace(@"\s", " ");
}
