/*
 * Builds the shapes that stand behind the castle's front, each from a side, a masonry, a height or
 * a state. CastleWorks and CastleModel wrap the calls in works, so a shape is made only when its
 * work is. Walls and corner towers are set out from the same Side and Rear, so they have to move
 * together. Hall, Donjon, Spires and Halo are built about their own origin, and Keep alone carries
 * them to the keep's place.
 */
namespace Quarnhold.Content;

/// <summary>What stands behind the front: side walls, corner towers, and the keep in its six states.</summary>
internal static class Bailey
{
    /// <summary>
    /// Sides are signs to multiply by: they mirror an x and reverse a turn. CornerTower(North, ...)
    /// stands at x = -26, for instance.
    /// </summary>
    public const float North = -1;
    public const float South = 1;

    private const float Side = 26;
    private const float Rear = -19.5f;

    private static readonly Vector3 KeepCentre = new(0, 0, -16.5f);

    public static Shape Fence(float from, float to) => Carpentry.Palisade(from, to, 4.2f).At(0, 0, -1.2f);

    public static Shape SideWall(float side, Masonry masonry, float height) =>
        Wall(masonry, 14, height).Turned(0, 90 * side, 0).At(Side * side, 0, -11.5f);

    /// <summary>
    /// One half of the rear, 19 long about x = 15.5, so it runs from 6 to 25 out from the middle.
    /// The keep closes the gap of 12 between the halves: its hall is 12.4 wide, its donjon 14.
    /// </summary>
    public static Shape RearWall(float side) =>
        Wall(Masonry.Dressed, 19, 6).Turned(0, 180, 0).At(15.5f * side, 0, Rear - 0.5f);

    public static Shape CornerTower(float side, Masonry masonry, float height) =>
        masonry.Spire(2.7f, height).At(Side * side, 0, Rear);

    public static Shape GateTower() => Masonry.Dressed.Spire(2.1f, 13.5f).At(10.8f, 0, -9);

    /// <summary>
    /// Any number without an arm of its own gets the last one, with golden roofs and the halo, so a
    /// new state needs its arm above that.
    /// </summary>
    public static Shape Keep(int state) =>
        (
            state switch
            {
                0 => Hall(),
                1 => Donjon(Masonry.Rough, 10) + Masonry.Rough.Spire(3.4f, 15).At(-2, 0, 0),
                2 => Donjon(Masonry.Rough, 11.5f) + Spires(Masonry.Rough, 18, flankers: 1),
                3 => Donjon(Masonry.Dressed, 13) + Spires(Masonry.Dressed, 20, flankers: 2),
                4 => Donjon(Masonry.Marble, 14) + Spires(Masonry.Marble, 21, flankers: 2),
                _ => Donjon(Masonry.Marble, 14)
                    + Spires(Masonry.Marble with { Roof = Palette.Gold }, 22, flankers: 2)
                    + Halo(),
            }
        ).At(KeepCentre);

    private static Shape Wall(Masonry masonry, float length, float height) =>
        [masonry.Block(length, 2.2f, 0, height), masonry.Battlement(length).At(0, height, 0.85f)];

    private static Shape Hall() =>
        [
            Masonry.Rough.Block(12.4f, 7.4f, 0, 1.8f),
            Taper(Palette.Linen, 12, 6.2f, 7, 1),
            Many(5, i => Taper(Palette.Wood, 0.45f, 6.2f, 0.45f, 1).At(i * 2.95f - 5.9f, 0, 3.4f)).Around(2),
            Taper(Palette.Wood, 12.25f, 6.2f, 0.45f, 1),
            Many(2, i => Box(Palette.Wood, 12.3f, 0.4f, 7.3f).Up(2 + i * 4)),
            Many(4, i => Masonry.Window(1.2f).At(i * 2.95f - 4.43f, 3, 3.5f)).Around(2),
            Many(2, i => Masonry.Window(1.2f).At(i * 3 - 1.5f, 3, 6)).Turned(0, 90, 0),
            Carpentry.Gable(Palette.Blue, Palette.Linen, 12, 7, 4).Up(6.2f),
            Heraldry.Crest(1.5f).At(0, 7.5f, 6.05f).Turned(0, 90, 0),
            Shape
                .Group(
                    Carpentry.Trestle(3, 11).At(0, 0, 1.5f).Around(4),
                    Taper(Palette.LightWood, 4, 1.4f, 4, 1.08f).Up(11),
                    Taper(Palette.Wood, 0.3f, 2.2f, 0.3f, 1).At(1.7f, 12.4f, 1.7f).Around(4),
                    Cone(Palette.Blue, 3.8f, 3.8f, 4).Up(14.5f),
                    Heraldry.Flag(2.6f, Heraldry.GoldCloth).Up(18)
                )
                .At(-9.5f, 0, 0),
            Carpentry.Stores().At(8.5f, 0, 2),
        ];

    /// <summary>
    /// Parts for the two ends are first pushed out along z to about 7, half the width of 14, and
    /// then turned onto x. Turned first, they would end up before the long side.
    /// </summary>
    private static Shape Donjon(Masonry masonry, float height) =>
        [
            masonry.Block(14, 9, 0, height),
            masonry.Battlement(14.4f).At(0, height, 4.4f).Around(2),
            masonry.Battlement(9.4f).At(0, height, 6.9f).Turned(0, 90, 0).Around(2),
            Many(2, i => Masonry.Window(1.3f).At(i * 4.6f - 2.3f, height - 4.4f, 7)).Turned(0, 90, 0),
            Many(3, i => Masonry.Window(1.3f).At(i * 4 - 4, height - 4.4f, 4.5f)).Around(2),
            Heraldry.Banner(5).At(0, height - 1, 7.1f).Turned(0, 90, 0),
        ];

    /// <summary>
    /// Each spire is measured down from the given height: 20 makes 20, 17 and 15.5, and two
    /// flankers add 18.5 and 14.5. One flanker adds nothing to the group.
    /// </summary>
    private static Shape Spires(Masonry masonry, float height, int flankers) =>
        [
            masonry.Spire(3.7f, height),
            masonry.Spire(2, height - 3).At(-7, 0, 3.6f),
            masonry.Spire(1.8f, height - 4.5f).At(6.8f, 0, -4),
            Shape
                .Group(
                    masonry.Spire(2.3f, height - 1.5f).At(-14, 0, -1.5f),
                    masonry.Spire(1.5f, height - 5.5f).At(6.8f, 0, 4)
                )
                .If(flankers > 1),
        ];

    /// <summary>
    /// The lift of 25 is fixed, not taken from the spires, so raising the 22 that Keep gives them
    /// means raising this too.
    /// </summary>
    private static Shape Halo() =>
        Shape
            .Group(
                Ring(Palette.FrostGlow, 5.8f, 0.2f, 16),
                Gem(Palette.FrostGlow, 0.6f, 2.4f, 5).At(0, 0, 5.8f).Around(6)
            )
            .Up(25);
}
