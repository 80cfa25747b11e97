namespace Quarnhold.Game;

public sealed partial class SoundManager
{
    public bool isHapticOn => KeyValueStore.Local.GetInt(SettingKeys.Haptic, 1) == 1;

    public void SoundToggle()
    {
        GameManager.Instance.isSoundOn ^= 1;
        ApplySoundSwitch();
    }

    public void BGMToggle()
    {
        GameManager.Instance.isBGMOn ^= 1;
        ApplyMusicSwitch();
    }

    public void HapticToggle() => KeyValueStore.Local.SetInt(SettingKeys.Haptic, isHapticOn ? 0 : 1);

    /// <summary>Makes the sound follow the saved options.</summary>
    public void ApplySwitches()
    {
        ApplySoundSwitch();
        ApplyMusicSwitch();
    }

    protected override void OnStart()
    {
        // The title scene has sound but no game yet.
        if (GameManager.Exists)
            ApplySwitches();
    }

    private static void ApplySoundSwitch() => Hearing.Paused = GameManager.Instance.isSoundOn == 0;

    /// <summary>Music that is turned on waits for a battle to end.</summary>
    private void ApplyMusicSwitch()
    {
        isBGMOn = GameManager.Instance.isBGMOn == 1;
        if (!isBGMOn)
            StopBGM();
        else if (!GameManager.Instance.isGaming)
            PlayMainBGM();
    }
}
