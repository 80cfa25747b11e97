namespace Quarnhold.Game;

public abstract partial class Lang
{
    private const int TankerStatue = 6;
    private const int ArmorPerLevel = 10;
    private const int TeleportTower = 9;

    /// <summary>What a tower does at a level. The teleport tower's chance is a fraction; every other figure is whole.</summary>
    public string TowerDescription(int idx, int Lv) =>
        idx == TeleportTower
            ? Sentence.Fill(Row(idx), TeleportBall.ChanceAtLevel(Lv))
            : Sentence.FillWhole(Row(idx), idx == TankerStatue ? (long)Lv * ArmorPerLevel : Lv);
}
