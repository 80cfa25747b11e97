/*
 * Fills the troop manager with its content: container nodes, hero and tower lists, army places,
 * troop templates, fusion prices and effects. It then gives the UI manager slot markers, built
 * from the places stored just before, and an inactive showroom with a figure for each tower
 * template. The manager singletons are used directly, so they must exist before WireArmy runs.
 */
namespace Quarnhold.Content;

public static partial class PlayScene
{
    /// <summary>Far below the valley, where only the shop's showcase looks.</summary>
    private static readonly Vector3 TowerShowroom = new(0, -500, 0);

    private static void WireArmy(Node scene)
    {
        var troops = TroopManager.Instance;
        troops.TroopContainer = scene.AddChild("TroopContainer");
        troops.CastleTroopContainer = scene.AddChild("CastleTroopContainer");
        troops.HeroContainer = scene.AddChild("HeroContainer");
        troops.TowerContainer = scene.AddChild("TowerContainer");

        troops.AllHeroList = AllyTemplates.Heroes;
        troops.AllTowerList = AllyTemplates.Towers;
        troops.positionData = ArmyPlaces.All;
        // The castle list has CastleTroopGrowth.Units entries, archers first: an index below
        // ArcherCount is an archer, the rest are mages. ArcherCount must not exceed Units, because
        // Enumerable.Repeat throws on a negative count.
        troops.troopData = new TroopData(
            castleTroops:
            [
                .. Enumerable.Repeat(AllyTemplates.Archer, CastleTroopGrowth.ArcherCount),
                .. Enumerable.Repeat(AllyTemplates.Mage, CastleTroopGrowth.Units - CastleTroopGrowth.ArcherCount),
            ],
            troops: [AllyTemplates.Spearman, AllyTemplates.Shieldman, AllyTemplates.Cavalry],
            AllyTemplates.Souls,
            AllyTemplates.SuperSouls
        );
        troops.FusionPrices = [new(Stones: 30, Gems: 500), new(40, 750), new(50, 1000), new(60, 1500)];

        troops.TroopUpEffect = Effects.TroopUp;
        troops.TotalTroopUpEffect = Effects.TotalTroopUp;
        troops.TotalTroopUpEffectNorth = troops.TotalTroopUpEffectSouth = Effects.WingTroopUp;
        troops.LevelUpEffect = Effects.LevelUp;
        troops.Teleport = Effects.Teleport;
        troops.GolemFusionEff = Effects.TotalTroopUp;

        var ui = UIManager.Instance;
        ui.HeroPosition = scene.AddChild("HeroPosition");
        ui.gPointer = ui.HeroPosition.AddChild("Pointers");
        // This reads positionData and HeroPosition, so both have to be set above it.
        ui.SlotSites = SlotMarkers.Build(troops.positionData, ui.HeroPosition);
        ui.HeroArrangePointer = SlotMarkers.Pointer;

        var showroom = scene.AddChild(new Node("TowerShowroom") { LocalPosition = TowerShowroom, Active = false });
        // Children are added in the order of AllTowerList, so child n of the showroom shows the
        // model of tower n.
        for (int tower = 0; tower < AllyTemplates.Towers.Count; tower++)
            showroom.AddChild($"Tower{tower}").With(new Animator(), new Rig { Model = TowerModels.Of(tower) });
        ui.TowerShopPanel.tsTowersContainer = showroom;
    }
}
