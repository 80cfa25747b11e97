namespace Quarnhold.Game;

// An event stage pays what its enemy last worked out here.
public partial class WaveManager
{
    private const int MithrilEvent = 1;
    private const int GemEvent = 2;

    public Template mithrilEff { get; set; } = null!;
    public Template diaEff { get; set; } = null!;

    // The event screen's three counters read these.
    public ulong eventDamage { get; private set; }

    /// <summary>Written as a whole number, "1234K"; past what that holds, as the wider count, "3,000M".</summary>
    public string eventDamageText =>
        eventDamage <= int.MaxValue
            ? GameManager.DisplayNumberShort((int)eventDamage)
            : GameManager.DisplayNumberShort(eventDamage);
    public string eventMithrilText => $"{(long)eventMithrilAmount}";
    public string eventGemText => $"{(long)eventGemAmount}";

    internal void ScoreEventDamage(ulong damageTaken, Vector3 where)
    {
        eventDamage = damageTaken;
        if (eventStageNum == MithrilEvent)
        {
            Pool.Spawn(mithrilEff, where);
            eventMithrilAmount = EventRewards.Mithril(damageTaken);
        }
        else if (eventStageNum == GemEvent)
        {
            Pool.Spawn(diaEff, where);
            eventGemAmount = EventRewards.Gems(damageTaken);
        }
    }
}
