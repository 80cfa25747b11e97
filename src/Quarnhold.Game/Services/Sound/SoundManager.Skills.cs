namespace Quarnhold.Game;

// Skills sound through the music source, so the mood of the music sets their loudness too.
public sealed partial class SoundManager
{
    public void CastSound() => MainBGMSource.PlayOneShot(Clips.Cast1);

    public void MeteorSound() => MainBGMSource.PlayOneShot(Clips.Meteo);

    public void FreezeSound() => MainBGMSource.PlayOneShot(Clips.Freeze);

    public void ThunderSound() => MainBGMSource.PlayOneShot(Clips.Thunder);

    public void RemoveSpellSound() => MainBGMSource.PlayOneShot(Clips.RemoveSpell);

    public void SplashSound() => MainBGMSource.PlayOneShot(Clips.Splash);

    public void SplashSound2() => MainBGMSource.PlayOneShot(Clips.Splash2);

    public void ThunderSplashSound() => MainBGMSource.PlayOneShot(Clips.ThunderSplash);

    public void FireWallSound() => MainBGMSource.PlayOneShot(Clips.FireWall);

    public void DarkFlameSound() => MainBGMSource.PlayOneShot(Clips.DarkFlameClip);

    public void FlameCloudSound() => MainBGMSource.PlayOneShot(Clips.FlameCloudClip);

    public void DgEnterSound() => MainBGMSource.PlayOneShot(Clips.DgEnterClip);

    public void StartailSound() => MainBGMSource.PlayOneShot(Clips.StartailS);

    public void Heal1Sound() => MainBGMSource.PlayOneShot(Clips.HealSound1);

    public void Heal2Sound() => MainBGMSource.PlayOneShot(Clips.HealSound2);

    public void PotionSound() => MainBGMSource.PlayOneShot(Clips.Potion);

    public void Wind1Sound() => MainBGMSource.PlayOneShot(Clips.Wind1);

    public void SummonSound() => MainBGMSource.PlayOneShot(Clips.Summon1);

    public void Summon2Sound() => MainBGMSource.PlayOneShot(Clips.Summon2);

    public void Summon3Sound() => MainBGMSource.PlayOneShot(Clips.Summon3);

    public void SummonOldGodSound() => MainBGMSource.PlayOneShot(Clips.SummonOldGodClip);

    public void SpeedUpSound() => MainBGMSource.PlayOneShot(Clips.SpeedUp);

    public void SpeedUp2Sound() => MainBGMSource.PlayOneShot(Clips.SpeedUp2);

    public void DragonRoarSound() => MainBGMSource.PlayOneShot(Clips.DragonRoar);

    public void DragonLandSound() => MainBGMSource.PlayOneShot(Clips.DragonLand);

    public void TauntSound() => MainBGMSource.PlayOneShot(Clips.Taunt);

    public void ThornArmorSound() => MainBGMSource.PlayOneShot(Clips.ThornArmorClip);

    public void SupaKickSound() => MainBGMSource.PlayOneShot(Clips.supaKick);

    public void SpellCast1Sound() => MainBGMSource.PlayOneShot(Clips.spellCast1);

    public void PowerUp2Sound() => MainBGMSource.PlayOneShot(Clips.PowerUp2);

    public void MirrorImageSound() => MainBGMSource.PlayOneShot(Clips.MirrorImageSoundClip);

    public void DevilSwordSound() => MainBGMSource.PlayOneShot(Clips.DevilSwordClip);

    public void SuperPowerSound() => MainBGMSource.PlayOneShot(Clips.SuperPowerS);

    public void ExplosionSound() => MainBGMSource.PlayOneShot(Clips.Explosion1);

    public void LastPowerSound() => MainBGMSource.PlayOneShot(Clips.LastPowerS);

    public void StunClap1Sound() => MainBGMSource.PlayOneShot(Clips.StunClap1);

    public void StunClap2Sound() => MainBGMSource.PlayOneShot(Clips.StunClapS2);

    public void BirdExplosionSound() => MainBGMSource.PlayOneShot(Clips.BirdExplosionS);

    public void SetTowerSound() => MainBGMSource.PlayOneShot(Clips.SetTowerS);

    public void DeArmorSound() => MainBGMSource.PlayOneShot(Clips.DeArmorS);

    public void ArmorSound() => MainBGMSource.PlayOneShot(Clips.Armor);

    public void ArmageddonSound() => MainBGMSource.PlayOneShot(Clips.ArmageddonClip, 1.5f);

    public void PreArmageddonSound() => MainBGMSource.PlayOneShot(Clips.preArmageddonClip, 1.5f);

    public void AbysmSound() => MainBGMSource.PlayOneShot(Clips.AbysmClip, 1.5f);

    public void RailgunSound() => MainBGMSource.PlayOneShot(Clips.RailgunClip, 1.5f);

    public void ThunderEndSound() => MainBGMSource.PlayOneShot(Clips.ThunderEnd, 1.5f);

    public void ReviveSound() => MainBGMSource.PlayOneShot(Clips.ReviveS, 1.5f);

    public void ResurrectionSound() => MainBGMSource.PlayOneShot(Clips.ResurrectionS, 1.5f);

    public void BlizzardSound() => MainBGMSource.PlayOneShot(Clips.BlizzardS, 1.5f);

    public void HellFireSound() => MainBGMSource.PlayOneShot(Clips.HellFireClip, 2);

    public void BattleCrySound() => MainBGMSource.PlayOneShot(Clips.BattleCryClip, 2);

    public void SupportingBeamSound() => MainBGMSource.PlayOneShot(Clips.SupportingBeamS, 2);

    public void DLookSound() => MainBGMSource.PlayOneShot(Clips.DLookS, 1.2f);

    public void GolathRoarSound() => MainBGMSource.PlayOneShot(Clips.GolathRoar, 0.7f);

    public void MildKickSound() => MainBGMSource.PlayOneShot(Clips.MildKick, 0.4f);

    public void DevineExplosionSound() => MainBGMSource.PlayOneShot(Clips.DevineExplo, 3);

    public void WheelWindOneShotSound() => PlayShotDelay(Clips.WheelWind, 0.5f);

    public void InvokeDragonBreatheSound() => PlayShotDelay(Clips.DragonBreathe, 0.5f);

    public void ArrowRainSound() => PlayAfterEach(Clips.ArrowRain, 0.1f, 0.3f, 0.4f, 0.5f, 0.6f, 0.8f, 0.9f, 1);

    public void PowerBombSound()
    {
        MainBGMSource.PlayOneShot(Clips.PowerUp);
        PlayAfterEach(Clips.Coin1, 0.2f, 0.3f, 0.5f, 0.6f);
    }

    private void PlayAfterEach(string clip, params ReadOnlySpan<float> delays)
    {
        foreach (float delay in delays)
            PlayShotDelay(clip, delay);
    }
}
