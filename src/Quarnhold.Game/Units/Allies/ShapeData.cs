namespace Quarnhold.Game;

/// <summary>Which variant of each part a troop unit wears. The model reads it whenever it is drawn.</summary>
public sealed class ShapeData : Component
{
    private readonly int[] shown = new int[Enum.GetValues<PartKind>().Length];

    public int Shown(PartKind part) => shown[(int)part];

    public void Show(PartKind part, int entry) => shown[(int)part] = entry;

    /// <summary>Back to a recruit's kit, for a unit that comes out of the pool.</summary>
    public void Reset() => Array.Clear(shown);
}
