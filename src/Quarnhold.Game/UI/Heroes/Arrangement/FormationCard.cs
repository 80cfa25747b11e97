namespace Quarnhold.Game;

/// <summary>A formation seen from above, with the castle on the left as on the field.</summary>
public sealed class FormationCard : Button
{
    private const float UnitsPerPace = 9.2f;
    private const float MiddleOfField = 16.5f;

    private static readonly string[] RowIcons = [Icons.Spear, Icons.Shield, Icons.Horse];
    private static readonly Plate Grass = Plates.Well with
    {
        Top = Colour.Hex(0x5E9A43),
        Bottom = Colour.Hex(0x3F7736),
    };
    private static readonly Plate Wall = Plates.Well with
    {
        Top = Colour.Hex(0xCFC8B8),
        Bottom = Colour.Hex(0x8F8A80),
        Radius = 8,
    };

    private readonly Widget marks = new Widget().Fill();

    public FormationCard(int type)
        : base(Plates.Entry)
    {
        var field = new Image(Grass, new Image(Wall).Sized(18, null).FillHeight().At(Anchor.Left), marks).Fill();
        this.With(
            new Column(
                8,
                Theme.Heading(() =>
                    type == 0 ? Lang.Get.BasicFormation : Lang.Get.LetteredFormation($"{(char)('A' + type - 1)}")
                ),
                field
            ).Fill(),
            Done
        );
        this.Padded(12).Sized(352, 580);
    }

    public Image Done { get; } = Theme.Icon(Icons.Check, 64).Pinned(Anchor.TopRight, -22, 22);

    public bool IsChosen
    {
        get => Done.Active;
        set
        {
            Done.SetActive(value);
            Sprite = value ? Plates.Entry with { Trim = Theme.Gold } : Plates.Entry;
        }
    }

    public void Plot(FieldPlaces places)
    {
        if (marks.ChildCount > 0)
            return;
        marks.With(places.Troops.Select((place, i) => Mark(RowIcons[i / FrontTroopGrowth.Columns], place, 38)));
        marks.With(places.Souls.Select(place => Mark(Icons.Soul, place, 46)));
        marks.With(places.Heroes.Skip(Slots.WallHeroes).Select(place => Mark(Icons.Star, place, 50)));
    }

    private static Image Mark(Sprite icon, Vector3 place, float size) =>
        Theme.Icon(icon, size).At(Anchor.Centre, (place.Z - MiddleOfField) * UnitsPerPace, place.X * UnitsPerPace);
}
