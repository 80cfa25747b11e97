namespace Quarnhold.Game;

/// <summary>The templates of the common troops and the souls.</summary>
/// <param name="castleTroops">By wall slot.</param>
/// <param name="troops">By row of the front formation: spearman, shieldman, cavalry.</param>
/// <param name="souls">By soul.</param>
/// <param name="sSouls">The souls' super forms.</param>
public sealed record TroopData(
    IReadOnlyList<Template> castleTroops,
    IReadOnlyList<Template> troops,
    IReadOnlyList<Template> souls,
    IReadOnlyList<Template> sSouls
);
