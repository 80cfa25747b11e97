namespace Quarnhold.Game;

/// <summary>Stands in for the publisher on a desktop computer, without any network.</summary>
public sealed class LocalPublisher(IFolder folder, GameConfig config) : IPublisherSdk
{
    public const string ArchiveFile = "archive.json";
    private const string Account = "local";

    private readonly Queue<(long Frame, Action<ISdkListener> Send)> answers = new();

    /// <summary>There is no ad to watch, so its reward is simply reported.</summary>
    public void ShowAd(string request) => Answer(game => game.SdkCallBackGame(request));

    public void ShowToast(string text) => Toasts.Show(text);

    public void ShowLogin()
    {
        // A folder brought from another computer keeps its game: this computer's one player is whoever it holds.
        string account = KeyValueStore.Local.GetString(SettingKeys.Account) is { Length: > 0 } stored
            ? stored
            : Account;
        var user = new UserMessage { uid = account, age = $"{config.AccountAge}" };
        Answer(game => game.SdkCallBackGameRealName(GameJson.Write(user)));
    }

    public void ShowExit() => World.Current.RequestQuit();

    public void GetGift(string code) =>
        Answer(game => game.SdkCallBackGameGift(GameJson.Write(new GiftMessage { msg = Lang.Get.GiftNeedsServer })));

    public void ReportEvent(string text) { }

    public bool UpdateGameArchive(string text) => folder.TryWrite(ArchiveFile, text);

    public string? GameArchive()
    {
        try
        {
            return folder.Read(ArchiveFile);
        }
        catch (DamagedFileException)
        {
            // There is an archive, and it is as good as cut short.
            return "";
        }
        catch (UnreadableFileException)
        {
            // It is left alone, and so is everything else in the folder.
            return null;
        }
    }

    public void SetArchiveAside() => folder.SetAside(ArchiveFile);

    public void Deliver(ISdkListener game)
    {
        while (answers.TryPeek(out var next) && next.Frame < Time.FrameCount)
            answers.Dequeue().Send(game);
    }

    private void Answer(Action<ISdkListener> send) => answers.Enqueue((Time.FrameCount, send));
}
