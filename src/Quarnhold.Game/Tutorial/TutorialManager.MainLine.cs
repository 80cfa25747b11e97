/*
 * Walks the player along the main line, with TutorialStep holding the place. A lesson binds
 * handlers to its tooltips, and then starts a dialogue or shows the first one; a press does the
 * real action and usually shows the next. Battles break that chain: ContinueMainLine picks the
 * next lesson from the step after a win, and ResumeMainLine repeats the step's lesson when the
 * scene starts. Each step must therefore be written at the point from which a restart can go on.
 * Two coroutines stop the time in mid-battle to teach an order and a skill.
 */
namespace Quarnhold.Game;

// Four battles with a lesson before each. A lesson says what its tooltips do; the end of its dialogue shows the first.
public partial class TutorialManager
{
    /// <summary>The hero whom every player owns from the start.</summary>
    public const int FirstHero = 43;

    private const int FirstHeroSlot = 0;
    private const float GoOrderSeconds = 3;
    private const float SkillSeconds = 10;

    /// <summary>The battle stands still until the player has given the order or cast the skill.</summary>
    public bool HoldsTime => Tooltip(Tip.Go).Active || Tooltip(Tip.CastSkill).Active;

    /// <summary>
    /// Null while the slot is empty, so callers have to allow for a hero who is not there.
    /// </summary>
    private static SplashArrow3? FirstSkill => TroopManager.Instance.heroTroop[FirstHeroSlot]?.Get<SplashArrow3>();

    /// <summary>Starts the lesson that was waiting for a won battle; false if none was.</summary>
    public bool ContinueMainLine()
    {
        // Lists just the steps at which a win moves the line on. At Camp, for instance, a won
        // battle gives false and the step stays.
        Action? lesson = TutorialStep switch
        {
            TutorialSteps.Archers => SpearTuto1,
            TutorialSteps.Spearmen => SpearTutoEnd,
            TutorialSteps.Hero => ArrangeHeroTuto,
            TutorialSteps.Farewell => SkillTutoEnd,
            _ => null,
        };
        lesson?.Invoke();
        return lesson is not null;
    }

    /// <summary>
    /// Leaves the step alone: it is still Archers when the first battle is won, and that leads
    /// ContinueMainLine to SpearTuto1.
    /// </summary>
    public void ArcherTuto()
    {
        Bind(
            Tip.SummonArcher,
            () =>
            {
                Game.CastleTroopUpgrade();
                ShowTooltip(Tip.FirstBattle);
            }
        );
        Bind(Tip.FirstBattle, StartBattle);
        Say(Talk.Welcome);
    }

    /// <summary>
    /// Reached from a won first battle, or from a restart at Camp. Writing Camp before the dialogue
    /// makes a restart come back here, and lets CampBuilt respond.
    /// </summary>
    public void SpearTuto1()
    {
        // After a retreat from the first battle the player is free, and may have found the camp unaided.
        if (Game.Owns(BuildingData.SpearmenCamp))
        {
            TutorialStep = TutorialSteps.Spearmen;
            SpearTuto2();
            return;
        }

        TutorialStep = TutorialSteps.Camp;
        Bind(
            Tip.GoToTown,
            () =>
            {
                Ui.MoveToTownDirect();
                Sound.SPlayUI();
                Say(Talk.Town);
            }
        );
        Bind(Tip.BuildCamp, OfferCamp);
        Bind(
            Tip.GoToCastle,
            () =>
            {
                Ui.MoveToCastleDirectForPanel(0);
                Sound.SPlayUI();
                SpearTuto2();
            }
        );
        Say(Talk.CampNeeded);
    }

    /// <summary>
    /// Ignored at any step but Camp, so a camp built at another time does not move the line. The
    /// tooltip shown here got its handler in SpearTuto1.
    /// </summary>
    public void CampBuilt()
    {
        if (TutorialStep != TutorialSteps.Camp)
            return;
        TutorialStep = TutorialSteps.Spearmen;
        ShowTooltip(Tip.GoToCastle);
    }

    /// <summary>
    /// Expects the step to be Spearmen already, as its callers here ensure; the win that follows
    /// then leads to SpearTutoEnd.
    /// </summary>
    public void SpearTuto2()
    {
        Bind(
            Tip.SummonSpearman,
            () =>
            {
                Game.FrontTroopUpgrade();
                ShowTooltip(Tip.SecondBattle);
            }
        );
        Bind(
            Tip.SecondBattle,
            () =>
            {
                StartBattle();
                GoBackTuto();
            }
        );
        Bind(
            Tip.Go,
            () =>
            {
                // StopTimeFor leaves Time.Scale at 0 when it ends, so getting the time going again
                // falls to this handler, not to the coroutine.
                Game.KeepTimeScaler();
                Game.CommandTanker(TankerMoveController.Advance);
            }
        );
        ShowTooltip(Tip.SummonSpearman);
    }

    public void GoBackTuto() => Run(GoBackTutoCoroutine());

    public void SpearTutoEnd()
    {
        TutorialStep = TutorialSteps.SpearmenDone;
        Say(Talk.Orders);
    }

    public void CastleUpgradeTuto()
    {
        TutorialStep = TutorialSteps.Castle;
        Bind(
            Tip.UpgradeCastle,
            () =>
            {
                Game.CastleUpgrade();
                Say(Talk.Castle);
                // Moves on at the press, before the third battle. Winning that battle leads to
                // ArrangeHeroTuto, and so does a restart before it, which thus does not ask for
                // the castle upgrade again.
                TutorialStep = TutorialSteps.Hero;
            }
        );
        Bind(
            Tip.ThirdBattle,
            () =>
            {
                StartBattle();
                AccTuto();
            }
        );
        ShowTooltip(Tip.UpgradeCastle);
    }

