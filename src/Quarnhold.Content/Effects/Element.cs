/*
 * Names the colour pairs that shots and effects are tinted with, and lists in All those that get a
 * full set of templates. Each turns that list into a lookup, which Effects and Shots use to build
 * one burst, ball or arrow per element. As a record, an element is compared by its name and
 * colours when it serves as a key.
 */
namespace Quarnhold.Content;

/// <summary>The two colours of a kind of magic: its bright core and its deep rim.</summary>
public sealed record Element(string Name, Colour Core, Colour Rim)
{
    public static Element Fire { get; } = Of(nameof(Fire), 0xFFE27A, 0xFF5A14);
    public static Element Frost { get; } = Of(nameof(Frost), 0xEAFCFF, 0x46B8FF);
    public static Element Storm { get; } = Of(nameof(Storm), 0xFFFBD0, 0xFFD21F);
    public static Element Arcane { get; } = Of(nameof(Arcane), 0xCFE6FF, 0x4F6BFF);
    public static Element Void { get; } = Of(nameof(Void), 0xF3C8FF, 0x9B2FE8);
    public static Element Nature { get; } = Of(nameof(Nature), 0xEEFFC2, 0x2FD66A);
    public static Element Holy { get; } = Of(nameof(Holy), 0xFFFFFF, 0xFFE08A);
    public static Element Venom { get; } = Of(nameof(Venom), 0xE4FF6B, 0x6FB514);
    public static Element Blood { get; } = Of(nameof(Blood), 0xFFB3A8, 0xE01838);

    // These belong to single skills, and have no shots of their own.
    public static Element Mana { get; } = Of(nameof(Mana), 0xE2F6FF, 0x1E8CFF);
    public static Element Dazing { get; } = Of(nameof(Dazing), 0xFFE6FF, 0x9A48FF);
    public static Element Mithril { get; } = Of(nameof(Mithril), 0xFFFFFF, 0x7CC8F0);
    public static Element Radiance { get; } = Of(nameof(Radiance), 0xFFFFFF, 0xFFC93C);
    public static Element Fury { get; } = Of(nameof(Fury), 0xFFE0A0, 0xFF6A1E);

    /// <summary>
    /// This must stay below the elements it lists: static initialisers run in textual order, so
    /// placed higher it would collect nulls. An element left out, such as Mana, has no entry in the
    /// tables made by Each, and indexing one with it throws KeyNotFoundException.
    /// </summary>
    public static IReadOnlyList<Element> All { get; } = [Fire, Frost, Storm, Arcane, Void, Nature, Holy, Venom, Blood];

    /// <summary>One template for each element.</summary>
    internal static Dictionary<Element, Template> Each(Func<Element, Template> make) =>
        All.ToDictionary(element => element, make);

    private static Element Of(string name, uint core, uint rim) => new(name, Colour.Hex(core), Colour.Hex(rim));
}
