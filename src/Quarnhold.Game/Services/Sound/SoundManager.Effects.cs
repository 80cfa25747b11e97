namespace Quarnhold.Game;

public sealed partial class SoundManager
{
    public void SPlayArrowOneShot() => efxSource2.PlayOneShot(Clips.ArrowFire);

    public void GetCoinSound() => efxSource2.PlayOneShot(Clips.GetCoin);

    public void GetGemSound() => efxSource2.PlayOneShot(Clips.GetGem);

    public void SBoxResultOpen() => efxSource2.PlayOneShot(Clips.BoxResult);

    public void SChangeDeck() => efxSource2.PlayOneShot(Clips.ChangeDeck);

    public void SHeroPosion() => efxSource2.PlayOneShot(Clips.HeroPosition);

    public void SPlayGo() => efxSource2.PlayOneShot(Clips.Go);

    public void SPlayUI() => efxSource2.PlayOneShot(Clips.UI1, 0.5f);

    public void SPlayBack() => efxSource2.PlayOneShot(Clips.Back, 0.2f);

    public void SPlayEnemyDeath1() => efxSource3.PlayOneShot(Clips.enemyDeath1);

    public void SPlayWaveClear() => efxSource3.PlayOneShot(Clips.WaveClear);

    public void SPlayHouseBuild() => efxSource3.PlayOneShot(Clips.HouseBuild);

    public void SPlayBuildUp() => efxSource3.PlayOneShot(Clips.BuildUp);

    public void SPlayGameOver() => efxSource3.PlayOneShot(Clips.buildingCollapse);

    public void SPlayWaveStart() => efxSource3.PlayOneShot(Clips.WaveStart, 0.6f);

    public void SPlayHeroLevelUp() => efxSource3.PlayOneShot(Clips.LevelUp, 0.5f);

    public void SPlayUserLevelUp() => efxSource3.PlayOneShot(Clips.UserLevelUp, 0.5f);

    public void SPlayHeroArrange() => efxSource3.PlayOneShot(Clips.Arrange, 0.5f);

    public void SPlayPortalArrived() => efxSource3.PlayOneShot(Clips.PortalArrived, 0.5f);

    public void SPlayAllyDeath1() => efxSource4.PlayOneShot(Clips.manDeath, 0.5f);

    public void SPlaySword() => efxSource5.PlayOneShot(Clips.SwordFire, 0.5f);

    public void QuestClear() => efxSource5.PlayOneShot(Clips.questClear);

    public void SPlayEnemyAttack1() => PlayIfQuiet(efxSource4, Clips.MobAttack1, 1);

    public void SPlayCastleUp() => PlayIfQuiet(efxSource3, Clips.CastleUp, 0.7f);

    public void SPlayArhcerUp()
    {
        efxSource3.Stop();
        efxSource3.PlayOneShot(Clips.ArcherUp, 0.5f);
    }

    public void SPlayFrontTroopUp() => Restart(efxSource3, Clips.FrontTroopUp, loop: false, efxSource3.Volume);

    public void SPlayPortal() => Restart(efxSource3, Clips.Portal, loop: true, 1);

    public void WheelWindSound() => Restart(efxSource2, Clips.WheelWind, loop: true, 1);

    public void LuckyReadySound() => Restart(efxSource2, Clips.PowerUp2, loop: true, 1);

    public void StopExf2() => efxSource2.Stop();

    public void SBoxOpen(float delay) => After(delay, () => efxSource2.PlayOneShot(Clips.BoxOpen));
}
