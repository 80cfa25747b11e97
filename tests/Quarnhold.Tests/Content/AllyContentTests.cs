namespace Quarnhold.Tests;

public class AllyContentTests : EngineTest
{
    /// <summary>
    /// A template serves every world at once, so each object that it builds must have components of its own: one
    /// handed to them all would carry one world's targets into another's.
    /// </summary>
    [Fact]
    public void EveryAllyIsBuiltWithComponentsOfItsOwn()
    {
        Template[] singles =
        [
            AllyTemplates.Archer,
            AllyTemplates.Mage,
            AllyTemplates.Spearman,
            AllyTemplates.Shieldman,
            AllyTemplates.Cavalry,
        ];
        var all = singles
            .Concat(AllyTemplates.TownGuards)
            .Concat(AllyTemplates.Heroes)
            .Concat(AllyTemplates.Towers)
            .Concat(AllyTemplates.Souls)
            .Concat(AllyTemplates.SuperSouls);
        foreach (var template in all)
        {
            var first = template.Build().GetAllInChildren<Component>();
            var second = template.Build().GetAllInChildren<Component>();
            Assert.False(first.Intersect(second, ReferenceEqualityComparer.Instance).Any(), template.Name);
        }
    }
}
