/*
 * Sets the burning village before the viewer in two parts: still scenery, built and baked with the
 * light of Night once, and moving things, which Stage puts in place for each frame. Swarm, horde
 * and meteors take their position from their index and from Round, their progress through a
 * repeating course, so no state is kept between frames. The homes of Village appear twice, as
 * ruins in Build and as fires in Stage, and stay together because both read the same list.
 */
using static Quarnhold.Content.Countryside;

namespace Quarnhold.Content;

/// <summary>
/// The second page: the same vale by night. The sky has torn open, and the Grell pour out over the village.
/// </summary>
internal sealed class Invasion() : Tableau(Night, Scenery)
{
    private const int SwarmSize = 70;
    private const int HordeSize = 60;

    private static readonly Hour Night = new(Colour.Hex(0xA57CD0), Colour.Hex(0x5A2260));
    /// <summary>
    /// The light and haze are worked into the colours of the mesh, so they cannot change once this
    /// value has been made.
    /// </summary>
    private static readonly Lazy<Mesh> Scenery = new(() => Night.Bake(Build()));
    /// <summary>
    /// In world coordinates, so x and z are negated: 30 to the right and 130 away.
    /// </summary>
    private static readonly Vector3 Rift = new(-30, 33, -130);
    private static readonly Grell[] Flyers = [Grell.Makinto, Grell.PurpleDragon, Grell.Karaka, Grell.RedDragon];
    /// <summary>
    /// Picked in turn by index, so a name listed twice appears twice as often: of 60 marchers, 20
    /// are Conster.
    /// </summary>
    private static readonly Grell[] Horde =
    [
        Grell.Conster,
        Grell.Gant,
        Grell.Crank,
        Grell.Conster,
        Grell.Fat,
        Grell.Rassu,
    ];

    protected override void Stage()
    {
        DrawRift();
        DrawMeteors();
        foreach (var (right, away, _) in Village)
            Blaze(right, away);

        for (int i = 0; i < SwarmSize; i++)
        {
            float flown = Round(i, SwarmSize, 26);
            // Somewhere between 12 and 67 to the viewer's left and much nearer than the rift, so
            // the swarm sweeps across the picture toward the viewer.
            var goal = new Vector3(
                12 + 55 * Scatter.Share(i, 1),
                11 + 14 * Scatter.Share(i, 2),
                -34 - 20 * Scatter.Share(i, 3)
            );
            // The sine is zero at both ends of the flight, so the paths leave from the rift and
            // meet their goals exactly, yet bow out to the right and downward in between. The
            // share differs by creature and fans them out.
            var place =
                Vector3.Lerp(Rift, goal, flown) + new Vector3(-16, -5, 0) * float.SinPi(flown) * Scatter.Share(i, 4);
            float size = 0.7f * Presence(flown);
            Put(EnemyModels.Of(Flyers[i % Flyers.Length]), place, turn: -42, size, UnitMachine.Move, offset: i * 0.37f);
        }
        for (int i = 0; i < HordeSize; i++)
        {
            float marched = Round(i, HordeSize, 50);
            // Multiplying by 7 modulo 10 shuffles the marchers over ten depths, and the power
            // crowds these toward the viewer. Marcher 1 gets 0.7, which comes to about 69 away; it
            // starts 14 farther off, at 83, and closes in as it marches.
            float away = 30 + 62 * MathF.Pow(i * 7 % 10 / 10f, 1.3f) + 14 * (1 - marched);
            // Scaling by the distance makes near and far marchers cross the same part of the view,
            // from well right to a little left of the middle.
            var place = Spot(float.Lerp(0.9f, -0.3f, marched) * away, away);
            Put(
                EnemyModels.Of(Horde[i % Horde.Length]),
                place,
                turn: -65,
                1.1f * Presence(marched),
                UnitMachine.Move,
                offset: i * 0.23f
            );
        }
        Put(EnemyModels.Of(King.FerociousDestroyer), Spot(8.4f, 21), turn: -48, size: 1.15f);
        Motes(Colour.Hex(0xFF9A4A), seconds: 7);
    }

