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
    public static string[] Arguments => [DefaultSignals, "dotnet", Program];

    /// <summary>What the wrapper is told, before the program, to give it back the default for these signals.</summary>
    public const string DefaultSignals = "--default-signal=HUP,INT,TERM";

    /// <summary>
    /// The build that ships, compiled ahead of time, where the playtest's script has made it; else the program as
    /// built beside the playtest.
    /// </summary>
    private static string Program =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } shipped
            ? shipped
            : typeof(DataHome).Assembly.Location;

    /// <summary>Names the shipped program.</summary>
    private const string Variable = "QUARNHOLD_SHIPPED_GAME";
}
