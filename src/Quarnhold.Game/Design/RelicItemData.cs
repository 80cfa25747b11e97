namespace Quarnhold.Game;

/// <summary>
/// The prototype of the first relic. Relics that the player finds are generated, not copied from here.
/// </summary>
public static class RelicItemData
{
    public static ItemData Devastation =>
        new()
        {
            itemClass = 1000,
            isNew = true,
            itemLevel = 1,
            isHave = true,
            rareness = 20,
            optionTypes = [100],
        };
}
