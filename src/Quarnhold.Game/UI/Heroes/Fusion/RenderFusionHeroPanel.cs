/*
 * Presents one mythic hero at a time with its recipe, its cost in stones and the button that fuses
 * it. UpdateFusionDetail without an argument empties the panel; with a hero's index it fills the
 * detail, the ingredients and the button's handler from the roster. SetFusionEffect belongs after
 * a fusion: it reads the changed records, plays the flare and schedules the rebuilding of the hero
 * lists. The pieces are made once and reused, so each update hides them before filling them. The
 * model is staged on the mythicHeroes node of UIManager, which the view here only points at.
 */
namespace Quarnhold.Game;

/// <summary>The fusion of a mythic hero: its detail, its three seven-star ingredients, and the stones it costs.</summary>
public sealed class RenderFusionHeroPanel : Dialog
{
    private const string FusionTag = "ResetHeroList";

    public RenderFusionHeroPanel()
        : base(width: 1760, height: 1000)
    {
        Title.Bind(() => Lang.Get.Fusion);
        // SetIngredient indexes these three directly, so a recipe may use slots 0 to 2 and no
        // more.
        Ingredients = [.. Enumerable.Range(0, 3).Select(_ => new IngredientPiece())];
        var list = new Image(Plates.Well, Theme.Scroll(FusionListContent.At(Anchor.Top)).Fill()).Padded(6);
        var recipe = new Row(
            16,
            Ingredients[0],
            Theme.Icon(Icons.Plus, 56),
            Ingredients[1],
            Theme.Icon(Icons.Plus, 56),
            Ingredients[2],
            Theme.Icon(Icons.Right, 64),
            CenterPiece
        ).At(Anchor.Centre);
        var price = new Row(10, Theme.Icon(Icons.Rune, 52), MythicStoneAmount, Theme.Text(30, () => "/"), FusionPrice);
        var action = new Row(20, price.At(Anchor.Centre), new Widget(FusionBtn, HaveText).Sized(300, 100)).At(
            Anchor.Centre
        );
        var about = new Column(
            6,
            new Row(12, heroName, Rareness, Class),
            heroDescription.FillWidth(),
            Skill1,
            Skill2
        ).FillWidth();
        var detail = new Column(
            10,
            new Row(14, new Image(Plates.Well, Model.Fill()).Sized(380, 380), about.At(Anchor.Top)).FillWidth(),
            recipe,
            action,
            TipText.FillWidth()
        ).Fill();
        Body = new Row(16, list.Sized(260, null).FillHeight(), detail.Fill());
        // The flare is a child of the centre piece and stays hidden until SetFusionEffect plays
        // it.
        FusionEffect.Hide();
        CenterPiece.With(FusionEffect);
    }

    public Column FusionListContent { get; } = new Column(8) { Gather = 0 }.FillWidth();
    public Label heroName { get; } = Theme.Heading();
    public Label Rareness { get; } = Theme.Text(30);
    public Label Class { get; } = Theme.Text(30).Coloured(Theme.Muted);
    public Label heroDescription { get; } = Theme.Note();
    public ModelView Model { get; } = new() { Eye = new(0, 3, 11), Focus = new(0, 2.3f, 0) };
    public SkillBlock Skill1 { get; } = new();
    public SkillBlock Skill2 { get; } = new();
    public IReadOnlyList<IngredientPiece> Ingredients { get; }
    public IngredientPiece CenterPiece { get; } = new IngredientPiece().Hidden();

    /// <summary>The "Fusion" flare over the new hero.</summary>
    public Sunburst FusionEffect { get; } = new(Colour.Hex(0xFF8CF0, 0.9f), 520, degreesPerSecond: 60);

    public Label FusionPrice { get; } = Theme.Text(32);
    public Label MythicStoneAmount { get; } = Theme.Text(32).Coloured(Theme.Gold);
    public CaptionButton FusionBtn { get; } = Theme.PrimaryButton(() => Lang.Get.Combine).Sized(300, 100);
    public Label HaveText { get; } = Theme.Heading(() => Lang.Get.Have).Hidden();
    public Label TipText { get; } = Theme.Note(() => Lang.Get.MythicFusionTip).Set(tip => tip.FontSize = 20);

    /// <summary>The panel with no hero chosen.</summary>
    public void UpdateFusionDetail()
    {
        UIManager.Instance.hcObjects.Hide();
        heroName.Text = heroDescription.Text = "";
        // The view lets go of its subject before the models under that node go back to the pool.
        Model.Subject = null;
        Pool.ReturnChildren(UIManager.Instance.mythicHeroes);
        foreach (var piece in Ingredients)
            piece.Hide();
        FusionBtn.Hide();
        Skill1.Hide();
        Skill2.Hide();
        Rareness.Hide();
        Class.Hide();
        FusionPrice.Text = "";
        MythicStoneAmount.Text = $"X {GameManager.Instance.MythicStoneNum}";
    }

