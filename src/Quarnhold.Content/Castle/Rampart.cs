/*
 * Builds the castle's three stretches of wall, one shape for each state or ornament, from a few
 * measures held in a record. Shapes are made in the wall's own frame: x runs along it from the
 * middle, the finished front is at z = 0 and the rows step back toward negative z. Placed then
 * moves them to Centre, as the last step and only once; OnFlanks already calls it. Timber and
 * stone both take their rows from FloorOf, DepthOf and MiddleOf, which keeps the states in line.
 * Nothing is remembered between calls, so the caller chooses which states are shown together.
 */
using static Quarnhold.Content.CastlePlaces;

namespace Quarnhold.Content;

/// <summary>
/// A stretch of wall with stepped rows for archers, in each of its states. Timber stands within rising stone and that
/// within finished stone, so a later state swallows an earlier one for as long as both are shown.
/// </summary>
internal sealed record Rampart(float Centre, float Width, int Rows, bool HasGate = false)
{
    /// <summary>
    /// Pierced keeps brickwork out of x from -2.8 to 2.8, and Arch reaches in to 2.7 to cover the
    /// cut edges.
    /// </summary>
    public const float GateHalfWidth = 2.8f;
    public const float GateHeight = 5.6f;

    private const float FrontDepth = 3.1f;
    /// <summary>
    /// Lies behind the front of the rising courses at -0.1, so that the stone closes round the
    /// palisade.
    /// </summary>
    private const float PalisadeLine = -0.75f;

    public static Rampart Main { get; } = new(0, 17, Rows: 3, HasGate: true);
    /// <summary>
    /// The sign of Centre also tells Yard which end of a wing is the outer one.
    /// </summary>
    public static Rampart North { get; } = new(-WingCentre, 10.4f, Rows: 2);
    public static Rampart South { get; } = new(WingCentre, 10.4f, Rows: 2);

    private float Half => Width / 2;

    /// <summary>The middle of the solid wall on each side of the gate or of the centre.</summary>
    private float Flank => HasGate ? 5.7f : 2.2f;

    /// <summary>
    /// Makes rows 0 and 1 only; TimberBackRow adds row 2. At the gate the palisade is split in
    /// three, and its middle piece starts at GateHeight to leave the way open.
    /// </summary>
    public Shape Timber() =>
        Placed(
            HasGate
                ?
                [
                    Carpentry.Palisade(GateHalfWidth, Half, WallWalk + 1).Mirrored().At(0, 0, PalisadeLine),
                    Carpentry.Palisade(-GateHalfWidth, GateHalfWidth, WallWalk + 1, GateHeight).At(0, 0, PalisadeLine),
                    Taper(Palette.Wood, 0.7f, GateHeight, 1, 1)
                        .At(GateHalfWidth + 0.4f, 0, PalisadeLine + 0.1f)
                        .Mirrored(),
                    Box(Palette.Wood, 7.6f, 0.7f, 1.1f).At(0, GateHeight + 0.4f, PalisadeLine + 0.1f),
                ]
                : Carpentry.Palisade(-Half, Half, WallWalk + 1).At(0, 0, PalisadeLine),
            Many(2, TimberRow)
        );

    /// <summary>A third row of timber, behind the two that come with the palisade.</summary>
    public Shape TimberBackRow() => Placed(TimberRow(2));

    /// <summary>
    /// Stone courses between two heights, on their way up round the timber. The gate wall gets only a facing.
    /// </summary>
    public Shape Courses(float bottom, float top)
    {
        // Pierced gets 0.2 less than this depth and the same middle, so the courses stay 0.1
        // inside the finished front and back. At the gate they run from z = -0.1 to -3.
        float depth = HasGate ? FrontDepth : FrontDepth + (Rows - 1) * RowDepth;
        return Placed(Pierced(Masonry.Rough, depth - 0.2f, bottom, top, inset: 0.1f).At(0, 0, -depth / 2));
    }

