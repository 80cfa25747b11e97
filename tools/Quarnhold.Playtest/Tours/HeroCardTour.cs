/*
 * Walks the card collection in one late game whose save is prepared by Collected. After the
 * filters, Walk edits hero entries in TroopManager directly and refreshes the panel, which shows
 * any star without earning it. The summon and the fusion then go through their real buttons, using
 * the cards, owned heroes and stones that were set up beforehand.
 */
namespace Quarnhold.Playtest;

/// <summary>The card collection under each filter, the card detail at stars 1, 6 and 7 for each rareness, and the fusion.</summary>
public sealed class HeroCardTour : Tour
{
    private static readonly int[] Stars = [1, 6, 7];

    public override void Walk(Visitor visitor)
    {
        using var game = visitor.Start(Saves.Late(Collected));
        var ui = UIManager.Instance;
        game.Click("hcPanelBtn").Wait(0.5f);
        foreach (var (option, filter) in ui.hcPanel.Filters.Index())
            visitor.See(game.Click(filter), $"cards-filter-{option}");

        var heroes = TroopManager.Instance.heroDatas;
        for (int rareness = HeroData.Normal; rareness <= HeroData.Mythic; rareness++)
        {
            // Mythic hero 66 is kept for the fusion.
            var hero = heroes.First(candidate =>
                candidate.rareness == rareness && candidate.heroIdx is not (GameManager.HiddenHero or 66)
            );
            foreach (int star in Stars)
            {
                // The entry is replaced by a changed copy, so the hero variable keeps its old
                // values and only its index is used. This relies on heroIdx being the position in
                // the list. The refresh must follow, or the panel would show the previous star.
                heroes[hero.heroIdx] = heroes[hero.heroIdx] with { star = star, isHave = true };
                ui.UpdateHeroCardList(hero.heroIdx);
                visitor.See(game, $"cards-detail-{rareness}-star-{star}", settleSeconds: 0.5f);
            }
        }
        // Searched after the loop, which made its own Normal hero owned, so this finds one that
        // can still be summoned.
        var unowned = heroes.First(hero => !hero.isHave && hero.rareness == HeroData.Normal);
        heroes[unowned.heroIdx] = unowned with { amountCard = 2 };
        ui.UpdateHeroCardList(unowned.heroIdx);
        visitor.See(game, "cards-detail-summon");
        visitor.See(game.Click("UpgradeStarBtn"), "cards-summoned", settleSeconds: 1);

        visitor.See(game.Click("FusionPanelBtn"), "fusion-empty");
        visitor.See(game.Click("Fusion66"), "fusion-ready");
        visitor.See(game.Click("FusionBtn"), "fusion-done", settleSeconds: 0.4f);
        visitor.See(game.Click("Fusion75"), "fusion-locked");
    }

    private static void Collected(GameData save)
    {
        foreach (var hero in save.heroDataList)
        {
            // The index spreads the cards from 0 to 24: hero 5 has 15, hero 9 has none. Every
            // third hero is unowned, which gives the filters and the summon something to show.
            hero.amountCard = hero.heroIdx % 9 * 3;
            hero.isHave = hero.heroIdx % 3 != 0 && hero.rareness < HeroData.Mythic;
        }
        // Comes after the loop, which would otherwise take some ingredients away again. Each one
        // is owned at star 7, so that fusion 66 is ready.
        foreach (int ingredient in GameManager.FusionRecipes[66].Heroes)
            (save.heroDataList[ingredient].isHave, save.heroDataList[ingredient].star) = (true, 7);
        (save.MythicStoneNum, save.heroJokerCard) = (180, 12);
        save.heroDataList[70].isHave = true;
    }
}
