/*
 * Drives a running game with random input until a span of game time has passed. Play repeats one
 * random act, a random pause and a check of the balances, so a negative balance surfaces right
 * after the act that led to it. Every choice comes from one dice made from the seed.
 */
namespace Quarnhold.Playtest;

/// <summary>Clicks, drags and presses keys at random.</summary>
public sealed class Monkey(Driver game, int seed)
{
    private readonly Dice dice = new(seed);

    private Vector2 Anywhere => new Vector2(dice.Value, dice.Value) * game.World.ScreenSize;

    /// <summary>Answers how many things it did.</summary>
    public int Play(float minutes)
    {
        int acts = 0;
        // The deadline is on the game's clock and is tested only before an act, so the last pause
        // may run past it.
        for (var end = game.Clock.Now.AddMinutes(minutes); game.Clock.Now < end; acts++)
        {
            Act();
            game.Wait(dice.Value < 0.03f ? dice.Range(3f, 15) : dice.Range(0, 0.5f));
            CheckBalances();
        }
        return acts;
    }

    private void Act()
    {
        switch (dice.Range(0, 100))
        {
            // With nothing pressable the guard fails and the roll falls to the next case: a 10
            // then clicks anywhere.
            case < 66 when game.Pressable.ToList() is [_, ..] controls:
                // The spot is taken once, so a second click lands there even if the first moved
                // the control.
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

    private static void CheckBalances()
    {
        if (GameManager.Exists && GameManager.Instance is var wallet && !(wallet.mithril >= 0 && wallet.gem >= 0))
            throw new PlaytestException($"A balance went negative: {wallet.mithril} mithril, {wallet.gem} gems.");
    }
}
