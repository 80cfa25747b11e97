namespace Quarnhold.Engine;

/// <summary>Remembers where its node has just been, for the trails and particles that it leaves behind.</summary>
internal sealed class Wake : Component
{
    private const int Capacity = 32;
    private const float SecondsApart = 0.025f;

    private readonly (float Time, Vector3 Position)[] marks = new (float, Vector3)[Capacity];
    private int count;

    public static Wake Of(Node node) => node.Get<Wake>() ?? node.Add<Wake>();

    /// <summary>Where the node was; for a time before its memory begins, the oldest place it knows.</summary>
    public Vector3 PositionAgo(float seconds)
    {
        float then = Time.Now - seconds;
        var later = (Time: Time.Now, Position: Node.DrawMatrix.Translation);
        for (int i = count - 1; i >= Math.Max(count - Capacity, 0); i--)
        {
            var mark = marks[i % Capacity];
            if (mark.Time <= then)
                return Maths.Lerp(mark.Position, later.Position, Maths.InverseLerp(mark.Time, later.Time, then));
            later = mark;
        }
        return later.Position;
    }

    protected override void OnEnable() => count = 0;

    protected override void OnLateFrame()
    {
        if (count == 0 || Time.Now - marks[(count - 1) % Capacity].Time >= SecondsApart)
            marks[count++ % Capacity] = (Time.Now, Node.DrawMatrix.Translation);
    }
}
