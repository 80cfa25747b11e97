namespace Quarnhold.Game;

// Cards become heroes and stars; three seven-star heroes and mythic stones become a mythic hero.
public partial class GameManager
{
    public const int MAX_HERO_STAR = HeroData.MaxStar;
    public const int SEVEN_HERO_STAR = 7;
    public const int SIX_HERO_STAR = 6;

    /// <summary>A hero not yet owned is summoned with this many of its cards.</summary>
    public const int SummonCards = 2;

    public const int HiddenHero = 65;
    public const int FirstMythicHero = 66;
    public const int LastMythicHero = 79;
    public const int NoRecipe = 999;

    private const int LegendaryTopStarGems = 100;
    private const int TankerSummonLevel = 25;
    private const float StarEffectSeconds = 2;
    private const float ThunderDelay = 1;
    private const float SummonSoundDelay = 0.1f;

    /// <summary>The three seven-star ingredients and the mythic stones of each mythic hero.</summary>
    public static readonly IReadOnlyDictionary<int, (int[] Heroes, int Stones)> FusionRecipes = new Dictionary<
        int,
        (int[], int)
    >
    {
        [66] = ([31, 20, 50], 150),
        [67] = ([32, 21, 51], 150),
        [68] = ([33, 22, 48], 150),
        [69] = ([38, 24, 49], 150),
        [70] = ([41, 25, 9], 150),
        [71] = ([40, 23, 34], 150),
        [72] = ([27, 18, 43], 150),
        [73] = ([35, 19, 47], 150),
        [74] = ([42, 26, 14], 150),
        [75] = ([31, 32, 33], 200),
        [76] = ([63, 38, 64], 200),
        [77] = ([28, 29, 30], 200),
        [78] = ([41, 37, 65], 180),
        [79] = ([61, 36, 60], 200),
    };

    /// <summary>The effects of a star-up, of a star-up to the top stars and of a summon; shown on the card stage.</summary>
    public Template StarUpEff { get; set; } = null!;
    public Template StarUpEff6 { get; set; } = null!;
    public Template CombineEff { get; set; } = null!;

    /// <summary>The cards that the next star of an owned hero at this star costs.</summary>
    public static int CardsForStar(int star) => (star + 1) * (star + 1);

    public static int UpgradeHeroStarCost(int rareness, int star) =>
        rareness == HeroData.Legendary && star == SIX_HERO_STAR ? LegendaryTopStarGems : star * (rareness + 1) * 3;

    public bool CheckHeroFusionAvailable(int heroIdx) => Troops.heroDatas[heroIdx].star == MAX_HERO_STAR;

    public static int GetFusionCost(int heroIdx) =>
        FusionRecipes.TryGetValue(heroIdx, out var recipe) ? recipe.Stones : NoRecipe;

    /// <summary>Summons a hero not yet owned or raises an owned one a star, asking first to spend joker cards.</summary>
    public void UpgradeHeroStar(HeroData heroData)
    {
        var hero = heroData with { };
        if (hero.star >= MAX_HERO_STAR)
        {
            SwitchOffStarEffects();
            return;
        }
        if (hero.isHave)
            RaiseStar(hero);
        else
            Summon(hero);
    }

    private void RaiseStar(HeroData hero)
    {
        int star = hero.star;
        int needed = CardsForStar(star);
        int gems = UpgradeHeroStarCost(hero.rareness, star);
        if (hero.amountCard >= needed)
        {
            if (!PayGems(gems))
                return;
            StarUp(hero with { star = star + 1, amountCard = hero.amountCard - needed }, star + 1 < SEVEN_HERO_STAR);
            return;
        }
        if (hero.amountCard + heroJokerCard < needed)
        {
            SwitchOffStarEffects();
            return;
        }
        if (gem < gems)
        {
            SwitchOffStarEffects();
            Ui.PopOkCancelPanel(Lang.Get.NotEnoughGemTitle, Lang.Get.NotEnoughGemContent, () => Ui.OpenMarket(1));
            return;
        }
        AskForJokers(() =>
        {
            UseGem(gems);
            UseJc(needed - hero.amountCard);
            // A wildcard star-up shows the top stars' effect one star earlier than a plain one.
            StarUp(hero with { star = star + 1, amountCard = 0 }, star + 1 < SIX_HERO_STAR);
        });
    }

