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
                    spearmen: [(2.6f, 14), (7.8f, 14), (13, 14)],
                    shieldmen: [(2.6f, 19), (7.8f, 19), (13, 19)],
                    cavalry: [(2.8f, 8), (8.4f, 8), (14, 8)],
                    heroes: [(4.5f, 24), (12.5f, 24)],
                    souls: [(18.5f, 19), (19.5f, 11)]
                ),
                // Wedge: the heroes are its point.
                Form(
                    spearmen: [(2.4f, 16), (7.2f, 13.5f), (12, 11)],
                    shieldmen: [(2.6f, 21), (7.6f, 18.5f), (12.6f, 16)],
                    cavalry: [(2.8f, 9.5f), (8, 7), (16, 7)],
                    heroes: [(3.5f, 26), (11, 22.5f)],
                    souls: [(17.5f, 16.5f), (21, 10)]
                ),
                // Crescent: the horse reach round both flanks.
                Form(
                    spearmen: [(2.4f, 8), (7.2f, 9), (12, 11)],
                    shieldmen: [(2.4f, 13), (7.2f, 14), (12, 16)],
                    cavalry: [(15.5f, 19), (18, 23), (20.5f, 27)],
                    heroes: [(3.5f, 19), (10, 23)],
                    souls: [(20.5f, 15.5f), (18, 8.5f)]
                ),
                // Bulwark: souls and shields screen the heroes.
                Form(
                    spearmen: [(2.4f, 14), (7.2f, 14), (12, 14)],
                    shieldmen: [(2.4f, 19), (7.2f, 19), (12, 19)],
                    cavalry: [(17, 19.5f), (18, 13.5f), (19, 7.5f)],
                    heroes: [(3.5f, 9), (10.5f, 7.5f)],
                    souls: [(5, 25), (14.5f, 26)]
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
