using System.Globalization;

namespace Quarnhold.Game;

// The lessons that lead through several screens: each tooltip stands in for the control that it points at, does what
// that control does, and shows the next. The step reached is whichever of them shows; nothing of it is saved.
public partial class TutorialManager
{
    /// <summary>The tanker hero whom the tanker lesson summons.</summary>
    public const int Zide = 7;

    private const int LessonHeroSlot = 0;
    private const int DungeonOfTheLesson = 0;

    /// <summary>The hero at the first castle place, while one stands there.</summary>
    private static HeroInfo? FirstPlacedHero => TroopManager.Instance.heroTroop[LessonHeroSlot]?.Get<HeroInfo>();

    private static bool IsFirstHeroNew => FirstPlacedHero is { m_level: 1 };

    /// <summary>The first item of the inventory, while it is a weapon that nobody wears and that this hero may.</summary>
    private static ItemData? SpareWeaponFor(int heroIdx) =>
        Ui.itemDatas is [var first, ..]
        && first.heroIdx == -1
        && Ui.FittingItems(ItemData.Weapon, heroIdx, -1).Contains(first)
            ? first
            : null;

    private static ItemData? LessonWeapon => FirstPlacedHero is { } hero ? SpareWeaponFor(hero.m_heroIdx) : null;

    public void HeroUpgradeTuto()
    {
        Bind(
            Tip.ReopenArrangement,
            () =>
            {
                Ui.TroopArrangementPanelOpen();
                Sound.SPlayUI();
                ShowTooltip(Tip.SelectHero);
            }
        );
        Bind(
            Tip.SelectHero,
            () =>
            {
                Sound.SPlayUI();
                ShowTooltip(Tip.UpgradeHero);
                Ui.HeroListPanelOpen(LessonHeroSlot, HeroFilter.CastleHeroes);
                Sound.SHeroPosion();
            }
        );
        Bind(
            Tip.UpgradeHero,
            () =>
            {
                Sound.SPlayUI();
                if (FirstPlacedHero is { } hero)
                {
                    TroopManager.Instance.UpgradeHeroLevel(hero.m_heroIdx);
                    Ui.UpdateHeroListItem(hero.m_heroIdx);
                }
                Say(LessonWeapon is null ? Talk.HeroesGrow : Talk.Equipment);
            }
        );
        // A hero or a weapon that has gone since the dialogue began is not looked for: the lesson goes on to its end.
        Bind(
            Tip.EquipWeapon,
            () =>
            {
                Sound.SPlayUI();
                if (FirstPlacedHero is not { } hero || LessonWeapon is null)
                {
                    Say(Talk.HeroesGrow);
                    return;
                }
                ShowTooltip(Tip.EquipBow);
                Ui.OpenInventory(hero.m_heroIdx, ItemData.Weapon);
            }
        );
        Bind(
            Tip.EquipBow,
            () =>
            {
                Sound.SPlayUI();
                if (FirstPlacedHero is { } hero && LessonWeapon is { } weapon)
                {
                    Ui.EquipItem(ItemData.Weapon, weapon.itemIdx, hero.m_heroIdx, -1);
                    Ui.ItemListPanel.Redraw();
                }
                Say(Talk.HeroesGrow);
            }
        );
        Say(Talk.HeroUpgrade);
    }

    public void TankerHeroTuto()
    {
        if (TroopManager.Instance.heroDatas[Zide].isHave)
            return;
        Bind(
            Tip.OpenCards,
            () =>
            {
                ShowTooltip(Tip.SummonZide);
                Ui.OpenHeroCards(TroopManager.Instance.heroDatas[Zide]);
            }
        );
        Bind(
            Tip.SummonZide,
            () =>
            {
                Game.UpgradeHeroStar(TroopManager.Instance.heroDatas[Zide]);
                Say(Talk.Summoned);
            }
        );
        Say(Talk.TankerHero);
    }

    /// <summary>Follows the dialogue on war towers.</summary>
    public void TowerTuto2()
    {
        Bind(
            Tip.TowerErrand,
            () =>
            {
                Ui.MoveToTownDirect();
                Sound.SPlayUI();
                ShowTooltip(Tip.BuildTowerShop);
            }
        );
        Bind(Tip.BuildTowerShop, OfferTowerShop);
        ShowTooltip(Tip.TowerErrand);
    }

