namespace Quarnhold.Game;

/// <summary>The notice of what is new. It is ready to be shown, but nothing opens it at present.</summary>
public sealed partial class NoticeManager : Manager<NoticeManager>
{
    private const int NoticeVersion = 2500;

    /// <summary>Whoever got further than this in the first season is told what the second has changed.</summary>
    private const int NewcomerDays = 4;
    private const int SeasonNoteCount = 6;

    public NoticeView NoticePanel { get; } = new();

    private static string Contents =>
        GameManager.Instance.GetOldDay() > NewcomerDays
            ? string.Concat(Enumerable.Range(0, SeasonNoteCount).Select(line => $"-  {Lang.Get.NotiS2(line)}\n"))
            : Lang.Get.NoticeContents1;

    protected override void OnCreate()
    {
        UIManager.Instance.CanvasOverlay.With(NoticePanel.Named(nameof(NoticePanel)));
        NoticePanel.Contents.Bind(() => Contents);
        // The community page of the language in use when it is pressed.
        if (Platform.WebPage(Lang.Get.CommunityURL) is null)
            NoticePanel.HomePage.Hide();
        else
            NoticePanel.HomePage.Clicked += () =>
            {
                Log.Info("HomePage....");
                UIManager.Instance.GoHomepage();
            };
        NoticePanel.Ok.Clicked += () =>
        {
            Log.Info("buttonOK....");
            NoticePanel.Hide();
            isOpened = NoticeVersion;
        };
    }
}
