namespace Quarnhold.Game;

/// <summary>
/// What is recomputed as soon as a stat changes. All else picks the level up at its next calculation.
/// </summary>
[Flags]
public enum StatRefresh
{
    None = 0,
    Souls = 1 << 0,
    Archers = 1 << 1,
    Mages = 1 << 2,
    FrontTroops = 1 << 3,
    Towers = 1 << 4,
    Heroes = 1 << 5,
    Castle = 1 << 6,
    Regeneration = 1 << 7,

    /// <summary>The combat power, whose change is then counted out on the screen.</summary>
    Power = 1 << 8,
    Everything = Souls | Archers | Mages | FrontTroops | Towers | Heroes | Castle | Regeneration | Power,
}
