/*
 * Draws the pictures of items, relics and option types as SVG sprites and hands them to a sprite
 * library through AddTo, which GameContent calls while it installs the game. Items are rows of
 * motifs keyed by their own class number, and each row becomes two sprites: Picture joins the
 * motifs in colour, and Outline rewrites the same text into plain white. Relics and options are
 * sprites already composed on medallions, and their position in the array is their key, so the
 * order of those two tables must hold. Picture and Outline both pass their drawing through Svg,
 * which supplies the view and the hues' definitions.
 */
using System.Text.RegularExpressions;

namespace Quarnhold.Content;

using static Hue;

/// <summary>
/// A picture for every item class with the glow that outlines it, every relic on its ground, and an icon for every
/// option type. The pictures are drawings of the skill icons' kit, laid on a clear ground.
/// </summary>
public static partial class ItemPictures
{
    /// <summary>
    /// StonePictures repeats this value in a constant of its own, so both must change together if
    /// items and stones are to keep the same dark line. Palette's Ink is a different colour.
    /// </summary>
    private const string Ink = "#141A2B";
    /// <summary>
    /// In the units of the 100-unit view. A stroke is centred on its path, so about 4.5 units show
    /// beyond a shape before any scaling of its motif. Being whole, the number is written into the
    /// SVG alike in every culture, which a fraction would not be.
    /// </summary>
    private const float OutlineWidth = 9;

    /// <summary>
    /// Keeps the tables to one line per picture: a motif starts with name and hue alone, and turn,
    /// size and place are chained on. Within a row of Items the order counts, since the parts are
    /// joined as listed and SVG paints later shapes over earlier ones: class 100's crown lies over
    /// its sword.
    /// </summary>
    private static Motif M(string name, Hue hue) => new(name, hue);

    // csharpier-ignore
    private static readonly (int Class, Motif[] Parts)[] Items =
    [
        (100, [M("Sword", Steel).Turned(35).Sized(1.05f), M("Crown", Gold).At(-22, -24, 0.42f)]),
        (101, [M("Mace", Rock).Turned(35).Sized(1.05f), M("Skull", Ivory).At(20, 20, 0.5f)]),
        (102, [M("Dagger", Ice).Turned(30).Sized(1.05f)]),
        (103, [M("Sword", Red).Turned(35).Sized(1.05f), M("Drop", Red).At(24, 20, 0.32f), M("Drop", Red).At(10, 32, 0.24f)]),
        (104, [M("Axe", Steel).Turned(30).Sized(1.02f), M("HornedHelm", Dark).At(-22, 24, 0.42f)]),
        (200, [M("Bow", Green).Turned(-40).Sized(1.05f), M("Leaf", Green).At(-20, 22, 0.4f)]),
        (201, [M("Crossbow", Blue).Sized(1.02f), M("Shield", Blue).At(26, 26, 0.36f)]),
        (202, [M("Crossbow", Wood).Sized(0.95f), M("Eye", Green).At(24, 26, 0.34f)]),
        (203, [M("Bow", Wood).Turned(-45).Sized(1.22f)]),
        (204, [M("Bow", Red).Turned(-40).At(-4, 0, 1.02f), M("Arrow", Steel).Turned(45).At(2, -2, 0.85f)]),
        (300, [M("Book", White).Sized(0.95f), M("Cross", Gold).At(0, -26, 0.42f)]),
        (301, [M("Book", Wood).Sized(0.95f), M("Sparkle", Violet).At(20, -26, 0.36f), M("Sparkle", Violet).At(-22, -24, 0.26f)]),
        (302, [M("Staff", Fire).Turned(25).Sized(1.05f), M("Sun", Gold).At(-14, -22, 0.5f)]),
        (303, [M("Staff", Blue).Turned(25).Sized(1.05f), M("Drop", Blue).At(-20, -16, 0.34f), M("Drop", Blue).At(22, 20, 0.26f)]),
        (304, [M("Staff", Green).Turned(25).Sized(1.05f), M("Skull", Ivory).At(-16, -20, 0.44f)]),
        (305, [M("Lens", Ice).Sized(1.02f), M("Sparkle", Blue).At(-8, -12, 0.3f)]),
        (400, [M("Staff", Gold).Turned(25).Sized(1.05f), M("Pouch", Wood).At(-18, 20, 0.46f)]),
        (401, [M("Book", Blue).Sized(0.95f), M("Sword", Steel).Turned(45).At(0, -22, 0.44f)]),
        (500, [M("Helmet", Steel).At(0, 8, 0.9f), M("Antlers", Wood).At(0, 8, 0.9f)]),
        (501, [M("Shield", Blue).Sized(1.05f), M("Crown", Gold).At(0, -2, 0.42f)]),
        (502, [M("Cuirass", Gold).Sized(1.05f), M("Cross", Red).At(0, 0, 0.4f)]),
        (503, [M("Helmet", White).At(0, 6, 0.95f), M("Halo", Gold).At(0, -34, 0.5f)]),
        (504, [M("Glove", Wood).Sized(1.02f), M("Haste", White).AsBadge]),
        (505, [M("Boot", Steel).At(-10, 0, 0.85f).Faint, M("Boot", Steel).At(6, 4, 0.95f)]),
        (600, [M("Wristguard", Green).Sized(1.02f), M("Leaf", Green).At(0, 2, 0.38f)]),
        (601, [M("Amulet", Green).Sized(1.02f), M("Leaf", Green).At(0, 22, 0.3f)]),
        (602, [M("Hood", Green).Sized(1.02f), M("Eye", Gold).At(0, 8, 0.36f)]),
        (700, [M("Pauldron", Violet).Sized(1.02f)]),
        (701, [M("Robe", Blue).Sized(1.02f), M("Star", Gold).At(-18, 14, 0.26f), M("Star", Gold).At(16, 24, 0.22f)]),
        (702, [M("Ring", Wood).Sized(1.02f), M("Leaf", Green).At(0, -22, 0.4f)]),
        (703, [M("Ring", Red).Sized(1.02f), M("Sparkle", White).At(10, -28, 0.3f)]),
        (800, [M("Amulet", Red).Sized(1.02f), M("Crown", Gold).At(0, -26, 0.36f)]),
        (801, [M("Bracelet", Blue).Sized(1.02f)]),
    ];

