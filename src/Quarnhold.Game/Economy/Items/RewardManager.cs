namespace Quarnhold.Game;

/// <summary>Makes items, stones and relics.</summary>
public sealed partial class RewardManager : Manager<RewardManager>;
