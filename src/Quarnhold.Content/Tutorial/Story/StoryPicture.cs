namespace Quarnhold.Content;

/// <summary>A page's picture: a live tableau before a painted sky, with the eye drifting slowly into it.</summary>
internal sealed class StoryPicture : Widget
{
    private const float FieldOfView = 40;
    private const float FadeSeconds = 0.9f;

    /// <summary>The sky is painted large enough for the widest and the tallest usual window.</summary>
    private static readonly Vector2 SkySize = new(2560, 1440);

    private readonly Image sky;
    private readonly ModelView view;
    private readonly Tableau tableau;

    public StoryPicture(Sprite painted, Tableau tableau)
    {
        this.tableau = tableau;
        sky = new Image(painted);
        view = new ModelView { Subject = AddChild("Stage").With(tableau), Focus = new(0, 4.9f, -60) }.Fill();
        var curtain = new Image(Sprite.Solid) { Tint = Theme.Ink }.Moving(seconds =>
            new(Alpha: 1 - seconds / FadeSeconds)
        );
        this.With(sky, view, curtain.Fill()).Fill().Hide();

        // The valley is hidden, so a camera that looks at nothing saves drawing it.
        AddChild("Blindfold", new Vector3(0, -5000, 0)).Add(new Camera { Priority = 100, Backdrop = Theme.Ink });
    }

    protected override void ArrangeContent(Rect area)
    {
        var size = SkySize * MathF.Max(1, MathF.Max(area.Width / SkySize.X, area.Height / SkySize.Y));
        sky.Sized(size.X, size.Y);

        // A taller window sees more above and below, at the same scale.
        float halfHeight = MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * area.Height / Ui.DesignSize.Y;
        view.FieldOfView = 2 * MathF.Atan(halfHeight) / Maths.DegToRad;
        view.Eye = Vector3.Lerp(new(0.9f, 7, 1.6f), new(0, 7, 0), 1 - MathF.Exp(-tableau.Seconds / 4));
        base.ArrangeContent(area);
    }
}
