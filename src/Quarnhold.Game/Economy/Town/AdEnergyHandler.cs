namespace Quarnhold.Game;

/// <summary>The countdowns of the mine and of the bonuses granted for ads.</summary>
public sealed partial class AdEnergyHandler : Manager<AdEnergyHandler>;
