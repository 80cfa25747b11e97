/*
 * Turns lines of text into input, waits and pictures for one game. Play reads and numbers the
 * lines, and Take splits each into words and picks the step by its first word and word count.
 * Point, Number and KeyNamed turn words into values or throw, and Play puts the line's number
 * before such a failure, which ends the script.
 */
namespace Quarnhold.Playtest;

/// <summary>Plays a script, a step a line. Empty lines and those that begin with # are skipped.</summary>
public sealed class ScriptRunner(Driver game, TextWriter output) : IDisposable
{
    private readonly Studio studio = new();

    public void Play(TextReader script)
    {
        // Skipped lines are counted too, so the number matches the script as an editor shows it.
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Take(line);
            }
            catch (Exception failure) when (failure is PlaytestException or IOException)
            {
                throw new PlaytestException($"line {number} ({line}): {failure.Message}");
            }
        }
    }

    public void Dispose() => studio.Dispose();

    private void Take(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["click", var name]:
                game.Click(name);
                break;
            case ["click", var x, var y]:
                game.ClickAt(Point(x, y));
                break;
            case ["drag", var x1, var y1, var x2, var y2]:
                game.Drag(Point(x1, y1), Point(x2, y2));
                break;
            case ["key", var name]:
                game.Hit(KeyNamed(name));
                break;
            case ["type", _, ..]:
                // Cut from the line rather than joined from the words, so runs of spaces inside
                // the text survive.
                game.Type(line["type ".Length..]);
                break;
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["until", var name]:
                game.Until(name);
                break;
            case ["shot", _, ..]:
                studio.Shoot(game, line["shot ".Length..].Trim());
                break;
            case ["screen"]:
                output.WriteLine(game.Describe());
                break;
            case ["saved"]:
                output.WriteLine(game.SavedText);
                break;
            default:
                throw new PlaytestException(
                    "not a step. The steps are: click NAME, click X Y, drag X1 Y1 X2 Y2, key NAME, type TEXT, "
                        + "wait SECONDS, until NAME, shot FILE, screen, saved."
                );
        }
    }

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The range also refuses NaN and infinity, which TryParse can accept; a million itself is
    /// refused.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, out float number) && number is >= 0 and < 1e6f
            ? number
            : throw new PlaytestException($"\"{text}\" is not a number from 0 to a million.");

    /// <summary>
    /// The names are checked first because Enum.Parse would also take numerals and comma-separated
    /// lists.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.GetNames<Key>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<Key>(name, ignoreCase: true)
            : throw new PlaytestException(
                $"\"{name}\" is not a key. The keys are: {string.Join(", ", Enum.GetNames<Key>())}."
            );
}
