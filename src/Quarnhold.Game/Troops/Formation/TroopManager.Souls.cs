namespace Quarnhold.Game;

public partial class TroopManager
{
    /// <summary>Spawns every owned soul anew.</summary>
    public void SetEarnedSoulTroop()
    {
        // A restored game may own fewer souls than the one that it replaces.
        DismissAll(soulTroop);
        foreach (var soul in Soul.Owned)
            SoulTroopArrange(soul.Index);
        Ui.DrawSlots();
    }

    /// <summary>Puts every owned soul back on its place, rested.</summary>
    public void ResetSoulTroop()
    {
        foreach (var soul in Soul.Owned)
            SoulTroopRearrange(soul.Index);
        Ui.DrawSlots();
    }

    /// <summary>Spawns a soul anew in its current form.</summary>
    public void SoulTroopArrange(int i)
    {
        var soul = new Soul(i);
        Dismiss(ref soulTroop[i]);
        var unit = soulTroop[i] = Pool.Spawn(soul.Template, Places.Souls[i], parent: HeroContainer);
        Station(unit, Places.Souls[i]);
        SwitchBehaviour(unit, areHeroesOn);
        UpdateSoulLevel(soul);
    }

    public void SoulTroopRearrange(int i)
    {
        if (soulTroop[i].IsGone())
            SoulTroopArrange(i);
        SendHome(soulTroop[i]!, Places.Souls[i]);
    }

    public void NavFalseSoul()
    {
        foreach (var unit in soulTroop)
            unit?.Require<Agent>().Enabled = false;
    }

    /// <summary>Brings a soul's unit up to its bought level and the commander's bonus.</summary>
    public StatController UpdateSoulLevel(Soul soul)
    {
        var stats = soulTroop[soul.Index]!.Require<StatController>();
        stats.level = soul.UnitLevel;
        stats.statControllerUpdate();
        return stats;
    }
}
