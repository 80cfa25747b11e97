/*
 * Gives skill sounds methods without arguments, so that callers such as FireStorm or ArrowRain
 * need not know the clip, volume or timing. Most of them hand a clip straight to
 * MainBGMSource.PlayOnce, some with a volume. The delayed ones go through PlayShotDelay, which
 * waits and then plays on the same source at volume 1; PlayAfterEach starts several such waits at
 * once. StopSkillSound stops that one source, so a skill clip moved to another source would escape
 * it.
 */
namespace Quarnhold.Game;

// Skills sound through the music source, so the mood of the music sets their loudness too.
public sealed partial class SoundManager
{
    public void CastSound() => MainBGMSource.PlayOnce(Clips.Cast1);

    /// <summary>
    /// FireStorm plays this at each strike, not at the cast: with a Duration of 5 it strikes six
    /// times, so this is called six times, a second apart.
    /// </summary>
    public void MeteorSound() => MainBGMSource.PlayOnce(Clips.Meteo);

    public void FreezeSound() => MainBGMSource.PlayOnce(Clips.Freeze);

    public void ThunderSound() => MainBGMSource.PlayOnce(Clips.Thunder);

    public void RemoveSpellSound() => MainBGMSource.PlayOnce(Clips.RemoveSpell);

    public void SplashSound() => MainBGMSource.PlayOnce(Clips.Splash);

    public void SplashSound2() => MainBGMSource.PlayOnce(Clips.Splash2);

    public void ThunderSplashSound() => MainBGMSource.PlayOnce(Clips.ThunderSplash);

    /// <summary>
    /// FireStorm calls this once per cast; its strikes use MeteorSound.
    /// </summary>
    public void FireWallSound() => MainBGMSource.PlayOnce(Clips.FireWall);

    public void DarkFlameSound() => MainBGMSource.PlayOnce(Clips.DarkFlameClip);

    /// <summary>
    /// Belongs to the FlameCloud skill. The fire that Armageddon leaves does not call it.
    /// </summary>
    public void FlameCloudSound() => MainBGMSource.PlayOnce(Clips.FlameCloudClip);

    public void DgEnterSound() => MainBGMSource.PlayOnce(Clips.DgEnterClip);

    public void StartailSound() => MainBGMSource.PlayOnce(Clips.StartailS);

    /// <summary>
    /// AreaHeal calls this once per cast, however many allies it heals.
    /// </summary>
    public void Heal1Sound() => MainBGMSource.PlayOnce(Clips.HealSound1);

    public void Heal2Sound() => MainBGMSource.PlayOnce(Clips.HealSound2);

    public void PotionSound() => MainBGMSource.PlayOnce(Clips.Potion);

    public void Wind1Sound() => MainBGMSource.PlayOnce(Clips.Wind1);

    public void SummonSound() => MainBGMSource.PlayOnce(Clips.Summon1);

    public void Summon2Sound() => MainBGMSource.PlayOnce(Clips.Summon2);

    public void Summon3Sound() => MainBGMSource.PlayOnce(Clips.Summon3);

    public void SummonOldGodSound() => MainBGMSource.PlayOnce(Clips.SummonOldGodClip);

    public void SpeedUpSound() => MainBGMSource.PlayOnce(Clips.SpeedUp);

    public void SpeedUp2Sound() => MainBGMSource.PlayOnce(Clips.SpeedUp2);

    public void DragonRoarSound() => MainBGMSource.PlayOnce(Clips.DragonRoar);

    public void DragonLandSound() => MainBGMSource.PlayOnce(Clips.DragonLand);

    public void TauntSound() => MainBGMSource.PlayOnce(Clips.Taunt);

    public void ThornArmorSound() => MainBGMSource.PlayOnce(Clips.ThornArmorClip);

    public void SupaKickSound() => MainBGMSource.PlayOnce(Clips.supaKick);

    /// <summary>The landing of a leap that was heard taking off.</summary>
    public void SupaKickLandSound() => PlayShotDelay(Clips.supaKick, 1);

    public void SpellCast1Sound() => MainBGMSource.PlayOnce(Clips.spellCast1);

    public void PowerUp2Sound() => MainBGMSource.PlayOnce(Clips.PowerUp2);

    public void MirrorImageSound() => MainBGMSource.PlayOnce(Clips.MirrorImageSoundClip);

    public void DevilSwordSound() => MainBGMSource.PlayOnce(Clips.DevilSwordClip);

    public void SuperPowerSound() => MainBGMSource.PlayOnce(Clips.SuperPowerS);

    public void ExplosionSound() => MainBGMSource.PlayOnce(Clips.Explosion1);

