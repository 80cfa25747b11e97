namespace Quarnhold.Game;

public abstract partial class Lang
{
    private const int MithrilPaidSkill = 74;

    /// <summary>The player reads ranges in tenths of a scene unit.</summary>
    private const float ShownRangeFactor = 10;

    // The skills that are described as passive; the skill table's own flag disagrees for several.
    // csharpier-ignore
    private static ReadOnlySpan<int> PassiveSkills =>
    [
        0, 2, 3, 5, 8, 10, 11, 12, 13, 15, 17, 20, 27, 29, 31, 32, 33, 35, 37, 39, 41, 42, 44, 46, 48, 50, 53, 55, 57,
        59, 67, 69, 71, 72, 73, 75, 77, 79, 81, 83, 85, 88, 90, 92, 94, 96, 98, 100, 102, 104, 106, 107, 110, 112, 113,
    ];

    /// <summary>
    /// A skill with the figures of a hero's star. Cost and cooldown are the table's, without reductions.
    /// </summary>
    public string SkillDescription(int skillIdx, int heroIdx)
    {
        if (skillIdx < 0 || skillIdx >= SkillDataController.Instance.skillDatas.Count)
            return $"Unknown Skill: {skillIdx}";
        var heroes = TroopManager.Instance.heroDatas;
        return heroIdx < 0 || heroIdx >= heroes.Count
            ? $"Unknown Hero: {heroIdx}"
            : SkillDescriptionAtStar(skillIdx, heroes[heroIdx].star);
    }

    public string SkillDescriptionAtStar(int skillIdx, int star)
    {
        // A skill without a sentence of its own is told as undefined alone, without a cost line or tag.
        if (table.Find($"{nameof(SkillDescription)}.{skillIdx}") is not { } template)
            return Row(skillIdx, nameof(SkillDescription));
        var skill = SkillDataController.Instance.skillDatas[skillIdx];
        int column = Math.Clamp(star, 1, HeroData.MaxStar) - 1;
        return Opening() + Sentence.Fill(template, Figure);

        string Opening()
        {
            // A few sentences bring a passive tag of their own.
            if (PassiveSkills.Contains(skillIdx))
                return template.StartsWith("<color") ? "" : Text("PassiveTag") + " ";
            return skillIdx == MithrilPaidSkill
                ? Format([skill.costs[column], skill.coolTimes[column]], "MithrilCostLine")
                : ManaString(skill.costs[column], skill.coolTimes[column]);
        }

        float Figure(char name) =>
            name switch
            {
                'A' => skill.values[column],
                'B' => skill.values2[column],
                'C' => skill.values3[column],
                'D' => skill.durations[column],
                'R' => skill.ranges[column] * ShownRangeFactor,
                _ => throw new FormatException($"{Code}: skill {skillIdx} has no figure {name}."),
            };
    }
}
