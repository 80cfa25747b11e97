namespace Quarnhold.Game;

// The commander's stat points: one for each level above the first, each worth one level of a stat.
public partial class UIManager
{
    public const int FirstLevelWithStats = 5;

    /// <summary>Draws the commander's level and derives the free points from the levels already bought.</summary>
    public void InitUserLevel()
    {
        Game.DrawCommander();
        int free = Game.userLevel - 1 - StatRule.All.Sum(rule => rule.Level);
        if (free >= 0)
            Game.userStatPoints = free;
        StatUpPointManager(Game.userStatPoints);
        StatUpAlert.SetActive(Game.userStatPoints > 0);
    }

    public void InitStatPoint()
    {
        UserStatUpgradeObj.SetActive(Game.userLevel >= FirstLevelWithStats);
        foreach (var rule in StatRule.All.Where(rule => !rule.KeepsExcess))
            rule.Level = Math.Min(rule.Level, rule.Cap);
        UserStatPanel.Draw();
    }

    public void StatUpPointManager(int points) => UserStatPanel.Points = points;

    /// <summary>Buys one level, or every level that is left; never only as many as the points would pay for.</summary>
    public void SpendOnStat(Stat stat, bool toCap)
    {
        var rule = StatRule.Of(stat);
        int cost = toCap ? rule.LevelsLeft : 1;
        if (rule.IsMaxed || Game.userStatPoints < cost)
        {
            AlertTextShow(rule.IsMaxed ? Lang.Get.MaximumSkillLevel : Lang.Get.NoMoreStatPoint);
            return;
        }

        Game.userStatPoints -= cost;
        rule.Level += cost;
        ApplyStats(rule.Refresh);
        StatUpPointManager(Game.userStatPoints);
        UserStatPanel.Celebrate(stat);
        HideBadgeIfSpent();
    }

    /// <summary>Puts every stat back to 0. The caller has given the points back.</summary>
    public void ResetUserStatUI()
    {
        foreach (var rule in StatRule.All)
            rule.Level = 0;
        ApplyStats(StatRefresh.Everything);
        UserStatPanel.Draw();
    }

    private void HideBadgeIfSpent()
    {
        if (Game.userStatPoints < 1)
            StatUpAlert.Hide();
    }

    private static void ApplyStats(StatRefresh refresh)
    {
        if (refresh.HasFlag(StatRefresh.Souls))
            foreach (var soul in Soul.Owned.Where(soul => !Troops.soulTroop[soul.Index].IsGone()))
                Troops.UpdateSoulLevel(soul);

        var wall = Troops.CastleTroopContainer.Children;
        Recalculate(StatRefresh.Archers, wall.Where(unit => unit.Tag == Tags.Archer));
        Recalculate(StatRefresh.Mages, wall.Where(unit => unit.Tag == Tags.Mage));
        Recalculate(StatRefresh.FrontTroops, Troops.TroopContainer.Children);
        Recalculate(StatRefresh.Towers, Troops.TowerContainer.Children);
        Recalculate(StatRefresh.Heroes, Troops.HeroContainer.Children);

        if (refresh.HasFlag(StatRefresh.Castle))
            CastleManager.Instance.calculateCastleStat();
        if (refresh.HasFlag(StatRefresh.Regeneration))
            CastleManager.Instance.RegenerateHpMp();
        if (refresh.HasFlag(StatRefresh.Power))
            Game.PostCalCombatPowFTroop();

        void Recalculate(StatRefresh group, IEnumerable<Node> units)
        {
            if (refresh.HasFlag(group))
                foreach (var unit in units)
                    unit.Require<StatController>().statControllerUpdate();
        }
    }
}
