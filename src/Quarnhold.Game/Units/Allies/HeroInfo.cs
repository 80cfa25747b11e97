namespace Quarnhold.Game;

/// <summary>
/// Who an allied unit is: a copy of its roster record, or for a troop only its row in the statistics.
/// </summary>
public sealed class HeroInfo : Component
{
    public int m_heroIdx { get; set; }
    public string m_heroName { get; set; } = "";
    public int m_heroType { get; set; }
    public bool m_isHave { get; set; }
    public int m_level { get; set; }
    public int m_star { get; set; }
    public int m_rareness { get; set; }
    public int m_mode { get; set; }
    public int[] m_items { get; set; } = [];
    public int[] m_skills { get; set; } = [];
    public int[] m_placedIdx { get; set; } = new int[4];

    /// <summary>The line drawn round a hero that fights away from the castle, so that it stands out on the map.</summary>
    public static readonly Colour OutlineColour = Colour.Bytes(255, 236, 170);

    /// <summary>Draws the line round the unit, or takes it away.</summary>
    public bool outline
    {
        get => Node.Get<UnitVisual>() is { } visual && visual.Outline.A > 0;
        set => Node.Get<UnitVisual>()?.Outline = value ? OutlineColour : default;
    }

    /// <summary>The aura that the rarest heroes earn with their sixth and seventh stars.</summary>
    public Colour? GlowColor =>
        (m_star, m_rareness) switch
        {
            (HeroData.MaxStar, HeroData.Legendary) => TroopManager.sevenStarColor,
            (HeroData.MaxStar - 1, HeroData.Legendary) => TroopManager.sixStarColor,
            (HeroData.MaxStar, HeroData.Mythic) => TroopManager.mythSevenStarColor,
            (HeroData.MaxStar - 1, HeroData.Mythic) => TroopManager.mythSixStarColor,
            _ => null,
        };

    /// <summary>Hides or shows the figure alone; the unit stays active.</summary>
    public void ShowBodies(bool shown) => Node.Require<UnitVisual>().Enabled = shown;

    protected override void OnDisable()
    {
        outline = false;
        ShowBodies(true);
    }
}
