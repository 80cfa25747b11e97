namespace Quarnhold.Game;

/// <summary>Derives a soul unit's level from its saved level and one of the commander's stats.</summary>
public abstract class SoulBase : UnitPart
{
    protected abstract int Level { get; }

    public void UpdateStat()
    {
        stat.level = Level;
        stat.calculateStat();
    }

    protected override void OnStart() => UpdateStat();
}

/// <summary>The stone (0), water (1) or ice (2) golem.</summary>
public sealed class GolemBase : SoulBase
{
    public int golemType { get; init; }

    protected override int Level => SavedLevel + UIManager.Instance.GolemSoulLv * 3 + 1;

    private int SavedLevel =>
        golemType switch
        {
            0 => GameManager.Instance.soulTroopLevel1,
            1 => GameManager.Instance.soulTroopLevel2,
            _ => GameManager.Instance.soulTroopLevel3,
        };
}

/// <summary>A golem's super form.</summary>
public sealed class SsoulBase : SoulBase
{
    public int golemType { get; init; }

    protected override int Level =>
        GameManager.Instance.sSoulTroopLevel[golemType] + UIManager.Instance.SuperGolemSoulLv * 3 + 1;
}

/// <summary>The impling, which also picks up a changed level whenever it reappears.</summary>
public sealed class ImplingSoulBase : SoulBase
{
    protected override int Level => GameManager.Instance.soulTroopLevel4 + UIManager.Instance.ImplingSoulLv * 3 + 1;

    protected override void OnEnable() => UpdateStat();
}

/// <summary>The impling's super form: two levels for each stat level, not three.</summary>
public sealed class sImplingSoulBase : SoulBase
{
    protected override int Level =>
        GameManager.Instance.sSoulTroopLevel4 + UIManager.Instance.SuperImplingSoulLv * 2 + 1;
}
