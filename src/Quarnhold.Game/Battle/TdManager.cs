namespace Quarnhold.Game;

/// <summary>The defence of the town.</summary>
public sealed partial class TdManager : Manager<TdManager>
{
    /// <summary>The guardian statues, while they fight.</summary>
    public Node TdBuildingContainer { get; } = new("Statues");

    // TODO(tower-defence): a won stage counts for the quests, through QuestManager.TownDefenceCleared
}
