/*
 * Plays the game through its buttons and checks which music clip sounds, and how loud, on each
 * screen. The tests ask Music for the current state, and it goes through the SoundManager
 * singleton on each read, so it also follows a game that Restart has built anew. Heard counts
 * requests to the clip library where a restart of the same clip would not show in Music.
 * Hearing.Paused tells whether sound as a whole is off.
 */
namespace Quarnhold.Tests;

public class MusicTests
{
    private static SoundSource MusicSource => SoundManager.Instance.Node.Require<SoundSource>();
    /// <summary>
    /// Null stands for silence: a stopped source may still hold a clip and a volume, and those must
    /// not count as music.
    /// </summary>
    private static (string?, float)? Music => MusicSource.IsPlaying ? (MusicSource.Clip, MusicSource.Volume) : null;

    [Fact]
    public void EachScreenHasItsMusicAndABattleHasNone()
    {
        using var game = Driver.Start(Saves.OnDay(9, level: 50));
        Assert.Equal((Clips.ArrangeBGM, 0.5f), Music);
        game.Click("GoTownBtn");
        Assert.Equal((Clips.TownBGM, 0.7f), Music);
        game.Click("GoCastleBtn");
        Assert.Equal((Clips.ArrangeBGM, 0.5f), Music);

        game.StartBattle();
        Assert.Null(Music);
        game.UntilResult().LeaveResult();
        Assert.Equal((Clips.ArrangeBGM, 0.5f), Music);

        game.StartBattle().Wait(3);
        CastleManager.Instance.hmController.GetTrueDamage(CastleManager.Instance.hmController.maxHp);
        game.Wait(1);
        Assert.Equal((Clips.GameOver, 1f), Music);
        game.Until(() => Music is null, 20).LeaveResult();
        Assert.Equal((Clips.ArrangeBGM, 0.5f), Music);
    }

    [Fact]
    public void OpeningTheOptionsStartsTheScreensMusicAgainOutsideABattle()
    {
        using var game = Driver.Start(Saves.OnDay(9, level: 50));
        // Listening begins after the start, so the clip the first screen asked for is not counted
        // and the 1 below belongs to the options alone.
        var heard = Heard.Listen(game);
        game.Click("OptionBtn");
        Assert.Equal(1, heard.Count(Clips.ArrangeBGM));

        game.Click("OptionPanel/Close").StartBattle().Wait(1).Click("OptionBtn");
        // Still 1: closing the panel, starting the battle and opening the options there have not
        // asked for the clip again.
        Assert.Equal(1, heard.Count(Clips.ArrangeBGM));
        Assert.Null(Music);
    }

    [Fact]
    public void TheMusicSwitchHoldsEverywhereAndWaitsForABattleToEnd()
    {
        using var first = Driver.Start().Click("OptionBtn").Click("BGMOnOff").Click("HapticOnOff");
        Assert.Null(Music);

        using var game = first.Restart().Click("GoTownBtn");
        Assert.Equal((null, false), (Music, SoundManager.Instance.isHapticOn));
        game.Click("OptionBtn").Click("BGMOnOff");
        Assert.Equal((Clips.TownBGM, 0.7f), Music);

        // The music goes off again before the battle, so that switching it on during the fight is
        // what has to stay silent until the wave is quit.
        game.Click("BGMOnOff").Click("OptionPanel/Close").Click("GoCastleBtn").StartBattle().Wait(1);
        game.Click("OptionBtn").Click("BGMOnOff");
        Assert.Null(Music);
        game.Click("WaveQuitBtn");
        Assert.Equal((Clips.ArrangeBGM, 0.5f), Music);
    }

    [Fact]
    public void WithTheSoundOffNothingIsHeardFromTheTitleOn()
    {
        using var game = Driver.Start(Saves.Early(save => save.isSoundOn = 0), new Setup { Scene = SceneNames.Title });
        Assert.True(Hearing.Paused);

        game.Click("Agree")
            .Click("Start")
            .Until(() => GameManager.Exists, 5)
            .Click("DailyRewardWindow/buttonClose")
            .Click("OptionBtn");
        Assert.True(Hearing.Paused);
        game.Click("SoundOnOff");
        Assert.Equal((false, (Clips.ArrangeBGM, 0.5f)), (Hearing.Paused, Music));
    }
}
