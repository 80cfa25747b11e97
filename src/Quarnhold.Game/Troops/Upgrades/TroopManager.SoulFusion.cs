/*
 * Turns a soul into its super form for soul stones and gems, then shows the effect, rearranges the
 * soul's unit and refreshes skills, slots and quests. A soul that is already super is left as it
 * is.
 */
namespace Quarnhold.Game;

/// <summary>What it takes to turn a soul into its super form.</summary>
public sealed record FusionPrice(int Stones, int Gems);

public partial class TroopManager
{
    private const float ThunderDelay = 0.1f;

    /// <summary>By soul.</summary>
    public IReadOnlyList<FusionPrice> FusionPrices { get; set; } = [];
    public Template GolemFusionEff { get; set; } = null!;

    public void SoulStoneFusion(int soulIdx)
    {
        var (soul, price) = (new Soul(soulIdx), FusionPrices[soulIdx]);
        if (soul.IsSuper)
            return;
        if (soul.Stones < price.Stones)
        {
            Ui.AlertTextShow(Lang.Get.NotEnoughSoulStone);
            return;
        }
        // Asked only once the stones suffice, so a lack of stones costs no gems.
        if (!Game.PayGems(price.Gems))
            return;

        soul.Stones -= price.Stones;
        soul.IsSuper = true;
        // Needs a unit in the soul's slot, whose position places the effect.
        Pool.Spawn(GolemFusionEff, soulTroop[soulIdx]!.Position);
        SoulTroopArrange(soulIdx);
        SkillController.Instance.CheckPassiveSkill();
        Ui.DrawSlots();
        SoundManager.Instance.PlayShotDelay(Clips.ThunderEnd, ThunderDelay);
        QuestManager.Instance.SuperSoulMade(soulIdx);
    }
}
