/*
 * Wins a town-defence stage without a battle, by ticket or by ad, and separately counts scarecrow
 * taps towards a hero gift. Both sweep buttons end in Sweep, which sets the flags and calls the
 * wave manager's TdClear. TouchScareCrow needs ScarecrowAnim, which OnStart fills in.
 */
namespace Quarnhold.Game;

// A stage won without playing it, and the hero hidden behind the scarecrow.
public partial class TdManager
{
    private const int TapsToHiddenHero = 29;
    private const int HiddenHeroCards = 2;
    private const float HiddenHeroSeconds = 4;

    /// <summary>The scarecrow's taps in this run of the game.</summary>
    public int countH;

    public Node Scarecrow { get; set; } = null!;
    public Template Golath { get; set; } = null!;
    public Animator ScarecrowAnim { get; private set; } = null!;
    public Node? hiddenHero { get; private set; }

    private static AdEnergyHandler Cooldowns => AdEnergyHandler.Instance;

    public void SweepFunc()
    {
        if (!Game.UseSweepTicket(1))
        {
            SdkManager.Instance.ShowToast(Lang.Get.ShopNotOpen);
            return;
        }
        Sweep();
        UpdateSweepTicketText();
    }

    /// <summary>The ad sweeps without a ticket, and then rests for half an hour.</summary>
    public void SweepFuncAd()
    {
        if (!Cooldowns.sweepTimer.IsOver)
            return;
        StatisticsManager.Instance.CloseStat();
        SdkManager.Instance.ShowAd(
            () =>
            {
                // Both calls sit in the ad's callback, so until it runs nothing is won and the
                // rest period does not begin.
                Sweep();
                Cooldowns.OnSweepAd();
            },
            AdPlacements.Sweep
        );
    }

    private void Sweep()
    {
        isSweep = true;
        StatisticsManager.Instance.CloseStat();
        Waves.isTD = true;
        Waves.TdClear();
    }

    public void UpdateSweepTicketText() => TDpanel.NumSweepTicket.Text = $"{Game.GetSweepTicket()}";

    public void TouchScareCrow()
    {
        countH++;
        // Equality, not a minimum: tap 29 of the run makes the offer, while tap 30 only plays the
        // sound, as does tap 29 once getHiddenHero1 is 1.
        if (countH == TapsToHiddenHero && getHiddenHero1 == 0)
        {
            getHiddenHero1 = 1;
            Ui.PopOkCancelPanel(Lang.Get.HiddenHero, Lang.Get.GetHiddenHero, GetHiddenHero);
        }
        else
            Sound.PlayPowerUp();
        ScarecrowAnim.Cue(ScarecrowClick);
    }

    public const string ScarecrowClick = "Click";

    public void GetHiddenHero()
    {
        Sound.PowerUp2Sound();
        // The local keeps this very figure for the delayed return, even if hiddenHero is set again
        // meanwhile.
        var figure = hiddenHero = Pool.Spawn(Golath, Scarecrow.Position);
        var hero = Troops.heroDatas[GameManager.HiddenHero];
        // The changed copy has to be stored back in its slot; 3 cards become 5.
        Troops.heroDatas[GameManager.HiddenHero] = hero with { amountCard = hero.amountCard + HiddenHeroCards };
        Ui.UpdateHeroCardList(GameManager.HiddenHero);
        Scheduler.Run(DespawnDelay(figure, HiddenHeroSeconds));
    }
}
