/*
 * Shows a building's price board until it is owned, and afterwards its nameplate while the pointer
 * is on it; out of play, neither shows. The constructor builds both and pins them to the
 * building's sign place in the world. Refresh then runs every frame and reads the building's state
 * afresh, so nobody has to tell the sign of a purchase or a changed price.
 */
namespace Quarnhold.Game;

/// <summary>The price sign over an empty plot, and the name that a building shows while it is pointed at.</summary>
public sealed class BuildingSign : Widget
{
    private const float BoardWidth = 250;

    /// <summary>The name lies on the yard, where it hides nothing of the building.</summary>
    private const float NameDrop = 88;

    private static readonly Plate Timber = new(Colour.Hex(0xB98650), Colour.Hex(0x80552F)) { Radius = 14, Lip = 5 };
    /// <summary>
    /// Copies Timber's radius and lip, so a board that locks changes colour but not shape.
    /// </summary>
    private static readonly Plate Weathered = Timber with { Top = Colour.Hex(0x857C76), Bottom = Colour.Hex(0x57504F) };

    private readonly BuildingInfo building;
    private readonly Image padlock = Theme.Icon(Icons.Lock, 48).Pinned(Anchor.BottomRight, -8, -18);
    private readonly Image nameplate;

    public BuildingSign(BuildingInfo building)
    {
        this.building = building;
        Board = new Button(Timber, new Column(0, Theme.Text(26, () => building.m_buildingname), Price), padlock, Marker)
            .Padded(new Edges(12, 2, 12, 8))
            .Sized(BoardWidth, 84);
        // A building with a single level gets null here and shows its name alone; one at level 3
        // of 5 adds "Lv 3".
        var level = Theme.Text(26, () => building.m_maxLevel > 1 ? $"Lv {building.m_level}" : null);
        nameplate = new Image(Plates.Banner, new Row(10, Theme.Text(28, () => building.m_buildingname), level))
        {
            // The plate shows only while the building is under the pointer; if it caught the
            // pointer itself, it could end that state and flicker.
            IgnoresPointer = true,
        }
            .Padded(new Edges(22, 8))
            .At(Anchor.Centre, 0, NameDrop)
            .Moving(Motions.PopIn)
            .Hidden();
        level.Coloured(Theme.Gold);
        this.With(Board, nameplate);
        Add(new WorldPin(() => building.Node.ToWorld(building.SignPlace)));
        Add(new EveryFrame(Refresh));
    }

    public Button Board { get; }
    public PriceTag Price { get; } = new(Icons.Mithril, 28);

    /// <summary>Points at a plot that an upgrade is waiting for.</summary>
    public Image Marker { get; } = Theme.Icon(Icons.Hand, 96).Pinned(Anchor.Top, 0, -40).Moving(Motions.Bob).Hidden();

    private void Refresh()
    {
        bool inView = building.Node.InPlay;
        Board.SetActive(inView && !building.m_isHave);
        nameplate.SetActive(inView && building.m_isHave && building.Selectable.IsUnderPointer);
        if (!Board.Active)
            return;

        // Any unmet requirement greys the board and shows the padlock, but the board stays visible
        // with its price.
        bool locked = BuildingRules.UnmetRequirement(building.m_buildingIdx) is not null;
        (Board.Sprite, padlock.Active) = (locked ? Weathered : Timber, locked);
        Price.Icon.SetActive(!building.IsFree);
        Price.Amount.Text = building.IsFree ? Lang.Get.Free : $"{building.cost}";
    }
}
