/*
 * Builds the looks a unit wears while a status lasts: ice, circling stars, rising bubbles and a
 * shield badge. Stunned and Poisoned go through Lasting, which adds only a Particles component,
 * while Frozen and BrokenArmour compose their nodes themselves. None of them adds AutoDespawn or
 * DespawnOnDisable, as OneShot effects do, so the wearer must hold on to the spawned node and
 * return it.
 */
namespace Quarnhold.Content;

using static ParticleLook;

// The marks of a status. The unit that wears one returns it when the status ends.
public static partial class Effects
{
    /// <summary>A unit high; it is scaled to its prisoner.</summary>
    public static Template Frozen { get; } =
        new(
            nameof(Frozen),
            node =>
                node.With(
                    new MeshVisual(Props.IceBlock)
                    {
                        Surface = new(
                            Colour.White.WithAlpha(0.62f),
                            Blend.Translucent,
                            Glow: 0.35f,
                            CastsShadow: false
                        ),
                    },
                    new Particles(
                        new Emitter(Star, Colour.White)
                        {
                            Rate = 3,
                            Radius = 0.5f,
                            OnRim = true,
                            Offset = new(0, 0.7f, 0),
                            Size = 0.45f,
                            Life = 0.4f,
                        }
                    ),
                    new FrozenBase()
                )
        );

    /// <summary>
    /// Burst shows three stars at once, so the mark is there from the first moment, and Rate then
    /// replaces those that expire. OnRim with Swirl makes them circle the unit instead of filling
    /// the disc.
    /// </summary>
    public static Template Stunned { get; } =
        Lasting(
            nameof(Stunned),
            new Emitter(Ember, Element.Storm.Rim)
            {
                Mesh = Props.Pentagram,
                Burst = 3,
                Rate = 4,
                Radius = 1.4f,
                OnRim = true,
                Swirl = 320,
                Size = 1.1f,
                Life = 1,
                Offset = new(0, 0.5f, 0),
            }
        );

    /// <summary>
    /// There is no Burst, so the bubbles build up gradually. They start in the bright Core colour
    /// and turn to the deeper Rim as they swell to 1.5 times their size.
    /// </summary>
    public static Template Poisoned { get; } =
        Lasting(
            nameof(Poisoned),
            new Emitter(Ember, Element.Venom.Core)
            {
                EndColour = Element.Venom.Rim,
                Rate = 6,
                Radius = 0.9f,
                Offset = new(0, 1.8f, 0),
                Size = (0.35f, 0.6f),
                Growth = 1.5f,
                Speed = 2.4f,
                Spread = 12,
                Life = 0.9f,
            }
        );

    /// <summary>
    /// Badge draws from the node's position and the camera alone, so turning the wearer does not
    /// turn the shield.
    /// </summary>
    public static Template BrokenArmour { get; } =
        new(nameof(BrokenArmour), node => node.Add(new Badge(Props.BrokenShield)));
}
