namespace Quarnhold.Content;

public static partial class PlayScene
{
    private static void WireBattle(Node scene)
    {
        var waves = WaveManager.Instance;
        scene.AddChild(waves.EnemyContainer);
        scene.AddChild(waves.BackbuildContainer);
        scene.AddChild(waves.SummonedContainer);
        scene.AddChild(waves.SkillEffectContainer);
        scene.AddChild(TdManager.Instance.TdBuildingContainer);
        CastleManager.Instance.Node.Add(CastleManager.Instance.hmController);
    }
}
