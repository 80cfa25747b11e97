/*
 * Builds one dialog full of the theme's controls over an early game and takes it in as a single
 * stop. Walk puts a Gallery on the overlay canvas, and its constructor assembles the body from
 * static methods, one for each group of controls. No control is pressed, so a state such as
 * disabled, switched on or partly filled has to be set while the control is built. List fills its
 * grid with Cards, which get their look from an entry's number.
 */
namespace Quarnhold.Playtest;

/// <summary>Every piece of the theme on one panel, with text in each script.</summary>
public sealed class ThemeTour : Tour
{
    /// <summary>
    /// One line carries a colour tag, Korean, Japanese, Chinese and accented Latin letters, so that
    /// a glyph missing from the font shows at once.
    /// </summary>
    private const string Scripts =
        "Hold the <color=#F3C81D>gate</color>! 성문을 지켜라! 門を守れ! 守住城门! ¡Añade! Größe";

    public override void Walk(Visitor visitor)
    {
        // Comes before Start, so a visitor without pictures does not pay for starting a game.
        if (!visitor.TakesPictures)
            return;
        using var game = visitor.Start(Saves.Early());
        UIManager.Instance.CanvasOverlay.AddChild(new Gallery()).Show();
        visitor.See(game, "theme");
    }

    private sealed class Gallery : Dialog
    {
        public Gallery()
            : base(1760, 940)
        {
            Title.Text = "Theme";
            Body = Row(Column(Buttons(), Gauges(), Inputs(), Theme.Body(() => Scripts)).FillWidth(), List());
        }

        private static Column Buttons() =>
            Column(
                Row(
                    Theme.PrimaryButton(() => "Primary", Icons.Swords),
                    Theme.Button(() => "Plain"),
                    Theme.DangerButton(() => "Danger").Sized(220, 92),
                    Theme.PrimaryButton(() => "Disabled").Sized(220, 92).Set(button => button.Interactable = false)
                ),
                Row(
                    new TileButton(Icons.Chest, () => "Tile").Set(tile => tile.Badge.Show()),
                    Theme.IconButton(Icons.Gear),
                    new PriceButton(Icons.Gem, () => "Price").Set(button => button.Price.Show("250")),
                    new PriceButton(Icons.Mithril, () => "Slate", Plates.Slate).Set(button =>
                        button.Price.Show("12,400")
                    ),
                    new Bubble().Set(bubble => bubble.Show("A bubble"))
                )
            );

        /// <summary>
        /// Caption and Value are set separately: the text does not move the bar. The second bar, at
        /// 0.04, shows how the fill looks when it is nearly empty.
        /// </summary>
        private static Row Gauges() =>
            Row(
                new Bar(Plates.Green) { Value = 0.8f }.Set(bar => bar.Caption.Text = "4,120 / 5,000"),
                new Bar(Plates.Blue, 300) { Value = 0.04f },
                Theme.Slider().Set(slider => slider.Value = 0.6f)
            );

        private static Row Inputs() =>
            Row(
                Theme.Joystick(),
                Column(
                    Row(
                        Theme.Toggle().Set(toggle => toggle.IsOn = true),
                        Theme.Toggle(),
                        Theme.TextField(() => "Type here")
                    ),
                    Row(
                            Theme.DropDown(() => "Drop-down"),
                            new StatRow(Icons.Heart, () => "Health").Set(row => row.Value.Text = "1,280")
                        )
                        .FillWidth()
                )
            );

        private static Column List()
        {
            var cards = new RecyclingGrid<Card>(3, new Vector2(140, 170), 8, () => new Card());
            // The grid makes blank cards through the factory above; this callback gives a card its
            // content for one entry.
            cards.SetEntries(80, (card, hero) => card.Present(hero));
            return Column(
                    new Tabs(() => "One", () => "Two", () => "Three").FillWidth(),
                    Theme.Well(Theme.Scroll(cards).Fill()).FillHeight()
                )
                .FillHeight();
        }
    }

    /// <summary>
    /// Keeps no hero number. Present sets all that differs between entries, so a card can be handed
    /// another hero without leftovers from the last one.
    /// </summary>
    private sealed class Card : Image
    {
        private readonly Image portrait = new Image().Fill();
        private readonly Stars stars = new Stars(28).At(Anchor.Bottom);

        public Card() => this.With(portrait, stars).Padded(8).Fill();

        /// <summary>
        /// Plates repeat after 4 heroes and star counts run from 1 to 7: hero 9 gets plate 1, the
        /// sprite "hero/9" and 3 stars.
        /// </summary>
        public void Present(int hero) =>
            (Sprite, portrait.Sprite, stars.Count) = (Plates.Card(hero % 4), $"hero/{hero}", 1 + hero % 7);
    }
}
