/*
 * Turns a troop kind and a choice of parts into a model, and keeps each model for later requests.
 * Of looks up the pair and on a miss calls the builder for that kind, which takes heads, bodies
 * and capes from Ranks and picks weapons and shields from its own arrays. Foot troops become
 * models through their figure, while cavalry seat a rider's figure on a horse's bones. Finest
 * repeats the last index of each list by hand, so it must change whenever a list grows or shrinks.
 */
using System.Collections.Concurrent;
using static Quarnhold.Content.Ranks;

namespace Quarnhold.Content;

public enum TroopKind
{
    Archer,
    Mage,
    Spearman,
    Shieldman,
    Cavalry,
}

/// <summary>One entry of each of a troop's part lists.</summary>
public readonly record struct TroopLook(int Head, int Body, int Weapon = 0, int Shield = 0, int Horse = 0);

/// <summary>The five kinds of troop, in every combination of their parts.</summary>
public static class TroopModels
{
    /// <summary>
    /// Both types in the key compare by value, so equal looks share one model. Entries are not
    /// removed, and the cache can grow to one model for each combination requested.
    /// </summary>
    private static readonly ConcurrentDictionary<(TroopKind, TroopLook), Model> Built = [];

    /// <summary>The last entry of each part list.</summary>
    public static TroopLook Finest(TroopKind kind) =>
        kind switch
        {
            TroopKind.Archer => new(16, 16),
            TroopKind.Mage => new(13, 13, 1),
            TroopKind.Spearman => new(12, 13, 4, 6),
            TroopKind.Shieldman => new(13, 13, 4, 7),
            _ => new(11, 11, 5, 4, 8),
        };

    /// <summary>
    /// The default look is entry 0 of every list. The lambda is static and works from the key
    /// alone, so the result cannot depend on anything outside it. When threads race on a new key
    /// the factory may run more than once, but all callers receive the one stored model. A kind not
    /// named in the switch is built as cavalry.
    /// </summary>
    public static Model Of(TroopKind kind, TroopLook look = default) =>
        Built.GetOrAdd(
            (kind, look),
            static key =>
                key switch
                {
                    (TroopKind.Archer, var look) => Archer(look).ToModel(),
                    (TroopKind.Mage, var look) => Mage(look).ToModel(),
                    (TroopKind.Spearman, var look) => Spearman(look).ToModel(),
                    (TroopKind.Shieldman, var look) => Shieldman(look).ToModel(),
                    (_, var look) => new(
                        Gait.Beast,
                        Style.Thrust,
                        () => Rider(look).Riding(Steed(look.Horse).ToBones(), Horses.Saddle)
                    ),
                }
        );

    // An archer has no weapon list, so the bow improves with the body.
    private static Figure Archer(TroopLook look) =>
        new(
            ArcherHead(look.Head),
            ArcherBody(look.Body),
            look.Body switch
            {
                < 6 => Bow(Straw, Wood, 1.15f),
                < 14 => Bow(LightWood, Steel, 1.2f),
                _ => Bow(White, Gold, 1.25f),
            }
        )
        {
            // Capes begin at rung 9, so an archer first wears one at body 12, and the gold-trimmed
            // one at body 15.
            Cape = Cape(look.Body - 3, Forest),
            Size = 0.92f,
        };

    private static Figure Mage(TroopLook look) =>
        new(
            MageHead(look.Head),
            MageBody(look.Body),
            look.Weapon == 0
                ? Staff(Wood, Ball(FrostGlow, 0.3f))
                : Staff(Gold, Crescent(Gold) + Gem(FrostGlow, 0.25f, 0.8f).Up(0.3f))
        )
        {
            Cape = Cape(look.Body, Purple),
            Size = 0.92f,
        };

    private static Figure Spearman(TroopLook look)
    {
        // Weapon and shield entries index arrays directly, so one out of range throws, whereas a
        // head or body out of range falls to a switch's last arm. Pennants are scaled before they
        // are raised, which keeps the height unscaled.
        Weapon[] spears =
        [
            Spear(LightWood, Wood, 0.12f),
            Spear(Iron, Wood),
            Spear(Steel, Wood, 0.26f) + Pennant(Blue).Scaled(0.7f).Up(2.35f),
            Halberd(Steel, DarkLeather),
            Halberd(Gold, White) + Pennant(Blue).Scaled(0.7f).Up(1.7f),
        ];
        Shape[] shields =
        [
            None,
            Buckler(LightWood, Wood, 0.42f),
            Buckler(Leather, Iron, 0.48f),
            Buckler(Blue, Iron, 0.52f),
            Buckler(Blue, Steel, 0.58f),
            Buckler(Steel, Gold),
            Buckler(Blue, Gold) + Device(Gold, 8),
        ];
        // Spearmen have 13 heads, spread by Rung over the 14 rungs, but a body for each rung.
        return new(SoldierHead(Rung(look.Head, 13), Blue, White), SoldierBody(look.Body, Blue), spears[look.Weapon])
        {
            Shield = shields[look.Shield],
            Cape = Cape(look.Body, Blue),
        };
    }

