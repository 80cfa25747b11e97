namespace Quarnhold.Game;

/// <summary>A tower that shoots nothing: while it stands, it lends a bonus that grows with its level.</summary>
public abstract class SupportTower : UnitPart
{
    protected static GameManager Game => GameManager.Instance;
    protected static TroopManager Troops => TroopManager.Instance;

    /// <summary>Brings the bonus in line with the level. Every full refresh of the tower's stats does this.</summary>
    public void UpdateValue()
    {
        if (IsRunning)
            Lend(stat.level);
    }

    protected abstract void Lend(int level);

    protected override void OnEnable() => UpdateValue();

    protected override void OnDisable() => Lend(0);

    protected static void Recalculate(Node container, string? tag = null, int? heroType = null)
    {
        foreach (var unit in container.Children)
            if ((tag is null || unit.Tag == tag) && (heroType is null || unit.Get<HeroInfo>()?.m_heroType == heroType))
                unit.Get<StatController>()?.calculateStat();
    }
}

/// <summary>Archers and archer heroes shoot faster.</summary>
public sealed class ArcherTower : SupportTower
{
    protected override void Lend(int level)
    {
        Game.archerTowerBonusAsPercent = level;
        Recalculate(Troops.CastleTroopContainer);
        Recalculate(Troops.HeroContainer, Tags.CastleHero, HeroData.Archer);
    }
}

/// <summary>Mages and mage heroes hit harder.</summary>
public sealed class MageTower : SupportTower
{
    protected override void Lend(int level)
    {
        Game.mageTowerBonusDamagePercent = level;
        Recalculate(Troops.CastleTroopContainer, Tags.Mage);
        Recalculate(Troops.HeroContainer, Tags.CastleHero, HeroData.Mage);
        Game.PostCalCombatPowFTroop();
    }
}

/// <summary>The front line gains armour.</summary>
public sealed class TankerTower : SupportTower
{
    private const int ArmorPerLevel = 10;

    protected override void Lend(int level)
    {
        Game.tankerTowerBonusArmor = ArmorPerLevel * level;
        Recalculate(Troops.TroopContainer);
        Recalculate(Troops.HeroContainer, Tags.TankerHero);
    }
}

/// <summary>Enemies drop more mithril.</summary>
public sealed class GoldTower : SupportTower
{
    protected override void Lend(int level) => Game.bonusGoldPercent3 = level;
}

/// <summary>Enemies give more experience.</summary>
public sealed class ExpTower : SupportTower
{
    protected override void Lend(int level) => Game.bonusExpPercent3 = level;
}

/// <summary>Every kill restores mana.</summary>
public sealed class ManaTower : SupportTower
{
    protected override void Lend(int level) => Game.manaTowerValue = level;
}
