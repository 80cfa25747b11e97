/*
 * Starts from a save in which hero 30 is owned but stands nowhere, places him through the
 * arrangement panel and begins the wave. Once an enemy has come nearer than z 45, skill 34 is
 * dragged onto it. The health of the enemies around it is noted just before and compared a second
 * later.
 */
namespace Quarnhold.Tests;

/// <summary>The whole way of an aimed skill, by the mouse alone, from a hero who has not been placed yet.</summary>
public sealed class AimedByHandTests
{
    [Fact]
    public void ArrangedOnTheWallRobinsArrowRainIsDraggedOntoTheGrellAndStrikesThem()
    {
        using var game = Driver.Start(
            Saves.Early(save =>
            {
                (save.day2, save.castleLevel, save.castleTroopLevel, save.frontTroopLevel) = (40, 60, 60, 60);
                save.heroDataList[30].isHave = true;
            })
        );
        game.Click("TroopArrangementBtn").Click("Slot0").Click("Hero30").Click("ArrangeBtn");
        game.Click("ArrangementPanel/Close").Click(nameof(UIManager.WaveStartBtn));

        var grell = WaveManager.Instance.spawnedMobList;
        game.Until(() => grell.Any(enemy => enemy.IsAlive && enemy.Node.Position.Z < 45), 60);
        var target = grell.First(enemy => enemy.IsAlive && enemy.Node.Position.Z < 45);
        // Copied into an array, since the list itself changes as monsters spawn and fall.
        var struck = grell.Where(enemy => enemy.IsWithin(target.Node.Position, 36)).ToArray();
        float[] before = [.. struck.Select(enemy => (float)enemy.currentHp)];

        game.Click("Skill34");
        // The drag starts beside the target, so the strike has to follow the pointer to where it
        // is let go.
        game.Drag(game.PixelOf(target.Node.Position + new Vector3(6, 0, -6)), game.PixelOf(target.Node.Position));
        game.Wait(1);

        Assert.True(Skill34.isCool);
        // A dead enemy counts as struck, whatever health it shows.
        Assert.All(struck.Zip(before), pair => Assert.True(pair.First.currentHp < pair.Second || !pair.First.IsAlive));
    }

    private static ActiveSkill Skill34 =>
        TroopManager.Instance.HeroContainer.GetAllInChildren<ActiveSkill>().Single(skill => skill.SKILL_IDX == 34);
}
