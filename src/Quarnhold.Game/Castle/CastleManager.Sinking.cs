/*
 * Sinks the castle in a tagged routine, which StopSinkCastle ends by its tag; that must come
 * before ResetCastlePosition, or a routine still running would move the castle down again.
 */
namespace Quarnhold.Game;

public partial class CastleManager
{
    private const string SinkTag = "SinkCastle";
    private const float SinkDelay = 1;
    private const float SinkSeconds = 2.5f;
    private const float SinkSpeed = 2;

    public void SinkCastle() => Scheduler.Run(Sink(), SinkTag);

    public void StopSinkCastle() => Scheduler.Stop(SinkTag);

    public void ResetCastlePosition() => CastleContainer.Position = Vector3.Zero;

    private IEnumerator<Wait> Sink()
    {
        yield return Wait.Seconds(SinkDelay);
        // At 2 units a second for 2.5 seconds, the castle drops by about 5 units.
        for (float elapsed = 0; elapsed < SinkSeconds; elapsed += Time.Delta)
        {
            CastleContainer.Position -= CastleContainer.Up * SinkSpeed * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
