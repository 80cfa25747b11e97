namespace Quarnhold.Game;

/// <summary>A hero that a chest gave: its model on a stage, in the frame of its rareness, with its name and cards.</summary>
public sealed class HeroStageCard : Image
{
    public HeroStageCard(float width = 260, float height = 380)
        : base(Plates.Card(0))
    {
        var names = new Column(2, HeroName.FillWidth(), NumOfCard).FillWidth();
        this.With(Boundary, new Column(4, new Widget(Glow, Model.Fill()).Fill(), names).Fill())
            .Padded(12)
            .Sized(width, height);
    }

    public Image Boundary { get; } = new Image(Plates.Selection).Covering().Inset(-6).Hidden();
    public Sunburst Glow { get; } = new(Colour.White.WithAlpha(0.4f), 240, degreesPerSecond: 14);
    public ModelView Model { get; } = new() { Eye = new(0, 2.6f, 8.5f), Focus = new(0, 1.9f, 0) };
    public Label HeroName { get; } = Theme.Text(28).Wrapping();
    public Label NumOfCard { get; } = Theme.Text(32).Coloured(Theme.Gold);

    /// <summary>Puts the hero's model on the stage and writes its name and count.</summary>
    public void Show(HeroData hero, Node stage, string count)
    {
        Sprite = Plates.Card(hero.rareness);
        ChestLooks.Apply(Boundary, Glow, hero.rareness);
        UIManager.Instance.PutOnStage(stage, hero);
        Model.Subject = stage;
        HeroName.Text = Lang.Get.HeroName(hero.heroIdx);
        NumOfCard.Text = count;
    }
}
