/*
 * Runs the options screen: it binds the controls, stops time while the panel is open and redraws
 * the switches. SetUpOptions has to run before the controls answer. After that OpenOptions picks
 * what the current mode shows, and CloseOptions sets time going again. A switch follows one path
 * through BindSwitch: the setting changes first, then DrawOptions redraws from the settings
 * themselves.
 */
namespace Quarnhold.Game;

public partial class UIManager
{
    private const int FirstCloudBackupDay = 30;

    public OptionsView OptionPanel { get; } = new();
    public GraphicsView GraphicsPanel { get; } = new();
    public LanguageView LanguagePanel { get; } = new();
    public UrCodeHandler CodePanel { get; } = new();

    /// <summary>Opens the options. The game stands still behind them.</summary>
    public void OpenOptions()
    {
        InitOptionPanel();
        OptionPanel.Show();
        Time.Scale = 0;
        // Day 29 sends nothing; from day 30 on, opening the options outside a battle asks for a
        // backup. SaveCloudBackup then leaves the slot alone if its game is on a later day.
        if (Game.GetDay() >= FirstCloudBackupDay && !Game.isGaming)
            Game.dataController.SaveCloudBackup();
    }

    public void CloseOptions()
    {
        OptionPanel.Hide();
        // Loading from the options only makes a restored game live, so this is where it reaches
        // the store. With no restored game waiting, the call does nothing.
        Game.dataController.AssertBackUp();
        if (Game.isCastleMode || Game.isTownMode)
            Time.Scale = 1;
        else if (!TutorialManager.Instance.HoldsTime)
            Game.KeepTimeScaler();
    }

    public void LanguageSetting(int i)
    {
        // An index outside Lang.Codes falls back to CH. The language has to change first, because
        // the flag, the community button and the notice below are read from the new one.
        Lang.Get.changeLang(Lang.Codes.ElementAtOrDefault(i) ?? "CH");
        DrawOptions();
        InitHeroList();
        LanguagePanel.Hide();
        PopOkPanel(Lang.Get.LangNotice, Lang.Get.LangNoticeContent);
    }

    /// <summary>Opens the community page of the language in use, which may have changed since the panel was made.</summary>
    public void GoHomepage()
    {
        if (CommunityPage is { } page)
            Platform.Current.Browse(page);
    }

    private static Uri? CommunityPage => Platform.WebPage(Lang.Get.CommunityURL);

    public void JoystickSwitch()
    {
        isJsRight = !isJsRight;
        // Outside these two modes only the flag changes.
        if (WaveManager.Instance.isDg || WaveManager.Instance.isTD)
            Game.SwitchJoystick(isJsRight ? 1 : 0);
    }

    /// <summary>
    /// Meant to run once: Clicked += adds a handler each time, so after a second run one press of
    /// the save button would save twice.
    /// </summary>
    private void SetUpOptions()
    {
        var options = OptionPanel;
        options.Close.OnClick(CloseOptions);
        BindSwitch(options.SoundOnOff, Sound.SoundToggle);
        BindSwitch(options.BGMOnOff, Sound.BGMToggle);
        BindSwitch(options.HapticOnOff, Sound.HapticToggle);
        // XOR with 1 swaps the two values: 1 ^ 1 = 0 and 0 ^ 1 = 1. The setting must hold nothing
        // but 0 or 1, since DrawOptions shows any value except 1 as off.
        BindSwitch(options.ShakeOnOff, () => Game.isShakeOption ^= 1);
        BindSwitch(options.AutoSaveOnOff, Game.ToggleAutoSave);
        BindSwitch(GraphicsPanel.DamageDisplayBtn, () => Game.isDmgDisplay ^= 1);
        BindSwitch(GraphicsPanel.CoinEffBtn, () => Game.isCoinEff ^= 1);
        BindSwitch(GraphicsPanel.FPScontBtn, Game.ToggleFrameRate);
        options.JoystickLRBtn.OnClick(JoystickSwitch);
        options.GraphicsBtn.OnClick(GraphicsPanel.Show);
        options.GiftCodeBtn.OnClick(CodePanel.Show);
        options.LanguageBtn.OnClick(() => LanguagePanel.Show(Lang.Get.Number));
        // The position of a choice is passed on as the index into Lang.Codes, so both lists must
        // keep the same order.
        foreach (var (language, choice) in LanguagePanel.Choices.Index())
            choice.OnClick(() => LanguageSetting(language));
        options.LeaderboardBtn.Clicked += GameServicesManager.Instance.ShowLeaderboardUI;
        options.HomepageBtn.OnClick(GoHomepage);
        options.WaveQuitBtn.OnClick(WaveManager.Instance.QuitWave);
        options.WatchIntroBtn.OnClick(WatchIntro);
        BindSaving(Game.dataController);
    }

