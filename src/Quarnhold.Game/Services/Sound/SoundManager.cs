/*
 * Spreads sounds over five sources, and the choice of source decides what can silence or suppress
 * what. Music and skills share MainBGMSource, while the efx sources carry the interface, arrows,
 * enemies and attacks. Some methods play at once, some drop the clip while their source is busy,
 * and birds and arrow volleys run as routines whose handles are kept for stopping.
 */
namespace Quarnhold.Game;

/// <summary>Plays the music and the effects: each named method fixes a clip, a source and a volume.</summary>
public sealed partial class SoundManager : Manager<SoundManager>
{
    private const int ShotsPerVolley = 10;

    private readonly SoundSource MainBGMSource = new();
    private readonly SoundSource efxSource2 = new();
    private readonly SoundSource efxSource3 = new();
    private readonly SoundSource efxSource4 = new();
    private readonly SoundSource efxSource5 = new();

    private int arrowCount;
    private Routine? arrowSoundCor;
    private Routine? birdsSoundCor;

    public void SbasicUI(string clip, float volume) => efxSource2.PlayOnce(clip, volume);

    /// <summary>
    /// Dropped while efxSource2 is playing, and that source also carries interface clips, volleys
    /// and birdsong.
    /// </summary>
    public void SingleArrowShot(string clip) => PlayIfQuiet(efxSource2, clip, 0.6f);

    public void EnemyDeathSound(string clip, float volume) => PlayIfQuiet(efxSource3, clip, volume);

    public void EnemyAtkSound(string clip, float volume) => PlayIfQuiet(efxSource4, clip, volume);

    public void AttackSound(string clip, float volume) => efxSource5.PlayOnce(clip, volume);

    public void PanelSound(string clip, float volume) => After(0.5f, () => efxSource5.PlayOnce(clip, volume));

    public void PlayShotDelay(string clip, float delay) => IntroSound(clip, 1, delay);

    public void IntroSound(string clip, float volume, float delay) =>
        After(delay, () => MainBGMSource.PlayOnce(clip, volume));

    public void Sbirds()
    {
        // The old loop must end first: its handle is overwritten below, and two loops would double
        // the birds.
        SbirdsStop();
        birdsSoundCor = Run(Birdsong());
    }

    /// <summary>
    /// Ends the routine, not the source. Does nothing before the first Sbirds.
    /// </summary>
    public void SbirdsStop() => birdsSoundCor?.Stop();

    /// <summary>Counts an archer's shot. The wall is heard as a volley now and then, not as forty bows.</summary>
    public void SPlayArrow() => arrowSoundCor = Run(CountArrow());

    /// <summary>Cuts off the collapse, the portal or whatever else still rings on their source.</summary>
    public void StopLongEffects() => efxSource3.Stop();

    public void StopArrowSound() => arrowSoundCor?.Stop();

    protected override void OnCreate() => Node.With(MainBGMSource, efxSource2, efxSource3, efxSource4, efxSource5);

    private static void PlayIfQuiet(SoundSource source, string clip, float volume)
    {
        if (!source.IsPlaying)
            source.PlayOnce(clip, volume);
    }

    private static void Restart(SoundSource source, string clip, bool loop, float volume)
    {
        (source.Clip, source.Loop, source.Volume) = (clip, loop, volume);
        source.Play();
    }

    /// <summary>
    /// Sings at 2, 17, 32 seconds and so on, until SbirdsStop.
    /// </summary>
    private IEnumerator<Wait> Birdsong()
    {
        yield return Wait.Seconds(2);
        while (true)
        {
            efxSource2.PlayOnce(Clips.Birds, 0.3f);
            yield return Wait.Seconds(15);
        }
    }

    /// <summary>
    /// A shot is counted 0.4 seconds after it is fired. Forty shots at once all find 0 and bring
    /// the count to 40; the next shot then finds more than ten, plays one volley, resets the count
    /// and is not counted itself.
    /// </summary>
    private IEnumerator<Wait> CountArrow()
    {
        if (arrowCount > ShotsPerVolley)
        {
            arrowCount = 0;
            efxSource2.PlayOnce(Clips.Arrows, 0.1f);
            yield break;
        }
        yield return Wait.Seconds(0.4f);
        arrowCount++;
    }
}