    public void UpdateFusionDetail(int heroIdx)
    {
        // The index is used directly on the roster, so it must be a valid position there. The
        // stage below receives a copy made by "with", which leaves the star count of this record
        // alone.
        var hero = TroopManager.Instance.heroDatas[heroIdx];
        var ui = UIManager.Instance;
        ui.hcObjects.Hide();
        FusionBtn.Show();
        Rareness.Show();
        Class.Show();
        heroName.Text = Lang.Get.HeroName(heroIdx);
        Rareness.Text = RenderHeroCardDetail.GetRareness(hero.rareness);
        // The clamp keeps the colour lookup between 0 and Mythic even when the record's rareness
        // lies outside that range.
        Rareness.Colour = Theme.Rarity(Math.Clamp(hero.rareness, 0, HeroData.Mythic));
        if (RenderHeroCardDetail.ClassOf(hero.heroType) is { } heroClass)
            Class.Text = heroClass;
        heroDescription.Text = Lang.Get.HeroStory(heroIdx);

        // The model of the fusion is shown without the glow of stars.
        ui.PutOnStage(ui.mythicHeroes, hero with { star = 1 });
        Model.Subject = ui.mythicHeroes;
        // Both blocks are hidden first because the loop shows only as many as the hero has skills,
        // at most two. A hero with one skill leaves Skill2 hidden.
        Skill1.Hide();
        Skill2.Hide();
        foreach (var (index, skill) in hero.skills.Take(2).Index())
            (index == 0 ? Skill1 : Skill2).Show(skill, heroIdx);

        // The centre piece may still show the result of an earlier fusion.
        CenterPiece.Hide();
        SetFusionIngredient(heroIdx);
        // SetFusionEffect disables the button, so it has to be enabled again for the next hero
        // chosen.
        FusionBtn.Interactable = true;
        int price = GameManager.GetFusionCost(heroIdx);
        // The button and the "Have" text share one place, and isHave decides which of them is
        // seen.
        FusionBtn.SetActive(!hero.isHave);
        HaveText.SetActive(hero.isHave);
        var game = GameManager.Instance;
        // The press is chosen now, from the stones held at this moment.
        FusionBtn.SetHandler(
            game.MythicStoneNum >= price
                ? () => game.FusionHero(heroIdx)
                : () => ui.PopOkPanel(Lang.Get.FusionLacksStonesTitle, Lang.Get.FusionLacksStones)
        );
        MythicStoneAmount.Text = $"X {game.MythicStoneNum}";
    }

    /// <summary>
    /// Hides all pieces before filling the slots of the recipe, so none is left from the hero
    /// before. A hero without a recipe still gets its price but shows no ingredients.
    /// </summary>
    public void SetFusionIngredient(int heroIdx)
    {
        foreach (var piece in Ingredients)
            piece.Hide();
        FusionPrice.Text = $"{GameManager.GetFusionCost(heroIdx)}";
        if (GameManager.FusionRecipes.TryGetValue(heroIdx, out var recipe))
            foreach (var (slot, ingredient) in recipe.Heroes.Index())
                SetIngredient(ingredient, slot);
    }

    /// <summary>
    /// Reads the star count from the roster at each call, which is why repeating
    /// SetFusionIngredient after a fusion brings the locks up to date.
    /// </summary>
    public void SetIngredient(int heroIdx, int idx)
    {
        var hero = TroopManager.Instance.heroDatas[heroIdx];
        Ingredients[idx].Show(hero, locked: hero.star != GameManager.MAX_HERO_STAR);
    }

    /// <summary>Shows the new hero, then has every list of heroes rebuilt, whether the panel stays open or not.</summary>
    public void SetFusionEffect(int heroIdx)
    {
        CenterPiece.Show(TroopManager.Instance.heroDatas[heroIdx], locked: false);
        // The three that went into it are back at one star, and the stones are spent.
        SetFusionIngredient(heroIdx);
        MythicStoneAmount.Text = $"X {GameManager.Instance.MythicStoneNum}";
        FusionEffect.Show();
        FusionEffect.Play(Motions.PopIn);
        SoundManager.Instance.SbasicUI(global::Quarnhold.Game.Clips.Fusion, 1);
        // The handler was chosen from the stones held before the fusion. Disabling the button
        // keeps it from running again until UpdateFusionDetail chooses a new one.
        FusionBtn.Interactable = false;
        Scheduler.Run(ResetHeroList(), FusionTag);
    }

    /// <summary>
    /// An iterator whose body runs only as the scheduler advances it: one frame's wait, then the
    /// lists and decks are rebuilt, then another frame before the troops are reset. It is static
    /// and uses no state of the panel, so it does not depend on the panel staying open.
    /// </summary>
    public static IEnumerator<Wait> ResetHeroList()
    {
        yield return Wait.Frame;
        var ui = UIManager.Instance;
        ui.InitHeroList();
        ui.RebuildDeckLists();
        ui.InitHeroCardListOpt();
        yield return Wait.Frame;
        TroopManager.Instance.ResetHeroes();
    }
}

/// <summary>A hero in a recipe: its portrait in the frame of its rareness, its name, and a lock below seven stars.</summary>
public sealed class IngredientPiece : Image
{
    /// <summary>
    /// Plates.Card(0) is only the starting frame; Show replaces it with the one for the hero's
    /// rareness.
    /// </summary>
    public IngredientPiece()
        : base(Plates.Card(0)) =>
        this.With(
                Portrait.At(Anchor.Top, 0, 8),
                HeroName.FillWidth().Inset(new Edges(6, 0)).At(Anchor.Bottom, 0, -8),
                Lock.At(Anchor.Centre, 0, -10)
            )
            .Sized(190, 220);

    public Image Portrait { get; } = Theme.Icon(null, 140);
    public Label HeroName { get; } = Theme.Text(24);
    public Image Lock { get; } = Theme.Icon(Icons.Lock, 90);

    public void Show(HeroData hero, bool locked)
    {
        // Clamped for the same reason as the text colour in the panel: the frame is looked up by a
        // value from 0 to Mythic.
        Sprite = Plates.Card(Math.Clamp(hero.rareness, 0, HeroData.Mythic));
        Portrait.Sprite = Portraits.Of(hero);
        HeroName.Text = Lang.Get.HeroName(hero.heroIdx);
        Lock.SetActive(locked);
        Show();
    }
}
