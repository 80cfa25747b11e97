/*
 * Calls the arrangement screen's alerts and slot tints straight on TroopManager and reads the
 * outcome from the widgets that UIManager holds. Each test starts its own game first, since both
 * managers are reached through their static instances. The alert tests follow the text over time,
 * while the tint test paints the slots black before each call, so that what changed can be told
 * from what was left alone.
 */
namespace Quarnhold.Tests;

/// <summary>The short alerts and the red marks that the arrangement screen has at hand.</summary>
public class ArrangementMessageTests
{
    private static UIManager Ui => UIManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>
    /// Each call is wrapped in a lambda, so Troops is looked up when the test runs it, after the
    /// game has started, and not when the data is read.
    /// </summary>
    public static TheoryData<Action, string> Alerts =>
        new()
        {
            { () => Troops.SwitchMessage1(3), "3위치 영웅이 해제되었습니다." },
            { () => TroopManager.SwitchMessage2(2, 5), "일반 창병 영웅이 5의 위치에 배치되었습니다." },
            { () => TroopManager.SwitchMessage2(4, -1), "일반 방패병 영웅이 -1의 위치에 배치되었습니다." },
            { () => Troops.SwitchMessage3(1), "1위치 타워가 해제되었습니다." },
        };

    [Theory]
    [MemberData(nameof(Alerts))]
    public void AnAlertShowsItsTextForASecond(Action alert, string text)
    {
        using var game = Driver.Start(Saves.OnDay(3), new Setup { Language = "KR" });
        alert();
        Assert.True(game.Shows(Ui.HeroArrangeAlertTextObj));
        Assert.Equal(text, Ui.HeroArrangeAlertText.Text);
        // The two waits bracket the second: still up at 0.9 s, gone at 1.1 s.
        game.Wait(0.9f);
        Assert.True(game.Shows(Ui.HeroArrangeAlertTextObj));
        game.Wait(0.2f);
        Assert.False(game.Shows(Ui.HeroArrangeAlertTextObj));
    }

    [Fact]
    public void AnUnknownTroopKindShowsNothing()
    {
        using var game = Driver.Start(Saves.OnDay(3));
        // A marker text, so that a call which writes even an empty text is noticed.
        Ui.HeroArrangeAlertText.Text = "before";
        TroopManager.SwitchMessage2(0, 5);
        Assert.Equal("before", Ui.HeroArrangeAlertText.Text);
        Assert.False(game.Shows(Ui.HeroArrangeAlertTextObj));
    }

    /// <summary>Slot buttons 1 to 7 are the four wall heroes' and the first three field heroes'; 8 to 11 fall on the seventh.</summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(7, 6, 6)]
    [InlineData(9, 6, null)]
    [InlineData(11, 6, null)]
    [InlineData(12, null, null)]
    [InlineData(0, null, null)]
    public void APositionIsTintedRedAndWhiteAgain(int i, int? reddened, int? whitened)
    {
        using var game = Driver.Start(Saves.OnDay(3));
        var slots = Ui.ArrangementPanel.Slot;
        foreach (var slot in slots)
            slot.Tint = Colour.Black;

        TroopManager.SwitchHeroOnButton(i);
        int?[] red = [.. slots.Index().Where(s => s.Item.Tint == new Colour(1, 0, 0)).Select(s => (int?)s.Index)];
        // A null expectation becomes an empty list, so a stray tint on another slot fails too.
        // Button 9 must redden [6] and then whiten nothing.
        Assert.Equal(reddened is null ? [] : [reddened], red);

        foreach (var slot in slots)
            slot.Tint = Colour.Black;
        TroopManager.SwitchTowerOffButton(i);
        int?[] white = [.. slots.Index().Where(s => s.Item.Tint == Colour.White).Select(s => (int?)s.Index)];
        Assert.Equal(whitened is null ? [] : [whitened], white);
    }
}
