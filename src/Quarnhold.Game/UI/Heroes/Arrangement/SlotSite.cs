namespace Quarnhold.Game;

/// <summary>
/// Where a slot is in one formation: the marker that can be tapped, and the view point that shows it.
/// </summary>
public sealed record SlotStand(Selectable Marker, Node ViewPoint);

/// <summary>A slot of the deck in the world.</summary>
/// <param name="Stands">One for each formation; a slot on the castle has a single one.</param>
public sealed record SlotSite(IReadOnlyList<SlotStand> Stands)
{
    private const float PointerHeight = 1;

    public SlotStand Current => Stands.ElementAtOrDefault(TroopManager.Instance.FormType) ?? Stands[0];

    /// <summary>Where a pointer floats over the slot in the current formation.</summary>
    public Vector3 PointerPlace => Current.Marker.Node.Position + Vector3.UnitY * PointerHeight;

    public void Draw(bool isOpen)
    {
        foreach (var stand in Stands)
            stand.Marker.Node.SetActive(isOpen && stand == Current);
    }
}
