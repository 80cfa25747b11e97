/*
 * Fills the upgrade rows of the troop buildings and takes gems for what they sell. SetUpResearch
 * wires the icons and presses of each camp from ResearchTable, and the Init methods redraw one
 * building's rows from the present levels. A press on a research row runs BuyResearch, which pays,
 * advances the research and redraws that row. The two arrow grades go another way: TArcherArrowUp
 * sells them, and the grade owned is kept in Troops.typeArrow.
 */
namespace Quarnhold.Game;

// The rows of the camps, the archer guild and the mage tower, and what a press on one buys.
public partial class UIManager
{
    private const int TArcherArrowUpCost1 = 50;
    private const int TArcherArrowUpCost2 = 100;

    /// <summary>
    /// The arrow rows are counted from the end of the panel, so a row added after them would shift
    /// both.
    /// </summary>
    private UpgradeRow SteelArrowRow => ArcheryPanel.Rows[^2];
    private UpgradeRow SawArrowRow => ArcheryPanel.Rows[^1];

    public void InitArcherBuilding()
    {
        DrawResearch(BuildingData.ArcherGuild);
        DrawArrows();
    }

    public void InitSpearBuilding() => DrawResearch(BuildingData.SpearmenCamp);

    public void InitShieldBuilding() => DrawResearch(BuildingData.ShieldmenCamp);

    public void InitCavalryBuilding() => DrawResearch(BuildingData.CavalryCamp);

    public void InitMageBuilding() => DrawResearch(BuildingData.MageTower);

    /// <summary>Buys the archers' steel (1) or saw-blade (2) arrows.</summary>
    public void TArcherArrowUp(int grade)
    {
        // A grade already reached is refused before PayGems is called: with typeArrow at 1, grade
        // 1 stops here and grade 2 goes on to pay 100.
        bool isOnOffer = grade is 1 or 2 && grade > Troops.typeArrow;
        if (!isOnOffer || !Game.PayGems(grade == 1 ? TArcherArrowUpCost1 : TArcherArrowUpCost2))
            return;
        Troops.typeArrow = grade;
        foreach (var unit in Troops.CastleTroopContainer.Children)
            unit.Require<Attack>().ChangeArcherBullet();
        DrawArrows();
    }

    private void SetUpResearch()
    {
        foreach (var (building, researches) in ResearchTable.Camps)
        {
            var rows = CampPanel(building).Rows;
            foreach (var (index, row) in rows.Index())
                row.Icon.Sprite = Icons.Research(building, index);
            // Zip stops at the shorter side, so a row with no research behind it gets no handler
            // from this loop.
            foreach (var (research, row) in researches.Zip(rows))
                row.OnClick(() => BuyResearch(research, row));
        }

        SteelArrowRow.Caption.Bind(() => Lang.Get.Arrow1);
        SteelArrowRow.Level.Bind(() => Lang.Get.Arrow1d);
        SteelArrowRow.OnClick(() => TArcherArrowUp(1));
        SawArrowRow.Caption.Bind(() => Lang.Get.Arrow2);
        SawArrowRow.Level.Bind(() => Lang.Get.Arrow2d);
        SawArrowRow.OnClick(() => TArcherArrowUp(2));
    }

    private void DrawResearch(int building)
    {
        foreach (var (research, row) in ResearchTable.Camps[building].Zip(CampPanel(building).Rows))
            DrawResearch(research, row, justBought: false);
    }

    private void DrawArrows()
    {
        int owned = Troops.typeArrow;
        SawArrowRow.Available = owned >= 1;
        Draw(SteelArrowRow, owned >= 1, TArcherArrowUpCost1);
        Draw(SawArrowRow, owned >= 2, TArcherArrowUpCost2);

        static void Draw(UpgradeRow row, bool isOwned, int price)
        {
            if (isOwned)
                row.ShowMax(() => Lang.Get.ArrowOwned);
            else
                row.ShowPrice($"{price}");
        }
    }

    private static void DrawResearch(Research research, UpgradeRow row, bool justBought)
    {
        row.Caption.Bind(() => research.Caption);
        row.Level.Bind(() => research.LevelText(justBought));
        if (research.IsAtTop)
            row.ShowMax();
        else
            row.ShowPrice($"{research.Price}");
    }

    private static void BuyResearch(Research research, UpgradeRow row)
    {
        // The top level is tested first, so a finished research never reaches PayGems.
        if (research.IsAtTop || !Game.PayGems(research.Price))
            return;
        research.Advance();
        // The price is written as fixed text, so without this redraw the row would go on showing
        // the price just paid.
        DrawResearch(research, row, justBought: true);
        row.Celebrate();
    }
}
