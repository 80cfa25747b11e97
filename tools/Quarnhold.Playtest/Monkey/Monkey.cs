namespace Quarnhold.Playtest;

/// <summary>
/// Clicks, drags and presses keys at random. Now and then it closes the game and starts it again, or stops to show that
/// there is a way back to the castle screen from wherever it has got to.
/// </summary>
public sealed class Monkey(Setup setup) : IDisposable
{
    // The chances after each action.
    private const float PauseChance = 0.03f;
    private const float WayBackChance = 0.015f;
    private const float RestartChance = 0.002f;

    /// <summary>A trip from the castle screen beyond the portal, into the endless defence or the town's defence.</summary>
    private const float ExpeditionChance = 0.02f;

    /// <summary>From the castle screen, a look at the quests and the login reward, taking what they offer.</summary>
    private const float ClaimChance = 0.02f;

    /// <summary>Of those looks, the share that first sleeps on it, for the daily reward of the next launch.</summary>
    private const float NightChance = 0.25f;

    private readonly Dice dice = new(setup.Seed);
    private Driver game = new(setup);
    private int acts;
    private int waysBack;
    private int restarts;
    private int trips;
    private int claims;
    private readonly Expeditions.Tally expeditions = new();

    /// <summary>The guide's dialogues heard and the tooltips and notices seen.</summary>
    private readonly HashSet<string> lessons = [];

    /// <summary>The encyclopedia's tabs seen open.</summary>
    private readonly HashSet<int> encyclopediaTabs = [];

    public string Tally =>
        $"{acts} actions, {waysBack} ways back, {restarts} restarts, {expeditions}, {claims} claims, "
        + $"{lessons.Count} lessons met, {encyclopediaTabs.Count} encyclopedia tabs seen, "
        + $"day {GameManager.Instance.GetDay()}";

    private Vector2 Anywhere => new Vector2(dice.Value, dice.Value) * game.World.ScreenSize;

    /// <summary>Only the random play counts towards the minutes.</summary>
    public void Play(float minutes)
    {
        // A lesson may come and go within one action.
        game.Watch = NoteLessons;
        for (var left = TimeSpan.FromMinutes(minutes); left > TimeSpan.Zero; acts++)
        {
            var start = game.Clock.Now;
            Act();
            game.Wait(dice.Value < PauseChance ? dice.Range(3f, 15) : dice.Range(0, 0.5f));
            left -= game.Clock.Now - start;
            Balances.Check();

            if (dice.Value < ExpeditionChance)
            {
                // The kinds take turns, so that a short walk sees each of them.
                GoBack();
                game.SetOut(20 * (trips++ % 5) + dice.Range(0, 20), expeditions);
            }
            else if (dice.Value < ClaimChance)
                Claim();
            else if (dice.Value < WayBackChance)
                GoBack();
            else if (dice.Value < RestartChance)
                (game, restarts) = (game.Restart(away: TimeSpan.FromMinutes(dice.Range(0, 90))), restarts + 1);
        }
        GoBack();
    }

    public void Dispose() => game.Dispose();

    private void NoteLessons()
    {
        lessons.UnionWith(Enum.GetValues<Talk>().Where(game.Hears).Select(talk => $"{talk}"));
        lessons.UnionWith(TutorialManager.Instance.AllTooltips.Where(tip => tip.InPlay).Select(tip => tip.Name));
        if (UIManager.Instance.EncyclopediaPanel is { InPlay: true } encyclopedia)
            encyclopediaTabs.Add(encyclopedia.Shown);
    }

    private void GoBack()
    {
        game.FindWayBack();
        Balances.Check();
        waysBack++;
    }

    private void Claim()
    {
        GoBack();
        if (!Pupil.HasGraduated)
            return;
        var claimer = new Claimer(game);
        if (dice.Value < NightChance)
        {
            (game, restarts) = (game.Restart(away: TimeSpan.FromHours(dice.Range(24, 30))), restarts + 1);
            claimer = new Claimer(game);
            claims += claimer.AtLaunch().Count();
        }
        claims += claimer.Quests(alwaysOpen: true).Count() + claimer.Login().Count();
        Balances.Check();
    }

    private void Act()
    {
        switch (dice.Range(0, 100))
        {
            case < 66 when game.Pressable.ToList() is [_, ..] controls:
                var spot = dice.Pick(controls).VisibleRect.Centre;
                for (int clicks = dice.Value < 0.15f ? 2 : 1; clicks > 0; clicks--)
                    game.ClickAt(spot);
                break;
            case < 80:
                game.ClickAt(Anywhere);
                break;
            case < 88:
                game.Drag(Anywhere, Anywhere);
                break;
            case < 92:
                game.Scroll(Anywhere, dice.Range(-5, 6));
                break;
            case < 95:
                game.Hit(Key.Escape);
                break;
            case < 98:
                game.Hit(dice.Pick(Enum.GetValues<Key>()), dice.Value);
                break;
            case < 99:
                game.Type(dice.Range(0, 99999).ToString());
                break;
            default:
                game.LookAway(TimeSpan.FromSeconds(dice.Value));
                break;
        }
    }
}
