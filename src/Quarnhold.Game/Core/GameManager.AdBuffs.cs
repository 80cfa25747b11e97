namespace Quarnhold.Game;

public partial class GameManager
{
    // The size of each buff, in percent.
    public float BonusAdDamage = 20;
    public float BonusAdMithril = 20;

    public AdBuff DamageBuff { get; } = new();
    public AdBuff MithrilBuff { get; } = new();

    public bool isAdDamage => DamageBuff.IsRunning;
    public bool isAdMithril => MithrilBuff.IsRunning;

    public void StartBonusAdDamage() => DamageBuff.Start();

    public void StartBonusMithril() => MithrilBuff.Start();
}
