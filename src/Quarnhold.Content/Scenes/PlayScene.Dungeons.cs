/*
 * Gives the wave manager its three dungeon lineups and the bonus one, then puts its dungeon nodes
 * and the UI manager's dungeon camera into the scene.
 */
namespace Quarnhold.Content;

public static partial class PlayScene
{
    private static void WireDungeons(Node scene)
    {
        var waves = WaveManager.Instance;
        (waves.dgData, waves.dgData1, waves.dgData2) = (
            DungeonLineups.Crypt,
            DungeonLineups.Desert,
            DungeonLineups.Chamber
        );
        waves.bonusDgData = DungeonLineups.Bonus;
        scene.AddChild(waves.DgMapSpawnPos);
        scene.AddChild(waves.GroundDg);
        scene.AddChild(UIManager.Instance.TrackCamDungeon);
    }
}
