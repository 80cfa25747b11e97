namespace Quarnhold.Engine;

/// <summary>The figure of a unit, as the rules see it: something to tint, light up and outline.</summary>
public abstract class UnitVisual : Visual
{
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Laid over the figure by its alpha: chill, poison.</summary>
    public Colour Wash { get; set; }

    public float Glow { get; set; }

    /// <summary>Clear for none.</summary>
    public Colour Outline { get; set; }

    public Blend Blend { get; set; }
}
