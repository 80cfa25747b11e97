namespace Quarnhold.Content;

/// <summary>Jagged lines that jump to a new path several times a second.</summary>
public abstract class Crackle(Element element, float seconds) : Flourish(seconds)
{
    private const float JumpsPerSecond = 14;
    private const int Joints = 10;

    protected Random Jolt() => new(Seed + (int)(Age * JumpsPerSecond));

    /// <summary>
    /// Draws one line, which strays along <paramref name="aside"/> between its ends, and returns its joints.
    /// </summary>
    protected Vector3[] Zigzag(
        DrawList list,
        Random jolt,
        (Vector3 From, Vector3 To) ends,
        Vector3 aside,
        (float, float) width,
        float strength
    )
    {
        var joints = new Vector3[Joints];
        for (int i = 0; i < Joints; i++)
        {
            float stray = i is 0 or Joints - 1 ? 0 : (i % 2 * 2 - 1) * jolt.NextSingle();
            joints[i] = Vector3.Lerp(ends.From, ends.To, i / (Joints - 1f)) + aside * stray;
        }
        Stroke(list, joints, width, element, strength);
        return joints;
    }
}

/// <summary>A forked bolt from above the top of the screen down to its node.</summary>
public sealed class Thunderbolt(Element element, float width, int forks, float seconds) : Crackle(element, seconds)
{
    private const float Height = 42;

    protected override void Draw(DrawList list, Vector3 foot, float strength)
    {
        var (jolt, right) = (Jolt(), list.View.Right);
        var sky = foot + Vector3.UnitY * Height + right * (Seed % 13 - 6);
        var trunk = Zigzag(list, jolt, (foot, sky), right * 2, (width, width * 1.4f), strength);
        for (int fork = 0; fork < forks; fork++)
        {
            var from = trunk[2 + fork % 4];
            var to = from + right * ((fork % 2 * 2 - 1) * (3 + 4 * jolt.NextSingle())) - Vector3.UnitY * 8;
            Zigzag(list, jolt, (from, to), right * 0.8f, (width / 2, 0.05f), strength);
        }
    }
}

/// <summary>Lightning that runs along the ground from its node out to a radius.</summary>
public sealed class GroundArcs(Element element, float radius, int count, float seconds) : Crackle(element, seconds)
{
    protected override void Draw(DrawList list, Vector3 foot, float strength)
    {
        var (jolt, centre) = (Jolt(), foot + Vector3.UnitY * 0.6f);
        float reach = radius * Node.Scale.X * Eased.Out(Age * 6);
        for (int arc = 0; arc < count; arc++)
        {
            float bearing = Seed + 360f * arc / count;
            Zigzag(
                list,
                jolt,
                (centre, centre + Bearing(bearing) * reach),
                Bearing(bearing + 90) * 0.8f,
                (0.5f, 0.15f),
                strength
            );
        }
    }
}
