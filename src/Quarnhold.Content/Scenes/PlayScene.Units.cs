namespace Quarnhold.Content;

public static partial class PlayScene
{
    private static void WireUnits(Node scene)
    {
        GameManager.Instance.Castle.Tag = Tags.Castle;
        scene.AddChild(TroopManager.Instance.TownGuardContainer);
        AddManager<CamShake>(scene);
        UIManager.Instance.damageNumberTemplate = new Template("DamageNumber", node => node.Add<DamageNumber>());
    }
}
