namespace Quarnhold.Game;

/// <summary>
/// One kind of shake of a camera. It only ever takes back the offset that it or a shake of the same rest put there, so
/// a glide can go on beneath it, and two shakes at once leave the camera where it stood.
/// </summary>
internal sealed class Tremor(Tremor.Rest rest)
{
    private Routine? routine;

    public bool IsRunning => routine?.IsRunning == true;

    public void Start(Node? target, float delay, float duration, float magnitude)
    {
        if (IsRunning || target is null || GameManager.Instance.isShakeOption != 1)
            return;
        routine = Scheduler.Run(Shake(target, delay, duration, magnitude));
    }

    public void Stop()
    {
        routine?.Stop();
        rest.Settle();
    }

    private IEnumerator<Wait> Shake(Node target, float delay, float duration, float magnitude)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        // Its time is the game's, so that a pause holds it trembling where it is in its course.
        for (float timer = 0; timer <= duration; timer += Time.Delta)
        {
            rest.Offset(target, Rng.Looks.InSphere() * magnitude);
            yield return Wait.Frame;
        }
        rest.Settle();
    }

    /// <summary>Where a camera stands when no shake moves it, shared by the shakes that move it.</summary>
    internal sealed class Rest
    {
        private Node? camera;
        private Vector3 steady;
        private Vector3? shaken;

        public void Offset(Node target, Vector3 offset)
        {
            Settle();
            (camera, steady) = (target, target.LocalPosition);
            shaken = target.LocalPosition = steady + offset;
        }

        public void Settle()
        {
            if (camera is not null && camera.LocalPosition == shaken)
                camera.LocalPosition = steady;
            shaken = null;
        }
    }
}
