namespace Quarnhold.Game;

/// <summary>
/// The game's side of the publisher's services. It comes up with the first scene and outlives the others.
/// </summary>
public sealed partial class SdkManager : Manager<SdkManager>, ISdkListener
{
    /// <summary>Who has logged in; null until the publisher has said.</summary>
    public UserMessage? userMessage;

    /// <summary>Set until the bridge comes up: until then an ad pays at once and a made-up login may be tried.</summary>
    private bool isTest = true;

    private long failedWriteFrame = -1;

    private static IPublisherSdk Sdk => Platform.Current.Publisher;

    protected override void OnCreate()
    {
        isTest = false;
        Node.KeepAcrossScenes();
        KeyValueStore.Local.WriteFailed += ReportFailedWrite;
    }

    protected override void OnDestroy() => KeyValueStore.Local.WriteFailed -= ReportFailedWrite;

    protected override void OnFrame()
    {
        TakeLateFailure();
        Sdk.Deliver(this);
    }

    /// <summary>
    /// Whether a write that the folder took has failed since it was last asked. The player is told, and the settings
    /// are written again at their next save, even an unchanged one, since the file no longer holds what they do.
    /// </summary>
    public bool TakeLateFailure()
    {
        if (!Platform.Current.Folder.TakeLateFailure())
            return false;
        KeyValueStore.Local.MarkBehind();
        ReportFailedWrite();
        return true;
    }

    public void ShowToast(string text)
    {
        Log.Info(text);
        Sdk.ShowToast(text);
    }

    public void ShowLogin() => Sdk.ShowLogin();

    public void ShowExit() => Sdk.ShowExit();

    public void ReportEvent(string text) => Sdk.ReportEvent(text);

    /// <summary>
    /// Stores the saved game in the archive and locally. True only when both hold it, or, where the folder writes
    /// later, have taken it.
    /// </summary>
    public bool SaveData(string text)
    {
        bool kept = KeyValueStore.Local.SetString(SettingKeys.SavedGame, text);
        return Sdk.UpdateGameArchive(text) & kept;
    }

    /// <summary>Tells the player that a file could not be written; once, though one save may fail on several.</summary>
    public void ReportFailedWrite()
    {
        // Where nothing could be read, the player was told at the start that nothing would be saved.
        if (failedWriteFrame == Time.FrameCount || Platform.Current.Folder.IsUnreadable)
            return;
        failedWriteFrame = Time.FrameCount;
        Log.Warn("Not saved: the data folder could not be written.");
        ShowToast(Lang.Get.WriteFailed);
    }

    /// <summary>The newer of the archive's text and the local copy, else the empty text.</summary>
    public string LoadData() =>
        SaveStore.Newer(Sdk.GameArchive(), KeyValueStore.Local.GetString(SettingKeys.SavedGame));

    public void SdkCallBackGameRealName(string? userMessage)
    {
        if ((userMessage is null ? new UserMessage() : GameJson.TryRead<UserMessage>(userMessage)) is not { } user)
            return;
        this.userMessage = user;
        if (string.IsNullOrEmpty(user.uid))
            return;

        // What another account left on this computer is not this player's.
        var store = KeyValueStore.Local;
        if (store.GetString(SettingKeys.Account) is { Length: > 0 } previous && previous != user.uid)
            store.DeleteAll();
        store.SetString(SettingKeys.Account, user.uid);
    }

    /// <summary>A made-up account with an age, for trying things out before the bridge is up.</summary>
    public void GetRealName()
    {
        if (!isTest)
            return;
        userMessage = new UserMessage { age = "17" };
        Log.Info("GetRealName: a test account");
    }

    /// <summary>Starts over from the title, with nothing left of the running game.</summary>
    public void SwitchAccount(string text)
    {
        Log.Info(text);
        foreach (var routine in Scheduler.Running.ToArray())
            routine.Stop();
        foreach (var node in World.Current.Root.Children)
            node.Destroy();
        GameManager.ApplyTimeScale(1);
        Scenes.Load(SceneNames.Title);
    }
}
