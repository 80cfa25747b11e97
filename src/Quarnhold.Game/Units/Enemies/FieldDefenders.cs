namespace Quarnhold.Game;

/// <summary>How enemies that cannot move choose among the front troops and the heroes.</summary>
internal static class FieldDefenders
{
    /// <summary>
    /// A random living one within a squared distance; <paramref name="scratch"/> is only for the search.
    /// </summary>
    public static HPController? Draw(List<HPController> scratch, Vector3 centre, float squaredRange)
    {
        var troops = TroopManager.Instance;
        scratch.Clear();
        foreach (var group in (ReadOnlySpan<Node>)[troops.TroopContainer, troops.HeroContainer])
            for (int i = 0; i < group.ChildCount; i++)
                if (
                    group.Children[i].Get<HPController>() is { Enabled: true } unit
                    && unit.IsWithin(centre, squaredRange)
                )
                    scratch.Add(unit);
        return scratch.Count == 0 ? null : Rng.Rules.Pick(scratch);
    }
}
