namespace Quarnhold.Game;

/// <summary>One kind of tower. Its place in the list is its <see cref="towerIdx"/>.</summary>
public sealed record TowerData
{
    /// <summary>Stored entries of <see cref="placedIdx"/>; only the three castle decks use theirs.</summary>
    public const int Decks = 4;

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

    /// <summary>1 aims at bosses first.</summary>
    public int mode;
}
