/*
 * Lays out a card that starts hidden, and fills it from the entry of EnemyData.grellDatas that
 * Describe is given. Describe does not show the card; that is left to its user.
 */
namespace Quarnhold.Game;

/// <summary>The card beside the close-up of a new enemy kind.</summary>
public sealed class EnemyInfoView : Image
{
    public EnemyInfoView()
        : base(Plates.Panel)
    {
        var medal = new Image(Plates.Violet with { Radius = Plate.Round, Lip = 0, Trim = Theme.Gold }, Grade).Sized(96);
        var heading = new Image(Plates.Red with { Lip = 0 }, Theme.Text(32, () => Lang.Get.NewEnemy)).Padded(
            new Edges(28, 8)
        );
        IgnoresPointer = true;
        // The labels declared below can be used here because property initialisers run before the
        // constructor's body.
        this.With(
                new Column(
                    Theme.Gap,
                    new Row(Theme.Gap, medal, KindName.FillWidth()).FillWidth(),
                    AttackType,
                    Theme.Well(Traits.FillWidth()).FillWidth()
                ).FillWidth(),
                heading.Pinned(Anchor.Top)
            )
            .Padded(new Edges(28, 48, 28, 28))
            .Sized(620, null)
            .At(Anchor.Left, 70, -20)
            .Moving(Motions.SlideIn(-200, 0))
            .Hide();
    }

    public Label KindName { get; } = Theme.Title().Aligned(Anchor.Left);
    public Label Grade { get; } = Theme.Text(58);
    public StatRow AttackType { get; } = new(Icons.Sword, () => Lang.Get.AttackType, 30);
    public Label Traits { get; } = Theme.Body();

    /// <summary>
    /// The kind must be a valid index of grellDatas. The grade is copied once, while the bound
    /// texts are functions that look up Lang.Get whenever they are evaluated.
    /// </summary>
    public void Describe(int kind)
    {
        var (grade, attackType) = EnemyData.grellDatas[kind];
        KindName.Bind(() => Lang.Get.GrellName(kind));
        Grade.Text = grade;
        // Trailing white space, line breaks included, is cut so that it takes no room in the well.
        Traits.Bind(() => Lang.Get.GrellCharacteristics(kind).TrimEnd());
        // Any attack type other than Melee and Ranged gets the skull.
        AttackType.Icon.Sprite = Attack().Icon;
        AttackType.Value.Bind(() => Attack().Name);

        (Sprite Icon, string Name) Attack() =>
            attackType switch
            {
                EnemyData.Melee => (Icons.Sword, Lang.Get.MeleeType),
                EnemyData.Ranged => (Icons.Bow, Lang.Get.RangedType),
                _ => (Icons.Skull, Lang.Get.SuicideType),
            };
    }
}
