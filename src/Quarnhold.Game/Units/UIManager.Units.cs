namespace Quarnhold.Game;

// What the units show on the screen, and read from it.
public partial class UIManager
{
    public Template damageNumberTemplate { get; set; } = null!;
    public Template CoinEffects { get; set; } = null!;

    // The dungeon's camera keeps these on the steered party, and the town's guards' centre routine on the guards.
    /// <summary>The mean z of the squad that the joystick steers.</summary>
    public float c { get; set; }

    /// <summary>Its mean x.</summary>
    public float c2 { get; set; }

    // The raid and event screens' boss bar reads these.
    public (ulong Current, ulong Total) RaidBossHealth { get; set; } = (1, 1);
    public float RaidBossHealthFill => (float)RaidBossHealth.Current / RaidBossHealth.Total;
    public string RaidBossHealthText => GameManager.DisplayNumberShort(RaidBossHealth.Current);
}
