namespace Quarnhold.Game;

/// <summary>The guardian stones: a row for each class, a cell for each grade, beside the detail of the chosen cell.</summary>
public sealed class StoneView : Dialog
{
    private const float CellGap = 10;
    private static readonly Vector2 CellSize = new(140, 132);

    public StoneView()
        : base(1720, 940)
    {
        Title.Bind(() => Lang.Get.GuardianStone);
        Rows =
        [
            .. Enumerable
                .Range(0, ItemTables.StoneClasses)
                .Select(stoneClass =>
                    (IReadOnlyList<StoneGradeCell>)
                        [.. Enumerable.Range(0, ItemTables.StoneGrades).Select(g => new StoneGradeCell(stoneClass, g))]
                ),
        ];
        var grid = new Grid(ItemTables.StoneGrades, CellSize, CellGap, Rows.SelectMany(row => row));
        Body = new Row(20, Theme.Well(grid.At(Anchor.Centre)).Fill(), Detail.FillHeight().Sized(540, null));
    }

    /// <summary>By stone class, then grade: <c>stoneListItems1</c> to <c>stoneListItems6</c>.</summary>
    public IReadOnlyList<IReadOnlyList<StoneGradeCell>> Rows { get; }

    public RenderStoneDetail Detail { get; } = new();

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        Detail.UpgradeEffect.Hide();
    }
}

/// <summary>The free stones of one class and grade against the ten that a fusion takes.</summary>
public sealed class StoneGradeCell : Button
{
    private readonly int grade;
    private readonly Label letter;

    public StoneGradeCell(int stoneClass, int grade)
        : base(Plates.Entry)
    {
        this.grade = grade;
        Name = $"Stone{stoneClass}{grade}";
        var picture = new Image(
            Icons.StoneFrame(grade),
            Theme.Icon(Icons.Stone(stoneClass, grade), 82).At(Anchor.Centre)
        )
            .Sized(96)
            .At(Anchor.Top, 0, 2);
        letter = Theme.Text(26, () => RewardManager.StoneGrade(grade)).Pinned(Anchor.TopLeft, 10, 2);
        Fill.Caption.FontSize = 22;
        this.With(picture, letter, Fill.Inset(new Edges(8, 0, 8, 4)).At(Anchor.Bottom), Selected);
    }

    public Bar Fill { get; } = new(Plates.Green, 124, 28);

    /// <summary>The mark of the cell whose detail is shown.</summary>
    public Image Selected { get; } = new Image(Plates.Selection).Covering().Inset(-4).Hidden();

    /// <summary>The free stones; the top grade, which fuses no further, shows the count alone.</summary>
    public void Draw(int free, bool isTopGrade)
    {
        letter.Colour = RewardManager.Instance.StoneRareColor(grade);
        Fill.Caption.Text =
            isTopGrade ? $"{free}"
            : free >= RewardManager.StonesPerFusion ? $"<color=#6ffc03>{free}</color>/{RewardManager.StonesPerFusion}"
            : $"{free}/{RewardManager.StonesPerFusion}";
        Fill.Value = free / (float)RewardManager.StonesPerFusion;
    }
}
