namespace Quarnhold.Game;

public abstract partial class Lang
{
    private const int TankerStatue = 6;
    private const int ArmorPerLevel = 10;
    private const int TeleportTower = 9;

    /// <summary>What a tower does at a level.</summary>
    public string TowerDescription(int idx, int Lv) =>
        Sentence.Fill(
            Row(idx),
            idx switch
            {
                TankerStatue => Lv * ArmorPerLevel,
                TeleportTower => TeleportBall.ChanceAtLevel(Lv),
                _ => Lv,
            }
        );
}
