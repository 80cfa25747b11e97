namespace Quarnhold.Game;

public sealed partial class SoundManager
{
    public bool isBGMOn { get; private set; } = true;

    /// <summary>What the music source holds, and whether it sounds: the music, or a skill's loop in its place.</summary>
    public (string? Clip, bool IsPlaying) Music => (MainBGMSource.Clip, MainBGMSource.IsPlaying);

    public void PlayArrangeBGM() => PlayMusic(Clips.ArrangeBGM, loop: true, 0.5f);

    public void PlayTownBGM() => PlayMusic(Clips.TownBGM, loop: true, 0.7f);

    public void PlayMainBGM()
    {
        if (GameManager.Instance.isTownMode)
            PlayTownBGM();
        else
            PlayArrangeBGM();
    }

    public void SPlayGameOverBGM() => PlayMusic(Clips.GameOver, loop: false, 1);

    public void PlayWalk()
    {
        if (!MainBGMSource.IsPlaying)
            Restart(MainBGMSource, Clips.Walk, loop: true, 2);
    }

    public void ElectricWallSound() => Restart(MainBGMSource, Clips.Electric, loop: true, 1);

    public void StopBGM() => MainBGMSource.Stop();

    /// <summary>Ends a loop that a skill put on the music source, but never the castle, town or game-over music.</summary>
    public void StopSkillLoop()
    {
        if (MainBGMSource.Clip is not (Clips.ArrangeBGM or Clips.TownBGM or Clips.GameOver))
            StopBGM();
    }

    private void PlayMusic(string clip, bool loop, float volume)
    {
        if (isBGMOn)
            Restart(MainBGMSource, clip, loop, volume);
    }
}
