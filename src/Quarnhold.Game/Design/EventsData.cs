namespace Quarnhold.Game;

/// <summary>The event stages; event n is entry n - 1.</summary>
public static class EventsData
{
    public static IReadOnlyList<EventStageData> eventStageDatas { get; } =
    [new(1, RwaveNum: 200, Rtime: 60, cost: 2), new(2, RwaveNum: 300, Rtime: 60, cost: 3)];

    /// <summary>An event opens on day <c>RwaveNum</c>, lasts <c>Rtime</c> seconds and costs raid energy.</summary>
    public sealed record EventStageData(int eventStageIdx, int RwaveNum, int Rtime, int cost);
}