    // csharpier-ignore
    private static readonly Sprite[] Relics =
    [
        /* 1000 Devastation */ Medallion.Blood.With(M("Blast", Red).Sized(1.05f), M("Sword", Dark).Turned(35).Sized(0.95f)),
        /* 1001 Hammer of Wrath */ Medallion.Ember.With(M("Hammer", Gold).Turned(35).Sized(0.9f), M("Bolt", Ice).At(22, -20, 0.42f)),
        /* 1002 Runic Waraxe */ Medallion.Night.With(M("Axe", Ice).Turned(30).Sized(0.92f), M("Sparkle", Ice).At(-24, -22, 0.3f), M("Sparkle", Ice).At(24, 22, 0.26f)),
        /* 1003 Kulah khud */ Medallion.Dawn.With(M("Helmet", Gold).At(0, 6, 0.9f), M("Star", Red).At(0, -30, 0.32f)),
        /* 1004 Aegis of Death */ Medallion.Abyss.With(M("Shield", Dark).Sized(0.95f), M("Skull", Ivory).At(0, 0, 0.46f)),
        /* 1005 Death Knight Shoulderguards */ Medallion.Coal.With(M("Flame", Violet).At(0, -12, 0.7f), M("Pauldron", Dark).At(0, 8, 0.9f)),
        /* 1006 Vocano Bow */ Medallion.Ember.With(M("Flame", Fire).At(8, 0, 0.8f), M("Bow", Red).Turned(-40).Sized(0.92f)),
        /* 1007 Frostwrath */ Medallion.Azure.With(M("Bow", Ice).Turned(-40).Sized(0.92f), M("Snowflake", White).At(20, 18, 0.4f)),
        /* 1008 Skull Ring */ Medallion.Slate.With(M("Ring", Steel).At(0, 4, 0.9f), M("Skull", Ivory).At(0, -22, 0.42f)),
        /* 1009 Amulet of Hits */ Medallion.Blood.With(M("Amulet", Red).Sized(0.92f), M("Blast", Gold).At(0, 20, 0.3f)),
        /* 1010 Spellbreaker */ Medallion.Dusk.With(M("Staff", Violet).Turned(25).Sized(0.95f), M("Crack", White).At(-4, -22, 0.5f)),
        /* 1011 Time Distortion */ Medallion.Night.With(M("Swirl", Violet).Sized(1.05f), M("Hourglass", Fire).Turned(14).Sized(0.7f)),
        /* 1012 Amulet of the Warlock */ Medallion.Abyss.With(M("Amulet", Violet).Sized(0.92f), M("Eye", Red).At(0, 22, 0.28f)),
        /* 1013 Archbishop's Mitre */ Medallion.Azure.With(M("WizardHat", White).At(0, 2, 0.92f), M("Cross", Gold).At(0, -4, 0.36f)),
        /* 1014 Magic Orb */ Medallion.Dusk.With(M("Orb", Blue).Sized(1.05f), M("Sparkle", White).At(-8, -8, 0.4f)),
        /* 1015 Heartstriker */ Medallion.Rose.With(M("Bow", Red).Turned(-40).Sized(0.92f), M("Heart", Red).At(20, 20, 0.4f)),
        /* 1016 Centurion's helmet */ Medallion.Blood.With(M("Helmet", Gold).At(0, 6, 0.9f), M("Banner", Red).At(16, -26, 0.36f)),
        /* 1017 Babarian Combat Bow */ Medallion.Sand.With(M("Bow", Rock).Turned(-40).Sized(0.92f), M("Fangs", Ivory).At(20, 22, 0.36f)),
        /* 1018 Obsidian Wand */ Medallion.Coal.With(M("Staff", Dark).Turned(25).Sized(0.95f), M("Flame", Violet).At(-14, -22, 0.4f)),
    ];

