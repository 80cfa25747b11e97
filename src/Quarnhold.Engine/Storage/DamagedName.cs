namespace Quarnhold.Engine;

/// <summary>Names for things that were set aside: "archive.json.damaged-1", then "-2" and so on.</summary>
internal static class DamagedName
{
    public static string For(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(candidate => !isTaken(candidate));
}
