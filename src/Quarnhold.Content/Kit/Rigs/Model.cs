namespace Quarnhold.Content;

/// <summary>How a model carries itself, walks and falls.</summary>
public enum Gait
{
    Biped,
    Beast,
    Flyer,

    /// <summary>Drifts without steps, as a ghost does.</summary>
    Float,

    /// <summary>Bounces along, as a slime or a hen does.</summary>
    Hop,

    /// <summary>Towers, nests and wheeled engines: no breathing, and they collapse where they stand.</summary>
    Rigid,
}

/// <summary>
/// An immutable jointed model that worlds share. Its meshes are built when it is first drawn, so a game
/// without a window never pays for them.
/// </summary>
public sealed class Model(Gait gait, Style style, Func<Bone> build)
{
    private readonly Lazy<Skeleton> skeleton = new(() => new(build()));

    public Gait Gait => gait;

    public Style Style => style;

    /// <summary>Multiplies the rate of its steps; heavy things want less than 1.</summary>
    public float Tempo { get; init; } = 1;

    public Skeleton Skeleton => skeleton.Value;

    /// <summary>Adds the model to a list as it stands at one moment of a state.</summary>
    public void Draw(DrawList list, string state = UnitMachine.Idle, float time = 0) =>
        Skeleton.Draw(list, this, Choreography.Of(this, state, time, time), time, Matrix4x4.Identity, Surface.Plain);

    /// <summary>A model of the same build with other bones: a king, a statue, another colour.</summary>
    public Model Altered(Func<Bone, Bone> alter) => new(gait, style, () => alter(build())) { Tempo = Tempo };
}
