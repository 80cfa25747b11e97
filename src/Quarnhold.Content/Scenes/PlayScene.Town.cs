/*
 * Builds the town under TotalWorld: ground, square, cottages, people, livestock, the portal gate
 * and the buildings on their lots. WireTown then attaches the two mine payouts and calls
 * WireTownDefence on the same town node. It needs TotalWorld in the scene already, and WireModes
 * later relies on the portal being under its gate.
 */
namespace Quarnhold.Content;

public static partial class PlayScene
{
    private static void WireTown(Node scene)
    {
        var ui = UIManager.Instance;
        TownPlan.Place(ui.TotalWorld.AddChild(ui.ground_town)).Add(new Streets());
        var town = TownPlan.Place(ui.TotalWorld.AddChild(ui.TownTotal));
        ui.TownBasicCam = TownPlan.Overview(town);
        town.AddChild(TownSquare.Furniture.Build("Square"));
        town.AddChild(Cottages.Outskirts.Build("Outskirts"));
        Stroller.Populate(town.AddChild(ui.TownPeople));
        Livestock.Release(town);
        WirePortal(town.AddChild("PortalGate", TownPlan.PortalPlace));

        var game = GameManager.Instance;
        // A building's index is its lot's number in TownPlan.Lots, and BuildingData.Mine is looked
        // up by it below, so the order of the lots matters.
        game.Buildings = [.. TownPlan.Lots.Select((lot, number) => lot.Build(town, number))];
        var mine = game.Buildings[BuildingData.Mine].Node;
        // The amount is passed as a function, so it is read from the game manager when the payout
        // asks for it, not fixed while wiring.
        AdEnergyHandler.Instance.MiningM = Payout.Over(
            mine,
            new(1.5f, 3, 5),
            Clutter.Mithril,
            () => game.outputMithril
        );
        WireTownDefence(town);
        AdEnergyHandler.Instance.MiningD = Payout.Over(mine, new(-3.5f, 3, 5), Clutter.Ruby, () => game.outputGem);
    }

    private static void WirePortal(Node gate)
    {
        var ui = UIManager.Instance;
        ui.PortalViewCam = TownPlan.CloseUp(gate, height: 11, swing: 0);
        gate.AddChild(PortalGate.Frame.Build("Frame"));

        var portal = gate.AddChild(ui.Portal).With(new SphereCollider { Centre = PortalGate.Hub, Radius = 4 });
        // The Selectable is added to the portal's own node, beside its collider, and is also
        // handed to the whirl built beneath it.
        portal.AddChild(PortalGate.Whirl.Build("Whirl", portal.Add<Selectable>()));

        var mage = gate.AddChild(ui.PortalMage).With(new SphereCollider { Centre = new(0, 2.6f, 0), Radius = 2.6f });
        mage.Add(new HoverRig(mage.Add<Selectable>()) { Model = Townsfolk.PortalMage, Size = 1 });
        mage.LocalPosition = PortalGate.MagePlace;
        mage.AddChild(ui.EventSign).With(new Rig { Model = PortalGate.Mark }).LocalPosition = new(0, 5.4f, 0);
    }
}
