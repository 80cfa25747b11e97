namespace Quarnhold.Game;

/// <summary>
/// The numbering of a castle deck's slots on the arrangement screen: wall heroes, field heroes, towers, souls. A hero's
/// slot number is its arrangement index.
/// </summary>
public static class Slots
{
    public const int WallHeroes = 4;
    public const int Heroes = 8;
    public const int Towers = 3;
    public const int Souls = 4;

    public const int FirstTower = Heroes;
    public const int FirstSoul = FirstTower + Towers;
    public const int Count = FirstSoul + Souls;

    private static readonly int[] OpeningLevels = [2, 46, 118, 142, 25, 103, 250, 400, 168, 199, 250];

    public static bool IsFieldHero(int slot) => slot is >= WallHeroes and < Heroes;

    /// <summary>
    /// Field heroes and souls stand where the formation puts them; the other slots are on the castle.
    /// </summary>
    public static bool IsInField(int slot) => IsFieldHero(slot) || slot >= FirstSoul;

    /// <summary>
    /// The front-troop level that opens a field hero's slot, or the castle level that opens a wall or tower slot.
    /// </summary>
    public static int OpeningLevel(int slot) => OpeningLevels[slot];
}