    /// <summary>A creature grows in at the start of its round and shrinks away at the end.</summary>
    private static float Presence(float round) => MathF.Min(1, 14 * MathF.Min(round, 1 - round));

    /// <summary>
    /// Ruins stand on the places of Village, and the dead trees keep out of a wedge that widens
    /// with distance, so the village stays in sight. The sword goes to the same spot as in Peace
    /// but leans another way, which ties the two pages together.
    /// </summary>
    private static Shape Build() =>
        [
            Ground(Grass.Mix(DarkStone, 0.5f), Grass.Mix(Leather, 0.6f)),
            Many(Village.Length, i => Ruin(i).Placed(Village[i].Right, Village[i].Away, Village[i].Turn)),
            Strewn(420, (98, 150), Pine),
            Strewn(70, (45, 100), _ => DeadTree(), (right, away) => MathF.Abs(right + 4) > 0.5f * away),
            Strewn(50, (14, 48), i => Flora.Rock(i).Scaled(0.28f)),
            Strewn(22, (30, 70), _ => Clutter.Crystals(VoidGlow, 0.6f)),
            Strewn(200, (9, 44), _ => Flora.Tuft().Scaled(0.55f)),
            Weapons.Sword(Iron, Gold, 2.2f, 0.26f).Shape.Turned(0, 90, 0).Turned(0, 0, 160).Up(1.5f).Placed(1.6f, 17),
        ];

    /// <summary>
    /// Order matters here: the halo comes first, then the bright spiral arms, and the dark ovals
    /// last, so that they cover the inner ends of the arms.
    /// </summary>
    private void DrawRift()
    {
        const int Arms = 9;
        var (core, rim) = (Element.Void.Core, Element.Void.Rim);
        Frame.AddHalo(Rift, 22, rim.WithAlpha(0.25f));
        // Taken from the stack once, outside the loop, and refilled for each arm; inside the loop
        // it would use up more stack with every arm.
        Span<Vector3> arm = stackalloc Vector3[18];
        for (int number = 0; number < Arms; number++)
        {
            for (int i = 0; i < arm.Length; i++)
            {
                // Angles are in half turns. The arms stand 40 degrees apart, each bends by about
                // 15 degrees per point, and the whole spiral goes round once in 18 seconds.
                var (sin, cos) = float.SinCosPi(2f * number / Arms + 0.085f * i - Seconds / 9);
                // Grows by 10.5 per cent per point, from 5 to about 27 at the last of the 18.
                float radius = 5 * MathF.Pow(1.105f, i);
                arm[i] = Rift + new Vector3(cos * 1.25f, sin * 0.62f + cos * 0.16f, 0) * radius;
            }
            Frame.AddRibbon(arm, (1.2f, 3), (core, rim.WithAlpha(0)), Blend.Additive);
        }
        // The same translucent oval is laid down four times, so the layers add up to a deeper dark
        // than one would give.
        for (int layer = 0; layer < 4; layer++)
            Frame.AddOval(Rift, new(10, 1.3f, 0), new(0, 5, 0), Colour.Hex(0x0B0420), Blend.Translucent);
    }

    private void DrawMeteors()
    {
        const int Count = 6;
        for (int i = 0; i < Count; i++)
        {
            float fallen = Round(i, Count, 4.5f);
            var course = new Vector3(46, -62, 0);
            // Worked back from the place of impact: with fallen at 1 the head is on the ground, at
            // 0 it is a whole course earlier, 62 higher and 46 farther right. The tail of the
            // ribbon uses the same vector, so it points back along the path.
            var head = Spot(-95 + 130 * Scatter.Share(i, 9), 108) - course * (1 - fallen);
            Frame.AddRibbon(
                [head, head - course * 0.28f],
                (1.7f, 0.3f),
                (Element.Fire.Core, Element.Fire.Rim.WithAlpha(0)),
                Blend.Additive
            );
            Frame.AddHalo(head, 1.5f, Element.Fire.Core);
        }
    }
}
