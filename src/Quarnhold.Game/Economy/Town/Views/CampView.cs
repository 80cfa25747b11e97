namespace Quarnhold.Game;

/// <summary>The panel of a camp, the archer guild or the mage tower: a row for each research.</summary>
public sealed class CampView : BuildingView
{
    /// <param name="openingLevels">For each row, the building level that opens it.</param>
    public CampView(Func<string> upgradeCaption, params int[] openingLevels)
        : base(upgradeCaption) => Body = Rows = [.. openingLevels.Select(level => new UpgradeRow(Icons.Gem, level))];

    /// <summary>Damage, speed, range or armour, and then the arrowheads or the castle's mana.</summary>
    public IReadOnlyList<UpgradeRow> Rows { get; }
}
