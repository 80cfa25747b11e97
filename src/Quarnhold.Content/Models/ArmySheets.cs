/*
 * Builds the contact sheets as labelled model cells, reading heroes, troops, towers and souls from
 * their own tables. All is a lazy iterator, so each sheet is made only when the caller asks for
 * the next. Ladder, Souls and Poses turn one kind, one flag or one model into a run of cells,
 * which All flattens into a single sheet.
 */
using static Quarnhold.Engine.UnitMachine;

namespace Quarnhold.Content;

/// <summary>Contact sheets of everything that fights for the castle.</summary>
public static class ArmySheets
{
    const int HeroesPerSheet = 28;

    public static IEnumerable<ModelSheet> All()
    {
        // Held as an array because both the paged sheets and the portrait sheet read it, so the
        // hero data is loaded once per enumeration.
        ModelSheet.Cell[] heroes =
        [
            .. new GameData().heroDataList.Select(hero => new ModelSheet.Cell(
                $"{hero.heroIdx} {hero.heroName}",
                HeroModels.Of(hero.heroIdx)
            )),
        ];
        // The last page takes the remainder: 60 heroes would give pages of 28, 28 and 4. Index
        // counts from zero, hence the + 1.
        foreach (var (page, cells) in heroes.Chunk(HeroesPerSheet).Index())
            yield return new($"models-heroes-{page + 1}", 7, cells);
        yield return new("models-hero-portraits", 14, heroes.Select(cell => cell with { Sitting = Sitting.Bust }));
        yield return new("models-troops", 12, Enum.GetValues<TroopKind>().SelectMany(Ladder));
        yield return new(
            "models-towers-souls",
            7,
            [
                .. TowerModels.All.Select((model, i) => new ModelSheet.Cell($"Tower {i}", model)),
                .. Souls(false),
                .. Souls(true),
            ]
        );
        // The 9 equals the number of moments in Poses, and seven models give 63 cells; change both
        // together.
        yield return new(
            "models-poses",
            9,
            new[]
            {
                HeroModels.Of(17),
                HeroModels.Of(30),
                HeroModels.Of(20),
                HeroModels.Of(45),
                TroopModels.Of(TroopKind.Spearman, new(4, 4, 1, 2)),
                TroopModels.Of(TroopKind.Cavalry),
                SoulModels.Of(0),
            }.SelectMany(Poses)
        );
    }

    /// <summary>Every entry of every part list appears at least once.</summary>
    static IEnumerable<ModelSheet.Cell> Ladder(TroopKind kind)
    {
        var top = TroopModels.Finest(kind);
        return Enumerable
            .Range(0, top.Body + 1)
            .Select(step =>
            {
                // Spreads the body steps over a shorter list: with a last body of 8 and a last
                // head of 4, step 2 gives 1 and step 3 gives 1.5, rounded to 2. It needs top.Body
                // above zero and no smaller than the other tops, or entries are skipped.
                int Entry(int last) => (int)MathF.Round((float)step * last / top.Body);
                return new ModelSheet.Cell(
                    $"{kind} {step}",
                    TroopModels.Of(
                        kind,
                        new(Entry(top.Head), step, Entry(top.Weapon), Entry(top.Shield), Entry(top.Horse))
                    ),
                    Sitting.Field with
                    {
                        Turn = 50,
                        Tilt = 18,
                    }
                );
            });
    }

    static IEnumerable<ModelSheet.Cell> Souls(bool super) =>
        Enumerable
            .Range(0, SoulModels.Count)
            .Select(i => new ModelSheet.Cell(super ? $"Super soul {i}" : $"Soul {i}", SoulModels.Of(i, super)));

    static IEnumerable<ModelSheet.Cell> Poses(Model model)
    {
        (string State, float Time)[] moments =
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
        return moments.Select(moment => new ModelSheet.Cell(
            moment.State,
            model,
            Sitting.Field with
            {
                State = moment.State,
                Time = moment.Time,
            }
        ));
    }
}
