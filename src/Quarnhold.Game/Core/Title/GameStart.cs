namespace Quarnhold.Game;

/// <summary>Runs the title screen: the consent, the login and the start button.</summary>
public sealed class GameStart : Manager<GameStart>
{
    public TitleView View { get; } = new();

    /// <summary>Goes straight to the play scene, without the loading screen.</summary>
    public static void GoDefenseMode() => Scenes.Load(SceneNames.Play);

    public void StartGame()
    {
        Scenes.Load(SceneNames.Loading);
        SdkManager.Instance.ShowLogin();
    }

    protected override void OnCreate()
    {
        Node.AddChild(View);
        View.Start.OnClick(StartGame);
        View.Consent.Agree.OnClick(Agree);
        View.Consent.Refuse.OnClick(World.Current.RequestQuit);
        View.Consent.Privacy.LinkTo(Platform.Current.Config.PrivacyPolicy);
        View.Consent.Agreement.LinkTo(Platform.Current.Config.UserAgreement);
    }

    protected override void OnStart()
    {
        View.Consent.Active = KeyValueStore.Local.GetInt(SettingKeys.Consent) != 1;

        // The saved game is not loaded yet, but a player who turned the sound off expects silence here too.
        var options = GameJson.TryRead<GameData>(SdkManager.Instance.LoadData()) ?? new GameData();
        Hearing.Paused = options.isSoundOn == 0;
        if (options.isBGMOn != 0)
            SoundManager.Instance.PlayTownBGM();
    }

    private void Agree()
    {
        if (!Platform.Current.Admit())
        {
            AlreadyRunningView.Open();
            return;
        }
        KeyValueStore.Local.SetInt(SettingKeys.Consent, 1);
        View.Consent.Hide();
        SdkManager.Instance.ShowLogin();
    }
}