    /// <summary>By option type. Flat amounts stand on slate, percentages on blue, where both share a picture.</summary>
    // csharpier-ignore
    private static readonly Sprite[] Options =
    [
        /*  0 Damage */ Medallion.Slate.With(M("Sword", Steel).Turned(45).Sized(0.95f)),
        /*  1 Critical hit probability */ Medallion.Ember.With(M("Sight", Red).Sized(0.95f)),
        /*  2 Atk Speed */ Medallion.Lagoon.With(M("Sword", Steel).Turned(45).At(-6, 0, 0.8f), M("Haste", White).AsBadge),
        /*  3 Steal HP */ Medallion.Blood.With(M("Fangs", Ivory).At(0, -6, 0.85f), M("Drop", Red).At(0, 24, 0.34f)),
        /*  4 Penetration */ Medallion.Slate.With(M("Shield", Steel).At(-6, 4, 0.7f), M("Arrow", Gold).Turned(45)),
        /*  5 Atk Range */ Medallion.Moss.With(M("Ripples", White).At(0, 18, 0.8f), M("Arrow", Steel).Turned(90).At(0, -6, 0.9f)),
        /*  6 Heal Amount */ Medallion.Moss.With(M("Cross", White).Sized(0.9f)),
        /*  7 Reduce Mana Consumption */ Medallion.Night.With(M("Drop", Blue).At(-4, 0, 0.85f), M("Up", Red).Turned(180).AsBadge),
        /*  8 Reduce Skill Cooldown */ Medallion.Dusk.With(M("Hourglass", Fire).Sized(0.85f), M("Up", Red).Turned(180).AsBadge),
        /*  9 Get Mithril on Attack */ Medallion.Azure.With(M("Ingot", Ice).Sized(0.95f)),
        /* 10 Get exp on Attack */ Medallion.Dawn.With(M("Star", Gold).Sized(0.95f)),
        /* 11 Health */ Medallion.Slate.With(M("Heart", Red).Sized(0.9f)),
        /* 12 Armor */ Medallion.Slate.With(M("Shield", Steel).Sized(0.9f)),
        /* 13 Speed */ Medallion.Lagoon.With(M("Wind", White).At(-12, -4, 0.7f), M("Boot", Wood).At(8, 2, 0.8f)),
        /* 14 Damage % */ Medallion.Azure.With(M("Sword", Steel).Turned(45).Sized(0.95f)),
        /* 15 Bonus Critical hit damage */ Medallion.Coal.With(M("Blast", Fire).Sized(1.05f), M("Sight", White).Sized(0.6f)),
        /* 16 Health % */ Medallion.Azure.With(M("Heart", Red).Sized(0.9f)),
        /* 17 Armor % */ Medallion.Azure.With(M("Shield", Steel).Sized(0.9f)),
        /* 18 Reduce Taken Damage */ Medallion.Night.With(M("Dome", Ice).Sized(1.0f), M("Shield", Blue).Sized(0.6f)),
        /* 19 Penetration % */ Medallion.Azure.With(M("Shield", Steel).At(-6, 4, 0.7f), M("Arrow", Gold).Turned(45)),
        /* 20 Skill Damage */ Medallion.Dusk.With(M("Book", Violet).At(0, 10, 0.8f), M("Sparkle", White).At(0, -22, 0.4f)),
    ];

    /// <summary>
    /// Counts the rows of Items, 33 of them, and leaves out the relics. The class numbers have gaps
    /// between their hundreds, so this is neither the highest class nor a bound to loop over
    /// classes with.
    /// </summary>
    public static int ItemCount => Items.Length;

