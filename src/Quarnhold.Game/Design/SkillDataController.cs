namespace Quarnhold.Game;

/// <summary>The numbers of every hero skill, written down by the rarity of the hero who has it.</summary>
public sealed partial class SkillDataController : Manager<SkillDataController>
{
    /// <summary>The rows by skill index.</summary>
    public IReadOnlyList<SkillData> skillDatas { get; } =
    [
        .. NormalSkills()
            .Concat(UniqueSkills())
            .Concat(LegendarySkills())
            .Concat(MythicSkills())
            .OrderBy(row => row.skillIdx),
    ];

    private static SkillData Active(int index, string english, string korean) =>
        new(index, [english, korean], isPassive: false);

    private static SkillData Passive(int index, string english, string korean) =>
        new(index, [english, korean], isPassive: true);

    /// <summary>The same number at every star.</summary>
    private static float[] Flat(double value) => Steps(value, 0);

    /// <summary>A number at one star and what each further star adds.</summary>
    private static float[] Steps(double first, double step) =>
        [.. Enumerable.Range(0, HeroData.MaxStar).Select(stars => (float)(first + stars * step))];

    private static int[] Price(int first, int step) =>
        [.. Enumerable.Range(0, HeroData.MaxStar).Select(stars => first + stars * step)];
}
