namespace Quarnhold.Game;

/// <summary>One day of the wave table.</summary>
/// <param name="phases">The groups of enemies in the order of their release; an empty entry is a pause.</param>
/// <param name="intro">The first group is presented as a new kind.</param>
/// <param name="KingIntro">The first group not yet presented is presented as a king.</param>
public sealed record Wave(IReadOnlyList<Template?> phases, bool intro = false, bool KingIntro = false);

/// <summary>
/// What the daily defence sends: a wave for each day, and a pool of groups for the days after the last.
/// </summary>
public sealed record WaveData(IReadOnlyList<Wave> waves, IReadOnlyList<Template> loopPool);