    /// <summary>The masons' crane and stone at a wing's outer end.</summary>
    public Shape Yard() =>
        Placed(
            Group(Carpentry.Crane(WallWalk + 6).At(Half + 3.2f, 0, -5), Masonry.Rough.Pile().At(Half + 2.6f, 0, 3))
                .Scaled(MathF.Sign(Centre), 1, 1)
        );

    /// <summary>
    /// Each row is a block from the ground to its own floor, which makes the steps. The second
    /// battlement stands on the back edge of the last row; that sum holds only for a row of
    /// RowDepth, so Rows must be at least 2.
    /// </summary>
    public Shape Stone(Masonry masonry) =>
        Placed(
            Many(Rows, row => Pierced(masonry, DepthOf(row), 0, FloorOf(row), inset: 0).At(0, 0, MiddleOf(row))),
            masonry.Battlement(Width).At(0, WallWalk, -0.2f),
            masonry.Battlement(Width).At(0, FloorOf(Rows - 1), MiddleOf(Rows - 1) - RowDepth / 2),
            HasGate ? Arch(masonry) : Loopholes()
        );

    public Shape Scaffold() => OnFlanks(Carpentry.Scaffold(3, WallWalk + 0.4f).At(0, 0, 0.3f));

    /// <summary>
    /// The poles start at the ground, so the last row's floor is added to leave 5.5 of pole above
    /// it.
    /// </summary>
    public Shape Flags() =>
        Placed(
            Heraldry
                .Flag(FloorOf(Rows - 1) + 5.5f, Heraldry.BlueCloth)
                .At(Half - 1.4f, 0, MiddleOf(Rows - 1) - 1.5f)
                .Mirrored()
        );

    /// <summary>
    /// These hang before the palisade. Their discs reach z = -0.12, just behind the face of the
    /// rising courses, which therefore swallow them up to the boss.
    /// </summary>
    public Shape Shields() =>
        OnFlanks(Many(2, i => Heraldry.Shield(i == 0 ? Palette.Blue : Palette.White).At(i * 2 - 1, 4.4f, -0.3f)));

    public Shape Banners() => OnFlanks(Heraldry.Banner().At(0, WallWalk - 0.8f, 0.12f));

    public Shape Buttresses()
    {
        // The profile is drawn along x and turned to stand out along +z: 1.3 at the foot, 0.55
        // from height 3 to 5.
        var buttress = Plate(
                Masonry.Dressed.Trim,
                0.9f,
                (0, 0),
                (1.3f, 0),
                (1.3f, 1.6f),
                (0.55f, 3),
                (0.55f, 5),
                (0, 5.9f)
            )
            .Turned(0, -90, 0);
        // Mirrored applies only to the buttress at 4, so a wing has three, with a single one in
        // the middle.
        return Placed(HasGate ? buttress.At(7.4f, 0, 0).Mirrored() : buttress + buttress.At(4, 0, 0).Mirrored());
    }

    /// <summary>
    /// On a wing the torch is fixed to the middle buttress, whose face is at z = 0.55 there; at the
    /// gate the pair stands clear of the arch, which ends at 3.5.
    /// </summary>
    public Shape Torches() =>
        Placed(HasGate ? Heraldry.Torch().At(4.1f, 4.6f, 0).Mirrored() : Heraldry.Torch().At(0, 4.4f, 0.6f));

    public Shape Spikes() =>
        OnFlanks(Many(3, i => Limb(Palette.Steel, new(i - 1, 0.4f, 0), new(i - 1, 1.7f, 1.5f), 0.26f, 0, 4)));

    /// <summary>A stripe under the battlements.</summary>
    public Shape Stripe(Paint paint, float drop) =>
        Placed(Box(paint, Width, 0.24f, 0.3f).At(0, WallWalk - drop, 0.14f));

    public Shape GildedMerlons()
    {
        // Count, spacing and z must match Masonry.Battlement, or the caps miss their merlons. Main
        // has 17 / 1.75, rounded to 10. A merlon starts at 0.3 and is 0.75 high, hence the 1.05
        // below.
        int merlons = (int)MathF.Round(Width / 1.75f);
        return Placed(
            Many(
                merlons,
                i =>
                    Taper(Palette.Gold, 1.1f, 0.4f, 0.8f, 0.2f)
                        .At(((i + 0.5f) / merlons - 0.5f) * Width, WallWalk + 1.05f, -0.2f)
            )
        );
    }

