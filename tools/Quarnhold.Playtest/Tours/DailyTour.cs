namespace Quarnhold.Playtest;

/// <summary>
/// The daily-reward window at launch, before and after its claim and at the next launch, and the five-slot login panel.
/// </summary>
public sealed class DailyTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using (var game = visitor.StartWithDailyReward(Saves.Early()))
        {
            visitor.See(game, "daily-window");
            visitor.See(game.Click("buttonClaim"), "daily-window-got", settleSeconds: 1);
            visitor.See(game.Click("buttonCloseReward"), "daily-window-claimed");
            using var again = game.Restart(TimeSpan.FromHours(1));
            visitor.See(again, "daily-window-later");
        }
        using var later = visitor.Start(Saves.Early());
        visitor.See(later.Click("DailyRewardBtn"), "daily-login");
        visitor.See(later.Click("ClaimButton0"), "daily-login-claimed");
    }
}
