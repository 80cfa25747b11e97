namespace Quarnhold.Game;

/// <summary>The game's three scenes, in the order in which a player meets them.</summary>
public static class SceneNames
{
    public const string Title = "TitleScene";
    public const string Loading = "LoadingScene";
    public const string Play = "PlayGameScene";
}
