namespace Quarnhold.Playtest;

/// <summary>The real program, started as a terminal in the foreground starts it.</summary>
internal static class ShippedGame
{
    /// <summary>What starts it: a wrapper that hands over its own process, so that a signal sent to it reaches the game.</summary>
    public const string Launcher = "env";

    /// <summary>
    /// A process inherits the signals that its parent ignores, and the runtime keeps them ignored: a drill started in the
    /// background of a script would start a game that SIGINT cannot end, and one under nohup a game deaf to SIGHUP. The
    /// game is given back the default for each signal that a player may end it with.
    /// </summary>
    public static string[] Arguments => ["--default-signal=HUP,INT,TERM", "dotnet", typeof(DataHome).Assembly.Location];
}
