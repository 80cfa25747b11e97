namespace Quarnhold.Content;

public static partial class PlayScene
{
    private static void WireTown(Node scene)
    {
        var ui = UIManager.Instance;
        TownPlan.Place(ui.TotalWorld.AddChild(ui.ground_town));
        var town = TownPlan.Place(ui.TotalWorld.AddChild(ui.TownTotal));
        town.AddChild(ui.TownPeople);
        town.AddChild(ui.EventSign);
        town.AddChild(ui.Portal).Add<Selectable>();
        town.AddChild(ui.PortalMage).Add<Selectable>();
        ui.PortalViewCam = ui.TownBasicCam = TownPlan.Overview(town);
        GameManager.Instance.Buildings = [.. TownPlan.Lots.Select((lot, number) => lot.Build(town, number))];
        AdEnergyHandler.Instance.MiningM = AdEnergyHandler.Instance.MiningD = town.Add<Animator>();
    }
}
