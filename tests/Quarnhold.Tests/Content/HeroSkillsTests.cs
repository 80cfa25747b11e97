namespace Quarnhold.Tests;

public sealed class HeroSkillsTests
{
    /// <summary>The rows that the hero kinds themselves serve, in their attacks, rather than a skill class.</summary>
    private static readonly int[] ServedByKinds = [44, 100, 102];

    [Fact]
    public void EveryRowThatAHeroHoldsHasItsSkill()
    {
        var unanswered = NewGame
            .Heroes()
            .SelectMany(hero => hero.skills.Select(row => (hero.heroIdx, row)))
            .Where(held => !ServedByKinds.Contains(held.row) && HeroSkills.Make(held.row) is null)
            .ToList();
        Assert.Empty(unanswered);
    }

    [Fact]
    public void EachCallMakesAFreshSkill()
    {
        foreach (var row in NewGame.Heroes().SelectMany(hero => hero.skills).Except(ServedByKinds).Distinct())
            Assert.NotSame(HeroSkills.Make(row), HeroSkills.Make(row));
    }
}
