using System.Runtime.CompilerServices;

namespace Quarnhold.Game;

public abstract partial class Lang
{
    /// <summary>
    /// Three entries per line (speaker, portrait number, words), or null if there is no such dialogue.
    /// </summary>
    public List<string>? TutorialDialog(int idx) => Dialogue(idx);

    /// <inheritdoc cref="TutorialDialog"/>
    public List<string>? ConquerStartDialog(int conquerIdx) => Dialogue(conquerIdx);

    /// <inheritdoc cref="TutorialDialog"/>
    public List<string>? ConquerEndDialog(int conquerIdx) => Dialogue(conquerIdx);

    private List<string>? Dialogue(int index, [CallerMemberName] string list = "")
    {
        if (OptionalRow(index, list) is not { } lines)
            return null;
        var cast = Row(index, list + "Cast").Split(' ').Select(role => role.Split('/'));
        return [.. cast.Zip(lines.Split('|'), Line).SelectMany(entries => entries)];

        string[] Line(string[] role, string words) => [Text("Speaker" + role[0]), role[1], words];
    }
}
