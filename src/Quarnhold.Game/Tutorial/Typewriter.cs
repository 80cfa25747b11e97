namespace Quarnhold.Game;

/// <summary>
/// A text that appears letter by letter. It takes the room of the whole text from the start, so nothing shifts.
/// </summary>
public sealed class Typewriter : Widget
{
    private readonly Label whole;
    private readonly Label typed;

    public Typewriter(TextStyle style)
    {
        style = style with { Wraps = true, Align = Anchor.TopLeft };
        whole = new Label(style) { Alpha = 0 }.FillWidth();
        typed = new Label(style).Covering();
        this.With(whole, typed);
    }

    /// <summary>What has been typed so far.</summary>
    public string Text => typed.Text ?? "";
    public bool IsComplete => Text.Length > 0 && Text == whole.Text;

    public void Clear() => whole.Text = typed.Text = "";

    /// <summary>Makes room for a new text; what has been typed stays until <see cref="ShowFirst"/>.</summary>
    public void Begin(string text) => whole.Text = text;

    /// <summary>Shows the first letters of the text begun.</summary>
    public void ShowFirst(int letters)
    {
        string text = whole.Text ?? "";
        typed.Text = text[..Math.Clamp(letters, 0, text.Length)];
    }

    /// <summary>
    /// Types at a pace of game time that does not depend on the frame rate, unless it is hurried to the end. What was
    /// typed before stands until the first step, which shows none of the new text; each step after it shows a letter.
    /// </summary>
    public IEnumerator<Wait> Type(string text, float secondsPerLetter, Func<bool>? hurried = null)
    {
        whole.Text = text;
        for (float elapsed = 0; ; )
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            int letters = hurried?.Invoke() == true ? text.Length : (int)(elapsed / secondsPerLetter) - 1;
            if (letters < 0)
                continue;
            typed.Text = text[..Math.Min(letters, text.Length)];
            if (letters >= text.Length)
                yield break;
        }
    }
}
