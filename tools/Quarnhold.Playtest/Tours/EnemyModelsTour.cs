/*
 * Draws three contact sheets in one early game: the Grell with their towers and nest, the kings,
 * and the raid and event bosses. Every picture goes through Cell, so all share one angle and carry
 * the triangle count in their label. Kinds and kings are read from their enums, so new values
 * appear without a change here.
 */
namespace Quarnhold.Playtest;

/// <summary>Contact sheets of the Grell, each labelled with its triangles.</summary>
public sealed class EnemyModelsTour : Tour
{
    private static readonly Sitting Marching = new(Turn: -50, Tilt: 24);

    public override void Walk(Visitor visitor)
    {
        if (!visitor.TakesPictures)
            return;
        using var game = visitor.Start(Saves.Early());
        visitor.Sheet(
            "models-enemies",
            [
                .. Enum.GetValues<Grell>().Select(kind => Cell($"{kind}", EnemyModels.Of(kind))),
                Cell("Bolt tower", EnemyModels.BoltTower),
                Cell("Thorn tower", EnemyModels.ThornTower),
                Cell("Nest", EnemyModels.Nest),
            ],
            cell: 240
        );
        visitor.Sheet(
            "models-kings",
            Enum.GetValues<King>().Select(king => Cell($"{king}", EnemyModels.Of(king))),
            cell: 240
        );
        // Distinct works within one raid: kings A, A, B give two cells, but A gets another cell in
        // the next raid that has it. Raids count from 0 in the call and from 1 in the label.
        visitor.Sheet(
            "models-bosses",
            [
                .. ConquestPlan.RaidBosses.SelectMany(
                    (kings, raid) =>
                        kings
                            .Distinct()
                            .Select(king => Cell($"Raid {raid + 1} {king}", EnemyModels.OfRaidBoss(raid, king)))
                ),
                .. ConquestPlan.EventBossKinds.Select(
                    (boss, stage) => Cell($"Event {boss.Name}", EnemyModels.OfEventBoss(stage))
                ),
            ],
            cell: 240
        );
    }

    private static (string, Sprite) Cell(string name, Model model) =>
        ($"{name} {model.Skeleton.TriangleCount}", Portrait.Of(model, Marching));
}
