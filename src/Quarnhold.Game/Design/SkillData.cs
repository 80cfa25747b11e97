namespace Quarnhold.Game;

/// <summary>
/// One row of the skill table. Each column has an entry per star (read it at star - 1); unused ones hold zeros.
/// </summary>
/// <param name="skillIdx">The row's place in the table.</param>
/// <param name="skillName">English and Korean; screens take the name from the text table.</param>
/// <param name="isPassive">As designed; the skill's behaviour decides whether it is cast.</param>
public sealed record SkillData(int skillIdx, string[] skillName, bool isPassive)
{
    /// <summary>The main number: a damage, bonus or heal percentage, a count or a chance.</summary>
    public float[] values { get; init; } = new float[HeroData.MaxStar];
    public float[] values2 { get; init; } = new float[HeroData.MaxStar];
    public float[] values3 { get; init; } = new float[HeroData.MaxStar];

    /// <summary>Seconds.</summary>
    public float[] durations { get; init; } = new float[HeroData.MaxStar];
    public float[] coolTimes { get; init; } = new float[HeroData.MaxStar];

    /// <summary>Castle mana per cast.</summary>
    public int[] costs { get; init; } = new int[HeroData.MaxStar];

    /// <summary>Radius or reach in scene units.</summary>
    public float[] ranges { get; init; } = new float[HeroData.MaxStar];
}
