/*
 * Builds every event and raid boss and checks that it carries an Attack and no SuicideBomb. The
 * raid templates are made lazily, as the loop reaches them.
 */
namespace Quarnhold.Tests;

public class BossContentTests : EngineTest
{
    [Fact]
    public void NoRaidOrEventBossBlowsItselfUpItsKindsBlastBecomesTheReachOfItsBlows()
    {
        // The position of a raid in RaidBosses also picks its weights, so RaidWeights needs an
        // entry at each of those positions.
        var raidBosses = ConquestPlan.RaidBosses.SelectMany(
            (kings, raid) =>
                kings.Select(king =>
                    EnemyTemplates.Boss(
                        king,
                        EnemyModels.OfRaidBoss(raid, king),
                        $"Raid {raid + 1} {king}",
                        ConquestPlan.RaidWeights[raid].Toughness,
                        might: ConquestPlan.RaidWeights[raid].Might
                    )
                )
        );
        foreach (var template in ConquestPlan.EventBosses.Concat(raidBosses))
        {
            var boss = template.Build();
            Assert.True(boss.Get<SuicideBomb>() is null, boss.Name);
            Assert.NotNull(boss.Get<Attack>());
        }
        // The event boss at index 1 must hit an area, which shows in a splash range above zero.
        var bomber = ConquestPlan.EventBosses[1].Build();
        Assert.True(bomber.Require<Attack>().splashRange > 0);
    }
}