    /// <summary>
    /// Fills the library from the three tables under keys made by Icons. Nothing is drawn in this
    /// method for Items: Picture and Outline only wrap functions that build the SVG text when a
    /// sprite asks for it.
    /// </summary>
    public static void AddTo(SpriteLibrary sprites)
    {
        // The class is written in each row, so rows may be moved or added anywhere without
        // changing which item a picture belongs to. That is not so for the two tables below.
        foreach (var (itemClass, parts) in Items)
        {
            sprites.Add(Icons.Item(itemClass), Picture(parts));
            // Made from the same parts as the picture, so a change to a row reshapes its outline
            // too. Relics are given no outline here.
            sprites.Add(Icons.ItemOutline(itemClass), Outline(parts));
        }
        // A relic's class is its position added to the first relic class: the third entry, at
        // index 2, is filed under FirstRelicClass + 2. An entry put in the middle would shift
        // every later relic to another class's picture, so new ones belong at the end.
        foreach (var (index, relic) in Relics.Index())
            sprites.Add(Icons.Item(ItemData.FirstRelicClass + index), relic);
        // The position is the option type itself: index 0 is flat damage on slate and index 14 is
        // damage in percent on azure. The numbers in the table's comments are only a reading aid
        // and must be kept in step by hand.
        foreach (var (type, icon) in Options.Index())
            sprites.Add(Icons.ItemOption(type), icon);
    }

    /// <summary>
    /// The ink is set on the group around the parts, so by SVG's inheritance it colours the lines
    /// of shapes that name no stroke, while a stroke stated in a motif wins over it.
    /// </summary>
    private static Sprite Picture(Motif[] parts) =>
        Sprite.FromSvg(() => Svg($"""<g stroke="{Ink}">{string.Concat(parts.Select(part => part.ToSvg()))}</g>"""));

    /// <summary>The same drawing in white, fattened, to be tinted in the colour of the item's rareness.</summary>
    private static Sprite Outline(Motif[] parts) =>
        Sprite.FromSvg(() =>
        {
            // The outline starts as the full coloured drawing and is changed as text. The three
            // replacements below touch different attributes, so their order among themselves does
            // not matter.
            string drawing = string.Concat(parts.Select(part => part.ToSvg()));
            // Every stated paint turns white, references to gradients included, so that a later
            // tint has one even colour to work on. A value of "none" is kept, because painting it
            // would fill in shapes meant to be open: fill="none" stays as it is, while
            // fill="#123456" becomes fill="#FFF".
            drawing = Paint()
                .Replace(
                    drawing,
                    match => $"{match.Groups[1].Value}=\"{(match.Groups[2].Value == "none" ? "none" : "#FFF")}\""
                );
            // Without the attribute a shape falls back to SVG's default opacity of 1, so parts
            // that are see-through in the picture still give a solid outline.
            drawing = Faded().Replace(drawing, "");
            // A width stated on a shape would beat the one on the group, so each is overwritten:
            // stroke-width="3" becomes stroke-width="9".
            drawing = Width().Replace(drawing, $"stroke-width=\"{OutlineWidth}\"");
            // The group covers the shapes that state no stroke or width of their own, which the
            // replacements had nothing to match in. Both are needed for an even edge.
            return Svg($"""<g stroke="#FFF" stroke-width="{OutlineWidth}">{drawing}</g>""");
        });

    /// <summary>
    /// The view box runs from -50 to 50 each way, which puts the origin in the middle, with
    /// negative y above it. The definitions of all hues go into every picture, so a row may use any
    /// hue without declaring it. Joins and caps are rounded once here and inherited by the body.
    /// </summary>
    private static string Svg(string body) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100">
              <defs>{string.Concat(Hue.All.Select(hue => hue.ToSvg()))}</defs>
              <g stroke-linejoin="round" stroke-linecap="round">{body}</g>
            </svg>
            """;

    /// <summary>
    /// Group 1 is the attribute's name and group 2 its value, both used in Outline. The equals sign
    /// must follow the name at once, which keeps stroke-width and stroke-linejoin from matching.
    /// </summary>
    [GeneratedRegex("(fill|stroke)=\"([^\"]*)\"")]
    private static partial Regex Paint();

    [GeneratedRegex("opacity=\"[^\"]*\"")]
    private static partial Regex Faded();

    [GeneratedRegex("stroke-width=\"[^\"]*\"")]
    private static partial Regex Width();
}
