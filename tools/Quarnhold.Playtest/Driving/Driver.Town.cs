namespace Quarnhold.Playtest;

public sealed partial class Driver
{
    /// <summary>Clicks a building of the town, or its plot.</summary>
    public Driver Tap(int building) => ClickAt(GameManager.Instance.Buildings[building].Node.ToWorld(new(0, 2, 4)));
}
