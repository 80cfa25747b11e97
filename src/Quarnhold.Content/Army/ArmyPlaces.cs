namespace Quarnhold.Content;

/// <summary>
/// The four battle formations. Each is symmetric about the road, so only its half toward the viewer is given. Ranks
/// stand about six apart: any closer, and from the castle's view points one hides the next. All leave room on the road,
/// 18 from the gate, where the ancient golem appears.
/// </summary>
public static class ArmyPlaces
{
    /// <summary>
    /// Away from the castle the formation stands further on, to make room for the wall heroes behind it.
    /// </summary>
    private static readonly Vector3 Advance = new(0, 0, 8);

    /// <summary>Under the ground by the lift at which troops are set down there, so that they stand on it.</summary>
    private static readonly Vector3 AssemblyPoint = new(2, -TroopManager.AssemblyLift, 6);

    public static PositionData All { get; } =
        new(
            [
                // Ranks: heroes lead, then shields, spears and horse, with the souls on the flanks.
                Form(
                    spearmen: [(2.5f, 13), (7.5f, 13), (12.5f, 13)],
                    shieldmen: [(4.6f, 19), (9.2f, 19), (13.8f, 19)],
                    cavalry: [(2.7f, 6.5f), (8.1f, 6.5f), (13.5f, 6.5f)],
                    heroes: [(4.2f, 26), (12.6f, 26)],
                    souls: [(21, 21), (22, 12)]
                ),
                // Wedge: the heroes are its point.
                Form(
                    spearmen: [(4, 14.5f), (8.5f, 13), (13, 11.5f)],
                    shieldmen: [(2.5f, 22.5f), (7.2f, 20.2f), (12, 18)],
                    cavalry: [(2.7f, 8.5f), (8, 7), (13.3f, 5.5f)],
                    heroes: [(3.8f, 29), (12, 25.5f)],
                    souls: [(20, 19), (22, 10)]
                ),
                // Crescent: the horse reach round both flanks.
                Form(
                    spearmen: [(2.4f, 6.5f), (7.2f, 7.5f), (12, 9)],
                    shieldmen: [(2.4f, 12.5f), (7.2f, 13.5f), (12, 15)],
                    cavalry: [(16, 18.5f), (17, 23.5f), (17.5f, 28.5f)],
                    heroes: [(5, 21), (7, 28)],
                    souls: [(23, 15), (20, 7)]
                ),
                // Bulwark: souls and shields screen the heroes.
                Form(
                    spearmen: [(2.5f, 13), (7.5f, 13), (12.5f, 13)],
                    shieldmen: [(4.6f, 19.5f), (9.2f, 19.5f), (13.8f, 19.5f)],
                    cavalry: [(20, 21), (20.5f, 14.5f), (21, 8)],
                    heroes: [(3.8f, 6.5f), (11.4f, 6.5f)],
                    souls: [(4.5f, 28), (14, 27)]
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
