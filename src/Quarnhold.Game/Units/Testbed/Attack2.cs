namespace Quarnhold.Game;

/// <summary>
/// A thrower for trying arcs out, in no scene of the game: the space key lobs <see cref="bullet"/> from
/// <see cref="startPos"/> to <see cref="endPos"/>, rising three times the start's height above the start.
/// </summary>
public sealed class Attack2 : Component
{
    private Routine? flight;

    public Node? bullet { get; set; }
    public Node? startPos { get; set; }
    public Node? endPos { get; set; }
    public float g { get; set; } = 9.8f;

    /// <summary>The launch velocity of the last throw.</summary>
    public float tx { get; private set; }

    /// <inheritdoc cref="tx"/>
    public float ty { get; private set; }

    /// <inheritdoc cref="tx"/>
    public float tz { get; private set; }

    /// <summary>The seconds that the last throw is in the air.</summary>
    public float dat { get; private set; }

    public void Throw()
    {
        if (bullet is null || startPos is null || endPos is null)
            return;
        Vector3 start = startPos.Position;
        Vector3 end = endPos.Position;
        bullet.Position = start;
        ty = MathF.Sqrt(2 * g * 3 * start.Y);
        dat = (2 * ty + MathF.Sqrt(4 * ty * ty + 8 * g * (start.Y - end.Y))) / (2 * g);
        tx = (end.X - start.X) / dat;
        tz = (end.Z - start.Z) / dat;
        flight?.Stop();
        // No arc meets the end when both lie at height 0, or the end stands above the arc: the bullet lands at once.
        if (!float.IsFinite(tx) || !float.IsFinite(tz) || !(dat > 0))
            bullet.Position = end;
        else
            flight = Run(Fly(bullet, start));
    }

    protected override void OnFrame()
    {
        if (!World.Current.Input.WasPressed(Key.Space))
            return;
        Log.Info("Space key was pressed.");
        Node.Get<Animator>()?.Cue(Anim.Attack);
        Throw();
    }

    private IEnumerator<Wait> Fly(Node thrown, Vector3 start)
    {
        for (float t = 0; ; )
        {
            t += Time.Delta;
            var next = new Vector3(start.X + tx * t, start.Y + ty * t - g * t * t / 2, start.Z + tz * t);
            thrown.LookAt(next);
            thrown.Position = next;
            if (t >= dat)
                yield break;
            yield return Wait.Frame;
        }
    }
}
