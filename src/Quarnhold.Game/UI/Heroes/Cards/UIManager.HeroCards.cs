namespace Quarnhold.Game;

// The hero-card collection, and the stages on which its heroes and a chest's heroes stand.
public partial class UIManager
{
    private const string CardListTag = "RenderHeroCardList";
    private const int FilterAll = 0;

    public HeroCardPanelView hcPanel { get; } = new();
    public RenderHeroCardDetail HeroCardDetail => hcPanel.Detail;

    /// <summary>The card button's mark: some hero has just gathered enough cards.</summary>
    public Image HeroCardAlert { get; } = Theme.Badge();

    /// <summary>The collection has been built whole at least once.</summary>
    public bool isInitHeroCardList;

    /// <summary>The display model of each hero, by hero index.</summary>
    public IReadOnlyList<Template> uiHeroes { get; set; } = [];

    /// <summary>Where the display models stand: the collection's stage and the fusion's.</summary>
    public Node hcObjects { get; set; } = null!;
    public Node hcHeroesContainer { get; set; } = null!;
    public Node mythicHeroes { get; set; } = null!;
    public Node hcEffects { get; set; } = null!;

    /// <summary>The collection's stage: the model container, its effects and its dressing.</summary>
    public Node hcCardStage { get; set; } = null!;

    /// <summary>The reveal's stage and its model container, and the list's three.</summary>
    public Node RevealStage { get; set; } = null!;
    public Node hcHeroesContainer4 { get; set; } = null!;
    public IReadOnlyList<Node> ListStages { get; set; } = [];
    public IReadOnlyList<Node> ListContainers { get; set; } = [];
    public Node hcHeroesContainer1 => ListContainers[0];
    public Node hcHeroesContainer2 => ListContainers[1];
    public Node hcHeroesContainer3 => ListContainers[2];

    private IEnumerable<HeroCardCell> Cards => hcPanel.Cells;

    /// <summary>Puts a hero's display model alone on a stage, glowing as its stars and rareness earn.</summary>
    public void PutOnStage(Node stage, HeroData hero)
    {
        Pool.ReturnChildren(stage);
        var model = Pool.Spawn(uiHeroes[hero.heroIdx], stage);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.Require<StarGlow>().Colour = StarGlow.Of(hero);
        stage.Show();
    }

    /// <summary>Rebuilds the whole collection at once.</summary>
    public void InitHeroCardList()
    {
        Scheduler.Stop(CardListTag);
        ClearHeroCards();
        foreach (var hero in Troops.heroDatas)
            SetHeroCardInfo(hero);
        isInitHeroCardList = true;
        FilterHeroCard(FilterAll);
    }

    /// <summary>Rebuilds the collection over three frames; a new rebuild stops one that runs.</summary>
    public void InitHeroCardListOpt()
    {
        ClearHeroCards();
        RunAlone(RenderHeroCardList(), CardListTag);
    }

    public IEnumerator<Wait> RenderHeroCardList()
    {
        var roster = Troops.heroDatas.ToList();
        foreach (var hero in roster.Take(10))
            SetHeroCardInfo(hero);
        yield return Wait.Frame;
        foreach (var hero in roster.Skip(10).Take(30))
            SetHeroCardInfo(hero);
        yield return Wait.Frame;
        foreach (var hero in roster.Skip(40))
            SetHeroCardInfo(hero);
        isInitHeroCardList = true;
        FilterHeroCard(FilterAll);
    }

    public void SetHeroCardInfo(HeroData heroData)
    {
        var cell = new HeroCardCell(heroData.heroIdx);
        hcPanel.HeroCardListContent.AddChild(cell);
        cell.Fill(heroData, RenderHeroCardDetail.IsHidden(heroData));
        cell.Clicked += () =>
        {
            HeroCardDetail.UpdateHeroCardDetail(cell.Shown);
            Sound.SPlayUI();
        };
    }

    public void FilterHeroCard(int filterOption)
    {
        if (filterOption is < 0 or > 5)
            return;
        hcPanel.Light(filterOption);
        foreach (var cell in Cards)
        {
            var hero = Troops.heroDatas[cell.heroIdx];
            cell.SetActive(
                filterOption switch
                {
                    0 => hero.rareness != HeroData.Mythic || hero.isHave,
                    1 or 2 or 3 => hero.rareness == filterOption - 1,
                    4 => hero.rareness == HeroData.Mythic && hero.isHave,
                    _ => hero.isHave || hero.amountCard >= 1,
                }
            );
        }
    }

    /// <summary>Shows one hero's new cards, stars or ownership on its card and in the detail.</summary>
    public void UpdateHeroCardList(int heroIdx)
    {
        // A stepped rebuild still under way is finished at once, so that the card is there.
        if (!isInitHeroCardList || Scheduler.IsRunning(CardListTag))
            InitHeroCardList();
        var hero = Troops.heroDatas[heroIdx];
        if (Cards.FirstOrDefault(cell => cell.heroIdx == heroIdx) is { } card)
        {
            // The hidden hero is first refreshed by the unlock that shows its picture.
            card.Fill(hero, hidden: false);
            if (card.isFull)
                HeroCardAlert.Show();
        }
        HeroCardDetail.UpdateHeroCardDetail(hero);
    }

    private void ClearHeroCards()
    {
        Scheduler.Stop(CardListTag);
        hcPanel.HeroCardListContent.RemoveChildren();
    }

    /// <summary>Turns from the world to the card stage, on which these models stand.</summary>
    private void EnterCardStage(Node models)
    {
        HeroCardCamera.Enabled = true;
        MainCamera.Enabled = false;
        models.Show();
        CheckCanvasBool();
        CanvasDefaultUI.Enabled = false;
        EventSign.Hide();
        TotalWorld.Hide();
    }

    /// <summary>The collection has been opened since the game started.</summary>
    private bool heroCardsOpened;

    /// <summary>The collection shows the first hero when it first opens, and after that the hero it showed last.</summary>
    private void OpenHeroCards() => OpenHeroCards(Troops.heroDatas[heroCardsOpened ? HeroCardDetail.Shown.heroIdx : 0]);

    /// <summary>Opens the hero cards with one hero's detail shown.</summary>
    public void OpenHeroCards(HeroData shown)
    {
        heroCardsOpened = true;
        InitHeroCardListOpt();
        EnterCardStage(hcHeroesContainer);
        hcPanel.Show();
        hcPanel.Close.Show();
        hcObjects.Show();
        HeroCardDetail.UpdateHeroCardDetail(shown);
        Sound.SPlayUI();
        HeroCardAlert.Hide();
    }

    private void CloseHeroCards()
    {
        CloseUI(hcPanel);
        if (Game.isTownMode)
            EventSign.Show();
        TotalWorld.Show();
        CanvasDefaultUI.Enabled = true;
        ChangeCanvasBool();
        HeroCardCamera.Enabled = false;
        MainCamera.Enabled = true;
        hcHeroesContainer.Hide();
        hcObjects.Hide();
    }

    private void SetUpHeroCards()
    {
        CanvasMain.With(hcPanel);
        hcPanelBtn.With(HeroCardAlert);
        hcPanelBtn.Clicked += OpenHeroCards;
        hcPanel.Close.Clicked += CloseHeroCards;
        foreach (var (option, button) in hcPanel.Filters.Index())
            button.Clicked += () => FilterHeroCard(option);
        hcPanel.FusionPanelBtn.Clicked += OpenFusionPanel;
    }
}
