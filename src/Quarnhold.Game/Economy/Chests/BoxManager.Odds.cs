/*
 * Turns the rareness tables into percentage lines, so that editing a table also changes the odds
 * shown; OddsText works out the shares and Shares joins each to its name.
 */
using System.Globalization;

namespace Quarnhold.Game;

// The odds that the chest room shows, read from the draw tables themselves.
public partial class BoxManager
{
    /// <summary>Each line a rareness and its share: of the cards, then of the items.</summary>
    public static string OddsText(int kind)
    {
        var text = Lang.Get;
        var lines = new List<string>();
        int[] itemRarities;
        if (kind <= Legendary)
        {
            var chest = HeroChests[kind];
            int higher = chest.Mixed.Sum(slots => slots.Count(slot => slot));
            float share = higher / (chest.Patterns * (float)Slots);
            lines.AddRange(Shares(kind == Legendary ? text.LgdDes : text.NrmDes, [1 - share, share]));
            itemRarities = chest.ItemRarities;
        }
        else
            itemRarities = ItemRarities[kind - Item];

        // Sorted to match the order of the name lines: the item chest gives [0, 1, 2] with 60%,
        // 30% and 10%, the premium one [1, 2] with 70% and 30%.
        var present = itemRarities.Distinct().Order().ToArray();
        string names = present switch
        {
            [0, 1] => text.NrmDes2,
            [1, 2] => text.LgdDes2,
            _ => text.UnqDes2,
        };
        float[] shares =
        [
            .. present.Select(rareness => itemRarities.Count(r => r == rareness) / (float)itemRarities.Length),
        ];
        lines.AddRange(Shares(names, shares));
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Zip pairs by position and stops at the shorter side, so names needs one line per share.
    /// </summary>
    private static IEnumerable<string> Shares(string names, float[] shares) =>
        names
            .Split('\n')
            .Zip(shares, (name, share) => $"{name} {(share * 100).ToString("0.#", CultureInfo.InvariantCulture)}%");
}
