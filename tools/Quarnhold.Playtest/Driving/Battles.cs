namespace Quarnhold.Playtest;

/// <summary>The daily defence as a player goes through it.</summary>
public static class Battles
{
    extension(Driver game)
    {
        public Driver StartBattle() => game.Click("WaveStartBtn");

        /// <summary>Lets the battle run until the victory or the defeat panel shows.</summary>
        public Driver UntilResult(float seconds = 300) => game.Until(() => game.HasWon || game.HasLost, seconds);

        public bool HasWon => UIManager.Instance.ConquerRewardPanel.Active;
        public bool HasLost => UIManager.Instance.GameOverUI.Active;

        /// <summary>
        /// Closes either result panel without an ad, lets the bonus offer of the advertised kind go, and lets the castle
        /// screen come back.
        /// </summary>
        public Driver LeaveResult()
        {
            game.Click(
                    game.HasWon
                        ? UIManager.Instance.ConquerRewardPanel.CloseBtn
                        : UIManager.Instance.GameOverUI.RestartBtn
                )
                .Wait(1);
            return UIManager.Instance.RewardPanel.Active ? game.Click("RewardPanel/RewardDeny").Wait(0.5f) : game;
        }

        public Driver Retreat() => game.Click("OptionBtn").Click("WaveQuitBtn").Wait(1);
    }
}
