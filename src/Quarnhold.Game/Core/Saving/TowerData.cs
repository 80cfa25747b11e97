namespace Quarnhold.Game;

/// <summary>One kind of tower. Its place in the list is its <see cref="towerIdx"/>.</summary>
public sealed record TowerData
{
    /// <summary>Stored entries of <see cref="placedIdx"/>; only the three castle decks use theirs.</summary>
    public const int Decks = 4;

    /// <summary>The <see cref="mode"/> in which a tower prefers bosses.</summary>
    public const int BossesFirst = 1;

    public int towerIdx;

    /// <summary>English and Korean as stored; screens take their texts from the text table.</summary>
    public string[] towerName = [];
    public string[] towerDescription = [];
    public bool isHave;
    public int mithrilPrice;
    public int gemPrice;
    public int level;

    /// <summary>The slot in each castle deck; -1 when not placed.</summary>
    public int[] placedIdx = [];

    public int mode;
}
