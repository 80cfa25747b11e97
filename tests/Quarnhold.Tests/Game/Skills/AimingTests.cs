/*
 * Follows an aimed skill from the click that arms it, through the press and move that steer the
 * indicator, to the release that strikes or cancels. The tests share one set-up, a staged battle
 * with four heroes, which xUnit builds afresh for each case and Dispose ends. Posts set up around
 * a spot show through Lost what was hit, and AssertScreenIsBack checks that mask, indicator and
 * side panel are as before the aim. The later tests let automatic casting run, alone or beside the
 * player's own aim.
 */
using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

public sealed class AimingTests : IDisposable
{
    private readonly SkillBattle battle = new(1, 48, 33, 75, 43);

    private Driver Game => battle.Game;
    private static UIManager Ui => UIManager.Instance;
    private static AimedSkill Bolt => (AimedSkill)Skill(63);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void TheIndicatorFollowsTheFingerAtTheSizeOfTheStrike()
    {
        Game.Click("Skill63");
        Assert.True(Bolt.isActivated && Ui.SkillMask.Active);

        Game.Press(Game.PixelOf(new Vector3(0, 0, 40))).Move(Game.PixelOf(Spot));
        Assert.InRange(Vector3.Distance(Spot, Ui.SkillIndicator.Node.Position), 0, 0.6f);
        Assert.False(Ui.SkillPanelLeft.Active);

        // One group stands 0.1 inside the indicator's edge and the other 1.5 outside, so the ring
        // shown has to match the area struck.
        var inside = Posts(Spot + Vector3.UnitZ * (Ui.SkillIndicator.Radius - 0.1f));
        var outside = Posts(Spot - Vector3.UnitZ * (Ui.SkillIndicator.Radius + 1.5f));
        Game.Release().Wait(0.6f);
        // These arrive 0.6 seconds after the release, when the strike is over, and must lose
        // nothing: it hits once and does not linger.
        var late = Posts(Spot);
        Game.Wait(0.2f);

        Assert.All(inside, post => Assert.NotEqual(0, Lost(post)));
        Assert.All(outside.Concat(late), post => Assert.Equal(0, Lost(post)));
        AssertScreenIsBack();
    }

    [Theory]
    [InlineData("over a control")]
    [InlineData("short of mana")]
    [InlineData("after the hero fell")]
    public void AnAimIsCancelledForFreeByARelease(string how)
    {
        Game.Click("Skill63").Press(Game.PixelOf(Spot));
        // The skill is armed and the finger is down in all three cases, so mana and the hero's
        // life have to be looked at again later than at the first click.
        if (how == "over a control")
            Game.Move(Ui.CommandHold.ScreenRect.Centre);
        else if (how == "short of mana")
            Castle.UseMp(Castle.maxMp);
        else
        {
            Bolt.hpController.ForceDeath();
            Game.Frames(2);
        }
        Game.Release();

        // Ready again means that the cancelled aim has cost no cooldown.
        Assert.True(Bolt.isReady);
        Assert.Empty(Scenes.Root.GetAllInChildren<ThunderBase>());
        AssertScreenIsBack();
    }

    [Theory]
    [InlineData("Skill63")]
    [InlineData("Skill58")]
    public void AClickOnASkillButtonPutsAnArmedSkillAway(string button)
    {
        Game.Click("Skill63").Click(button);

        Assert.True(Bolt is { isReady: true, isActivated: false });
        AssertScreenIsBack();
    }

    [Fact]
    public void TwoArmedSkillsFallOnOneClick()
    {
        Game.Click("Skill63");
        // Armed by a direct call, because a click on a second skill button would put the first one
        // away.
        Skill(40).CastSkill();
        Game.ClickAt(Spot);

        Assert.True(Bolt.isCool && Skill(40).isCool);
        AssertScreenIsBack();
    }

    [Fact]
    public void LeavingTheBattleEndsTheAimAndEveryBuff()
    {
        var buff = (TimedBuff)Skill(58);
        Game.Click("Skill58").Click("Skill63").Press(Game.PixelOf(Spot));
        // The battle ends while the finger is still down; the release that follows must not
        // strike.
        WaveManager.Instance.QuitWave();
        Game.Frames(2).Release();

        Assert.False(buff.isCasted || Ui.SkillMask.Active || Ui.SkillIndicator.Node.Active);
        Assert.Empty(Scenes.Root.GetAllInChildren<ThunderBase>());
    }

