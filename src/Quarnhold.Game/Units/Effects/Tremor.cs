namespace Quarnhold.Game;

/// <summary>One shake of a camera. It only ever takes back its own offset, so a glide can go on beneath it.</summary>
internal sealed class Tremor
{
    private Routine? routine;
    private Node? camera;
    private Vector3 steady;
    private Vector3? shaken;

    public bool IsRunning => routine?.IsRunning == true;

    public void Start(Node? target, float delay, float duration, float magnitude)
    {
        if (IsRunning || target is null || GameManager.Instance.isShakeOption != 1)
            return;
        camera = target;
        routine = Scheduler.Run(Shake(target, delay, duration, magnitude));
    }

    public void Stop()
    {
        routine?.Stop();
        Settle();
    }

    private IEnumerator<Wait> Shake(Node target, float delay, float duration, float magnitude)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Its time is the game's, so that a pause holds it trembling where it is in its course.
        for (float timer = 0; timer <= duration; timer += Time.Delta)
        {
            Settle();
            steady = target.LocalPosition;
            shaken = target.LocalPosition = steady + Rng.Looks.InSphere() * magnitude;
            yield return Wait.Frame;
        }
        Settle();
    }

    private void Settle()
    {
        if (camera is not null && camera.LocalPosition == shaken)
            camera.LocalPosition = steady;
        shaken = null;
    }
}
