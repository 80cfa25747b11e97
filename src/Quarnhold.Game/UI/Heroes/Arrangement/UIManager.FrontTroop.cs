namespace Quarnhold.Game;

public partial class UIManager
{
    private const float TrialRebuildDelay = 0.5f;

    private int testi = 1;

    /// <summary>Marches out the front troops of the saved level.</summary>
    public void InitFrontTroop() => Troops.SetSavedFrontTroop2(Game.frontTroopLevel);

    /// <summary>Moves the whole line-up into the layout that has just been set.</summary>
    public void convertingFrontTroops()
    {
        // The front troops keep their places during a tower-defence battle.
        if (!WaveManager.Instance.isTD)
            Troops.SetSavedFrontTroop2(Game.frontTroopLevel);
        WaveManager.Instance.isTD = false;
        Troops.ResetSoulTroop();
        Troops.ResetHeroes();

        bool atCastle = Troops.frontTroopCase == TroopManager.DefenceLayout;
        Troops.TowerContainer.SetActive(atCastle);
        if (atCastle)
            Troops.ResetTowers();
    }

    /// <summary>A trial: each call shows the front troops of the next level.</summary>
    public void TestInitFrontTroop()
    {
        testi++;
        Pool.ReturnChildren(Troops.TroopContainer);
        Array.Clear(Troops.frontTroop);
        After(TrialRebuildDelay, () => Troops.SetSavedFrontTroop2(testi));
    }
}
