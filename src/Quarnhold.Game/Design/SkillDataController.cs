namespace Quarnhold.Game;

/// <summary>The table of every skill's numbers.</summary>
public sealed partial class SkillDataController : Manager<SkillDataController>;
