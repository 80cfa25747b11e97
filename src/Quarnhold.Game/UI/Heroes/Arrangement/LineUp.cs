/*
 * Lets the player pick one of four formations and draws the places of the chosen one on a small
 * field. Open plots each formation from the troop manager's position data, then SwitchPos shows
 * the chosen one. A press on a card goes through FormationChange, which stores the type, moves the
 * troops and calls SwitchPos again. The choice itself lives in TroopManager, not in this dialog.
 */
namespace Quarnhold.Game;

/// <summary>
/// The choice between the four battle formations. The field beside the buttons shows the places of the chosen one,
/// seen from above, with the castle on the left as on the field.
/// </summary>
public sealed class LineUp : Dialog
{
    private const int Formations = 4;
    private const float UnitsPerPace = 9.2f;
    private const float MiddleOfField = 16.5f;

    /// <summary>
    /// One icon for each row of troops, in the order the places are listed; Plot divides the index
    /// by the column count to pick one.
    /// </summary>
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

    public LineUp()
        : base(width: 1100)
    {
        Title.Bind(() => Lang.Get.BattleFormation);
        Close.OnClick(() =>
        {
            Log.Info("LineUp Close....");
            Hide();
        });
        Form = [.. Enumerable.Range(0, Formations).Select(type => new FormationCard(type))];
        // Each turn of the loop has its own type, so each card's handler keeps its own number.
        foreach (var (type, card) in Form.Index())
            card.Clicked += () =>
            {
                Log.Info($"Form{type}....");
                FormationChange(type);
            };
        Pos = [.. Enumerable.Range(0, Formations).Select(_ => new Widget().Fill())];

        var field = new Image(Grass, [new Image(Wall).Sized(18, null).FillHeight().At(Anchor.Left), .. Pos]);
        Body = Column(
            Row(new Column(Theme.Gap, Form), field.Sized(380, 536)),
            new Row(
                36,
                Key(Icons.Star, () => Lang.Get.FieldHeroSlots),
                Key(Icons.Shield, () => Lang.Get.Shieldman),
                Key(Icons.Spear, () => Lang.Get.Spearman),
                Key(Icons.Horse, () => Lang.Get.Cavalry),
                Key(Icons.Soul, () => Lang.Get.SoulSlots)
            )
        );
    }

    public IReadOnlyList<FormationCard> Form { get; }

    /// <summary>The places of each formation; only the chosen one's are shown.</summary>
    public IReadOnlyList<Widget> Pos { get; }

    public void Open()
    {
        foreach (var (type, pos) in Pos.Index())
            Plot(pos, TroopManager.Instance.positionData.Formations[type].Defence);
        SwitchPos();
        Show();
    }

    public void FormationChange(int type)
    {
        // The type must be stored first, since SwitchPos reads it back from TroopManager.
        TroopManager.Instance.FormType = type;
        TroopManager.Instance.FormationChangeTroop();
        SwitchPos();
    }

    /// <summary>Shows the chosen formation's places and mark, and puts the field slots' pointers over it.</summary>
    public void SwitchPos()
    {
        var troops = TroopManager.Instance;
        int chosen = troops.positionData.Known(troops.FormType);
        foreach (var (type, card) in Form.Index())
        {
            card.IsChosen = type == chosen;
            Pos[type].SetActive(type == chosen);
        }
        UIManager.Instance.MoveFieldPointers();
    }

    private static void Plot(Widget pos, FieldPlaces places)
    {
        // The marks are added on the first Open only; without this check each later one would add
        // them again.
        if (pos.ChildCount > 0)
            return;
        pos.With(places.Troops.Select((place, i) => Mark(RowIcons[i / FrontTroopGrowth.Columns], place, 38)));
        pos.With(places.Souls.Select(place => Mark(Icons.Soul, place, 46)));
        // The first Slots.WallHeroes places belong to the wall heroes and are left out of the
        // field.
        pos.With(places.Heroes.Skip(Slots.WallHeroes).Select(place => Mark(Icons.Star, place, 50)));
    }

    /// <summary>
    /// Turns the world plan on its side: Z runs across and X runs along the height, scaled and
    /// measured from the centre. A place at Z 26.5 and X 2 lands at 92 and 18.4, and one at Z 16.5
    /// and X 0 in the middle.
    /// </summary>
    private static Image Mark(Sprite icon, Vector3 place, float size) =>
        Theme.Icon(icon, size).At(Anchor.Centre, (place.Z - MiddleOfField) * UnitsPerPace, place.X * UnitsPerPace);

    private static Row Key(Sprite icon, Func<string?> caption) =>
        new(8, Theme.Icon(icon, 40), Theme.Text(26, caption).Coloured(Theme.Muted));
}
