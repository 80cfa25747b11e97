namespace Quarnhold.Engine;

/// <summary>What a particle looks like.</summary>
public enum ParticleLook
{
    /// <summary>A solid, faceted ball in its own light: flame, magic.</summary>
    Ember,

    /// <summary>A solid, faceted ball lit by the scene: dust, smoke, rubble.</summary>
    Puff,

    /// <summary>A soft ball of light.</summary>
    Glow,

    /// <summary>A soft ball that covers what is behind it.</summary>
    Mist,

    /// <summary>A streak of light along the way it flies.</summary>
    Spark,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A flat ring of light: a shock wave, the edge of an area.</summary>
    Ring,

    /// <summary>A flat, soft patch of light.</summary>
    Disc,
}

/// <summary>A range from which each particle takes its own value. Write a number or a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => Min + (Max - Min) * share;
}

/// <summary>One kind of particle in an effect. Lengths are in the node's space, times in seconds.</summary>
public sealed record Emitter(ParticleLook Look, Colour Colour)
{
    public const float Forever = float.PositiveInfinity;

    /// <summary>How many leave at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = Forever;
    public float Delay { get; init; }
    public Between Life { get; init; } = 0.6f;

    /// <summary>The diameter at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>
    /// The size at death as a multiple of that at birth. Solid particles also shrink away at the very end.
    /// </summary>
    public float Growth { get; init; } = 1;

    /// <summary>The colour at death, if it changes. Particles of light fade out by themselves.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>A mesh of about unit size to show in place of the ball of an ember or a puff.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The centre of the flat circle in which particles are born.</summary>
    public Vector3 Offset { get; init; }
    public float Radius { get; init; }

    /// <summary>Born on the circle's edge only.</summary>
    public bool OnRim { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from <see cref="Direction"/>: 180 is every way.</summary>
    public float Spread { get; init; } = 180;
    public Between Speed { get; init; }

    /// <summary>A flat speed away from the circle's centre; below zero, toward it.</summary>
    public float Outward { get; init; }

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the speed at birth dies away, each second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the node's y axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Particles stay where the node was at their birth, so that a moving object leaves them behind.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>When the last particle is gone, if emission is cut short at <paramref name="stoppedAt"/>.</summary>
    internal float EndsAt(float stoppedAt) => MathF.Min(Delay + (Rate > 0 ? Duration : 0), stoppedAt) + Life.Max;
}
