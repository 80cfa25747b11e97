namespace Quarnhold.Content;

/// <summary>The four battle formations. Each is symmetric about the road, so only its half toward the viewer is given.</summary>
public static class ArmyPlaces
{
    /// <summary>Away from the castle the formation stands further on, to make room for the wall heroes behind it.</summary>
    private static readonly Vector3 Advance = new(0, 0, 8);
    private static readonly Vector3 AssemblyPoint = new(2, 0, 6);

    public static PositionData All { get; } =
        new(
            [
                // Ranks: heroes lead, then shields, spears and horse.
                Form(
                    spearmen: [(1.7f, 11), (5.1f, 11), (8.5f, 11)],
                    shieldmen: [(1.7f, 14.8f), (5.1f, 14.8f), (8.5f, 14.8f)],
                    cavalry: [(1.9f, 6), (5.7f, 6), (9.5f, 6)],
                    heroes: [(3, 19.5f), (9, 19.5f)],
                    souls: [(15, 15), (15, 7)]
                ),
                // Wedge: the heroes are its point.
                Form(
                    spearmen: [(1.6f, 13), (4.6f, 11), (7.6f, 9)],
                    shieldmen: [(1.7f, 16.8f), (5, 14.8f), (8.3f, 12.6f)],
                    cavalry: [(2, 7), (5.6f, 5), (11, 5)],
                    heroes: [(3, 21.5f), (8.5f, 18)],
                    souls: [(13.5f, 13.5f), (17, 6.5f)]
                ),
                // Crescent: the horse reach round both flanks.
                Form(
                    spearmen: [(1.7f, 6), (5.1f, 7), (8.5f, 8.5f)],
                    shieldmen: [(1.7f, 9.8f), (5.1f, 10.8f), (8.5f, 12.3f)],
                    cavalry: [(12, 15), (14.8f, 18), (17.6f, 21)],
                    heroes: [(2.8f, 15), (7.5f, 19)],
                    souls: [(17, 12.5f), (15, 5.5f)]
                ),
                // Bulwark: souls and shields screen the heroes.
                Form(
                    spearmen: [(1.7f, 12), (5.1f, 12), (8.5f, 12)],
                    shieldmen: [(1.7f, 15.6f), (5.1f, 15.6f), (8.5f, 15.6f)],
                    cavalry: [(12.5f, 16), (13.5f, 10.5f), (14.5f, 5)],
                    heroes: [(2.8f, 7.5f), (8.5f, 6)],
                    souls: [(4, 21), (12.5f, 22)]
                ),
            ],
            [.. CastlePlaces.Main, .. CastlePlaces.North, .. CastlePlaces.South],
            CastlePlaces.Towers,
            AssemblyPoint
        );

    private static Formation Form(
        (float, float)[] spearmen,
        (float, float)[] shieldmen,
        (float, float)[] cavalry,
        (float, float)[] heroes,
        (float, float)[] souls
    )
    {
        Vector3[] troops = [.. BothSides(spearmen), .. BothSides(shieldmen), .. BothSides(cavalry)];
        return new(
            Defence: new(troops, [.. CastlePlaces.Heroes, .. BothSides(heroes)], BothSides(souls)),
            Attack: new(
                Advanced(troops),
                [.. BothSides([(2.5f, 6), (7.5f, 6)]), .. Advanced(BothSides(heroes))],
                Advanced(BothSides(souls))
            )
        );
    }

    /// <summary>Alternates sides, so that a rank fills from the middle outward.</summary>
    private static Vector3[] BothSides((float X, float Z)[] half) =>
        [.. half.SelectMany(place => new Vector3[] { new(place.X, 0, place.Z), new(-place.X, 0, place.Z) })];

    private static Vector3[] Advanced(Vector3[] places) => [.. places.Select(place => place + Advance)];
}
