/*
 * Clicks through the options of an early game, closing each smaller panel before the next is
 * opened, then shows the quit guard and a look away from a running battle. A second game, begun
 * after the first is disposed, starts from a damaged save.
 */
namespace Quarnhold.Playtest;

/// <summary>The options with their smaller panels, the quit guard, and the notices about the saved game.</summary>
public sealed class OptionsTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using (var game = visitor.Start(Saves.Early()))
        {
            visitor.See(game.Click("OptionBtn").Click("ShakeOnOff"), "options");
            visitor.See(game.Click("GraphicsBtn"), "options-graphics");
            visitor.See(game.Click("GraphicsPanel/Close").Click("LanguageBtn"), "options-language");
            game.Click("LanguagePanel/Close").Click("GiftCodeBtn").Click("inputField2").Type("HELLO");
            visitor.See(game.Click("CodePanel/Claim").Click("inputField").Type("WELCOME"), "options-gift-code");
            game.Click("CodePanel/Close").Click("OptionPanel/Close").Wait(5);
            visitor.See(game.Hit(Key.Escape), "options-quit");
            game.Click(QuitController.Instance.View.Cancel).Click("WaveStartBtn").Wait(3);
            visitor.See(game.LookAway(TimeSpan.Zero), "options-in-battle");
        }

        // Built without visitor.Start, since this save is raw text and not a GameData.
        using var damaged = new Driver(visitor.Setup with { Save = "{" });
        visitor.See(damaged, "options-damaged-save");
    }
}
