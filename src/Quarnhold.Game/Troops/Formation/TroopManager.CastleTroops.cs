namespace Quarnhold.Game;

public partial class TroopManager
{
    /// <summary>The wall slots at the heart of the main, north and south sections.</summary>
    private static readonly int[] SectionCentres = [9, 19, 29];

    private Template[] SectionEffects => [TotalTroopUpEffect, TotalTroopUpEffectNorth, TotalTroopUpEffectSouth];

    /// <summary>The castle level that the next castle-troop level needs.</summary>
    public int troopUpLimit => CastleTroopGrowth.CastleLevelNeeded(Game.castleTroopLevel);

    /// <summary>Takes the wall troops from this level to the next, with effects.</summary>
    public void NewCastleTroopUpgrade(int castleTroopLevel)
    {
        if (castleTroopLevel > GameManager.CastleTroopLvLimit)
        {
            Ui.AlertTextShow(Lang.Get.MaxLevel2);
            return;
        }
        StepCastleTroop(CastleTroopGrowth.Table, castleTroopLevel);
    }

    /// <summary>Builds the wall troops of a saved level at once, without effects, standing still until a battle.</summary>
    public void New2SetSavedCastleTroop(int castleTroopLevel)
    {
        RebuildCastleTroop(CastleTroopGrowth.Table, castleTroopLevel);
        ToggleHeroBaseScript(false);
    }

    private void StepCastleTroop(GrowthTable table, int castleTroopLevel)
    {
        var step = table.StepFrom(castleTroopLevel);
        if (step.Kind == GrowthKind.Salute)
        {
            foreach (var (slot, effect) in SectionCentres.Zip(SectionEffects))
                Pool.Spawn(effect, castleTroop[slot]?.Position ?? positionData.Walls[slot]);
            return;
        }
        var unit = step.Kind == GrowthKind.Recruit ? PostOnWall(step.Unit) : castleTroop[step.Unit]!;
        Improve(unit, table, step, castleTroopLevel + 1);
    }

    private void RebuildCastleTroop(GrowthTable table, int castleTroopLevel)
    {
        DismissAll(castleTroop);
        foreach (int slot in table.UnitsAt(castleTroopLevel))
            Dress(PostOnWall(slot), table, slot, castleTroopLevel);
    }

    private Node PostOnWall(int slot)
    {
        var place = positionData.Walls[slot];
        var unit = castleTroop[slot] = Pool.Spawn(troopData.castleTroops[slot], place, parent: CastleTroopContainer);
        SetHome(unit, place);
        if (unit.Tag == Tags.Archer)
            unit.Require<Attack>().ChangeArcherBullet();
        return unit;
    }
}
