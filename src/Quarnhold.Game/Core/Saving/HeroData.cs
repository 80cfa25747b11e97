namespace Quarnhold.Game;

/// <summary>One hero of the roster. Its place in the list is its <see cref="heroIdx"/>.</summary>
public sealed record HeroData
{
    public const int Melee = 0,
        Archer = 1,
        Mage = 2;
    public const int Normal = 0,
        Unique = 1,
        Legendary = 2,
        Mythic = 3;
    public const int MaxStar = 7;
    public const int ItemSlots = 3;
    public const int Decks = 9;

    public int heroIdx;

    /// <summary>The English name as stored; screens take the name from the text table.</summary>
    public string heroName = "";
    public int heroType;
    public bool isHave;
    public int level;
    public int star;
    public int rareness;

    /// <summary>The ids of the weapon, armour and guardian stone worn; -1 for none.</summary>
    public int[] items = [];

    /// <summary>Rows of the skill table.</summary>
    public int[] skills = [];

    /// <summary>The slot in each deck (0-2 castle, 3-5 dungeon, 6-8 tower defence); -1 when not placed.</summary>
    public int[] placedIdx = [];
    public int amountCard;
    public int mode;
}
