namespace Quarnhold.Game;

/// <summary>The switchboard of the passive skills.</summary>
public sealed partial class SkillController : Manager<SkillController>;