    private void StarUp(HeroData raised, bool plainEffect)
    {
        Troops.heroDatas[raised.heroIdx] = raised;
        Ui.UpdateHeroListItem(raised.heroIdx);
        Ui.RefreshDeckRows(raised.heroIdx);
        DelayDeactive(plainEffect ? StarUpEff : StarUpEff6, StarEffectSeconds);
        Sound.PlayShotDelay(Clips.ThunderEnd, ThunderDelay);
        if (raised.star == MAX_HERO_STAR)
            Troops.CalSevenStarHeroes();
        Ui.UpdateHeroCardList(raised.heroIdx);
    }

    private void Summon(HeroData hero)
    {
        if (frontTroopLevel < TankerSummonLevel && hero.heroType == HeroData.Melee)
        {
            Ui.PopOkPanel(Lang.Get.HeroSummonFailTitle, Lang.Get.HeroSummonFailContent);
            return;
        }
        if (hero.amountCard >= SummonCards)
        {
            Enlist(hero with { isHave = true, star = 1, amountCard = hero.amountCard - SummonCards });
            return;
        }
        if (hero.amountCard + heroJokerCard < SummonCards)
        {
            Log.Warn($"Hero {hero.heroIdx} has too few cards to be summoned.");
            return;
        }
        // The hidden hero and the mythic heroes are never summoned with wildcards.
        if (hero.heroIdx == HiddenHero || hero.rareness == HeroData.Mythic)
            return;
        AskForJokers(() =>
        {
            UseJc(SummonCards - hero.amountCard);
            Enlist(hero with { isHave = true, star = 1, amountCard = 0 });
        });
    }

    private void Enlist(HeroData summoned)
    {
        Troops.heroDatas[summoned.heroIdx] = summoned;
        Ui.InitHeroList();
        Ui.RebuildDeckLists();
        DelayDeactive(CombineEff, StarEffectSeconds);
        Sound.SBoxOpen(SummonSoundDelay);
        Ui.UpdateHeroCardList(summoned.heroIdx);
    }

    private static void AskForJokers(Action spend) =>
        Ui.PopOkCancelPanel(Lang.Get.JokerCard, Lang.Get.ContinueJokerCard, spend);

    /// <summary>Makes a mythic hero of its three seven-star ingredients.</summary>
    public void FusionHero(int heroIdx)
    {
        if (!FusionRecipes.TryGetValue(heroIdx, out var recipe))
        {
            Ui.HeroFusionPanel.SetFusionEffect(heroIdx);
            Troops.CalSevenStarHeroes();
            return;
        }
        if (!recipe.Heroes.All(CheckHeroFusionAvailable))
        {
            Ui.PopOkPanel(Lang.Get.CantFusionTitle, Lang.Get.CantFusionContent);
            return;
        }
        foreach (int ingredient in recipe.Heroes)
            RemoveHeroFusion(ingredient);
        GetMythicHero(heroIdx);
        UseMS(recipe.Stones);
        Ui.HeroFusionPanel.SetFusionEffect(heroIdx);
        Troops.CalSevenStarHeroes();
    }

    /// <summary>An ingredient goes back to an unowned hero at level 1, keeping its cards, and takes off what it wore.</summary>
    public void RemoveHeroFusion(int heroIdx)
    {
        var hero = Troops.heroDatas[heroIdx];
        for (int slot = 0; slot < hero.items.Length; slot++)
        {
            // The third slot holds a guardian stone, whose id belongs to the stones' list.
            var list = slot == ItemData.Stone ? Ui.stoneDatas : Ui.itemDatas;
            int worn = list.FindIndex(item => item.itemIdx == hero.items[slot]);
            if (hero.items[slot] != -1 && worn >= 0)
                list[worn] = list[worn] with { heroIdx = -1 };
        }
        Troops.heroDatas[heroIdx] = hero with
        {
            isHave = false,
            level = 1,
            star = 1,
            placedIdx = [.. Enumerable.Repeat(TroopManager.Unplaced, HeroData.Decks)],
            items = [.. Enumerable.Repeat(-1, HeroData.ItemSlots)],
        };
    }

    public void GetMythicHero(int heroIdx)
    {
        Troops.heroDatas[heroIdx] = Troops.heroDatas[heroIdx] with { isHave = true, star = 1 };
        Ui.InitHeroCardList();
    }

    /// <summary>Shows an effect on the card stage for a while.</summary>
    public void DelayDeactive(Template effect, float seconds)
    {
        var shown = Pool.Spawn(effect, Ui.hcEffects);
        Pool.Return(shown, seconds);
    }

    /// <summary>Returns an effect itself to the pool after a while.</summary>
    public static void DespawnEffect(Node effect, float seconds) => Pool.Return(effect, seconds);

    private void SwitchOffStarEffects() => Pool.ReturnChildren(Ui.hcEffects);
}
