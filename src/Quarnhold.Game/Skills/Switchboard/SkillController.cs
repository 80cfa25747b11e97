namespace Quarnhold.Game;

/// <summary>
/// The switchboard of the passive skills. It keeps no list of what is on: whenever the line-up changes it forgets
/// everything and works it out again from the heroes who are present.
/// </summary>
public sealed partial class SkillController : Manager<SkillController>
{
    private static TroopManager Troops => TroopManager.Instance;
    private static bool IsInTown => WaveManager.Instance.isTD;

    /// <summary>The fighting deck's heroes, among whom may be units that have no record: guards, the golem.</summary>
    private static IEnumerable<Node> PresentHeroes =>
        IsInTown ? Troops.TownGuardContainer.Children : Troops.HeroContainer.Children.Where(hero => hero.InPlay);

    public void CheckPassiveSkill()
    {
        foreach (var passive in Passives.Values)
            passive.Store(this, default);
        SummonAncientGolemOff();
        UIManager.Instance.DetacheSkillIconAll();

        foreach (var hero in PresentHeroes.ToArray())
            TurnOnPassiveSkill(hero);
        TurnOnAdBuffs();
        HandOutBonuses();
    }

    /// <summary>The icons stay until the re-check that always follows.</summary>
    public void TurnOffPassiveSkill(int heroIdx)
    {
        foreach (int row in Troops.heroDatas[heroIdx].skills)
            if (row == GolemRow)
                SummonAncientGolemOff();
            else
                Passives.GetValueOrDefault(row)?.Store(this, default);
        HandOutBonuses();
    }

    private void TurnOnPassiveSkill(Node unit)
    {
        if (Troops.heroDatas.ElementAtOrDefault(unit.Require<HeroInfo>().m_heroIdx) is not { } hero)
            return;

        foreach (int row in hero.skills)
            if (row == GolemRow)
                SummonAncientGolem(hero, unit.Position);
            else if (Passives.TryGetValue(row, out var passive))
            {
                passive.Store(this, SkillNumbers.Of(row, hero.star));
                if (passive.IconRow is { } shown)
                    UIManager.Instance.AttacheSkillIcon(Icons.Skill(shown));
            }
    }

    private void TurnOnAdBuffs()
    {
        var (game, ui) = (GameManager.Instance, UIManager.Instance);
        AdDamageValue = game.isAdDamage ? game.BonusAdDamage : 0;
        AdMithrilValue = game.isAdMithril ? game.BonusAdMithril : 0;
        if (game.isAdDamage)
            ui.AttacheSkillIcon(Icons.AdDamageStatus);
        if (game.isAdMithril)
            ui.AttacheSkillIcon(Icons.AdMithrilStatus);
    }

    private void HandOutBonuses()
    {
        foreach (var hero in Troops.HeroContainer.Children)
            HandOutTo(hero, hero.Tag == Tags.CastleHero ? Reach.CastleHeroes : Reach.FrontHeroes);
        foreach (var troop in Troops.TroopContainer.Children)
            HandOutTo(troop, Reach.FrontTroops);
        foreach (var troop in Troops.CastleTroopContainer.Children)
            HandOutTo(troop, Reach.CastleTroops);

        // Of all the bonuses, only the ad's reaches the town guards.
        if (IsInTown)
            foreach (var guard in Troops.TownGuardContainer.Children)
                HandOutTo(guard, Reach.Nobody);
    }

    /// <summary>
    /// Assigns every bonus, the ones that do not reach the unit as 0, so that nothing old is left on it.
    /// </summary>
    private void HandOutTo(Node unit, Reach kind)
    {
        var stat = unit.Require<StatController>();
        foreach (var bonus in Bonuses)
            bonus.Write(stat, (bonus.Reach & kind) != 0 ? bonus.Value(this) : 0);
        stat.AdDamage = AdDamageValue;
        stat.statControllerUpdate();

        // Cooldowns and loaded damages follow from the new values.
        foreach (var skill in unit.GetAll<SkillBase>())
            skill.UpdateSkillValue();
    }
}
