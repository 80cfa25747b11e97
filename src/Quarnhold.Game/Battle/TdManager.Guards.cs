namespace Quarnhold.Game;

// The five kinds of town guard, each levelled 1 to 1500 with mithril.
public partial class TdManager
{
    public const int GuardKinds = 5;
    public const int TopGuardLevel = 1500;

    /// <summary>Quick upgrades in a row, each within this of the last, bring out the ten-level button.</summary>
    private const float StreakSeconds = 2;

    private const int StreakForTenLevels = 3;

    // The streak of each guard kind, and the statues' shared one last.
    private static readonly string[] StreakTags =
    [
        "SpearUpChk",
        "ShieldUpChk",
        "CavalryUpChk",
        "ArcherUpChk",
        "MageUpChk",
        "StatueUpChk",
    ];

    private readonly int[] streaks = new int[GuardKinds + 1];

    public int StatueCount => streaks[GuardKinds];

    public int StreakOf(int kind) => streaks[kind];

    public ref int GuardLevel(int kind)
    {
        switch (kind)
        {
            case 0:
                return ref TdSpearLv;
            case 1:
                return ref TdShieldLv;
            case 2:
                return ref TdCavalryLv;
            case 3:
                return ref TdArcherLv;
            default:
                return ref TdMageLv;
        }
    }

    /// <summary>The price of a guard's level <paramref name="level"/>, and of the ten from it.</summary>
    public static int GuardPrice(int level) => level * TdTroopCost;

    public static int GuardTenPrice(int level) => TdTroopCost * (10 * level + 45);

    public void TdGuardUp(int kind)
    {
        ref int level = ref GuardLevel(kind);
        var line = TDpanel.Guards[kind];
        if (level >= TopGuardLevel)
        {
            ShowGuard(kind);
            return;
        }
        if (!Game.PayMithril(GuardPrice(level)))
            return;
        RestartStreak(kind);
        if (streaks[kind] >= StreakForTenLevels && level + 1 + 10 <= TopGuardLevel)
        {
            line.TenLevels.Show();
            line.TenLevels.Price.Show($"{GuardTenPrice(level + 1)}");
            line.TenLevels.SetHandler(() => TdGuardUp10(kind));
        }
        else
            line.TenLevels.Hide();
        level++;
        ShowGuard(kind);
        line.Upgrade.Celebrate();
    }

    private void TdGuardUp10(int kind)
    {
        ref int level = ref GuardLevel(kind);
        if (level + 10 > TopGuardLevel || !Game.PayMithril(GuardTenPrice(level)))
            return;
        level += 10;
        var line = TDpanel.Guards[kind];
        ShowGuard(kind);
        line.TenLevels.KeepShown();
        line.TenLevels.Price.Show($"{GuardTenPrice(level)}");
        line.TenLevels.SetActive(level + 10 <= TopGuardLevel);
        line.Upgrade.Celebrate();
    }

    /// <summary>
    /// A guard's level, and the price of the next level; at the top "Max" for the price, and for the level too where
    /// <paramref name="topAsMax"/> (an upgrade that reached or met the top; the panel's opening writes the number).
    /// </summary>
    public void ShowGuard(int kind, bool topAsMax = true)
    {
        int level = GuardLevel(kind);
        var line = TDpanel.Guards[kind].Upgrade;
        line.Level.Text = level >= TopGuardLevel && topAsMax ? Lang.Get.Max : $"{level}";
        line.Price.Show(
            level >= TopGuardLevel ? Lang.Get.Max : GameManager.DisplayMithrilFormat((float)GuardPrice(level))
        );
    }

    /// <summary>A new upgrade within the streak's time counts one more; a pause lets the count fall back to 0.</summary>
    private void RestartStreak(int line)
    {
        Scheduler.Stop(StreakTags[line]);
        Scheduler.Run(Streak(line), StreakTags[line]);
    }

    private IEnumerator<Wait> Streak(int line)
    {
        streaks[line]++;
        yield return Wait.Seconds(StreakSeconds);
        streaks[line] = 0;
    }
}
