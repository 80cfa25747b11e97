/*
 * Builds the dialogs that describe a stage before the player enters it. The abstract base makes
 * the parts both dialogs need, the story text and the two buttons, and each derived constructor
 * places them in its own Body. The occupation dialog fills itself through Describe, which should
 * run before each showing because most figures are written once. The raid dialog only builds its
 * layout and exposes its labels and images for the caller to fill. Neither dialog attaches click
 * handlers to EnterBtn or Cancel.
 */
namespace Quarnhold.Game;

/// <summary>What the description panels of an occupation, a raid and an event share: the story and the way in.</summary>
public abstract class StageDescriptionView : Dialog
{
    protected StageDescriptionView(Func<string?> enterCaption)
        : base(1240, 820)
    {
        // Created here and not in an initialiser because the caption arrives as a constructor
        // argument. Derived constructors run after this one, so they can already place EnterBtn in
        // their Body.
        EnterBtn = Theme.PrimaryButton(enterCaption, Icons.Swords).Sized(380, 104);
        // The way back is the Cancel button beside the way in.
        Close.Hide();
    }

    public Label Description { get; } = Theme.Body().Aligned(Anchor.TopLeft);
    public CaptionButton EnterBtn { get; }
    public CaptionButton Cancel { get; } = Theme.Button(() => Lang.Get.Cancel).Sized(260, 104);

    /// <summary>
    /// Each read builds a new well around the one Description label, so a derived constructor reads
    /// it once, while setting Body.
    /// </summary>
    protected Widget Story => Theme.Well(Description.Fill()).Fill();

    protected static Label Caption(Func<string?> text) => Theme.Heading(text).Coloured(Theme.Gold);
}

/// <summary>An occupation: its story, its first and later rewards, and the power it asks for.</summary>
public sealed class OccupationDescriptionView : StageDescriptionView
{
    public OccupationDescriptionView()
        : base(() => Lang.Get.OK)
    {
        var first = Theme.Well(
            new Column(
                8,
                Caption(() => Lang.Get.FirstRewardDescription),
                FirstMithril,
                FirstGems,
                new Row(12, OccupationFirstBox, FirstBox.FillWidth()).FillWidth(),
                ClearedMark
            ).FillWidth()
        );
        var repeat = Theme.Well(
            new Column(
                8,
                Caption(() => Lang.Get.ContinueRewardDescription),
                OccupationContinueReward,
                OccupationContinueGems,
                new Row(12, OccupationContinueBox, OccupationContinueBoxes.FillWidth()).FillWidth()
            ).FillWidth()
        );
        var combat = Theme.Well(
            new Column(8, Caption(() => Lang.Get.ExpeditionaryForces), CurrentPower, RequiredPower).FillWidth()
        );
        Body = Column(
            Row(Story, new Column(Theme.Gap, first.FillWidth(), repeat.FillWidth()).Sized(440, null)).Fill(),
            Row(combat.Fill(), Cancel, EnterBtn)
        );
    }

    public StatRow FirstMithril { get; } = new(Icons.Mithril, () => Lang.Get.Mithril);
    public StatRow FirstGems { get; } = new(Icons.Gem, () => Lang.Get.Gem);
    public Label FirstBox { get; } = Theme.Text(28).Aligned(Anchor.Left);
    public Image OccupationFirstBox { get; } = Theme.Icon(Icons.Chest, 56);
    /// <summary>
    /// Starts visible; Describe decides for each stage whether it shows.
    /// </summary>
    public Label ClearedMark { get; } = Theme.Text(30, () => Lang.Get.Cleared).Coloured(Theme.Good);
    public StatRow OccupationContinueReward { get; } = new(Icons.Mithril, () => Lang.Get.Mithril);
    public StatRow OccupationContinueGems { get; } = new(Icons.Gem, () => Lang.Get.Gem);
    public Image OccupationContinueBox { get; } = Theme.Icon(Icons.Chest, 56);

    /// <summary>A stage cleared again pays no chest.</summary>
    public Label OccupationContinueBoxes { get; } = Theme.Text(28, () => "0").Aligned(Anchor.Left);
    public StatRow CurrentPower { get; } = new(Icons.Swords, () => Lang.Get.CurrentCombat);
    public StatRow RequiredPower { get; } = new(Icons.Shield, () => Lang.Get.CombatRequirement);

