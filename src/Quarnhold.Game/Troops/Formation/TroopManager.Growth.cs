namespace Quarnhold.Game;

public partial class TroopManager
{
    /// <summary>Plays at a unit that a level has added, equipped or only cheered.</summary>
    public Template TroopUpEffect { get; set; } = null!;

    /// <summary>Plays over the main wall section.</summary>
    public Template TotalTroopUpEffect { get; set; } = null!;

    /// <summary>Play over the north and the south wing.</summary>
    public Template TotalTroopUpEffectNorth { get; set; } = null!;
    public Template TotalTroopUpEffectSouth { get; set; } = null!;

    /// <summary>Returns the wall and front troops to the pool, ready for a rebuild.</summary>
    public void DisbandTroops()
    {
        Pool.ReturnChildren(CastleTroopContainer);
        Pool.ReturnChildren(TroopContainer);
        Array.Clear(castleTroop);
        Array.Clear(frontTroop);
    }

    /// <summary>
    /// Gives a unit the parts of the level that a step leads to, with an effect for each or else one alone.
    /// </summary>
    private void Improve(Node unit, GrowthTable table, GrowthStep step, int newLevel)
    {
        Dress(unit, table, step.Unit, newLevel);
        for (int i = 0; i < Math.Max(step.Parts.Count, 1); i++)
            Pool.Spawn(TroopUpEffect, unit.Position);
    }

    private static void Dress(Node unit, GrowthTable table, int number, int level)
    {
        var shape = unit.Require<ShapeData>();
        foreach (var part in Enum.GetValues<PartKind>())
            shape.Show(part, table.EntryAt(level, number, part));
    }
}
