namespace Quarnhold.Content;

public static partial class PlayScene
{
    private static void WireTown(Node scene)
    {
        var ui = UIManager.Instance;
        ui.TotalWorld.AddChild(ui.ground_town);
        var town = ui.TotalWorld.AddChild(ui.TownTotal);
        town.AddChild(ui.TownPeople);
        town.AddChild(ui.EventSign);

        ui.TownBasicCam = scene.AddChild("TownBasicCam", new Vector3(78, 66, -56));
        ui.TownBasicCam.LookAt(new Vector3(0, 0, -56));
    }
}
