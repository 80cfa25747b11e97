namespace Quarnhold.Game;

/// <summary>
/// The tooltip of the combat powers: what the two mean, and the buffs that seven-star heroes give the army.
/// </summary>
public sealed class ToolTipLang : Image
{
    private const int BonusCriticalDamageOption = 15;
    private const int PercentPerMythicHero = 10;

    /// <summary>Hangs below the widget that it is added to, from its left edge.</summary>
    public ToolTipLang()
        : base(Plates.Banner)
    {
        Label[] rows = [Powers, Normal, Unique, Legendary, Mythic];
        (OnTop, Floats, IgnoresPointer, Pivot) = (true, true, true, Anchor.TopLeft);
        this.With(new Column(8, rows.Select(row => row.Wrapping().Aligned(Anchor.Left).FillWidth())).FillWidth())
            .At(Anchor.BottomLeft, 0, 12)
            .Sized(960, null)
            .Padded(new Edges(36, 24))
            .Moving(Motions.PopIn);
    }

    public Label Powers { get; } = Theme.Text(26, () => Lang.Get.PowDesc).Inset(new Edges(0, 0, 0, 20));

    public Label Normal { get; } = Buff(() => (Lang.Get.NormalHero, Troops.NumSevenNormal, Lang.Get.Health));

    public Label Unique { get; } = Buff(() => (Lang.Get.UniqueHero, Troops.NumSevenUnique, Lang.Get.Armor));

    public Label Legendary { get; } =
        Buff(() => (Lang.Get.LegendaryHero, Troops.NumSevenLegendary, Lang.Get.AttackDamage));

    public Label Mythic { get; } =
        Buff(
            () => (Lang.Get.MythicHero, Troops.NumSevenMythic, Lang.Get.ItemOptionNameNew(BonusCriticalDamageOption)),
            PercentPerMythicHero
        );

    private static TroopManager Troops => TroopManager.Instance;

    public static string BoldString2(string text) => $"<color=#64dd17>{text}</color>";

    private static Label Buff(Func<(string Heroes, int Count, string Stat)> read, int percentPerHero = 1) =>
        Theme.Text(
            26,
            () =>
            {
                var (heroes, count, stat) = read();
                var (number, percent) = (BoldString2($"{count}"), BoldString2($"{count * percentPerHero}"));
                return $"{Lang.Get.Stars7} {heroes} X {number} : {stat} {Lang.Get.Buff} + {percent} %";
            }
        );
}
