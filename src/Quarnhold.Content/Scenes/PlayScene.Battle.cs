/*
 * Gives the wave manager its defence and infinity tables, pack timing, spawn points and raid
 * effects, and puts the containers that the managers already hold into the scene. Raid monsters
 * and the close-up cameras share the first spawn point, so moving it moves them too. WireCloseUps
 * hangs its cameras under a node at that point.
 */
namespace Quarnhold.Content;

public static partial class PlayScene
{
    /// <summary>
    /// Just past the edge of the battle view, and far enough from the field's end for the deepest pack.
    /// </summary>
    private const float SpawnLine = 72;

    private static void WireBattle(Node scene)
    {
        var waves = WaveManager.Instance;
        scene.AddChild(waves.EnemyContainer);
        scene.AddChild(waves.BackbuildContainer);
        scene.AddChild(waves.SummonedContainer);
        scene.AddChild(waves.SkillEffectContainer);
        scene.AddChild(TdManager.Instance.TdBuildingContainer);
        CastleManager.Instance.Node.Add(CastleManager.Instance.hmController);

        waves.waveData = WaveTable.Defence;
        (waves.infinityWaveData, waves.infinityWaveDataLoop) = (InfinityPlan.Table, InfinityPlan.Loop);
        waves.phaseTerm = WavePlan.SecondsBetweenPacks;
        waves.randMonLeng = WavePlan.LoopPacks;
        // The three points differ only sideways; all of them lie at the depth of SpawnLine.
        waves.SpawnGroundPosition = [new(-3, 0, SpawnLine), new(6, 0, SpawnLine), new(1, 0, SpawnLine)];
        waves.RaidMonsterPosition = waves.SpawnGroundPosition[0];
        (waves.RaidDebrisEffectA, waves.RaidDebrisEffectB) = (Effects.Rubble, Effects.Stomp);
        GameManager.Instance.DebrisEffect = Effects.Debris;
        WireCloseUps(scene.AddChild("CloseUps", waves.SpawnGroundPosition[0]));
        StatisticsManager.Instance.nThum = TroopThumbnails();
    }

    /// <summary>
    /// Each looks at the first spawn point from ahead and aside, with room for the newcomers to set off.
    /// </summary>
    private static void WireCloseUps(Node spawnPoint)
    {
        // Aims at the point (0, height, -lead) as seen from the spawn point, and backs off from it
        // by distance. The Ground view thus looks at (0, 2, -4), which is (-3, 2, 68) in the
        // scene, from 23 away.
        Node View(string name, float height, float distance, float lead)
        {
            var view = spawnPoint.AddChild(name);
            view.LocalRotation = Rotations.FromAngles(14, -48, 0);
            // The rotation is set first because Forward comes from it. Forward serves as a local
            // direction here, which fits as the CloseUps node is given a position but no rotation.
            view.LocalPosition = new Vector3(0, height, -lead) - view.Forward * distance;
            return view;
        }

        var ui = UIManager.Instance;
        ui.EnemyZoomPos = [View("Ground", 2, 23, lead: 4), View("Air", 7.5f, 28, lead: 5), View("Big", 4, 30, lead: 5)];
        ui.KingZoomPos =
        [
            View("King", 3, 26, lead: 3.5f),
            View("KingAir", 9.5f, 33, lead: 4),
            View("KingBig", 4.4f, 35, lead: 3),
        ];
    }

    // csharpier-ignore
    /// <summary>In the order of <see cref="UnitIds"/>.</summary>
    private static string[] TroopThumbnails() =>
    [
        "troop/Archer", "troop/Mage", "troop/Spearman", "troop/Shieldman", "troop/Cavalry",
        "tower/0", "tower/1", "tower/2", "tower/5", "tower/9",
        Icons.Skull, Icons.Soul, "summon/AncientGolem", Icons.Soul,
        "statue/1", "statue/2", "statue/3", "statue/0",
        "soul/0", "soul/1", "soul/2", "soul/3",
    ];
}
