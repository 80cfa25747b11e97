namespace Quarnhold.Game;

public partial class TroopManager
{
    public void OffHpBar() { }

    public void ToggleMoveScript(bool isEnable) { }

    public void SetTroop() { }

    public void NavFalseSoul() { }
}

public partial class UIManager
{
    public Node LineUpPanel { get; } = new();
    public Node HeroDetailPanel { get; } = new();

    public void HeroPointerDeactiveFunc() { }
}