    /// <summary>
    /// Fills the dialog for one stage. The stage counts from 1 while the language lists count from
    /// 0, so stage 5 reads title and description 4. The amounts and powers are copied as text, so a
    /// later change of power needs another call.
    /// </summary>
    public void Describe(int stage, ConquerData.ConquerStageData row, bool cleared, float power)
    {
        Title.Bind(() => Lang.Get.ConquerTitle(stage - 1));
        Description.Bind(() => Lang.Get.ConquerDescription(stage - 1));
        FirstMithril.Value.Text = $"{row.mithril1}";
        FirstGems.Value.Text = $"{row.dia1}";
        // Bound as a function, so the box name is looked up when the label evaluates it, unlike
        // the amounts around it.
        FirstBox.Bind(() => $"{BoxName(row.sortsOfBox)} {row.numBox}");
        // Both chests take the rarity of the first reward's box.
        OccupationFirstBox.Tint = OccupationContinueBox.Tint = Theme.Rarity(row.sortsOfBox);
        OccupationContinueReward.Value.Text = $"{row.mithril2}";
        OccupationContinueGems.Value.Text = $"{row.dia2}";
        CurrentPower.Value.Text = $"{power:0}";
        RequiredPower.Value.Text = $"{row.minCombatPow}";
        // Meeting the requirement exactly counts as enough. The comparison uses the unrounded
        // power while the label rounds it: against 1000, a power of 999.6 reads 1000 but is
        // coloured as danger.
        CurrentPower.Value.Colour = power >= row.minCombatPow ? Theme.Good : Theme.Danger;
        ClearedMark.SetActive(cleared);
    }

    /// <summary>
    /// Any value other than 1 or 2, including 0 and negatives, gives the normal box.
    /// </summary>
    public static string BoxName(int sortsOfBox) =>
        sortsOfBox switch
        {
            2 => Lang.Get.LegendaryBox,
            1 => Lang.Get.UniqueBox,
            _ => Lang.Get.NormalBox,
        };
}

/// <summary>A raid or an event: its story, when it opens, how it is won, what it pays and what it costs.</summary>
public sealed class RaidDescriptionView : StageDescriptionView
{
    public RaidDescriptionView()
        : base(() => Lang.Get.OK)
    {
        // The cost sits on the button's top right corner, so it moves and hides with EnterBtn.
        EnterBtn.With(CostLabel.Pinned(Anchor.TopRight, -12, -18));
        var terms = Theme.Well(
            new Column(
                8,
                Caption(() => Lang.Get.RaidOpenRequirement),
                OpenReq.FillWidth(),
                Caption(() => Lang.Get.RaidVictoryRequirement),
                VicReq.FillWidth()
            ).FillWidth()
        );
        var reward = Theme.Well(
            new Column(
                8,
                Caption(() => Lang.Get.RaidReward),
                RewardText.FillWidth(),
                new Row(12, RaidRewardSoulImg, SoulStoneImg, SoulStoneText).FillWidth()
            ).FillWidth()
        );
        // The empty filling widget takes the spare width and pushes both buttons to the right,
        // where the occupation dialog has its combat figures.
        Body = Column(
            Row(Story, new Column(Theme.Gap, terms.FillWidth(), reward.FillWidth()).Sized(500, null)).Fill(),
            Row(new Widget().Fill(), Cancel, EnterBtn)
        );
    }

    public Label CostLabel { get; } = Theme.Text(30).Coloured(Theme.Gold);
    public Label OpenReq { get; } = Theme.Text(28).Wrapping().Aligned(Anchor.Left);
    public Label VicReq { get; } = Theme.Text(28).Wrapping().Aligned(Anchor.Left);
    public Label RewardText { get; } = Theme.Text(28).Wrapping().Aligned(Anchor.Left);
    /// <summary>
    /// The soul image, the stone image and the stone text start hidden and nothing in this class
    /// shows them. The caller shows those that a stage pays and hides them again for one that does
    /// not, since the same widgets serve each stage.
    /// </summary>
    public Image RaidRewardSoulImg { get; } = Theme.Icon(Icons.Soul, 90).Hidden();
    public Image SoulStoneImg { get; } = Theme.Icon(Icons.SoulStone, 70).Hidden();
    public Label SoulStoneText { get; } = Theme.Text(28).Hidden();
}