    /// <summary>The cloud buttons answer with their dialogs alone, without the click.</summary>
    private void BindSaving(DataController data)
    {
        OptionPanel.SaveButton.Clicked += data.SaveToCloud;
        OptionPanel.LoadButton.Clicked += data.AskLoadFromCloud;
        OptionPanel.LoadButton2.Clicked += data.AskLoadFromCloud2;
        // Zip pairs by position, so the order here decides which rivet does what. Each rivet gets
        // its own FiveTaps, so taps on different rivets do not add up.
        Action[] backups = [data.AskBackupLoad, data.AskBackupLoad2, data.AskSaveCloudBackup, data.AskLoadCloudBackup];
        foreach (var (rivet, backup) in OptionPanel.Rivets.Zip(backups))
            rivet.Clicked += new FiveTaps(backup).Tap;
    }

    /// <summary>
    /// The combined delegate runs from left to right, so the tile is redrawn with the new value.
    /// </summary>
    private void BindSwitch(OptionTile tile, Action toggle) => tile.OnClick(toggle + DrawOptions);

    /// <summary>
    /// The switches are applied again, which starts the screen's music anew outside a battle. Saving and restoring
    /// are for the castle screen, retreating for a battle.
    /// </summary>
    private void InitOptionPanel()
    {
        SoundManager.Instance.ApplySwitches();
        DrawOptions();
        OptionPanel.CloudButtons.Active = OptionPanel.RestoreTip2.Active = Game.isCastleMode;
        foreach (var rivet in OptionPanel.Rivets)
            rivet.Active = Game.isCastleMode;
        // The opposite of RestoreTip2, so one of the two tips is active in any mode.
        OptionPanel.RestoreTip.Active = !Game.isCastleMode;
        OptionPanel.WaveQuitBtn.Active = !Game.isCastleMode && !Game.isTownMode;
        // Time runs during the story, so a battle would be lost unseen behind it.
        OptionPanel.WatchIntroBtn.Active = !Game.isGaming;
    }

    public void DrawOptions()
    {
        OptionPanel.SoundOnOff.ShowState(Game.isSoundOn == 1);
        OptionPanel.BGMOnOff.ShowState(Game.isBGMOn == 1);
        OptionPanel.HapticOnOff.ShowState(Sound.isHapticOn);
        OptionPanel.ShakeOnOff.ShowState(Game.isShakeOption == 1);
        OptionPanel.AutoSaveOnOff.ShowState(Game.autoCloudSave == 1);
        OptionPanel.LanguageBtn.Icon.Sprite = Icons.Flags[Lang.Get.Number];
        OptionPanel.HomepageBtn.Active = CommunityPage is not null;
        GraphicsPanel.DamageDisplayBtn.ShowState(Game.isDmgDisplay == 1);
        GraphicsPanel.CoinEffBtn.ShowState(Game.isCoinEff == 1);
        // This setting is inverted: 0 shows the tile as on, and the 1 of a new game shows it as
        // off.
        GraphicsPanel.FPScontBtn.ShowState(Game.is30FPS == 0, strikeOut: false);
    }
}
