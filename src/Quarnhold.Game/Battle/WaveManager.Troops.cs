/*
 * Puts the front line back in its places, or sends it and the summoned units forward. FrontLine
 * and FieldHeroes are queries that run anew at each use, so a unit added or retagged is picked up
 * by the next command. Both Go routines wait first and read the units only afterwards, then share
 * Advance.
 */
namespace Quarnhold.Game;

public partial class WaveManager
{
    private static IEnumerable<TankerMoveController> FieldHeroes =>
        Movers(Troops.HeroContainer.Children.Where(hero => hero.Tag == Tags.TankerHero));
    private static IEnumerable<TankerMoveController> FrontLine =>
        Movers(Troops.TroopContainer.Children).Concat(FieldHeroes);

    public void SavePositionTroop()
    {
        foreach (var unit in FrontLine)
            unit.AttackPosCal();
    }

    /// <summary>Puts the front line, the fallen included, back in its places at full health.</summary>
    public void SetPositionTroop()
    {
        foreach (var unit in FrontLine)
        {
            // FrontLine does not filter on Active, so hidden units are reached and shown again
            // here.
            unit.Node.Show();
            unit.UserCommand(TankerMoveController.Stop);
            unit.ResetHero();
            unit.hpController.HPreset();
        }
    }

    /// <summary>Sends the whole front line forward at the start of an attack.</summary>
    public IEnumerator<Wait> TroopCommandGo(float delay)
    {
        yield return Wait.Seconds(delay);
        Troops.NavFalseSoul();
        Advance(FrontLine, healersKeepBack: true);
    }

    public IEnumerator<Wait> HeroCommandGo(float delay)
    {
        yield return Wait.Seconds(delay);
        Advance(FieldHeroes, healersKeepBack: false);
    }

    private void Advance(IEnumerable<TankerMoveController> units, bool healersKeepBack)
    {
        foreach (var unit in units.Concat(Movers(SummonedContainer.Children)))
        {
            // Healers get CommandGo only when the whole front line goes; sent by HeroCommandGo,
            // they advance like the rest.
            if (healersKeepBack && unit is HealerMoveController)
                unit.CommandGo();
            else
                unit.UserCommand(TankerMoveController.Advance);
            unit.hpController.hpBar.Shown = true;
        }
    }

    /// <summary>
    /// A node with no TankerMoveController gives null, and OfType drops it.
    /// </summary>
    private static IEnumerable<TankerMoveController> Movers(IEnumerable<Node> units) =>
        units.Select(unit => unit.Get<TankerMoveController>()).OfType<TankerMoveController>();
}
