namespace Quarnhold.Game;

/// <summary>
/// What the details of a hero, a tower and a soul share: a head with portrait, name and level, and the level-up.
/// </summary>
public abstract class DetailPanel : SidePanel
{
    protected const float FootHeight = 100;
    protected const float FootButtonWidth = 214;

    private readonly Image frame;
    private readonly Gleam gleam = new();

    protected DetailPanel(Vector2 side)
        : base(side, DetailWidth)
    {
        frame = new Image(null, Portrait).Padded(7).Sized(136).With(gleam);
        UpgradeBtn.Sized(FootButtonWidth, FootHeight).At(Anchor.Right);
    }

    public IconButton Close { get; } = Theme.CloseButton().Pinned(Anchor.TopRight, -30, 30);
    public Image Portrait { get; } = new Image().Fill();
    public Label Title { get; } = Theme.Heading().Aligned(Anchor.Left).FillWidth().Inset(new Edges(0, 0, 56, 0));
    public Label Level { get; } = Theme.Text(32).Coloured(Theme.Gold).Aligned(Anchor.Left);
    public PriceButton UpgradeBtn { get; } = new(Icons.Mithril, () => Lang.Get.Upgrade);

    /// <summary>Shows that a level has been bought.</summary>
    public void Celebrate()
    {
        gleam.Flash();
        Level.Play(Motions.Leap());
    }

    /// <summary>
    /// The buttons of the foot keep their places, so that one that appears never slides under the pointer.
    /// </summary>
    protected void Compose(Widget[] underTitle, Widget[] body, Widget[] otherButtons)
    {
        var head = new Row(Theme.Gap, frame, new Column(4, [Title, .. underTitle]).FillWidth()).FillWidth();
        var foot = new Widget([.. otherButtons, UpgradeBtn]).Sized(null, FootHeight).FillWidth();
        Content = new Column(10, [head, .. body, foot]).Fill();
        this.With(Content, Close);
    }

    /// <summary>Everything the panel shows of the one it details.</summary>
    protected Column Content { get; private set; } = null!;

    protected void Present(Sprite portrait, Plate plate, Func<string> name)
    {
        (Portrait.Sprite, frame.Sprite) = (portrait, plate);
        Title.Bind(name);
    }

    protected static void ShowPrice(PriceButton button, int mithril, bool inFull = false)
    {
        button.Price.Icon.Show();
        string amount = inFull ? GameManager.DisplayCurrency(mithril) : GameManager.DisplayNumberShort(mithril);
        button.Price.Show(amount);
    }

    protected void ShowMaxPrice()
    {
        UpgradeBtn.Price.Icon.Hide();
        UpgradeBtn.Price.Show("Max");
    }

    protected static TenLevelButton TenLevelsFoot(Action buy) =>
        new TenLevelButton().Sized(FootButtonWidth, FootHeight).Set(button => button.Clicked += buy);

    /// <summary>Whether the next Arrange press is the first since the panel was filled, which alone is heard.</summary>
    protected bool ArrangeIsHeard { get; set; }

    /// <summary>Places or releases, whichever the roster calls for. Only the first press after a fill sounds.</summary>
    protected CaptionButton ArrangeButton(Func<bool> standsHere, Action<bool> arrange, Action release)
    {
        var button = new CaptionButton(Plates.Blue, () => standsHere() ? Lang.Get.Release : Lang.Get.Arrange);
        button.Clicked += () =>
        {
            bool heard = ArrangeIsHeard;
            ArrangeIsHeard = false;
            if (standsHere())
                release();
            else
                arrange(heard);
        };
        (button.Caption.FontSize, button.TakesDoubleClicks) = (32, false);
        return button.Sized(FootButtonWidth, FootHeight).At(Anchor.Left);
    }
}
