namespace Quarnhold.Game;

/// <summary>A hero in a list: portrait in the frame of its rarity, level, stars and name.</summary>
public sealed class HeroCard : Button
{
    private readonly Func<HeroData, bool> isPlaced;
    private readonly HeroData made;
    private readonly Image frame;
    private readonly Image portrait;

    /// <param name="isPlaced">Whether the hero stands in the deck that the list serves; the castle's by default.</param>
    public HeroCard(HeroData hero, Func<HeroData, bool>? isPlaced = null)
    {
        made = hero;
        this.isPlaced = isPlaced ?? (hero => TroopManager.SlotOf(hero) != TroopManager.Unplaced);
        Name = $"Hero{hero.heroIdx}";
        Level = Theme.Text(24, () => $"{Hero.level}").Coloured(Theme.Gold).Fill();
        var name = Theme.Text(24, () => Lang.Get.HeroName(hero.heroIdx)).Fill();
        name.Style = name.Style with { MinSize = 14 };
        var namePlate = new Image(Plates.Well with { Radius = 12, Rim = 0 }, new Column(0, name, Level).Fill());

        // The frame is a layer of its own, so that a barred hero's frame can be greyed without its name and stars.
        frame = new Image(Plates.Card(hero.rareness)).Covering();
        portrait = Theme.Icon(Portraits.Of(hero), 138).At(Anchor.Top, 0, 10);
        this.With(
            frame,
            portrait,
            namePlate.Padded(new Edges(3, 1)).Sized(null, 64).FillWidth().Inset(7).At(Anchor.Bottom),
            new Image(Plates.Well with { Radius = Plate.Round, Rim = 0 }, Stars)
                .Padded(new Edges(8, 2))
                .At(Anchor.Bottom, 0, -64),
            Arranged.Sized(null, 34).At(Anchor.Top, 0, -4),
            Selection
        );
        this.Fill();
        Redraw(isChosen: false);
    }

    public static Vector2 Size => new(152, 216);

    /// <summary>The roster's record of the hero: a star-up or a fusion replaces the record that the card was made with.</summary>
    public HeroData Hero =>
        TroopManager.Instance.heroDatas.ElementAtOrDefault(made.heroIdx) is { } current
        && current.heroIdx == made.heroIdx
            ? current
            : made;

    public Label Level { get; }
    public Stars Stars { get; } = new(25);
    public Chip Arranged { get; } = Chip.Arranged();
    public Image Selection { get; } = new Image(Plates.Selection).Covering().Inset(-4);

    /// <summary>Whether the hero may not enter the deck: its portrait and frame grey, tagged, and deaf to clicks.</summary>
    public bool IsBarred { get; private set; }

    public bool LooksBarred => frame.Greyed && portrait.Greyed;

    /// <summary>A barred card takes no press, yet its name, level and stars keep their colours.</summary>
    protected override bool LooksDisabled => !IsBarred && base.LooksDisabled;

    public void Redraw(bool isChosen)
    {
        Stars.Count = Hero.star;
        Arranged.SetActive(IsBarred || isPlaced(Hero));
        Selection.SetActive(isChosen);
    }

    public HeroCard Barred()
    {
        IsBarred = true;
        (frame.Greyed, portrait.Greyed, Interactable) = (true, true, false);
        Arranged.Coloured(Colour.Hex(0x5A5F6E)).Caption.Bind(() => Lang.Get.BlockedInDungeon);
        Arranged.Show();
        return this;
    }
}