    /// <summary>The shop's own panel when it stands, else its offer, which tells of the shop whatever is pressed.</summary>
    private static void OfferTowerShop()
    {
        var shop = Game.Buildings[BuildingData.TowerShop];
        if (shop.m_isHave)
        {
            Ui.OpenBuildingPanel(BuildingData.TowerShop);
            return;
        }
        var offer = Ui.PurchaseBuildingPanel;
        offer.Offer(shop);
        // The lesson writes the price as a plain number, unlike the town's own offer.
        offer.Price.Show(string.Create(CultureInfo.InvariantCulture, $"{Lang.Get.Price} {shop.cost}"));
        offer.LockNotice.Hide();
        offer.Buy.Interactable = true;
        offer.Buy.SetHandler(() =>
        {
            offer.Hide();
            Game.PurchaseBuilding(BuildingData.TowerShop);
            Say(Talk.TowerShop);
        });
        offer.Cancel.SetHandler(() =>
        {
            offer.Hide();
            Say(Talk.TowerShop);
        });
    }

    /// <summary>Follows the dialogue on the portal.</summary>
    public void ConquerTuto2()
    {
        Bind(
            Tip.TownErrand,
            () =>
            {
                Ui.MoveToTownDirect();
                Sound.SPlayUI();
                ShowTooltip(Tip.EnterPortal);
            }
        );
        Bind(
            Tip.EnterPortal,
            () =>
            {
                if (Game.IsPortalOpen)
                {
                    Ui.OpenPortalPanel();
                    Sound.PanelSound(Clips.PortalPanel, 1);
                }
                mapLessonDue = true;
            }
        );
        ShowTooltip(Tip.TownErrand);
    }

    /// <summary>The next opening of the map from the portal's panel tells of the portal's energy, once.</summary>
    private bool mapLessonDue;

    /// <summary>Called by the portal panel's map button, after it has opened the map.</summary>
    public void ConquerMapOpenedFromPortal()
    {
        if (!mapLessonDue)
            return;
        mapLessonDue = false;
        Say(Talk.PortalEnergy);
    }

    public void DungeonTutoPhase2()
    {
        isDungeonTutoShow = 2;
        Bind(
            Tip.EnterDungeon,
            () =>
            {
                Ui.OpenDungeonPanel(DungeonOfTheLesson);
                ShowTooltip(Tip.DungeonFloors);
            }
        );
        Chain(Tip.DungeonFloors, Tip.DungeonRelics, Tip.DungeonTicket, Tip.ChooseDungeonHeroes);
        Bind(
            Tip.ChooseDungeonHeroes,
            () =>
            {
                ShowTooltip(Tip.DungeonHeroes);
                Ui.DungeonDeck.OpenOn(TroopManager.Instance.DungeonDeck.SelectedEntry);
            }
        );
        Bind(Tip.DungeonHeroes, () => { });
        ShowTooltip(Tip.EnterDungeon);
    }

    /// <summary>
    /// The town's defence is told at every clear of the day that the Grell first reach the town, which brings the
    /// joystick's notice back too, and on a later start for a player who had passed that day before it was told.
    /// </summary>
    public void TdTuto()
    {
        isTdTutoShow = 1;
        ShowTownDefence();
        Say(Talk.TownDefence);
    }

    /// <summary>Follows the dialogue on the town's defence.</summary>
    public void TdTuto2()
    {
        Bind(
            Tip.TownDefenceErrand,
            () =>
            {
                Ui.MoveToTownDirect();
                ShowTownDefence();
                Sound.SPlayUI();
                StatueIndicator.Show();
                Say(Talk.Statues);
            }
        );
        Bind(
            Tip.StartTownDefence,
            () =>
            {
                TdManager.Instance.InitTdPanel();
                Sound.SPlayUI();
                TdTuto3();
            }
        );
        ShowTooltip(Tip.TownDefenceErrand);
    }

    public void TdTuto3()
    {
        Chain(Tip.DefenceDays, Tip.TownGuards, Tip.DefenceReward, Tip.SweepingTicket, Tip.ChooseGuardHeroes);
        Bind(
            Tip.ChooseGuardHeroes,
            () =>
            {
                ShowTooltip(Tip.GuardHeroes);
                TdManager.Instance.OpenTdArrangement();
            }
        );
        Bind(Tip.GuardHeroes, () => { });
        ShowTooltip(Tip.DefenceDays);
    }

    /// <summary>Called as the dialogue on the statues ends.</summary>
    public void StatuesTold()
    {
        StatueIndicator.Hide();
        ShowTooltip(Tip.StartTownDefence);
    }

    private static void ShowTownDefence()
    {
        TdManager.Instance.TdBuilding.Show();
        Ui.TDpanelBtn.Show();
    }

    /// <summary>Each of these tooltips only speaks, and its press shows the next.</summary>
    private void Chain(params Tip[] tips)
    {
        foreach (var (tip, next) in tips.Zip(tips.Skip(1)))
            Bind(tip, () => ShowTooltip(next));
    }
}
