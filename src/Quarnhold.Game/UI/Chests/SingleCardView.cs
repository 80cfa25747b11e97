namespace Quarnhold.Game;

/// <summary>The reveal of one chest: a single large card at a time, with the buttons to go on or to skip.</summary>
public sealed class SingleCardView : Widget
{
    public SingleCardView()
    {
        ShowNextBtn.Caption.FontSize = 40;
        this.With(
                Background,
                ItemOnly.At(Anchor.Centre, 0, -40),
                HeroCard.At(Anchor.Centre, 0, -40),
                ItemCard.At(Anchor.Centre, 0, -40),
                SkipBtn.At(Anchor.TopRight, -24, 116),
                ShowNextBtn.At(Anchor.Bottom, 0, -24)
            )
            .Fill()
            .Hide();
        ShowNextBtn.Hide();
        SkipBtn.Hide();
    }

    /// <summary>Drawn behind the items only; the heroes stand before the chest room's backdrops.</summary>
    public Image Background { get; } = Theme.Dimmer().Set(dimmer => dimmer.Enabled = false);

    /// <summary>The light behind an item card.</summary>
    public Sunburst ItemOnly { get; } = new(Colour.Hex(0xFFE9A8, 0.8f), 900, degreesPerSecond: 10);

    public HeroStageCard HeroCard { get; } = new(560, 760);
    public ItemCard ItemCard { get; } = new(460, 620);

    public CaptionButton ShowNextBtn { get; } = Theme.PrimaryButton(() => Lang.Get.Tap).Sized(360, 110);
    public CaptionButton SkipBtn { get; } = Theme.Button(() => Lang.Get.Skip, Icons.Skip).Sized(260, 92);

    /// <summary>Shows a hero with its cards, or, with <paramref name="isHero"/> false, an item.</summary>
    public void UpdatePanel(bool isHero, int idx, int amount, ItemData itemData)
    {
        var ui = UIManager.Instance;
        HeroCard.SetActive(isHero);
        ItemCard.SetActive(!isHero);
        if (isHero)
        {
            var hero = TroopManager.Instance.heroDatas[idx];
            HeroCard.Show(hero, ui.hcHeroesContainer4, $"X{amount}");
            BoxManager.Instance.PaintBackdrops(hero.rareness);
        }
        else
        {
            Pool.ReturnChildren(ui.hcHeroesContainer4);
            ItemCard.Show(itemData);
        }
    }
}