    private static float FloorOf(int row) => WallWalk + row * RowRise;

    private static float DepthOf(int row) => row == 0 ? FrontDepth : RowDepth;

    /// <summary>
    /// Row 0 fills z from 0 to -3.1, so its middle is -1.55; each later row begins where the one
    /// before it ends.
    /// </summary>
    private static float MiddleOf(int row) => -FrontDepth - row * RowDepth + DepthOf(row) / 2;

    /// <summary>
    /// Half an outline, closed at x = 0 by its mirror image. The crown dips 0.05 below GateHeight
    /// to hide the underside of the brickwork.
    /// </summary>
    private static Shape Arch(Masonry masonry) =>
        Plate(
                masonry.Trim,
                0.9f,
                (3.5f, 0),
                (3.5f, 4.7f),
                (2.3f, 6.3f),
                (0, 6.5f),
                (0, GateHeight - 0.05f),
                (1.8f, 5.4f),
                (2.7f, 4.3f),
                (2.7f, 0)
            )
            .Mirrored();

    private Shape Loopholes()
    {
        // One window looks out of the front and one, turned a quarter, out of the end wall;
        // mirroring makes four.
        var window = Masonry.Window(1.1f).Up(3.6f);
        return (window.At(Flank, 0, 0) + window.Turned(0, 90, 0).At(Half, 0, -FrontDepth)).Mirrored();
    }

    private Shape TimberRow(int row)
    {
        // Slightly below the stone floor, so that finished stone covers the deck while both are
        // shown.
        float floor = FloorOf(row) - 0.04f;
        var trestle = Carpentry.Trestle(DepthOf(row) - 0.9f, floor - 0.3f).Turned(0, 90, 0);
        var endWall = Carpentry
            .Palisade(0.2f - DepthOf(row) / 2, DepthOf(row) / 2 - 0.2f, floor - 0.1f)
            .Turned(0, 90, 0);
        // Built round z = 0 and moved to its row at the end, but not to Centre, which is left to
        // the caller. Only rows above the first have a step in front of them to board up.
        return Shape
            .Group(
                Carpentry.Deck(Width - 0.3f, DepthOf(row) - 0.12f).Up(floor).At(0, 0, row == 0 ? -0.3f : 0),
                Box(Palette.Wood, Width - 0.4f, RowRise, 0.2f)
                    .At(0, floor - 0.3f - RowRise / 2, DepthOf(row) / 2 - 0.2f)
                    .If(row > 0),
                (endWall.At(Half - 0.75f, 0, 0) + trestle.At(3.4f, 0, 0).If(HasGate)).Mirrored()
            )
            .At(0, 0, MiddleOf(row));
    }

    /// <summary>Brickwork the length of the wall, with the gateway left open.</summary>
    private Shape Pierced(Masonry masonry, float depth, float bottom, float top, float inset)
    {
        if (!HasGate)
            return masonry.Block(Width - 2 * inset, depth, bottom, top);
        // For Main this is 8.5 - 2.8 = 5.7. An inset of 0.1 trims both ends of each block, which
        // then runs from 2.9 to 8.4.
        float side = Half - GateHalfWidth;
        // The piece over the gateway appears only once the top passes GateHeight, and it starts
        // there whatever the bottom is.
        return
        [
            masonry.Block(side - 2 * inset, depth, bottom, top).At(GateHalfWidth + side / 2, 0, 0).Mirrored(),
            top > GateHeight ? masonry.Block(2 * GateHalfWidth, depth, GateHeight, top) : None,
        ];
    }

    private Shape OnFlanks(Shape shape) => Placed(shape.At(Flank, 0, 0).Mirrored());

    /// <summary>
    /// Mirroring works about x = 0, so it has to come before this move; afterwards a wing's copy
    /// would land on the far side of the castle.
    /// </summary>
    private Shape Placed(params ReadOnlySpan<Shape> shapes) => Shape.Group(shapes).At(Centre, 0, 0);
}
