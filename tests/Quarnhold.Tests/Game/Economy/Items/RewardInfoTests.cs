/*
 * Drives the panel that lists the rewards of each game mode: one test adds it to the dialog
 * canvas, clicks through the modes and checks which reward buttons are active and what the tooltip
 * says.
 */
namespace Quarnhold.Tests;

public class RewardInfoTests
{
    [Fact]
    public void EachModeShowsItsOwnRewardsAndATappedRewardNamesHowItIsWon()
    {
        using var game = Driver.Start();
        var info = new RewardInfo().Sized(1400, 500).At(Anchor.Centre);
        UIManager.Instance.CanvasDialogs.With(info);
        game.Wait(0.2f);
        Assert.Equal("", info.ToolTipText.Text);
        Assert.All(info.RewardBtn, button => Assert.False(button.Active));
        // The modes in the order of their rewards below: the infinity defence pays wildcards, the trial mythic stones.
        Assert.Equal(
            [
                "Normal Defense Mode",
                "Infinity Defense Mode",
                "Town Defense",
                "Dungeon",
                "Conquest Mode",
                "Chamber of Trial",
            ],
            info.ModeBtn.Select(button => button.Caption.Text)
        );
        Assert.True(game.Says("Play Mode") && game.Says("List of Rewards"));

        // Row n holds the positions in RewardBtn that must be active after ModeBtn[n] is clicked;
        // row 2, the town defence, leaves just buttons 0 and 4.
        int[][] shown =
        [
            [0, 1, 2],
            [0, 1, 3],
            [0, 4],
            [0, 6, 7],
            [0, 1, 5],
            [0, 2, 6],
        ];
        foreach (var (mode, rewards) in shown.Index())
        {
            game.Click(info.ModeBtn[mode]);
            Assert.Equal(rewards, info.RewardBtn.Index().Where(pair => pair.Item.Active).Select(pair => pair.Index));
            Assert.Equal("", info.ToolTipText.Text);
        }
        game.Click(info.ModeBtn[2]).Click(info.RewardBtn[4]);
        Assert.True(game.Says("Stage Clear Reward & Quest Reward: Guardian Stone"));
        game.Click(info.ModeBtn[0]);
        Assert.False(info.RewardBtn[4].Active);
        Assert.Equal("", info.ToolTipText.Text);
        // The modes run from 0 to 5, so 6 names none of them and must hide the rewards still shown
        // for mode 0.
        info.DisplayReward(6);
        Assert.All(info.RewardBtn, button => Assert.False(button.Active));
    }
}
