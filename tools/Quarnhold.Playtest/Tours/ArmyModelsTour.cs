/*
 * Draws three contact sheets inside one early game: all heroes, the troop kinds in rising
 * equipment, and a few chosen models in a series of moves. Ladder and Poses yield label and
 * portrait pairs lazily, and Visitor.Sheet receives them while the game is still open. Walk does
 * nothing when no pictures are wanted.
 */
using static Quarnhold.Engine.UnitMachine;

namespace Quarnhold.Playtest;

/// <summary>
/// Contact sheets of everything that fights for the castle: who they are, their ranks and their moves.
/// </summary>
public sealed class ArmyModelsTour : Tour
{
    private static readonly (string State, float Time)[] Moments =
    [
        (Idle, 0),
        (Move, 0.15f),
        (Move, 0.44f),
        (AttackA, 0.3f),
        (AttackA, HitMoment),
        (Skill, 0.5f),
        (Channeling, 0.1f),
        (Die, 0.2f),
        (Die, 0.6f),
    ];

    public override void Walk(Visitor visitor)
    {
        if (!visitor.TakesPictures)
            return;
        using var game = visitor.Start(Saves.Early());
        Model[] movers =
        [
            HeroModels.Of(17),
            HeroModels.Of(30),
            HeroModels.Of(20),
            HeroModels.Of(46),
            TroopModels.Of(TroopKind.Spearman, new(4, 4, 1, 2)),
            TroopModels.Of(TroopKind.Cavalry),
            SoulModels.Of(0),
        ];
        visitor.Sheet(
            "models-heroes",
            HeroModels.All.Select((model, hero) => ($"{hero} {Lang.Get.HeroName(hero)}", Portrait.Of(model))),
            cell: 192
        );
        visitor.Sheet("models-troops", Enum.GetValues<TroopKind>().SelectMany(Ladder));
        visitor.Sheet("models-poses", movers.SelectMany(Poses), cell: 213);
    }

    /// <summary>Every entry of every part list appears at least once.</summary>
    private static IEnumerable<(string, Sprite)> Ladder(TroopKind kind)
    {
        // The body list sets the number of steps, and Entry spreads the other lists over them.
        // With a last body of 6 and a last head of 3, step 2 gives head 1 and step 6 gives head 3.
        // No entry is skipped as long as no other list is longer than the body's.
        var top = TroopModels.Finest(kind);
        for (int step = 0; step <= top.Body; step++)
        {
            int Entry(int last) => Maths.RoundToInt((float)step * last / top.Body);
            var look = new TroopLook(Entry(top.Head), step, Entry(top.Weapon), Entry(top.Shield), Entry(top.Horse));
            yield return ($"{kind} {step}", Portrait.Of(TroopModels.Of(kind, look), new(Turn: 35)));
        }
    }

    /// <summary>
    /// Each moment changes only the state and time of Sitting.Field, so the poses of a model differ
    /// in nothing else and compare directly.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Poses(Model model) =>
        Moments.Select(moment =>
            (moment.State, Portrait.Of(model, Sitting.Field with { State = moment.State, Time = moment.Time }))
        );
}
