namespace Quarnhold.Game;

/// <summary>
/// Shakes the battle camera. Each kind of shake runs once at a time; requests made meanwhile are dropped.
/// </summary>
public sealed class CamShake : Manager<CamShake>
{
    private readonly Tremor shot;
    private readonly Tremor gameOver;

    public CamShake()
    {
        var rest = new Tremor.Rest();
        (shot, gameOver) = (new(rest), new(rest));
    }

    public bool isCamShake => shot.IsRunning;
    public bool isGameOverShake => gameOver.IsRunning;

    public void ShakeShot(float duration, float magnitude) => shot.Start(Camera.Main?.Node, 0, duration, magnitude);

    public void ShakeGameOverShot(float duration, float magnitude) =>
        gameOver.Start(Camera.Main?.Node, 0, duration, magnitude);

    public void StopShake() => shot.Stop();

    public void StopGameOverShake() => gameOver.Stop();
}
