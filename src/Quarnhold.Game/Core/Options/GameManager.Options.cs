namespace Quarnhold.Game;

public partial class GameManager
{
    // The player's options: 1 on, 0 off.
    public int isSoundOn;
    public int isBGMOn;
    public int isShakeOption;
    public int isDmgDisplay;
    public int isCoinEff;
    public int is30FPS = 1;

    /// <summary>1 when saves also go to the cloud slot. Kept in the settings, not in the saved game.</summary>
    public int autoCloudSave;

    public bool isAutoSkillOn;

    /// <summary>Only carried through the saved game; the language is a setting of its own.</summary>
    public int isKorean;

    public void ApplyFrameRate() => Time.FrameCap = is30FPS == 1 ? 30 : 60;

    public void ToggleFrameRate()
    {
        is30FPS ^= 1;
        ApplyFrameRate();
    }

    public void ToggleAutoSave()
    {
        autoCloudSave = autoCloudSave == 1 ? 0 : 1;
        KeyValueStore.Local.SetInt(SettingKeys.AutoSave, autoCloudSave);
        if (autoCloudSave == 1)
            Ui.PopOkPanel(Lang.Get.EnabledAutoSave, Lang.Get.EnabledAutoSaveContent);
        else
            Ui.PopOkPanel(Lang.Get.DisabledAutoSave, Lang.Get.DisabledAutoSaveContent);
    }
}
