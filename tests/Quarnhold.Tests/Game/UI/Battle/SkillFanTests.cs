/*
 * Measures where skill buttons land, by locating widget centres on the laid-out screen and turning
 * each button into a radius and an angle about its group's centre. One test fills the main group
 * with bare widgets and checks their spacing for both joystick modes; the other compares the
 * groups' centres before and after a mode that is neither 0 nor 1. Frames must pass after
 * SwitchJoystick before positions are read.
 */
namespace Quarnhold.Tests;

/// <summary>The skill groups fan round the lower corners, on the side away from the joystick.</summary>
public class SkillFanTests
{
    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// The arc runs from 90 to 0 degrees in mode 1 and from 184 to 91.3 in mode 0, cut into one
    /// step fewer than there are buttons: (184 - 91.3) / 3 = 30.9 for four. A single button sits at
    /// the start.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 420, new[] { 90f, 45f, 0f })]
    [InlineData(0, 3, 420, new[] { 184f, 137.65f, 91.3f })]
    [InlineData(1, 1, 420, new[] { 90f })]
    [InlineData(0, 4, 420, new[] { 184f, 153.1f, 122.2f, 91.3f })]
    public void TheMainGroupSpreadsItsButtonsEvenlyOverItsArc(int mode, int buttons, float radius, float[] angles)
    {
        using var game = Driver.Start().StartBattle();
        // Clears the battle's own buttons, so that the group holds exactly the number under test.
        Pool.ReturnChildren(Ui.SkillPanelLeft);
        for (int i = 0; i < buttons; i++)
            Ui.SkillPanelLeft.AddChild(new Widget().Sized(UIManager.SkillButtonSize));
        GameManager.Instance.SwitchJoystick(mode);
        game.Frames();

        var placed = Ui.SkillPanelLeft.Children.Cast<Widget>().Select(button => Polar(Ui.SkillPanelLeft, button));
        Assert.All(placed, polar => Assert.Equal(radius, polar.Radius, 0.5f));
        Assert.All(angles.Zip(placed), pair => Assert.Equal(pair.First, pair.Second.Angle, 0.1f));
        Assert.Equal(mode == 1, Centre(Ui.SkillPanelLeft).X < Centre(Ui.SkillPanelRight).X);
    }

    [Fact]
    public void AModeOtherThanTheTwoSidesMovesNothing()
    {
        using var game = Driver.Start().StartBattle().Wait(2);
        GameManager.Instance.SwitchJoystick(0);
        game.Frames();
        Widget[] laid = [Ui.SkillPanelLeft, Ui.SkillPanelLeft2, Ui.SkillPanelRight];
        var before = laid.Select(Centre).ToArray();

        GameManager.Instance.SwitchJoystick(2);
        game.Frames();
        Assert.Equal(before, laid.Select(Centre));
    }

    private static Vector2 Centre(Widget widget) => World.Current.Ui.Locate(widget)!.Value.Centre;

    /// <summary>A button's distance in canvas units and its angle counter-clockwise from the right, y up.</summary>
    private static (float Radius, float Angle) Polar(Widget arc, Widget button)
    {
        var offset = (Centre(button) - Centre(arc)) / World.Current.Ui.Scale;
        float angle = MathF.Atan2(-offset.Y, offset.X) * Maths.RadToDeg;
        // Atan2 gives 184 degrees as -176, which is turned back here. The limit is -1 rather than
        // 0 so that a button at 0 that measures -0.05 does not become 359.95.
        return (offset.Length(), angle < -1 ? angle + 360 : angle);
    }
}
