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
        var game = GameManager.Instance;
        InitOptionPanel();
        OptionPanel.Show();
        Time.Scale = 0;
        if (game.GetDay() >= FirstCloudBackupDay && !game.isGaming)
            game.dataController.SaveCloudBackup();
    }

    public void CloseOptions()
    {
        var game = GameManager.Instance;
        OptionPanel.Hide();
        game.dataController.AssertBackUp();
        if (game.isCastleMode || game.isTownMode)
            Time.Scale = 1;
        else if (!TutorialManager.Instance.HoldsTime)
            game.KeepTimeScaler();
    }

    public void LanguageSetting(int i)
    {
        Lang.Get.changeLang(Lang.Codes.ElementAtOrDefault(i) ?? "CH");
        DrawOptions();
        InitHeroList();
        LanguagePanel.Hide();
        PopOkPanel(Lang.Get.LangNotice, Lang.Get.LangNoticeContent);
    }

    public void JoystickSwitch()
    {
        isJsRight = !isJsRight;
        if (WaveManager.Instance.isDg || WaveManager.Instance.isTD)
            GameManager.Instance.SwitchJoystick(isJsRight ? 1 : 0);
    }

    private void SetUpOptions()
    {
        var (game, sound, options) = (GameManager.Instance, SoundManager.Instance, OptionPanel);
        options.Close.OnClick(CloseOptions);
        BindSwitch(options.SoundOnOff, sound.SoundToggle);
        BindSwitch(options.BGMOnOff, sound.BGMToggle);
        BindSwitch(options.HapticOnOff, sound.HapticToggle);
        BindSwitch(options.ShakeOnOff, () => game.isShakeOption ^= 1);
        BindSwitch(options.AutoSaveOnOff, game.ToggleAutoSave);
        BindSwitch(GraphicsPanel.DamageDisplayBtn, () => game.isDmgDisplay ^= 1);
        BindSwitch(GraphicsPanel.CoinEffBtn, () => game.isCoinEff ^= 1);
        BindSwitch(GraphicsPanel.FPScontBtn, game.ToggleFrameRate);
        options.JoystickLRBtn.OnClick(JoystickSwitch);
        options.GraphicsBtn.OnClick(GraphicsPanel.Show);
        options.GiftCodeBtn.OnClick(CodePanel.Show);
        options.LanguageBtn.OnClick(() => LanguagePanel.Show(Lang.Get.Number));
        foreach (var (language, choice) in LanguagePanel.Choices.Index())
            choice.OnClick(() => LanguageSetting(language));
        options.LeaderboardBtn.Clicked += GameServicesManager.Instance.ShowLeaderboardUI;
        options.HomepageBtn.LinkTo(Lang.Get.CommunityURL);
        options.WaveQuitBtn.OnClick(WaveManager.Instance.QuitWave);
        options.WatchIntroBtn.OnClick(WatchIntro);
        BindSaving(game.dataController);
    }

    private void BindSaving(DataController data)
    {
        OptionPanel.SaveButton.OnClick(data.SaveToCloud);
        OptionPanel.LoadButton.OnClick(data.AskLoadFromCloud);
        OptionPanel.LoadButton2.OnClick(data.AskLoadFromCloud2);
        Action[] backups = [data.AskBackupLoad, data.AskBackupLoad2, data.AskSaveCloudBackup, data.AskLoadCloudBackup];
        foreach (var (rivet, backup) in OptionPanel.Rivets.Zip(backups))
            rivet.Clicked += new FiveTaps(backup).Tap;
    }

    private void BindSwitch(OptionTile tile, Action toggle) => tile.OnClick(toggle + DrawOptions);

    /// <summary>Saving and restoring are for the castle screen, retreating for a battle.</summary>
    private void InitOptionPanel()
    {
        var game = GameManager.Instance;
        DrawOptions();
        OptionPanel.CloudButtons.Active = OptionPanel.RestoreTip2.Active = game.isCastleMode;
        foreach (var rivet in OptionPanel.Rivets)
            rivet.Active = game.isCastleMode;
        OptionPanel.RestoreTip.Active = !game.isCastleMode;
        OptionPanel.WaveQuitBtn.Active = !game.isCastleMode && !game.isTownMode;
        // Time runs during the story, so a battle would be lost unseen behind it.
        OptionPanel.WatchIntroBtn.Active = !game.isGaming;
    }

    public void DrawOptions()
    {
        var game = GameManager.Instance;
        OptionPanel.SoundOnOff.ShowState(game.isSoundOn == 1);
        OptionPanel.BGMOnOff.ShowState(game.isBGMOn == 1);
        OptionPanel.HapticOnOff.ShowState(SoundManager.Instance.isHapticOn);
        OptionPanel.ShakeOnOff.ShowState(game.isShakeOption == 1);
        OptionPanel.AutoSaveOnOff.ShowState(game.autoCloudSave == 1);
        OptionPanel.LanguageBtn.Icon.Sprite = Icons.Flags[Lang.Get.Number];
        GraphicsPanel.DamageDisplayBtn.ShowState(game.isDmgDisplay == 1);
        GraphicsPanel.CoinEffBtn.ShowState(game.isCoinEff == 1);
        GraphicsPanel.FPScontBtn.ShowState(game.is30FPS == 0, strikeOut: false);
    }
}