    private static Figure Shieldman(TroopLook look)
    {
        Weapon[] swords =
        [
            Sword(LightWood, Wood, 1.2f),
            Sword(Iron, Leather, 1.3f),
            Sword(Steel, Iron, 1.5f),
            Sword(Steel, Gold, 1.7f, 0.25f),
            Sword(SunGlow, Gold, 1.9f, 0.28f),
        ];
        // Where a device or cross is added inside the brackets it is scaled together with its
        // shield and keeps its place on it.
        Shape[] shields =
        [
            Buckler(LightWood, Wood, 0.75f),
            Heater(Leather, Iron).Scaled(1.1f),
            (Heater(Blue, Iron) + Cross(Linen)).Scaled(1.15f),
            Pavise(Blue, Iron),
            Pavise(Blue, Steel) + Cross(White),
            Pavise(Steel, Gold) + Device(Blue),
            (Pavise(Blue, Gold) + Device(Gold)).Scaled(1.08f),
            (Pavise(Gold, White) + Device(FrostGlow, 8)).Scaled(1.15f),
        ];
        return new(SoldierHead(look.Head, Navy, Red), SoldierBody(look.Body, Blue.Shade(0.8f)), swords[look.Weapon])
        {
            Shield = shields[look.Shield],
            Cape = Cape(look.Body, Red),
            Girth = 1.2f,
        };
    }

    private static Figure Rider(TroopLook look)
    {
        // The last lance is scaled before its pennant is added, so the pennant's height is raised
        // by hand to match: 3.1 × 1.1 is about 3.4.
        Weapon[] lances =
        [
            Spear(Iron, Wood),
            Spear(Steel, Wood) + Pennant(Blue).Up(2.35f),
            Lance(LightWood, Iron),
            Lance(White, Blue),
            Lance(Steel, Gold) + Pennant(Blue).Up(3.1f),
            Lance(Gold, White).Scaled(1.1f) + Pennant(Red).Up(3.4f),
        ];
        Shape[] shields =
        [
            Buckler(LightWood, Wood, 0.45f),
            Heater(Leather, Iron).Scaled(0.8f),
            Heater(Blue, Steel).Scaled(0.9f),
            Heater(Blue, Gold) + Cross(White),
            Heater(Gold, White) + Device(Blue),
        ];

        // Riders start as veterans, two rungs up.
        return new(SoldierHead(look.Head + 2, Blue, Sky), SoldierBody(look.Body + 2, Blue), lances[look.Weapon])
        {
            Shield = shields[look.Shield],
            Cape = Cape(look.Body + 2, Blue),
            Size = 0.92f,
        };
    }

    /// <summary>
    /// Entries 0 to 7 have their own arms, and 8 or anything else gets the finest horse. None as
    /// the second argument of Barded leaves out the ornament.
    /// </summary>
    private static Beast Steed(int entry) =>
        entry switch
        {
            0 => Horses.Horse(0xB07A48, DarkLeather).Saddled(Leather),
            1 => Horses.Horse(0x8A5430, Ink).Saddled(Blue),
            2 => Horses.Horse(0x8A5430, Ink).Saddled(Blue).Barded(Leather, None),
            3 => Horses.Horse(0xA9A9B2, White).Saddled(Blue).Barded(Iron, None),
            4 => Horses.Horse(0xA9A9B2, White).Draped(Blue, Linen).Barded(Iron, None),
            5 => Horses.Horse(0x4A4250, Ink).Draped(Blue, White).Barded(Steel, Cone(Steel, 0.1f, 0.5f, 4)),
            6 => Horses.Horse(White, Straw).Draped(Blue, Gold).Barded(Steel, Plume(Sky, 0.6f).Up(-0.75f)),
            7 => Horses.Horse(White, Straw).Draped(Navy, Gold).Barded(Gold, Plume(Red, 0.7f).Up(-0.75f)),
            _ => Horses
                .Horse(White, FrostGlow)
                .Draped(Sky, Gold)
                .Barded(Gold, Cone(FrostGlow, 0.14f, 1, 4).Turned(30, 0, 0)),
        };
}
