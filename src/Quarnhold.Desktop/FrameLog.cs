using System.Globalization;

namespace Quarnhold.Desktop;

/// <summary>
/// Notes how long each frame took to make and draw, in milliseconds, for a drill that times the game in its window:
/// the work of a frame, not the wait for the next.
/// </summary>
internal sealed class FrameLog(string path)
{
    public const string Variable = "QUARNHOLD_FRAMES";
    private const int FramesAWrite = 30;

    private readonly List<string> held = [];

    /// <summary>Null unless the drill asked for one.</summary>
    public static FrameLog? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new FrameLog(path) : null;

    public void Add(TimeSpan work)
    {
        held.Add(work.TotalMilliseconds.ToString("F2", CultureInfo.InvariantCulture));
        if (held.Count < FramesAWrite)
            return;
        File.AppendAllLines(path, held);
        held.Clear();
    }
}
