namespace Quarnhold.Engine;

/// <summary>
/// A layer of widgets that covers the window. A canvas inside another only switches its part on and off.
/// </summary>
public class Canvas : Widget
{
    public Canvas(int order = 0, params IEnumerable<Widget> children)
        : base(children)
    {
        Order = order;
        this.Fill();
    }

    /// <summary>Higher canvases lie over lower ones.</summary>
    public int Order { get; }

    /// <summary>A disabled canvas neither draws nor takes clicks, while its widgets stay active.</summary>
    public bool Enabled { get; set; } = true;

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        Ui.Canvases.Remove(this);
        if (InPlay)
            Ui.Canvases.Add(this);
    }
}
