namespace Quarnhold.Game;

/// <summary>Keeps young children from playing at night or for too long in a day.</summary>
public sealed class Pay_Health : Manager<Pay_Health>
{
    private const int OldestGuardedAge = 8;
    private const int NightBegins = 22;
    private const int NightEnds = 8;
    private const float DailySeconds = 5400;
    private const int Order = 950;

    // The game clock when the play time not yet stored began, and at the latest frame tested.
    private float startTime;
    private float gameTime;

    /// <summary>A rule's notice is up, and no rule is tested until OK.</summary>
    private bool isPause;

    public PlayTimeNoticeView Notice { get; } = new();

    private static float StoredPlayTime => KeyValueStore.Local.GetFloat(SettingKeys.PlayTime);

    /// <summary>While a rule still holds, its notice is back on the next frame.</summary>
    public void OKBtn()
    {
        Notice.Hide();
        isPause = false;
    }

    public void ExitGame() => World.Current.RequestQuit();

    public void Show_ad_success() => Notice.Show(Notice.AdRewarded);

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Node.AddChild(new Canvas(Order, Notice));
        Notice.Ok.Clicked += OKBtn;
        Notice.Exit.Clicked += ExitGame;
    }

    protected override void OnStart()
    {
        startTime = Time.Now;
        int today = Clock.LocalNow.Day;
        if (KeyValueStore.Local.GetInt(SettingKeys.PlayDay) != today)
            KeyValueStore.Local.SetFloat(SettingKeys.PlayTime, 0);
        KeyValueStore.Local.SetInt(SettingKeys.PlayDay, today);
    }

    protected override void OnFrame()
    {
        if (isPause || SdkManager.Instance.userMessage is not { } user)
            return;
        gameTime = Time.Now;
        if (!int.TryParse(user.age, out int age) || age > OldestGuardedAge)
            return;

        if (Clock.LocalNow.Hour is >= NightBegins or < NightEnds)
            Stop(Notice.Night);
        if (gameTime - startTime + StoredPlayTime > DailySeconds)
            Stop(Notice.DailyLimit);
    }

    private void Stop(Label notice)
    {
        Notice.Show(notice);
        isPause = true;
    }

    protected override void OnQuit() => StorePlayTime();

    protected override void OnDestroy() => StorePlayTime();

    private void StorePlayTime()
    {
        if (gameTime <= startTime)
            return;
        KeyValueStore.Local.SetFloat(SettingKeys.PlayTime, StoredPlayTime + gameTime - startTime);
        startTime = gameTime;
    }
}
