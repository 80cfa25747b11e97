namespace Quarnhold.Game;

/// <summary>A crimson banner with an emblem, for the enemy's announcements: a king's name, a stronger army.</summary>
public sealed class WarningBanner : Image
{
    public WarningBanner(Sprite emblem)
        : base(Plates.Banner with { Top = Colour.Hex(0xB23A4E), Bottom = Colour.Hex(0x5C1A30) })
    {
        IgnoresPointer = true;
        this.With(new Row(24, Theme.Icon(emblem, 104), new Column(2, Heading, Note), Theme.Icon(emblem, 104)))
            .Padded(new Edges(40, 14))
            .Moving(Motions.PopIn)
            .Hide();
    }

    public Label Heading { get; } = Theme.Text(64).Coloured(Theme.Cream);
    public Label Note { get; } = Theme.Text(30);
}
