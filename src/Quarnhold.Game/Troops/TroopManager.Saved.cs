namespace Quarnhold.Game;

public partial class TroopManager
{
    /// <summary>The hero roster. This and the towers are the saved game's own lists.</summary>
    public List<HeroData> heroDatas = [];
    public List<TowerData> towerDatas = [];

    /// <summary>The front formation: 0 basic, 1 A, 2 B, 3 C.</summary>
    public int FormType;

    /// <summary>The castle archers' arrow upgrade, 0 to 2.</summary>
    public int typeArrow;

    /// <summary>Marks a roster that has been brought to the current form.</summary>
    public int checkedPlaceIdx;

    // The three golem souls and the impling soul, and their super forms.
    public bool isGetSoul1;
    public bool isGetSoul2;
    public bool isGetSoul3;
    public bool isGetSoul4;
    public bool[] isGetSSoul = new bool[3];
    public bool isGetSImpling;
}
