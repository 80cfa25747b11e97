namespace Quarnhold.Game;

/// <summary>The part lists of a troop unit, of which one entry each is shown.</summary>
public enum PartKind
{
    Head,
    Body,
    Weapon,
    Shield,
    Horse,
}