    [Fact]
    public void ASkillThatIsTooDearNeitherArmsNorDisturbsAnother()
    {
        Game.Click("Skill40").ClickAt(Spot);
        // Leaves exactly the price of the bolt, so it can still be armed. Casting it then uses up
        // the rest, and Skill58 becomes the one that is too dear.
        Castle.UseMp(Castle.currentMp - Bolt.manaCost);
        Game.Click("Skill63");
        Assert.True(Ui.SkillMask.Active && Skill(40).isCool);

        Game.ClickAt(Spot).Click("Skill58");
        Assert.True(Bolt.isCool);
        Assert.True(Skill(58) is { isReady: true, skillBtn.ManaLackImg.Active: true });
    }

    [Fact]
    public void AutomaticCastingGoesThroughTheSlotsPastAPassiveAndStopsWhenSwitchedOff()
    {
        var post = Posts(new Vector3(0, 0, 20))[0];
        WaveManager.Instance.spawnedMobList.Add(post);
        Troops.ToggleHeroesScript(true);
        ActiveSkill[] skills = [Skill(63), Skill(40), Skill(58)];
        // Automatic casting needs targets, so the test waits until each of the three skills has
        // one before switching it on.
        Game.Until(() => skills.All(skill => skill.Target is not null));

        Game.Click(Ui.AutoSkillBtn);
        // Only the first skill is cast at the click; the others follow within the next three
        // seconds.
        Assert.Equal([true, false, false], skills.Select(skill => skill.isCool));
        // Compared without the height, as the bolt need not be level with its target.
        Assert.Equal(
            Bolt.Target!.Position.AsVector2(),
            Scenes.Root.GetInChildren<ThunderBase>()!.Node.Position.AsVector2()
        );
        Game.Until(() => skills.All(skill => skill.isCool), 3);
        AssertScreenIsBack();

        Game.Click(Ui.AutoSkillBtn);
        // Makes the bolt ready while it still has a hero to cast it; staying ready for a second
        // shows that the switch is off.
        Bolt.ResetSkill();
        Game.Wait(1);
        Assert.True(Bolt.isReady);
    }

    [Fact]
    public void AnAutomaticCastLeavesThePlayersAimAtAnotherSkillAlone()
    {
        WaveManager.Instance.spawnedMobList.Add(Posts(new Vector3(0, 0, 20))[0]);
        Troops.ToggleHeroesScript(true);
        var storm = (AimedSkill)Skill(40);
        Game.Until(() => storm.Target is not null);

        Game.Click("Skill63").Press(Game.PixelOf(Spot));
        storm.AutoCast();
        // The storm has gone off by itself while the bolt stays locked to the player's finger.
        Assert.True(storm.isCool && Bolt.isLocked);
        Assert.Equal(
            (true, true, false),
            (Ui.SkillMask.Active, Ui.SkillIndicator.Node.Active, Ui.SkillPanelLeft.Active)
        );

        Game.Release();
        Assert.True(Bolt.isCool);
        // Bolts of the storm may be in the scene as well, so one near the aimed spot is enough.
        Assert.Contains(
            Scenes.Root.GetAllInChildren<ThunderBase>(),
            bolt => Vector2.Distance(bolt.Node.Position.AsVector2(), Spot.AsVector2()) < 0.6f
        );
        AssertScreenIsBack();
    }

    [Fact]
    public void AHeroSentDownFromTheWallsIsCastForOnlyByItsTargetOnTheField()
    {
        WaveManager.Instance.spawnedMobList.Add(Posts(new Vector3(0, 0, 20))[0]);
        Troops.ToggleHeroesScript(true);
        Game.Until(() => Bolt.Target is not null);
        // Its wall behaviour stops with the target it had, as when a conquest or the town defence sends it down.
        Troops.ToggleHeroesScript(false);
        Bolt.Node.Tag = Tags.TankerHero;

        // The post still stands on the field, but the target found from the wall no longer counts,
        // so a second of automatic casting brings no cast.
        Assert.Null(Bolt.Target);
        Game.Click(Ui.AutoSkillBtn).Wait(1);
        Assert.False(Bolt.isCool);
    }

    [Fact]
    public void AReadySkillKeepsItsRimWhenTheManaRunsShortAndLosesItWhileCooling()
    {
        var (button, cooling) = (Skill(58).skillBtn!, Skill(40).skillBtn!);
        var ready = button.Sprite;
        Game.Click("Skill40").ClickAt(Spot);
        // Empties the mana for both buttons. Only the ready skill shows the lack of it; the one
        // that is cooling does not, although it could not be paid for either.
        Castle.UseMp(Castle.maxMp);
        Game.Frames(1);

        Assert.Equal(ready, button.Sprite);
        Assert.True(button.ManaLackImg.Active);
        Assert.NotEqual(ready, cooling.Sprite);
        Assert.False(cooling.ManaLackImg.Active);
    }

    private static void AssertScreenIsBack() =>
        Assert.Equal(
            (false, false, true),
            (Ui.SkillMask.Active, Ui.SkillIndicator.Node.Active, Ui.SkillPanelLeft.Active)
        );
}
