namespace Quarnhold.Game;

/// <summary>A row of the skill table at one star. <see cref="SkillData"/> says what the columns mean.</summary>
public readonly record struct SkillNumbers(
    float Value,
    float Value2,
    float Value3,
    float Duration,
    float Range,
    float CoolTime,
    int Cost
)
{
    public static SkillNumbers Of(int row, int star)
    {
        var skill = SkillDataController.Instance.skillDatas[row];
        int column = Math.Clamp(star, 1, HeroData.MaxStar) - 1;
        return new(
            skill.values[column],
            skill.values2[column],
            skill.values3[column],
            skill.durations[column],
            skill.ranges[column],
            skill.coolTimes[column],
            skill.costs[column]
        );
    }
}
