/*
 * Draws an animated scene in which every position is worked out from the seconds since the picture
 * was last enabled. Draw stores the list it is given in Frame, lays down the scenery and then
 * calls Stage, where a subclass places its models, fires, smoke and clouds. The helpers write to
 * Frame, so they belong inside Stage. Models and props pass through the scratch list wings, which
 * Enter poses, grades for the hour, copies to Frame and empties again.
 */
using static Quarnhold.Content.Countryside;

namespace Quarnhold.Content;

/// <summary>
/// A moving picture for the story. It keeps no state: where everything stands follows from the seconds for which it
/// has been shown, so it costs nothing unless it is drawn.
/// </summary>
internal abstract class Tableau(Hour hour, Lazy<Mesh> scenery) : Visual
{
    /// <summary>
    /// Static and lazy, so the mesh is built at its first use and then shared by every tableau.
    /// </summary>
    private static readonly Lazy<Mesh> Flame = new(() => Hairdos.Flame(Palette.FireGlow, Palette.SunGlow).ToMesh());
    private static readonly Lazy<Mesh> Cloud = new(() => Flora.Cloud().Turned(0, 90, 0).ToMesh(grain: 0));

    /// <summary>
    /// Scratch list for one model or prop at a time. It must be empty before each Put, which holds
    /// because Enter clears it.
    /// </summary>
    private readonly DrawList wings = new();
    private float shownAt;

    /// <summary>
    /// Starts again from 0 whenever OnEnable resets shownAt, which replays the animation from its
    /// beginning.
    /// </summary>
    public float Seconds => Time.UnscaledNow - shownAt;

    /// <summary>The picture that is being drawn.</summary>
    protected DrawList Frame { get; private set; } = new();

    public sealed override void Draw(DrawList list)
    {
        Frame = list;
        list.Add(scenery.Value, Matrix4x4.Identity, Surface.Plain);
        Stage();
    }

    protected override void OnEnable() => shownAt = Time.UnscaledNow;

    protected abstract void Stage();

    /// <summary>How far, from 0 to 1, one of several things has come on a round that they all keep making.</summary>
    protected float Round(int number, int count, float seconds) => ((float)number / count + Seconds / seconds) % 1;

    protected void Put(
        Model model,
        Vector3 place,
        float turn = 0,
        float size = 1,
        string state = UnitMachine.Idle,
        float offset = 0
    )
    {
        // The model is drawn into wings around its own origin, and Enter moves it into place. The
        // offset shifts its clock, so that copies of one model need not move in step.
        model.Draw(wings, state, Seconds + offset);
        Enter(place, turn, size);
    }

    /// <summary>Puts on something made of nodes, such as a castle.</summary>
    protected void Put(Node prop, Vector3 place, float turn, float size)
    {
        wings.Collect(prop);
        Enter(place, turn, size);
    }

    protected void Clouds(Colour tint, params ReadOnlySpan<(float Right, float Up, float Size)> clouds)
    {
        // The sway is 14 units to either side over about 157 seconds (25 times 2 pi). A cloud of
        // size 10 is scaled to 10 by 8 by 5, and a greater Right means a smaller X.
        foreach (var (right, up, size) in clouds)
            Frame.Add(
                Cloud.Value,
                Matrix4x4.CreateScale(size, size * 0.8f, size * 0.5f)
                    * Matrix4x4.CreateTranslation(-right - 14 * MathF.Sin(Seconds / 25), up, -170),
                new Surface(tint, CastsShadow: false)
            );
    }

    protected void Fire(Vector3 place, float size)
    {
        // The height swings between 0.86 and 1.14 of its size about every 0.7 seconds. Adding
        // place.X to the phase keeps fires at different X from flaring together.
        float flicker = 1 + 0.14f * MathF.Sin(Seconds * 9 + place.X * 3);
        Frame.Add(
            Flame.Value,
            Matrix4x4.CreateScale(size, size * flicker, size) * Matrix4x4.CreateTranslation(place),
            Surface.Plain with
            {
                CastsShadow = false,
                Flutter = 0.06f * size,
            }
        );
        Frame.AddHalo(place + Vector3.UnitY * size / 2, 1.7f * size * flicker, Element.Fire.Rim.WithAlpha(0.16f));
    }

    /// <summary>A home in flames, under its column of smoke.</summary>
    protected void Blaze(float right, float away, float size = 1)
    {
        const int Puffs = 12;
        for (int puff = 0; puff < Puffs; puff++)
        {
            // Twelve puffs share a round of 9 seconds, so a new one starts every 0.75 seconds.
            float risen = Round(puff, Puffs, 9);
            // The drift grows with the square of the rise, which bends the column towards negative
            // X. Half way up at size 1, a puff is 14.5 high and has drifted 2.25.
            var place = Spot(right, away, size * (5 + 19 * risen)) - Vector3.UnitX * size * 9 * risen * risen;
            var soot = Colour.Lerp(Colour.Hex(0x8A3A28), Colour.Hex(0x2A1C36), 2 * risen);
            // The alpha is 0 at both ends of the round, which hides the jump of a puff from the
            // top back to the bottom.
            Frame.AddHalo(
                place,
                size * (1.8f + 4 * risen),
                soot.WithAlpha(0.3f * float.SinPi(risen)),
                Blend.Translucent
            );
        }
        var glare = Element.Fire.Rim.WithAlpha(0.2f);
        Frame.AddOval(
            Spot(right, away - 3, 0.9f),
            new(10 * size, 0, 0),
            new Vector3(0, 0.6f, -8) * size,
            glare,
            Blend.Additive
        );
        Fire(Spot(right - size, away, 2.8f * size), 3.4f * size);
        Fire(Spot(right + 1.7f * size, away, 2.8f * size), 2.3f * size);
    }

    /// <summary>Specks of light that rise through the foreground: pollen, embers.</summary>
    protected void Motes(Colour colour, float seconds)
    {
        const int Count = 46;
        for (int mote = 0; mote < Count; mote++)
        {
            float risen = Round(mote, Count, seconds);
            float away = 12 + 22 * Scatter.Share(mote, 11);
            // The sideways spread is multiplied by the distance, so that motes further off cover a
            // wider strip, as the view does.
            float right = (1.5f * Scatter.Share(mote, 12) - 0.8f) * away + 3 * risen + 0.4f * MathF.Sin(Seconds + mote);
            Frame.AddHalo(Spot(right, away, 1 + 6 * risen), 0.075f, colour.WithAlpha(float.SinPi(risen)));
        }
    }

    private void Enter(Vector3 place, float turn, float size)
    {
        // Row vectors apply these from left to right: scale, turn, then move. In another order the
        // turn or the scale would also shift the place.
        var pose =
            Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateRotationY(-turn * Maths.DegToRad)
            * Matrix4x4.CreateTranslation(place);
        // Must be read before the meshes are added. A figure's First counts from the start of
        // wings, so if Frame already holds 5 meshes, a First of 2 becomes 7.
        int first = Frame.Meshes.Length;
        foreach (var (mesh, matrix, surface, shadow) in wings.Meshes)
            Frame.Add(mesh, matrix * pose, hour.Grade(surface, place), shadow);
        foreach (var figure in wings.Figures)
            Frame.AddFigure(first + figure.First, figure.Mesh, figure.Shadow, figure.Place * pose);
        // Without this the next Put would draw this model a second time, at the new place.
        wings.Clear();
    }
}
