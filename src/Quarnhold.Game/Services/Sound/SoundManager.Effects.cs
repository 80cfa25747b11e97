/*
 * Binds each sound cue of the game to a clip, a volume where one is given, and one of four shared
 * effect sources. Callers pick a cue and never see the source, yet cues on the same source affect
 * each other: a stop or restart made for one reaches what another left there. Sources 2 and 3 also
 * carry loops, so their order of calls matters most.
 */
namespace Quarnhold.Game;

public sealed partial class SoundManager
{
    public void SPlayArrowOneShot() => efxSource2.PlayOnce(Clips.ArrowFire);

    public void GetCoinSound() => efxSource2.PlayOnce(Clips.GetCoin);

    public void GetGemSound() => efxSource2.PlayOnce(Clips.GetGem);

    public void SBoxResultOpen() => efxSource2.PlayOnce(Clips.BoxResult);

    public void SChangeDeck() => efxSource2.PlayOnce(Clips.ChangeDeck);

    public void SHeroPosion() => efxSource2.PlayOnce(Clips.HeroPosition);

    public void SPlayGo() => efxSource2.PlayOnce(Clips.Go);

    public void SPlayUI() => efxSource2.PlayOnce(Clips.UI1, 0.5f);

    public void PlayPowerUp() => efxSource2.PlayOnce(Clips.PowerUp);

    public void SPlayEnemyArrival() => efxSource3.PlayOnce(Clips.SpawnGrell);

    public void SPlayBack() => efxSource2.PlayOnce(Clips.Back, 0.2f);

    public void SPlayEnemyDeath1() => efxSource3.PlayOnce(Clips.enemyDeath1);

    public void SPlayWaveClear() => efxSource3.PlayOnce(Clips.WaveClear);

    public void SPlayHouseBuild() => efxSource3.PlayOnce(Clips.HouseBuild);

    public void SPlayBuildUp() => efxSource3.PlayOnce(Clips.BuildUp);

    public void SPlayGameOver() => efxSource3.PlayOnce(Clips.buildingCollapse);

    public void SPlayWaveStart() => efxSource3.PlayOnce(Clips.WaveStart, 0.6f);

    public void SPlayHeroLevelUp() => efxSource3.PlayOnce(Clips.LevelUp, 0.5f);

    public void SPlayUserLevelUp() => efxSource3.PlayOnce(Clips.UserLevelUp, 0.5f);

    public void SPlayHeroArrange() => efxSource3.PlayOnce(Clips.Arrange, 0.5f);

    public void SPlayPortalArrived() => efxSource3.PlayOnce(Clips.PortalArrived, 0.5f);

    public void SPlayAllyDeath1() => efxSource4.PlayOnce(Clips.manDeath, 0.5f);

    public void SPlaySword() => efxSource5.PlayOnce(Clips.SwordFire, 0.5f);

    public void QuestClear() => efxSource5.PlayOnce(Clips.questClear);

    public void SPlayEnemyAttack1() => PlayIfQuiet(efxSource4, Clips.MobAttack1, 1);

    public void SPlayCastleUp() => PlayIfQuiet(efxSource3, Clips.CastleUp, 0.7f);

    /// <summary>
    /// The stop must come first, as after PlayOnce it would silence this cue too. It also ends a
    /// loop that SPlayPortal left on the source.
    /// </summary>
    public void SPlayArhcerUp()
    {
        efxSource3.Stop();
        efxSource3.PlayOnce(Clips.ArcherUp, 0.5f);
    }

    /// <summary>
    /// Passes the source's present volume back in, so the loudness depends on what was set there
    /// before.
    /// </summary>
    public void SPlayFrontTroopUp() => Restart(efxSource3, Clips.FrontTroopUp, loop: false, efxSource3.Volume);

    public void SPlayPortal() => Restart(efxSource3, Clips.Portal, loop: true, 1);

    /// <summary>
    /// Shares its source with the LuckyReadySound loop; StopExf2 ends either one.
    /// </summary>
    public void WheelWindSound() => Restart(efxSource2, Clips.WheelWind, loop: true, 1);

    public void LuckyReadySound() => Restart(efxSource2, Clips.PowerUp2, loop: true, 1);

    public void StopExf2() => efxSource2.Stop();

    /// <summary>
    /// The clip reaches the source only once the delay has run, so a StopExf2 during the wait does
    /// not cancel it.
    /// </summary>
    public void SBoxOpen(float delay) => After(delay, () => efxSource2.PlayOnce(Clips.BoxOpen));
}
