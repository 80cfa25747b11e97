/*
 * Gives code a checked name for each sprite path, so that a misspelt member fails to compile,
 * while a misspelt path does not. The constants go wherever a sprite is wanted, as when Stars
 * assigns one to a mark. The lists at the end are read by position, so their order is part of
 * their meaning: inserting or moving an entry changes the picture of each number after it, and an
 * index past the end throws.
 */
namespace Quarnhold.Game;

/// <summary>The names of the shared icons in the sprite library.</summary>
public static partial class Icons
{
    public const string Alert = "icon/alert";
    public const string Armour = "icon/armour";
    public const string AttackSpeed = "icon/attack-speed";
    public const string AutoOff = "icon/auto-off";
    public const string AutoOn = "icon/auto-on";
    public const string Banner = "icon/banner";
    public const string Book = "icon/book";
    public const string Boot = "icon/boot";
    public const string Bow = "icon/bow";
    public const string Cards = "icon/cards";
    public const string Castle = "icon/castle";
    public const string Check = "icon/check";
    public const string Chest = "icon/chest";
    public const string Clock = "icon/clock";
    public const string Close = "icon/close";
    public const string Critical = "icon/critical";
    public const string Crown = "icon/crown";
    public const string Down = "icon/down";
    public const string Energy = "icon/energy";
    public const string Eye = "icon/eye";
    public const string Formation = "icon/formation";
    public const string Gear = "icon/gear";
    public const string Gem = "icon/gem";
    public const string Gift = "icon/gift";
    public const string Globe = "icon/globe";
    public const string Hammer = "icon/hammer";
    public const string Hand = "icon/hand";
    /// <summary>
    /// One syllable apart from HealthPotion and a different picture; mixing the two up still
    /// compiles.
    /// </summary>
    public const string HealPotion = "icon/heal-potion";
    public const string HealthPotion = "icon/health-potion";
    public const string Heart = "icon/heart";
    public const string Helmet = "icon/helmet";
    public const string Hold = "icon/hold";
    public const string Horse = "icon/horse";
    public const string Infinity = "icon/infinity";
    public const string Info = "icon/info";
    public const string ItemChest = "icon/item-chest";
    public const string Left = "icon/left";
    public const string Lock = "icon/lock";
    public const string LuckyBox = "icon/lucky-box";
    public const string Mana = "icon/mana";
    public const string ManaPotion = "icon/mana-potion";
    public const string Market = "icon/market";
    public const string Mithril = "icon/mithril";
    public const string Music = "icon/music";
    public const string Pause = "icon/pause";
    public const string Pickaxe = "icon/pickaxe";
    public const string Plus = "icon/plus";
    /// <summary>
    /// The path leaves out the "item" of the member's name, unlike ItemChest, so it cannot be
    /// derived from that name.
    /// </summary>
    public const string PremiumItemChest = "icon/premium-chest";
    public const string Range = "icon/range";
    public const string Repeat = "icon/repeat";
    public const string Right = "icon/right";
    public const string Rune = "icon/rune";
    public const string Scroll = "icon/scroll";
    /// <summary>
    /// Stars falls through to this mark for any count above six, not just for seven.
    /// </summary>
    public const string SevenStars = "icon/seven-stars";
    public const string Shield = "icon/shield";
    /// <summary>
    /// Stars shows it for a count of exactly six: the first mark takes this sprite at 1.4 times its
    /// size and the other four are hidden.
    /// </summary>
    public const string SixStars = "icon/six-stars";
    public const string Skip = "icon/skip";
    public const string Skull = "icon/skull";
    public const string Soul = "icon/soul";
    /// <summary>
    /// The general stone, with no number. The paths in SoulStones are spelt out in full, so
    /// changing this one leaves them as they are.
    /// </summary>
    public const string SoulStone = "icon/soul-stone";
    public const string Sound = "icon/sound";
    public const string Spear = "icon/spear";
    /// <summary>
    /// The four speed icons feed the Speeds list, where steps count from 0: Speeds[0] is this one
    /// and Speeds[3] is Speed4. A new speed needs both a constant and an entry there.
    /// </summary>
    public const string Speed1 = "icon/speed-1";
    public const string Speed2 = "icon/speed-2";
    public const string Speed3 = "icon/speed-3";
    public const string Speed4 = "icon/speed-4";
    public const string Staff = "icon/staff";
    /// <summary>
    /// Stars repeats it once for each star up to five, and returns to it when a count drops from
    /// six or seven.
    /// </summary>
    public const string Star = "icon/star";
    public const string Stats = "icon/stats";
    public const string Sword = "icon/sword";
    public const string Swords = "icon/swords";
    public const string Ticket = "icon/ticket";
    public const string Tower = "icon/tower";
    public const string Town = "icon/town";
    public const string Trophy = "icon/trophy";
    public const string Unlock = "icon/unlock";
    public const string Up = "icon/up";
    public const string Video = "icon/video";
    public const string Wing = "icon/wing";

    /// <summary>By language number.</summary>
    public static IReadOnlyList<string> Flags { get; } =
    ["flag/en", "flag/kr", "flag/es", "flag/it", "flag/jp", "flag/ch", "flag/de", "flag/cht"];

    /// <summary>The stones of each soul, by soul index.</summary>
    public static IReadOnlyList<string> SoulStones { get; } =
    ["icon/soul-stone-0", "icon/soul-stone-1", "icon/soul-stone-2", "icon/soul-stone-3"];

    /// <summary>By play-speed step.</summary>
    public static IReadOnlyList<string> Speeds { get; } = [Speed1, Speed2, Speed3, Speed4];
}
