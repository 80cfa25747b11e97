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

    public Label Normal { get; } = Theme.Text(26);
    public Label Unique { get; } = Theme.Text(26);
    public Label Legendary { get; } = Theme.Text(26);
    public Label Mythic { get; } = Theme.Text(26);

    private static TroopManager Troops => TroopManager.Instance;

    public static string BoldString2(string text) => $"<color=#64dd17>{text}</color>";

    /// <summary>Each time it is shown, the buff rows are written from the counts and the language of that moment.</summary>
    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        if (!InPlay)
            return;
        var text = Lang.Get;
        Normal.Text = Buff(text.NormalHero, Troops.NumSevenNormal, text.Health);
        Unique.Text = Buff(text.UniqueHero, Troops.NumSevenUnique, text.Armor);
        Legendary.Text = Buff(text.LegendaryHero, Troops.NumSevenLegendary, text.AttackDamage);
        Mythic.Text = Buff(
            text.MythicHero,
            Troops.NumSevenMythic,
            text.ItemOptionNameNew(BonusCriticalDamageOption),
            PercentPerMythicHero
        );
    }

    private static string Buff(string heroes, int count, string stat, int percentPerHero = 1)
    {
        var (number, percent) = (BoldString2($"{count}"), BoldString2($"{count * percentPerHero}"));
        return $"{Lang.Get.Stars7} {heroes} X {number} : {stat} {Lang.Get.Buff} + {percent} %";
    }
}
