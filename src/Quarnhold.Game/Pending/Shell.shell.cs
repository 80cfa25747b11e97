namespace Quarnhold.Game;

public partial class GameManager
{
    public float FrontCombatpower1;
    public float exConquerCombatpower;

    public void CastleUpgrade(int count = 1) { }

    public void CastleTroopUpgrade(int count = 1) { }

    public void FrontTroopUpgrade(int count = 1) { }
}

public partial class AutoSkillHelper
{
    public void AutoSkillOn() { }

    public void AutoSkillOff() { }
}

public partial class WaveManager
{
    public AutoSkillHelper autoSkillHelper { get; } = new();
}

public partial class TroopManager
{
    public void ResetHeroes() { }

    public void ResetTowers() { }

    public void ResetSoulTroop() { }

    public void ToggleHeroesScript(bool on) { }

    public void ToggleHeroBaseScript(bool on) { }
}

public partial class UIManager
{
    public Node gPointer { get; } = new();
    public Node HeroPosition { get; } = new();

    public void convertingFrontTroops() { }

    public void InitFrontTroop() { }

    public void InitUserLevel() { }

    public void InitStatPoint() { }

    public void InitUpCal() { }

    private void OfferOfflineReward() { }
}
