namespace Quarnhold.Game;

public abstract partial class Lang
{
    const int TankerStatue = 6;
    const int ArmorPerLevel = 10;
    const int TeleportTower = 9;
    const float BaseTeleportChance = 20;
    const float TeleportChancePerLevel = 0.01f;

    /// <summary>What a tower does at a level.</summary>
    public string TowerDescription(int idx, int Lv) =>
        Sentence.Fill(
            Row(idx),
            idx switch
            {
                TankerStatue => Lv * ArmorPerLevel,
                TeleportTower => BaseTeleportChance + Lv * TeleportChancePerLevel,
                _ => Lv,
            }
        );
}
