namespace Quarnhold.Game;

/// <summary>The castle: its health, its mana and its looks.</summary>
public sealed partial class CastleManager : Manager<CastleManager>
{
    protected override void OnStart()
    {
        calculateCastleStat();
        InitCastle(GameManager.Instance.castleLevel);
        PrepareRegeneration();
    }
}
