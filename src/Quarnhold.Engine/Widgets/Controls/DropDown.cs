/*
 * Each option becomes a row in a list that the button's click toggles, and a row's click sets
 * Value, the index by which the caption picks its text.
 */
namespace Quarnhold.Engine;

/// <summary>Shows the chosen one of some options and opens a list of them all.</summary>
public class DropDown : Button
{
    private readonly Column list;

    public DropDown(
        Sprite sprite,
        Label caption,
        IReadOnlyList<Func<string>> options,
        Func<Func<string>, Button> makeRow
    )
        : base(sprite, caption)
    {
        caption.Bind(() => options[Value]());
        list = new Column(0)
        {
            OnTop = true,
            ClosesWhenCovered = true,
            Floats = true,
            Pivot = Anchor.Top,
        };
        foreach (var (index, option) in options.Index())
        {
            var row = makeRow(option).FillWidth().Named($"Option{index}");
            // Added before the handler that sets Value, so that handlers of Changed run with the
            // list already hidden.
            row.Clicked += list.Hide;
            row.Clicked += () => Value = index;
            list.With(row);
        }
        this.With(list.At(Anchor.Bottom).FillWidth().Hidden());
        Clicked += () => list.SetActive(!list.Active);
    }

    /// <summary>Raised only when the value becomes another.</summary>
    public event Action<int>? Changed;

    public int Value
    {
        get;
        set
        {
            if (value == field)
                return;
            // Stored before the event, so a handler that reads Value sees the new one.
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        list.Hide();
    }

    protected internal override void OnFocusLost(Control? next)
    {
        // A press on a row must leave the list open for its click to follow; a press on no control
        // gives null, which hides it.
        if (next?.IsUnder(this) != true)
            list.Hide();
    }
}