    public void LastPowerSound() => MainBGMSource.PlayOnce(Clips.LastPowerS);

    public void StunClap1Sound() => MainBGMSource.PlayOnce(Clips.StunClap1);

    public void StunClap2Sound() => MainBGMSource.PlayOnce(Clips.StunClapS2);

    public void BirdExplosionSound() => MainBGMSource.PlayOnce(Clips.BirdExplosionS);

    public void SetTowerSound() => MainBGMSource.PlayOnce(Clips.SetTowerS);

    public void DeArmorSound() => MainBGMSource.PlayOnce(Clips.DeArmorS);

    public void ArmorSound() => MainBGMSource.PlayOnce(Clips.Armor);

    /// <summary>
    /// Played by the star when it lands. The cast itself plays PreArmageddonSound, so the two clips
    /// frame the fall.
    /// </summary>
    public void ArmageddonSound() => MainBGMSource.PlayOnce(Clips.ArmageddonClip, 1.5f);

    public void PreArmageddonSound() => MainBGMSource.PlayOnce(Clips.preArmageddonClip, 1.5f);

    public void AbysmSound() => MainBGMSource.PlayOnce(Clips.AbysmClip, 1.5f);

    public void RailgunSound() => MainBGMSource.PlayOnce(Clips.RailgunClip, 1.5f);

    public void ThunderEndSound() => MainBGMSource.PlayOnce(Clips.ThunderEnd, 1.5f);

    public void ReviveSound() => MainBGMSource.PlayOnce(Clips.ReviveS, 1.5f);

    public void ResurrectionSound() => MainBGMSource.PlayOnce(Clips.ResurrectionS, 1.5f);

    public void BlizzardSound() => MainBGMSource.PlayOnce(Clips.BlizzardS, 1.5f);

    /// <summary>
    /// HellFireBase plays this one second before its damage lands, so a change to that wait also
    /// shifts the blow against the clip.
    /// </summary>
    public void HellFireSound() => MainBGMSource.PlayOnce(Clips.HellFireClip, 2);

    public void BattleCrySound() => MainBGMSource.PlayOnce(Clips.BattleCryClip, 2);

    /// <summary>
    /// SupportingFireBase plays this when the beam starts to burn, five seconds after the cast, and
    /// not when the mark appears.
    /// </summary>
    public void SupportingBeamSound() => MainBGMSource.PlayOnce(Clips.SupportingBeamS, 2);

    public void DLookSound() => MainBGMSource.PlayOnce(Clips.DLookS, 1.2f);

    public void GolathRoarSound() => MainBGMSource.PlayOnce(Clips.GolathRoar, 0.7f);

    public void MildKickSound() => MainBGMSource.PlayOnce(Clips.MildKick, 0.4f);

    /// <summary>
    /// The loudest request among these methods: 3, against the 1 that PlayShotDelay passes.
    /// </summary>
    public void DevineExplosionSound() => MainBGMSource.PlayOnce(Clips.DevineExplo, 3);

    /// <summary>
    /// Half a second passes before the clip starts. PlayShotDelay takes no volume, so a delayed
    /// clip that needs another one has to go through IntroSound.
    /// </summary>
    public void WheelWindOneShotSound() => PlayShotDelay(Clips.WheelWind, 0.5f);

    public void InvokeDragonBreatheSound() => PlayShotDelay(Clips.DragonBreathe, 0.5f);

    /// <summary>
    /// Eight plays of one clip, the last a second after the call, which is within the 1.6 seconds
    /// that ArrowRainBase.Seconds gives the rain.
    /// </summary>
    public void ArrowRainSound() => PlayAfterEach(Clips.ArrowRain, 0.1f, 0.3f, 0.4f, 0.5f, 0.6f, 0.8f, 0.9f, 1);

    /// <summary>
    /// One clip at once and four coins after it, at 0.2, 0.3, 0.5 and 0.6 seconds.
    /// </summary>
    public void PowerBombSound()
    {
        MainBGMSource.PlayOnce(Clips.PowerUp);
        PlayAfterEach(Clips.Coin1, 0.2f, 0.3f, 0.5f, 0.6f);
    }

    /// <summary>
    /// Delays count from the call and not from one another: 0.2 and 0.3 play a tenth of a second
    /// apart. An empty list plays nothing.
    /// </summary>
    private void PlayAfterEach(string clip, params ReadOnlySpan<float> delays)
    {
        // The loop does not wait; it only starts the timers. Each delay is passed on by value, so
        // no timer holds on to the span, which may not outlive this call.
        foreach (float delay in delays)
            PlayShotDelay(clip, delay);
    }
}
