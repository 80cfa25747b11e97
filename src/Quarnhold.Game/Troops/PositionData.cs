namespace Quarnhold.Game;

/// <summary>Where everybody stands in one formation and one layout.</summary>
/// <param name="Troops">The front troops, row by row.</param>
/// <param name="Heroes">By hero slot.</param>
/// <param name="Souls">By soul.</param>
public sealed record FieldPlaces(
    IReadOnlyList<Vector3> Troops,
    IReadOnlyList<Vector3> Heroes,
    IReadOnlyList<Vector3> Souls
);

/// <summary>One battle formation, at the castle and away from it.</summary>
public sealed record Formation(FieldPlaces Defence, FieldPlaces Attack);

/// <summary>Every place of the army.</summary>
/// <param name="Formations">Basic, A, B and C.</param>
/// <param name="Walls">The archers' and mages' places by wall slot.</param>
/// <param name="Towers">By tower slot, the same in every formation.</param>
/// <param name="spawnPos">Where the front troops assemble in the attack layout.</param>
public sealed record PositionData(
    IReadOnlyList<Formation> Formations,
    IReadOnlyList<Vector3> Walls,
    IReadOnlyList<Vector3> Towers,
    Vector3 spawnPos
)
{
    /// <summary>A formation number that a saved game should not hold counts as the basic formation.</summary>
    public int Known(int formType) => formType >= 0 && formType < Formations.Count ? formType : 0;

    /// <summary>The place of an arrangement slot at the castle.</summary>
    public Vector3 OfSlot(int slot, int formType) =>
        slot switch
        {
            < Slots.FirstTower => Formations[Known(formType)].Defence.Heroes[slot],
            < Slots.FirstSoul => Towers[slot - Slots.FirstTower],
            _ => Formations[Known(formType)].Defence.Souls[slot - Slots.FirstSoul],
        };
}
