namespace Quarnhold.Game;

/// <summary>The groups of allies that a buff can reach, as they stand at the cast.</summary>
public static class Ranks
{
    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>The archers and mages on the wall.</summary>
    public static IEnumerable<StatController> CastleTroops => Stats(Troops.CastleTroopContainer.Children);

    /// <summary>The heroes on the wall.</summary>
    public static IEnumerable<StatController> CastleHeroes =>
        Stats(Troops.HeroContainer.Children.Where(hero => hero.Tag != Tags.TankerHero));

    /// <summary>The troops in the field and the heroes who fight beside them.</summary>
    public static IEnumerable<StatController> FrontLine =>
        Stats(Troops.TroopContainer.Children.Concat(Troops.HeroContainer.Children.Where(IsFrontHero)));

    public static IEnumerable<StatController> FrontTroops => Stats(Troops.TroopContainer.Children);

    public static void Refresh(IEnumerable<StatController> units)
    {
        foreach (var unit in units)
            unit.statControllerUpdate();
    }

    private static bool IsFrontHero(Node hero) => hero.Tag == Tags.TankerHero;

    private static IEnumerable<StatController> Stats(IEnumerable<Node> units) =>
        [.. units.Select(unit => unit.Require<StatController>())];
}
