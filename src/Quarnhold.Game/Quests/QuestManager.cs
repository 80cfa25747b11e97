namespace Quarnhold.Game;

/// <summary>Daily, growth and achievement quests.</summary>
public sealed partial class QuestManager : Manager<QuestManager>;
