namespace Quarnhold.Game;

public partial class TroopManager
{
    public const int HERO_MAX_LEVEL = 1500;

    /// <summary>Only a ten-level step reaches this level: single ones stop one short.</summary>
    public const int SoulMaxLevel = 200;

    private readonly QuickSeries heroSeries = new();
    private readonly QuickSeries soulSeries = new();
    private Node? levelUpEffectInstance;

    public Template LevelUpEffect { get; set; } = null!;

    public int HeroUpgradeCost(int heroIdx, int amount)
    {
        var hero = heroDatas[heroIdx];
        return UpgradePrices.Levels(hero.level, amount, UpgradePrices.HeroBand(hero.rareness), Ui.HeroUpSaveLv);
    }

    public static int SoulUpgradeCost(int heroIdx, int amount = 1)
    {
        var soul = new Soul(heroIdx);
        return UpgradePrices.SoulLevels(soul.Level, amount, heroIdx, soul.IsSuper);
    }

    public int TowerUpgradeCost(int towerIdx) => towerDatas[towerIdx].level * TowerKind.Of(towerIdx).PricePerLevel;

    /// <param name="panel">The detail that bought the level: the castle's, or a dungeon or town deck's.</param>
    public void UpgradeHeroLevel(int heroIdx, SetHeroDetail? panel = null)
    {
        panel ??= Ui.HeroDetailPanel;
        // A series on a deck screen away from the castle ends two seconds after its first level, however many follow.
        if (
            heroDatas[heroIdx].level < HERO_MAX_LEVEL
            && RaiseHero(heroIdx, 1, panel)
            && heroSeries.Count(alone: panel == Ui.HeroDetailPanel)
        )
            panel.OfferTenLevels();
    }

    /// <summary>Several levels at once never end on the cap: the last levels are bought singly.</summary>
    public bool HasRoomForLevels(int heroIdx, int amount) => heroDatas[heroIdx].level < HERO_MAX_LEVEL - amount;

    public void UpgradeHeroLevel(int heroIdx, int amount, SetHeroDetail? panel = null)
    {
        if (HasRoomForLevels(heroIdx, amount))
            RaiseHero(heroIdx, amount, panel ?? Ui.HeroDetailPanel);
    }

    public void UpgradeSoulLevel(int heroIdx)
    {
        if (RaiseSoul(new Soul(heroIdx), 1, SoulMaxLevel - 1) && soulSeries.Count())
            Ui.SoulDetailPanel.OfferTenLevels();
    }

    public void UpgradeSoulLevel(int heroIdx, int amount) => RaiseSoul(new Soul(heroIdx), amount, SoulMaxLevel);

    public void UpgradeTowerLevel(int towerIdx)
    {
        var tower = towerDatas[towerIdx];
        if (tower.level >= TowerKind.Of(towerIdx).MaxLevel || !Game.PayMithril(TowerUpgradeCost(towerIdx)))
            return;

        tower.level++;
        Ui.TowerDetailPanel.Celebrate();
        if (UnitOf(tower) is { } unit)
            Game.ShowPowerChange(() => Describe(unit, tower));
    }

    private bool RaiseHero(int heroIdx, int amount, SetHeroDetail panel)
    {
        if (!Game.PayMithril(HeroUpgradeCost(heroIdx, amount)))
            return false;

        var hero = heroDatas[heroIdx];
        hero.level += amount;
        panel.Celebrate();
        // Wherever the level is bought, its light rises over the castle place chosen last.
        Celebrate(HeroPositionNum);
        // The dungeon's deck screen shows no power change, but the castle unit still takes the level.
        if (UnitOf(hero) is { } unit)
            if (panel == Ui.DungeonHeroDetailPanel)
                Describe(unit, hero);
            else
                Game.ShowPowerChange(() => Describe(unit, hero));
        return true;
    }

    private bool RaiseSoul(Soul soul, int amount, int maxLevel)
    {
        if (soul.Level + amount > maxLevel)
        {
            Ui.AlertTextShow(Lang.Get.MaxLevel2);
            return false;
        }
        if (!Game.PayMithril(SoulUpgradeCost(soul.Index, amount)))
            return false;

        soul.Level += amount;
        UpdateSoulLevel(soul);
        Game.PostCalCombatPowFTroop();
        Celebrate(Slots.FirstSoul + soul.Index);
        Ui.SoulDetailPanel.Celebrate();
        return true;
    }

    private void Celebrate(int slot)
    {
        SoundManager.Instance.SPlayHeroLevelUp();
        if (levelUpEffectInstance.IsLive())
            Pool.Return(levelUpEffectInstance);
        levelUpEffectInstance = Pool.Spawn(LevelUpEffect, positionData.OfSlot(slot, FormType));
    }
}
