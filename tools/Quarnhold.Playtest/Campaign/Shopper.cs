/*
 * Spends mithril in a loop: SpendAll takes the ware that Next picks, reaches its button through
 * Build, LevelHero or a plain click, follows any lessons and asks again. Wares is built anew at
 * each look, so prices and owned camps are current after every purchase. The loop ends as soon as
 * the cheapest ware cannot be paid for.
 */
namespace Quarnhold.Playtest;

/// <summary>
/// Spends mithril by clicking, always on the cheapest next level, or on the camp that this level requires.
/// </summary>
public sealed class Shopper(Driver game)
{
    public static HeroData Hero => TroopManager.Instance.heroDatas[TutorialManager.FirstHero];

    public static bool CanBuy => Next is not null;

    private static GameManager Rules => GameManager.Instance;
    private static UIManager Ui => UIManager.Instance;

    /// <summary>A camp is saved up for: it is chosen by the price of the level that it holds up.</summary>
    private static Ware? Next =>
        Wares().MinBy(ware => ware.Price) is { } ware && ware.Due <= Rules.mithril ? ware : null;

    public void SpendAll()
    {
        while (Next is { } ware)
        {
            float before = Rules.mithril;
            if (ware.Camp is { } camp)
                Build(camp);
            else if (ware.Button == Ui.HeroDetailPanel.UpgradeBtn)
                LevelHero();
            else
                game.Click(ware.Button);
            game.FollowLessons();
            // Next would offer the same ware again, so a click that takes no mithril would repeat
            // forever. A free camp is exempt, because its Due is 0.
            if (Rules.mithril >= before && ware.Due > 0)
                throw new PlaytestException($"{ware.Button.Path} sold nothing for {ware.Due}.\n{game.Describe()}");
        }
    }

    private static IEnumerable<Ware> Wares()
    {
        yield return new(Ui.CastleUpgradeBtnObj, Rules.CastlePrice(1));
        yield return new(Ui.FrontTroopUpgradeBtnObj, Rules.FrontTroopPrice(1), Unbuilt(Rules.FrontTroopCamp));
        yield return new(Ui.HeroDetailPanel.UpgradeBtn, TroopManager.Instance.HeroUpgradeCost(Hero.heroIdx, 1));
        if (Rules.castleLevel >= TroopManager.Instance.troopUpLimit)
            yield return new(Ui.CastleTroopUpgradeBtnObj, Rules.CastleTroopPrice(1), Unbuilt(Rules.CastleTroopCamp));

        // Null means either that no camp is needed or that it is already owned; Due then falls
        // back to the level's price.
        static int? Unbuilt(int? camp) => camp is { } building && !Rules.Owns(building) ? building : null;
    }

    /// <summary>
    /// Buys the camp alone; the level that needed it is sold on a later pass, once Owns is true.
    /// </summary>
    private void Build(int camp) =>
        game.Click(Ui.GoTownBtn)
            .Wait(2)
            .Click(Ui.BuildingSigns[camp].Board)
            .Click(Ui.PurchaseBuildingPanel.Buy)
            .Click(Ui.GoCastleBtn);

    private void LevelHero() =>
        game.Click(Ui.TroopArrangementBtn)
            .Click(Ui.ArrangementPanel.Slot[TroopManager.SlotOf(Hero)])
            .Click($"Hero{Hero.heroIdx}")
            .Click(Ui.HeroDetailPanel.UpgradeBtn)
            .Click(Ui.ArrangementPanel.Close);

    private sealed record Ware(Control Button, int Price, int? Camp = null)
    {
        /// <summary>
        /// With a level price of 50 and a camp cost of 500, the ware is ranked at 50 but holds up
        /// all other spending until 500 is there.
        /// </summary>
        public int Due =>
            Camp is not { } camp ? Price
            : Rules.Buildings[camp].IsFree ? 0
            : Rules.Buildings[camp].cost;
    }
}
