namespace Quarnhold.Playtest;

/// <summary>
/// A first start: the consent, the title and the loading screen; and the notice that stops a child at night.
/// </summary>
public sealed class TitleTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        var config = new GameConfig { PrivacyPolicy = "https://example.com/", UserAgreement = "https://example.com/" };
        var setup = visitor.Setup with { Scene = SceneNames.Title, Platform = folder => new Platform(folder, config) };
        using (var game = new Driver(setup))
        {
            visitor.See(game, "title-consent");
            visitor.See(game.Click("Agree"), "title", 2);
            visitor.See(game.Click("Start"), "title-loading", 0.15f);
        }

        config.AccountAge = 7;
        using var child = new Driver(setup with { Date = setup.Date.AddHours(11) });
        visitor.See(child.Click("Agree"), "title-play-time-guard");
    }
}
