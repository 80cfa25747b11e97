namespace Quarnhold.Game;

/// <summary>One thing that was won: its picture over its amount.</summary>
public sealed class RewardCell : Image
{
    public RewardCell(Sprite picture, int rarity = 1)
        : base(Plates.Card(rarity))
    {
        Picture = Theme.Icon(picture, 128);
        var shine = new Widget(new Sunburst(Colour.White.WithAlpha(0.7f), 156, degreesPerSecond: 20), Picture);
        this.With(new Column(4, shine, Amount.FillWidth()).FillWidth()).Padded(12).Sized(176, 230);
    }

    public Image Picture { get; }
    public Label Amount { get; } = Theme.Text(46);

    public void Show(string amount)
    {
        Amount.Text = amount;
        Show();
    }

    public void ShowIfAny(int amount)
    {
        Amount.Text = $"{amount}";
        SetActive(amount >= 1);
    }
}

/// <summary>The stones of up to three slots that a town-defence stage has paid.</summary>
public sealed class StoneRewardRow : Row
{
    public StoneRewardRow()
        : base(Theme.Gap) => this.With(Cells);

    public StoneRewardCell[] Cells { get; } = [new(), new(), new()];
}

/// <summary>One slot's stones: their picture and grade over their count.</summary>
public sealed class StoneRewardCell : Image
{
    public StoneRewardCell()
        : base(Plates.Well)
    {
        this.With(new Row(8, Picture, Grade, Amount)).Padded(new Edges(14, 4)).Sized(260, 96).Hide();
    }

    public Image Picture { get; } = Theme.Icon(null, 80);
    public Label Grade { get; } = Theme.Text(34).Coloured(Theme.Gold);
    public Label Amount { get; } = Theme.Text(40);

    public void Show(int stoneClass, int grade, int count)
    {
        Picture.Sprite = Icons.Stone(stoneClass, grade);
        Grade.Text = RewardManager.StoneGrade(grade);
        Amount.Text = $"× {count}";
        Show();
    }
}
