/*
 * Holds two timed bonuses and ties each to its button in BindAdBuffs. A press hands the buff's
 * Start to ShowAd as a callback; once started, the countdown raises Ticked, which redraws the
 * button. The isAd properties read the countdown itself, so no separate flag has to be cleared.
 */
namespace Quarnhold.Game;

public partial class GameManager
{
    // The size of each buff, in percent.
    public float BonusAdDamage = 20;
    public float BonusAdMithril = 20;

    public AdBuff DamageBuff { get; } = new();
    public AdBuff MithrilBuff { get; } = new();

    public bool isAdDamage => DamageBuff.IsRunning;
    public bool isAdMithril => MithrilBuff.IsRunning;

    public void StartBonusAdDamage() => DamageBuff.Start();

    public void StartBonusMithril() => MithrilBuff.Start();

    private void BindAdBuffs()
    {
        Bind(Ui.AdDamageButton, DamageBuff, AdPlacements.DamageBuff, "AdDamageButton....");
        Bind(Ui.AdMithrilButton, MithrilBuff, AdPlacements.MithrilBuff, "AdMithrilButton....");

        // The video is the answer to the press; there is no click.
        static void Bind(BuffButton button, AdBuff buff, int placement, string debugLine)
        {
            button.Clicked += () =>
            {
                Log.Info(debugLine);
                SdkManager.Instance.ShowAd(buff.Start, placement);
            };
            // The final Ticked comes with IsRunning false, which frees the button and empties the
            // gauge.
            buff.Ticked += () => (button.Interactable, button.Gauge.FillAmount) = (!buff.IsRunning, buff.ShareLeft);
        }
    }
}
