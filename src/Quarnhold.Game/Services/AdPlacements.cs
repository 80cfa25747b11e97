namespace Quarnhold.Game;

/// <summary>The numbers by which the publisher knows the ads. No two rewards may share one.</summary>
public static class AdPlacements
{
    public const int Energy = 1;
    public const int Ticket = 2;
    public const int DamageBuff = 4;
    public const int MithrilBuff = 5;
    public const int VerifiedAbsence = 6;
    public const int UnverifiedAbsence = 7;
    public const int InfinityRun = 8;
    public const int WaveClearBonus = 9;
    public const int ShortAbsence = 10;
    public const int Victory = 11;
    public const int TownDefenceVictory = 12;
    public const int Sweep = 13;
    public const int Defeat = 14;
}
