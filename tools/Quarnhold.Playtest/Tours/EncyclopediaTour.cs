/*
 * Clicks through the encyclopedia in one late game, seeing each page and then one entry's detail.
 * Each click starts from the page the last one left open, so the order of the steps is part of the
 * tour.
 */
namespace Quarnhold.Playtest;

/// <summary>The encyclopedia from its button: each tab, each monster page and a detail of each.</summary>
public sealed class EncyclopediaTour : Tour
{
    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(Saves.Late());
        visitor.See(game.Click("EncyclopediaBtn"), "encyclopedia-normal");
        visitor.See(game.Click("Monster0_20"), "encyclopedia-normal-detail");
        visitor.See(game.Click("MonTypeBtn1"), "encyclopedia-dungeon");
        visitor.See(game.Click("Monster1_27"), "encyclopedia-dungeon-detail");
        visitor.See(game.Click("MonTypeBtn2"), "encyclopedia-bosses");
        // The number in an entry's name is not that of its tab button: MonTypeBtn2 leads to the
        // Monster3 entries, while the Monster2 ones are on the summoned page.
        visitor.See(game.Click("Monster3_11"), "encyclopedia-boss-detail");
        visitor.See(game.Click("RewardInfoBtn").Click("ModeBtn5"), "encyclopedia-rewards");
        visitor.See(game.Click("SummonedInfoBtn"), "encyclopedia-summoned");
        visitor.See(game.Click("Monster2_8"), "encyclopedia-summoned-detail");
        game.Click("CancelBtn");
        visitor.See(game, "encyclopedia-closed");
    }
}