    public void ArrangeHeroTuto()
    {
        Bind(
            Tip.OpenArrangement,
            () =>
            {
                Ui.TroopArrangementPanelDirectOpen(FirstHeroSlot);
                Ui.HeroListPanel.Reveal(TroopManager.Instance.heroDatas[FirstHero]);
                Sound.SHeroPosion();
                ShowTooltip(Tip.ChooseHero);
            }
        );
        Bind(
            Tip.ChooseHero,
            () =>
            {
                Ui.HeroDetailPanelOpen(FirstHero);
                Sound.SPlayUI();
                ShowTooltip(Tip.PlaceHero);
            }
        );
        Bind(
            Tip.PlaceHero,
            () =>
            {
                TroopManager.Instance.UpdateHeroPlacement(FirstHero);
                Sound.SPlayHeroArrange();
                // Until the hero is placed, a restart repeats the whole arrangement; from here on
                // it goes straight to SkillTuto.
                TutorialStep = TutorialSteps.Skill;
                ShowTooltip(Tip.CloseArrangement);
            }
        );
        Bind(
            Tip.CloseArrangement,
            () =>
            {
                Ui.TroopArrangementPanelClose();
                Sound.SPlayUI();
                SkillTuto();
            }
        );
        Say(Talk.Heroes);
    }

    public void SkillTuto()
    {
        Bind(
            Tip.FourthBattle,
            () =>
            {
                StartBattle();
                Run(SkillTutoCoroutine());
            }
        );
        Bind(
            Tip.CastSkill,
            () =>
            {
                Game.KeepTimeScaler();
                FirstSkill?.CastSkill();
            }
        );
        ShowTooltip(Tip.FourthBattle);
    }

    /// <summary>
    /// Closed has no case in either switch, so neither a win nor a restart starts a lesson after
    /// this.
    /// </summary>
    public void SkillTutoEnd()
    {
        TutorialStep = TutorialSteps.Closed;
        Say(Talk.Farewell);
    }

    private const int ItemLessonHero = 18;

    /// <summary>An epilogue on items, which nothing starts at present.</summary>
    public void HeroItemTuto()
    {
        Bind(Tip.TownErrand, () => Ui.OpenInventory(ItemLessonHero, ItemData.Weapon));
        ShowTooltip(Tip.TownErrand);
        Ui.ArrangementPanel.Close.Clicked += () =>
        {
            // The handler stays attached, and the step keeps it to one use: the first close at
            // Closed moves on to Items, and later ones return here.
            if (TutorialStep != TutorialSteps.Closed)
                return;
            TutorialStep = TutorialSteps.Items;
            Say(Talk.Equipment);
        };
    }

    private static void StartBattle() => WaveManager.Instance.WaveStart();

    /// <summary>The only way out of this offer is to build: its close button does nothing.</summary>
    private static void OfferCamp()
    {
        var offer = Ui.PurchaseBuildingPanel;
        offer.Offer(Game.Buildings[BuildingData.SpearmenCamp]);
        // Set after Offer, so that the lesson's handlers and button states are the ones that
        // stand.
        offer.Buy.SetHandler(() =>
        {
            offer.Hide();
            // Shows no tooltip itself: the lesson goes on through CampBuilt.
            Game.PurchaseBuilding(BuildingData.SpearmenCamp);
        });
        offer.Cancel.SetHandler(() => { });
        offer.LockNotice.Hide();
        offer.Buy.Interactable = true;
    }

    /// <summary>A step is taken up from the beginning of its lesson.</summary>
    private void ResumeMainLine()
    {
        // Differs from ContinueMainLine for the same step: at Spearmen a restart gives SpearTuto2
        // again, while a win gives SpearTutoEnd. Farewell and later steps start nothing.
        Action? lesson = TutorialStep switch
        {
            TutorialSteps.Story => ShowStory,
            TutorialSteps.Archers => ArcherTuto,
            TutorialSteps.Camp => SpearTuto1,
            TutorialSteps.Spearmen => SpearTuto2,
            TutorialSteps.SpearmenDone => SpearTutoEnd,
            TutorialSteps.Castle => CastleUpgradeTuto,
            TutorialSteps.Hero => ArrangeHeroTuto,
            TutorialSteps.Skill => SkillTuto,
            _ => null,
        };
        lesson?.Invoke();
    }

    private IEnumerator<Wait> GoBackTutoCoroutine()
    {
        yield return Wait.Seconds(GoOrderSeconds);
        // The battle may have ended during the wait, and then the time must not be stopped.
        if (Game.isGaming)
            yield return Wait.For(StopTimeFor(Tip.Go));
    }

    private IEnumerator<Wait> SkillTutoCoroutine()
    {
        yield return Wait.Seconds(SkillSeconds);
        if (Game.isGaming && FirstSkill is { isReady: true })
            yield return Wait.For(StopTimeFor(Tip.CastSkill));
        // Reached even if the skill was not ready or the battle was over, so the line can close
        // without a cast.
        TutorialStep = TutorialSteps.Farewell;
    }

    /// <summary>
    /// Ends with the press, or with a retreat through the options, which open when the window loses focus.
    /// </summary>
    private IEnumerator<Wait> StopTimeFor(Tip tip)
    {
        // Must come before the wait, which would end at once if the tooltip were not yet active.
        ShowTooltip(tip);
        Time.Scale = 0;
        yield return Wait.Until(() => !Tooltip(tip).Active || !Game.isGaming);
        // After a retreat the tooltip is still up, and HoldsTime would stay true if it were not
        // hidden.
        HideTooltip(tip);
    }
}
