/*
 * Typed characters and keys change Text, and the content label reads it back through a binding, so
 * nothing has to push changes to it. Focus, read from the world's input, decides whether the caret
 * and the placeholder show.
 */
using System.Globalization;

namespace Quarnhold.Engine;

/// <summary>One line of typed text. A click gives it the keyboard.</summary>
public class TextField : Control
{
    private const string Caret = "|";
    private const string UnlitCaret = " ";

    private readonly Label placeholder;

    public TextField(Sprite sprite, Label content, Label placeholder)
        : base(sprite, [placeholder, content])
    {
        this.placeholder = placeholder;
        Clips = true;
        content.Style = content.Style with { Markup = false };
        content.Bind(() => HasFocus ? Text + (Time.UnscaledNow % 1 < 0.6f ? Caret : UnlitCaret) : Text);
    }

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    public string Text { get; set; } = "";
    /// <summary>
    /// Counted in whole characters and applied as text is typed; a direct assignment to Text is not
    /// shortened.
    /// </summary>
    public int MaxLength { get; set; } = 32;
    public bool HasFocus => World.Current.Input.Focused == this;

    protected internal override void OnText(string text)
    {
        var typed = string.Concat(text.Where(character => !char.IsControl(character)));
        Text = Shortened(Text + typed, _ => MaxLength);
    }

    protected internal override void OnKey(Key key)
    {
        // On an empty text the count of -1 is raised to 0 and the text comes back unchanged.
        if (key == Key.Backspace)
            Text = Shortened(Text, length => length - 1);
        else if (key == Key.Enter)
            Submitted?.Invoke(Text);
    }

    protected override void ArrangeContent(Rect area)
    {
        placeholder.SetActive(Text.Length == 0 && !HasFocus);
        base.ArrangeContent(area);
    }

    /// <summary>Counts whole characters, so that none is cut in half.</summary>
    private static string Shortened(string text, Func<int, int> keep)
    {
        // Holds the index where each whole character begins: "e" with a combining accent, then
        // "x", gives 0 and 2, so keeping one cuts at 2.
        var starts = StringInfo.ParseCombiningCharacters(text);
        var kept = Math.Max(0, keep(starts.Length));
        return kept < starts.Length ? text[..starts[kept]] : text;
    }
}
