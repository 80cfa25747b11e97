/*
 * Answers taps on the portal and its mage, and only on the town screen. Once the portal is open,
 * either tap leads to the portal panel. While it is closed, the portal ignores its tap and the
 * mage speaks a timed line instead.
 */
namespace Quarnhold.Game;

// The portal to the lands beyond the valley, and the mage who keeps it.
public partial class UIManager
{
    private const float SpeechSeconds = 4;

    private Routine? speech;

    public Node Portal { get; } = new(nameof(Portal));
    public Node PortalMage { get; } = new(nameof(PortalMage));
    public Node PortalViewCam { get; set; } = null!;
    public Bubble SpeechBubble { get; } = new(28, 520) { Pivot = Anchor.Bottom };
    public Label SBtext => SpeechBubble.Caption;

    private void SetUpPortal()
    {
        SpeechBubble.Add(new WorldPin(() => EventSign.Position));
        Portal.Require<Selectable>().Selected += TapPortal;
        PortalMage.Require<Selectable>().Selected += TapPortalMage;
    }

    private void TapPortal()
    {
        // Read at each tap, so no rewiring is needed as levels rise: front troop level 99 does
        // nothing, 100 opens the panel.
        if (!Game.IsPortalOpen || !CanvasDefaultUIAnim.OnTownScreen)
            return;
        Sound.PanelSound(Clips.PortalPanel, 1);
        OpenPortalPanel();
    }

    /// <summary>The keeper's mark goes while the keeper speaks or holds the portal open.</summary>
    private void TapPortalMage()
    {
        if (!CanvasDefaultUIAnim.OnTownScreen)
            return;
        EventSign.Hide();
        if (Game.IsPortalOpen)
            TapPortal();
        else
            Scheduler.RunSingle(ref speech, Speak(Lang.Get.ConquerOpenDescription));
    }

    private IEnumerator<Wait> Speak(string words)
    {
        EventSign.Hide();
        SpeechBubble.Show(words);
        yield return Wait.Seconds(SpeechSeconds);
        SpeechBubble.Hide();
        // The player may have left the town during the wait, so the mark returns only if the town
        // screen is up.
        EventSign.SetActive(CanvasDefaultUIAnim.OnTownScreen);
    }
}
