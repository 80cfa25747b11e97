namespace Quarnhold.Playtest;

/// <summary>The town's defence as a player goes through it.</summary>
public static class TownDefence
{
    /// <summary>A plain player's game on day 75 with the town's deck holding his rarest normal heroes.</summary>
    public static GameData OnDay75(int heroes = 1) =>
        Saves.OnDay(TdManager.OpeningDay).Also(save => PlaceInTown(save, heroes));

    /// <summary>Puts that many of the first normal heroes, owned, into the first town deck.</summary>
    public static void PlaceInTown(GameData save, int heroes)
    {
        var normal = save.heroDataList.Where(hero => hero.rareness == 0).Take(heroes);
        foreach (var (slot, hero) in normal.Index())
            (hero.isHave, hero.placedIdx[GameManager.FirstTdDeck]) = (true, slot);
    }

    public static GameData Also(this GameData save, Action<GameData> change)
    {
        change(save);
        return save;
    }

    extension(Driver game)
    {
        public Driver OpenTownDefence() => game.Click("GoTownBtn").Wait(3).Click("TDpanelBtn").Wait(0.5f);

        public Driver StartTownDefence() => game.OpenTownDefence().Click("TDstartBtn").Wait(1);

        /// <summary>Closes the victory panel without the video, and lets the town come back.</summary>
        public Driver LeaveTownResult() =>
            game.Click(
                    game.HasWon
                        ? UIManager.Instance.ConquerRewardPanel.CloseBtn
                        : UIManager.Instance.GameOverUI.RestartBtn
                )
                .Wait(1.5f);
    }
}
