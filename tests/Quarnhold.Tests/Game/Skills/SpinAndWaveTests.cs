using static Quarnhold.Tests.SkillBattle;

namespace Quarnhold.Tests;

/// <summary>How long a wave flies, and what a spin shows and sounds while it is cast again or its neighbour leaves.</summary>
public sealed class SpinAndWaveTests
{
    private static SoundSource WheelLoop =>
        SoundManager.Instance.Node.GetAll<SoundSource>().Single(source => source.Clip == Clips.WheelWind);

    private static Node[] Blades(Spin spin) => [.. spin.Node.Children.Where(child => child.Template == spin.particle)];

    /// <summary>The frame that brings its flight to two seconds moves it once more and takes it off the field.</summary>
    [Fact]
    public void ASwordWaveGoesOnTheFrameItsTwoSecondsAreUp()
    {
        using var battle = new SkillBattle(1, HeroWith(14));
        var (game, skill) = (battle.Game, Skill(14));
        game.FrameSeconds = 0.25f;
        game.Frames();
        Assert.Equal(0.25f, Time.Delta);

        var from = skill.Node.Position;
        skill.CastSkill();
        var wave = Scenes.Root.GetAllInChildren<SwordWindBase>().Single(found => found.IsRunning);
        game.Frames(6);
        Assert.Equal(7 * 0.25f * wave.speed, Vector3.Distance(from, wave.Node.Position), 0.01f);
        game.Frames();
        Assert.False(wave.Node.Active);
    }

    /// <summary>A cast during a spin goes back to the wind-up, and the blades stay on the hero throughout.</summary>
    [Fact]
    public void ASpinCastAgainKeepsItsBladesThroughTheNewWindUp()
    {
        using var battle = new SkillBattle(7, HeroWith(24));
        var (game, spin) = (battle.Game, (Spin)Skill(24));
        var mover = spin.Node.Require<TankerMoveController>();
        game.Click("Skill24").Wait(1.5f);
        Assert.Single(Blades(spin));

        spin.ResetSkill();
        Castle.ResetHpMp();
        game.Click("Skill24").Wait(0.5f);
        Assert.Equal((1, true, true), (Blades(spin).Length, mover.isWhirl, spin.animator.GetFlag(Anim.Channeling)));
        game.Wait(1);
        Assert.Single(Blades(spin));
        Assert.True(WheelLoop.IsPlaying);
    }

    /// <summary>The wheel's loop is the spinner's: a whirlwind hero who was not spinning leaves it playing.</summary>
    [Fact]
    public void AnIdleWhirlwindHeroWhoLeavesDoesNotSilenceAnotherSpin()
    {
        using var battle = new SkillBattle(1, HeroWith(24), HeroWith(52));
        var (game, spin, idle) = (battle.Game, Skill(24), Skill(52));
        game.Click("Skill24").Wait(1.2f);
        Assert.True(WheelLoop.IsPlaying);

        idle.hpController.ForceDeath();
        game.Wait(2);
        Assert.False(idle.Node.Active);
        Assert.True(WheelLoop.IsPlaying);

        spin.hpController.ForceDeath();
        game.Wait(2);
        Assert.False(WheelLoop.IsPlaying);
    }

    /// <summary>The end of a battle sweeps the field, but a wave in flight and a falling meteor run their course.</summary>
    [Theory]
    [InlineData(14, "wins")]
    [InlineData(56, "retreats")]
    [InlineData(36, "wins")]
    [InlineData(36, "loses")]
    public void WavesAndMeteorsInFlightOutlastTheEndOfTheBattle(int row, string fate)
    {
        using var battle = new SkillBattle(1, HeroWith(row));
        var game = battle.Game;
        static int InFlight() =>
            Scenes
                .Root.GetAllInChildren<Component>()
                .Count(part => part is SwordWindBase or MeteorBase && part.IsRunning);
        game.Click($"Skill{row}").Frames();
        int launched = InFlight();
        Assert.True(launched >= 2 || row == 14 && launched == 1);

        if (fate == "wins")
            WaveManager.Instance.WaveClear();
        else if (fate == "retreats")
            WaveManager.Instance.QuitWave();
        else
            GameManager.Instance.GameOver();
        game.Frames();
        Assert.Equal(launched, InFlight());
        game.Wait(2.1f);
        Assert.Equal(0, InFlight());
    }
}
