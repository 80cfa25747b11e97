namespace Quarnhold.Content;

/// <summary>The four battle formations. Each is symmetric about the road, so only its half toward the viewer is given.</summary>
public static class ArmyPlaces
{
    /// <summary>Away from the castle the formation stands further on, to make room for the wall heroes behind it.</summary>
    private static readonly Vector3 Advance = new(0, 0, 4);
    private static readonly Vector3 AssemblyPoint = new(2, 0, 6);

    public static PositionData All { get; } =
        new(
            [
                // Ranks: heroes lead, then shields, spears and horse.
                Form(
                    spearmen: [(1.7f, 16), (5.1f, 16), (8.5f, 16)],
                    shieldmen: [(1.7f, 20), (5.1f, 20), (8.5f, 20)],
                    cavalry: [(1.9f, 10), (5.7f, 10), (9.5f, 10)],
                    heroes: [(3, 25), (9, 25)],
                    souls: [(15, 21), (15, 12)]
                ),
                // Wedge: the heroes are its point.
                Form(
                    spearmen: [(1.6f, 18), (4.6f, 15.5f), (7.6f, 13)],
                    shieldmen: [(1.7f, 22), (5, 19.5f), (8.3f, 17)],
                    cavalry: [(2, 11), (6, 8), (11.5f, 9)],
                    heroes: [(2.6f, 27), (8, 23)],
                    souls: [(13.5f, 19), (17, 11)]
                ),
                // Crescent: the horse reach round both flanks.
                Form(
                    spearmen: [(1.7f, 11), (5.1f, 12), (8.5f, 14)],
                    shieldmen: [(1.7f, 15), (5.1f, 16), (8.5f, 18)],
                    cavalry: [(12, 21), (15, 24), (18, 27)],
                    heroes: [(2.8f, 20.5f), (7.5f, 24)],
                    souls: [(14, 14), (19, 18)]
                ),
                // Bulwark: souls and shields screen the heroes.
                Form(
                    spearmen: [(1.7f, 18), (5.1f, 18), (8.5f, 18)],
                    shieldmen: [(1.7f, 22), (5.1f, 22), (8.5f, 22)],
                    cavalry: [(13, 20), (13, 14), (13, 8)],
                    heroes: [(2.8f, 12.5f), (8, 11)],
                    souls: [(4, 28), (12, 27)]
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
