namespace Quarnhold.Playtest;

/// <summary>
/// Spends gems as a plain player would, by clicking: opens every chest held, buys normal chests with the gems left,
/// summons and raises every hero whose cards suffice, and puts new heroes on the empty slots.
/// </summary>
public sealed class Collector(Driver game)
{
    private const float Opening = 2.5f;
    private const float Glide = 2;

    private static GameManager Rules => GameManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    private static BoxManager Boxes => BoxManager.Instance;

    private static int NormalChestPrice => RewardManager.Instance.PriceOf(BoxManager.Normal);

    public void Collect()
    {
        RaiseHeroes();
        if (Boxes.CanOpenAny || Rules.gem >= NormalChestPrice)
            OpenChests();
        RaiseHeroes();
        PlaceHeroes();
    }

    private void OpenChests()
    {
        // The first walk into the town on day 150 tells of the dungeons before the chest room can be reached.
        game.Click(Ui.GoTownBtn).Wait(Glide).HearOut().Click(Ui.BoxOpenBtn).Wait(Glide).HearOut();
        var room = Ui.BoxCanvas;
        for (int kind = BoxManager.Normal; kind <= BoxManager.PremiumItem; kind++)
        {
            while (Boxes.Counter(kind) >= 10)
            {
                BackToTheChests();
                game.Click(room.OpenTen[kind]).Wait(Opening).Click(Ui.BoxOpenResultPanel.Ok).Wait(Glide);
            }
            while (Boxes.Counter(kind) > 0)
                OpenOne(kind);
        }
        while (Rules.gem >= NormalChestPrice)
        {
            int before = Rules.gem;
            BackToTheChests();
            game.Click(room.NormalBoxOpen).Click(Ui.BuyPanel.BuyAcceptBtn);
            if (Rules.gem >= before)
                throw new PlaytestException(
                    $"A normal chest was not sold for {NormalChestPrice} gems.\n{game.Describe()}"
                );
            OpenOne(BoxManager.Normal);
        }
        BackToTheChests();
        game.Click(room.BoxCloseBtn).Wait(Glide).HearOut().Click(Ui.GoCastleBtn).Wait(Glide);
    }

    private void OpenOne(int kind)
    {
        var room = Ui.BoxCanvas;
        BackToTheChests();
        game.Click(room.OpenOne[kind]).Wait(Opening).Click(Ui.SinglePanel.SkipBtn);
        game.Click(kind <= BoxManager.Legendary ? Ui.EarnHeroListPanel.Close : Ui.EarnItemListPanel.Close);
    }

    /// <summary>After a result the room offers the next chest of its kind; the quit button leads back to all five.</summary>
    private void BackToTheChests()
    {
        if (!Ui.BoxCanvas.NormalBoxOpen.IsPressable)
            game.Click(Ui.BoxCanvas.BoxQuitBtn).Wait(Glide);
    }

    /// <summary>Summons or raises, the cheapest first, every hero whose cards and the gems suffice.</summary>
    private void RaiseHeroes()
    {
        while (Affordable().FirstOrDefault() is { } hero)
        {
            if (!Ui.hcPanel.Active)
                game.Click(Ui.hcPanelBtn).Wait(0.2f);
            var before = hero with { };
            game.Click($"Card{hero.heroIdx}").Click(Ui.HeroCardDetail.UpgradeStarBtn);
            var after = TroopManager.Instance.heroDatas[hero.heroIdx];
            if (after.star == before.star && after.isHave == before.isHave)
                throw new PlaytestException($"Hero {hero.heroIdx} was not raised.\n{game.Describe()}");
        }
        if (Ui.hcPanel.Active)
            game.Click(Ui.hcPanel.Close);
    }

    private static IEnumerable<HeroData> Affordable() =>
        from hero in TroopManager.Instance.heroDatas
        where hero.rareness < HeroData.Mythic && hero.heroIdx != GameManager.HiddenHero
        where
            hero.isHave ? hero.star < HeroData.MaxStar : hero.heroType != HeroData.Melee || Rules.frontTroopLevel >= 25
        where hero.amountCard >= HeroCardCell.NeededFor(hero)
        let gems = hero.isHave ? GameManager.UpgradeHeroStarCost(hero.rareness, hero.star) : 0
        where gems <= Rules.gem
        orderby gems
        select hero;

    /// <summary>Fills each open slot with the rarest owned hero that no slot holds.</summary>
    private void PlaceHeroes()
    {
        var troops = TroopManager.Instance;
        var slots = Enumerable.Range(0, Slots.Heroes).Where(slot => troops.HeroIn(slot) is null).ToList();
        if (slots.Count == 0 || !troops.heroDatas.Any(hero => hero.isHave && TroopManager.SlotOf(hero) < 0))
            return;
        game.Click(Ui.TroopArrangementBtn);
        foreach (int slot in slots)
        {
            var button = Ui.ArrangementPanel.Slot[slot];
            if (!button.IsPressable)
                continue;
            game.Click(button);
            var candidate = Ui.HeroListPanel.Entries.FirstOrDefault(card => TroopManager.SlotOf(card.Hero) < 0);
            if (candidate is not null)
                game.Click(candidate).Click(Ui.HeroDetailPanel.ArrangeBtn);
        }
        game.Click(Ui.ArrangementPanel.Close);
    }
}
