/*
 * Opens six panels in a running game, once for each language, and puts row after row of their
 * lists into them to find labels whose text is cut off. The local Inspect does the work for any
 * panel, given its rows and a way to show one. Texts that do not fit are gathered along the way
 * and judged at the end, so one run names them together.
 */
namespace Quarnhold.Tests;

/// <summary>The tours show a few rows of each list; here every row is put into its panel.</summary>
public sealed class DescriptionFitTests
{
    public static TheoryData<string> Codes => [.. Lang.Codes];

    [Theory, MemberData(nameof(Codes))]
    public void EveryNameAndDescriptionFitsItsPanel(string code)
    {
        using var game = Driver.Start(Saves.Late(save => save.userLevel = 360), new Setup { Language = code });
        var (ui, army, cutOff) = (UIManager.Instance, TroopManager.Instance, new List<string>());

        game.Click(ui.UserStatUpgradeObj).Wait(1);
        Inspect(ui.UserStatPanel, Enum.GetValues<Stat>(), stat => ui.UserStatPanel.Selected = stat);
        Inspect(ui.EnemyInfoPanel, Enum.GetValues<Grell>(), kind => ui.EnemyInfoPanel.Describe((int)kind));
        Inspect(ui.PurchaseBuildingPanel, GameManager.Instance.Buildings, ui.PurchaseBuildingPanel.Offer);
        // The hero and tower panels are reached through the troop arrangement, so it is opened and
        // a slot clicked before they are inspected.
        game.Wait(1).Click("TroopArrangementBtn").Click("Slot0");
        Inspect(ui.HeroDetailPanel, army.heroDatas, hero => ui.HeroDetailPanelOpen(hero.heroIdx));
        game.Click($"Slot{Slots.FirstTower}");
        Inspect(ui.TowerDetailPanel, army.towerDatas, tower => ui.TowerDetailPanelOpen(tower.towerIdx));

        Assert.Empty(cutOff);

        void Inspect<T>(Widget panel, IEnumerable<T> rows, Action<T> show)
        {
            panel.Show();
            game.Wait(1);
            foreach (var row in rows)
            {
                show(row);
                // A frame has to pass after the row is shown, so that the labels are read with the
                // new text in place.
                var labels = game.Frames()
                    .World.Ui.Visible()
                    .OfType<Label>()
                    .Where(label => label.IsUnder(panel))
                    .ToList();
                // Without this, a panel that failed to open would have no labels and pass as
                // fitting.
                Assert.NotEmpty(labels);
                cutOff.AddRange(labels.Where(label => label.IsCutOff).Select(label => label.Text!));
            }
            panel.Hide();
        }
    }
}
