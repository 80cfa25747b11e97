/*
 * Prepares the roster and counts its seven-star heroes before heroes, castle troops, souls and
 * towers are set up, then leaves the first combat power calculation to a one-second timer.
 */
namespace Quarnhold.Game;

public partial class TroopManager
{
    /// <summary>By then every manager has started and the whole army stands.</summary>
    private const float FirstPowerDelay = 1;

    protected override void OnStart()
    {
        CheckPlaceIdx();
        CalSevenStarHeroes();
        InitHeroes();
        ToggleHeroesScript(false);
        New2SetSavedCastleTroop(Game.castleTroopLevel);
        SetEarnedSoulTroop();
        InitTowers();
        After(FirstPowerDelay, CalculateInitPow);
        OffHpBar();
    }

    public static void CalculateInitPow() => Game.PostCalCombatPowFTroop();
}
