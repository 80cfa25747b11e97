namespace Quarnhold.Game;

public partial class TroopManager
{
    /// <summary>By then every manager has started and the whole army stands.</summary>
    private const float FirstPowerDelay = 1;

    private static GameManager Game => GameManager.Instance;
    private static UIManager Ui => UIManager.Instance;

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

    /// <summary>Empties a slot and returns its unit, if it has one, to the pool.</summary>
    private static void Dismiss(ref Node? unit)
    {
        Pool.Return(unit);
        unit = null;
    }

    private static void DismissAll(Node?[] units)
    {
        for (int i = 0; i < units.Length; i++)
            Dismiss(ref units[i]);
    }
}
