namespace Quarnhold.Game;

/// <summary>Covers the game to say why a child may not play now.</summary>
public sealed class PlayTimeNoticeView : Dialog
{
    public PlayTimeNoticeView()
    {
        Title.Bind(() => Lang.Get.Notice);
        Close.Hide();
        Body = Column(Theme.Icon(Icons.Clock, 120), Night, DailyLimit, AdRewarded, Row(Exit, Ok));
    }

    public Label Night { get; } = Theme.Body(() => Lang.Get.GuardNight);
    public Label DailyLimit { get; } = Theme.Body(() => Lang.Get.GuardDailyLimit);
    public Label AdRewarded { get; } = Theme.Body(() => Lang.Get.AdRewarded);
    public CaptionButton Ok { get; } = Theme.PrimaryButton(() => Lang.Get.OK);
    public CaptionButton Exit { get; } = Theme.Button(() => Lang.Get.Quit);

    /// <summary>Adds a notice to those up; OK takes them all down.</summary>
    public void Show(Label notice)
    {
        if (!Active)
            Night.Active = DailyLimit.Active = AdRewarded.Active = false;
        notice.Active = true;
        Active = true;
    }
}
