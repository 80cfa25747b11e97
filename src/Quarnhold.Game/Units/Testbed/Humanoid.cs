using System.Globalization;

namespace Quarnhold.Game;

/// <summary>
/// A walker for trying units out, in no scene of the game: it strolls along world z at a unit a second, may be told
/// to step where nothing on <see cref="blockingLayer"/> stands in the way, and dies when its hit points run out.
/// </summary>
public class Humanoid : Component
{
    private Routine? walk;

    public float movingSpeed { get; set; } = 1;
    public float attackSpeed { get; set; } = 1;

    /// <summary>The layers that stop a move.</summary>
    public int blockingLayer { get; set; }

    public int hitPoint { get; set; } = 100;
    public float inverseMoveTime { get; private set; }
    protected Animator? animator { get; set; }
    private Collider? collider;
    private Body? body;

    /// <summary>Steps towards the offset when nothing blocks the line to it, and from then on walks along z.</summary>
    public bool Move(float x, float y, float z)
    {
        Vector3 offset = new(x, y, z);
        if (collider is not null)
            collider.Enabled = false;
        bool blocked =
            offset != Vector3.Zero
            && Physics.Raycast(new Ray(Node.Position, offset), offset.Length(), blockingLayer) is not null;
        // The walker's own collider is back on whether or not the way was free.
        if (collider is not null)
            collider.Enabled = true;
        if (blocked)
            return false;
        walk?.Stop();
        walk = Run(Walk());
        return true;
    }

    public void DamageUnit(int loss)
    {
        hitPoint -= loss;
        if (hitPoint >= 0)
            return;
        Log.Info($"Died {Node.Name}");
        Died();
    }

    protected virtual void FindTarget() { }

    protected virtual void Died() { }

    protected override void OnStart()
    {
        collider = Node.Get<Collider>();
        body = Node.Get<Body>();
        if (body is not null)
            body.Kinematic = true;
        inverseMoveTime = 1 / movingSpeed;
        Log.Info($"inversMoveTime : {inverseMoveTime}");
    }

    protected override void OnFrame() => Step();

    private void Step()
    {
        Vector3 next = Node.Position + Vector3.UnitZ * Time.Delta;
        if (body is not null)
            body.MoveTo(next);
        else
            Node.Position = next;
    }

    private IEnumerator<Wait> Walk()
    {
        while (true)
        {
            Step();
            Log.Info($"위치 : {Node.Position}");
            yield return Wait.Frame;
        }
    }
}

/// <summary>A hero that stands where it is put, for trying heroes out.</summary>
public sealed class HeroTest : Humanoid
{
    protected override void OnStart()
    {
        Log.Info(attackSpeed.ToString(CultureInfo.InvariantCulture));
        animator = Node.Get<Animator>();
        movingSpeed = 0.1f;
        base.OnStart();
    }

    protected override void OnFrame() { }
}
