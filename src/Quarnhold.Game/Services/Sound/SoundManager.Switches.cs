namespace Quarnhold.Game;

public sealed partial class SoundManager
{
    public bool isHapticOn => KeyValueStore.Local.GetInt(SettingKeys.Haptic, 1) == 1;

    public void SoundToggle()
    {
        GameManager.Instance.isSoundOn ^= 1;
        ApplySwitches();
    }

    public void BGMToggle()
    {
        GameManager.Instance.isBGMOn ^= 1;
        ApplySwitches();
    }

    public void HapticToggle() => KeyValueStore.Local.SetInt(SettingKeys.Haptic, isHapticOn ? 0 : 1);

    /// <summary>Makes the sound follow the saved options. Music that is turned on waits for a battle to end.</summary>
    public void ApplySwitches()
    {
        var game = GameManager.Instance;
        AudioListener.Paused = game.isSoundOn == 0;
        isBGMOn = game.isBGMOn == 1;
        if (!isBGMOn)
            StopBGM();
        else if (!game.isGaming && !MainBGMSource.IsPlaying)
            PlayMainBGM();
    }

    protected override void OnStart()
    {
        // The title scene has sound but no game yet.
        if (GameManager.Exists)
            ApplySwitches();
    }
}
