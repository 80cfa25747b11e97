/*
 * Drives a started game through the UI and checks which kind or king a day's card names, where the
 * camera ends up, and when the three skill groups are active. The introduction tests fill a panel
 * from a day number, start the matching zoom, wait for the camera to arrive, then read the texts
 * and the camera's position. Both shortcut properties go through UIManager.Instance, so
 * Driver.Start has to come first.
 */
namespace Quarnhold.Tests;

/// <summary>The card and the close-up that present a new kind or a king, and the skill groups around an aim.</summary>
public class IntroductionTests
{
    private static UIManager Ui => UIManager.Instance;
    private static Vector3 CameraPosition => Ui.MainCamera.Node.Position;

    [Fact]
    public void ANewKindsCardAndViewFollowItsDayAndAnUnlistedDayShowsTheFirstKindFromTheLastView()
    {
        using var game = Driver.Start();
        var card = Ui.EnemyInfoPanel;
        (int Day, int Kind, CloseUp View, string Grade, string Attack)[] days =
        [
            (161, 9, CloseUp.Ground, "A", Lang.Get.SuicideType),
            (320, 16, CloseUp.Air, "A", Lang.Get.RangedType),
            (301, 0, CloseUp.Air, "G", Lang.Get.MeleeType),
            (401, 20, CloseUp.Big, "S", Lang.Get.MeleeType),
        ];
        // The order of the rows matters: day 301 has no kind of its own and falls back to kind 0,
        // but its Air view is the one left by day 320 just before it.
        foreach (var (day, kind, view, grade, attack) in days)
        {
            Ui.SetEnemyInfoPanel(day);
            Ui.WaveEnemyZoomCam();
            game.Wait(2);
            Assert.Equal(
                (Lang.Get.GrellName(kind), grade, attack, Ui.EnemyZoomPos[(int)view].Position),
                (card.KindName.Text, card.Grade.Text, card.AttackType.Value.Text, CameraPosition)
            );
        }
    }

    /// <summary>
    /// Days 40 and 301 are the fallback rows: both present king 30 in the Big view.
    /// </summary>
    [Theory]
    [InlineData(10, 0, CloseUp.Ground)]
    [InlineData(100, 6, CloseUp.Big)]
    [InlineData(230, 15, CloseUp.Air)]
    [InlineData(525, 36, CloseUp.Big)]
    [InlineData(40, 30, CloseUp.Big)]
    [InlineData(301, 30, CloseUp.Big)]
    public void AKingIsNamedAndViewedByItsDayAndAnyOtherDayPresentsTheStandIn(int day, int king, CloseUp view)
    {
        using var game = Driver.Start();
        Ui.SetKingInfoPanel(day);
        Ui.WaveKingZoomCam();
        game.Wait(2);
        Assert.Equal(Lang.Get.GrellBossName(king), Ui.KingInfoPanel.Heading.Text);
        Assert.Equal(Ui.KingZoomPos[(int)view].Position, CameraPosition);
    }

    [Fact]
    public void TheSkillGroupsComeBackOnlyInABattleAndOnlyForOne()
    {
        using var game = Driver.Start();
        Widget[] groups = [Ui.SkillPanelLeft, Ui.SkillPanelLeft2, Ui.SkillPanelRight];
        Ui.SkillPanelSet(1);
        Assert.All(groups, group => Assert.False(group.Active));

        game.StartBattle();
        Ui.SkillPanelSet(0);
        Assert.All(groups, group => Assert.False(group.Active));
        // The groups are already hidden by the 0, so this shows that 2 does not bring them back;
        // the 1 below does.
        Ui.SkillPanelSet(2);
        Assert.All(groups, group => Assert.False(group.Active));
        Ui.SkillPanelSet(1);
        Assert.All(groups, group => Assert.True(group.Active));
    }
}
