namespace Quarnhold.Game;

/// <summary>A row of buttons that share its width, of which one is lit.</summary>
public class Tabs : Row
{
    public Tabs(params IEnumerable<Func<string?>> captions)
        : base(8)
    {
        Tab = [.. captions.Select(caption => Theme.Button(caption).Sized(null, null).Fill())];
        foreach (var (index, tab) in Tab.Index())
        {
            tab.Caption.FontSize = 30;
            tab.Padding = tab.Padding with { Left = 10, Right = 10 };
            tab.Clicked += () => Chosen?.Invoke(Selected = index);
        }
        this.With(Tab).Sized(null, 76);
        Selected = 0;
    }

    /// <summary>Raised by a click, not by setting <see cref="Selected"/>.</summary>
    public event Action<int>? Chosen;

    public IReadOnlyList<CaptionButton> Tab { get; }

    /// <summary>What the chosen tab is drawn on.</summary>
    public Plate Lit
    {
        get;
        init
        {
            field = value;
            Selected = Selected;
        }
    } = Plates.Blue;

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in Tab.Index())
                tab.Sprite = index == value ? Lit : Plates.Entry;
        }
    }
}
