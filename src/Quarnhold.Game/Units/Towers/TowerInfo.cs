namespace Quarnhold.Game;

/// <summary>Which tower this is: a copy of its roster record, written when it is placed.</summary>
public sealed class TowerInfo : Component
{
    public int m_towerIdx { get; set; }
    public string m_towerName { get; set; } = "";
    public bool m_isHave { get; set; }
    public int m_level { get; set; }
    public int[] m_placedIdx { get; set; } = new int[4];
    public int m_mode { get; set; }
}
