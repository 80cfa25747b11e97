/*
 * Builds a side panel that compares the common troops of the army by damage, attack speed, health
 * and armour. The constructor lays out the fixed parts once: a header of icons, an empty column
 * for the rows, a legend that names the icons, and a hint. Open then refills that column from the
 * two troop containers of TroopManager, one row for each kind found, and shows the panel. The
 * numbers are a snapshot taken at that moment, while the names are passed as functions of the
 * current language.
 */
namespace Quarnhold.Game;

/// <summary>The fighting values of each kind of common troop that the army has.</summary>
public sealed class SetUnitDetailPanel : SidePanel
{
    private const float NameWidth = 220;

    /// <summary>
    /// A tag listed here or in WallKinds also needs a case in KindName, or its row gets a null
    /// name.
    /// </summary>
    private static readonly string[] FrontKinds = [Tags.Spearman, Tags.Shieldman, Tags.Cavalry];
    private static readonly string[] WallKinds = [Tags.Archer, Tags.Mage];

    private readonly Column rows = new Column(6).FillWidth();

    public SetUnitDetailPanel()
        : base(Anchor.TopRight, DetailWidth)
    {
        (Sprite Icon, Func<string?> Name)[] columns =
        [
            (Icons.Sword, () => Lang.Get.AttackDamage),
            (Icons.AttackSpeed, () => Lang.Get.AttackSpeed),
            (Icons.Heart, () => Lang.Get.Health),
            (Icons.Armour, () => Lang.Get.Armor),
        ];
        // The columns are headed by their icons, and the icons named below the rows, where a long name has room.
        var header = Line(new Widget(), columns.Select(column => Theme.Icon(column.Icon, 40)));
        // The legend picks these by index, 0 to 3, so a further column would get a header icon but
        // no caption until it is placed there too.
        var names = columns.Select(column => Named(column.Icon, column.Name)).ToArray();
        var legend = new Column(
            4,
            new Row(Theme.Gap, names[0], names[1]).FillWidth(),
            new Row(Theme.Gap, names[2], names[3]).FillWidth()
        )
            .Padded(new Edges(6, 0))
            .FillWidth();
        var hint = Theme.Note(() => Lang.Get.PickASlot).FillWidth();
        this.With(
            new Column(10, Theme.Heading(() => Lang.Get.NormalUnitStatTitle), header, rows, legend, hint).FillWidth()
        );
    }

    public IReadOnlyList<Node> Rows => rows.Children;

    public void Open()
    {
        // Without this, a second opening would add its rows below those of the first.
        rows.RemoveChildren();
        var troops = TroopManager.Instance;
        // Front kinds come from the troops before the castle, wall kinds from its walls, each from its first unit.
        var units = troops
            .TroopContainer.Children.Where(unit => FrontKinds.Contains(unit.Tag))
            .Concat(troops.CastleTroopContainer.Children.Where(unit => WallKinds.Contains(unit.Tag)));
        // DistinctBy keeps the first unit of each tag, so ten spearmen give one row. With no
        // matching unit the panel opens without rows.
        rows.With(units.DistinctBy(unit => unit.Tag).Select(RowOf));
        Show();
    }

    private static Widget RowOf(Node unit)
    {
        var stats = unit.Require<StatController>();
        // The update runs before the four values are read, because the texts below are fixed
        // strings that do not follow later changes.
        stats.statControllerUpdate();
        string kind = unit.Tag;
        var name = Theme.Text(26, () => KindName(kind)).Aligned(Anchor.Left).FillWidth();
        // The order must match the columns in the constructor, since nothing else ties a number to
        // its icon. An attack speed of 1.5 is written as 1.50.
        string[] values =
        [
            $"{stats.finalDamage:F0}",
            $"{stats.finalAttackSpeed:F2}",
            $"{stats.finalHp:F0}",
            $"{stats.finalArmor:F2}",
        ];
        var line = Line(
            new Row(6, Theme.Icon($"troop/{kind}", 68), name),
            values.Select(value => Theme.Text(26).Set(label => label.Text = value))
        );
        return new Image(Plates.Well, line).Padded(new Edges(0, 4)).FillWidth().Named(kind);
    }

    /// <summary>
    /// The first cell has a fixed width and the others share the rest, which puts the header's
    /// icons above the values: its empty first widget holds the place of the troop's icon and name.
    /// </summary>
    private static Row Line(Widget first, params IEnumerable<Widget> cells) =>
        new Row(4, [first.Sized(NameWidth, null), .. cells.Select(cell => cell.FillWidth())])
            .Padded(new Edges(6, 0))
            .FillWidth();

    private static Row Named(Sprite icon, Func<string?> caption)
    {
        var label = Theme.Note(caption).Aligned(Anchor.Left).FillWidth();
        label.Style = label.Style with { Size = 24, MinSize = 16 };
        return new Row(6, Theme.Icon(icon, 32), label).FillWidth();
    }

    private static string? KindName(string tag) =>
        tag switch
        {
            Tags.Spearman => Lang.Get.Spearman,
            Tags.Shieldman => Lang.Get.Shieldman,
            Tags.Cavalry => Lang.Get.Cavalry,
            Tags.Archer => Lang.Get.Archer,
            Tags.Mage => Lang.Get.Mage,
            _ => null,
        };
}
