using static Quarnhold.Content.AllyStats;
using static Quarnhold.Content.Element;
using static Quarnhold.Content.HeroBlueprint.Knack;

namespace Quarnhold.Content;

/// <summary>The eighty heroes, in the order of the roster.</summary>
internal static class HeroRoster
{
    private static readonly HeroBlueprint[] Blueprints =
    [
        new(0, Guardian), // Mangchi
        new(1, Brute), // Axeye
        new(2, Brute), // Dokki
        new(3, Soldier), // Shurac
        new(4, Guardian), // Uradin
        new(5, Duelist), // Slark
        new(6, Guardian), // Deep Knight
        new(7, Soldier), // Zide
        new(8, Duelist), // Kai
        new(9, Guardian), // Ballak
        new(10, Brute), // Bench
        new(11, Guardian), // Stone
        new(12, Soldier), // Gedric
        new(13, Soldier), // Clark
        new(14, Lancer), // Spears
        new(15, Duelist), // Cruise
        new(16, Duelist), // Kenshin
        new(17, Duelist), // Tarion
        new(18, Marksman, Shots.Quarrel), // Steam
        new(19, Sorcerer, Shots.Ball(Holy)), // Leonardo
        new(20, Sorcerer, Shots.Ball(Fire)), // Magnus
        new(21, Sorcerer, Shots.Ball(Frost)), // Izac
        new(22, Sorcerer, Shots.Ball(Storm)), // Zeus
        new(23, Brute), // Kaiser
        new(24, Sorcerer, Shots.Ball(Venom)), // Warlock
        new(25, Guardian), // Bulk
        new(26, Guardian), // Skull King
        new(27, Bowman, Shots.MagicArrow(Element.Void)), // Saurus
        new(28, Marksman, Shots.Quarrel), // Slayer
        new(29, Bowman, Shots.MagicArrow(Holy)), // Emperor
        new(30, Bowman, Shots.MagicArrow(Nature)), // Robin
        new(31, Sorcerer, Shots.Ball(Fire)), // Chaos
        new(32, Sorcerer, Shots.Ball(Frost)), // Snow Dragon
        new(33, Sorcerer, Shots.Ball(Storm)), // Thunder
        new(34, Duelist), // Hector
        new(35, Healer, Shots.HealBall) { Talent = Heals }, // Saints
        new(36, Brute), // Maul
        new(37, Lancer), // Guan Yu
        new(38, Sorcerer, Shots.WarpBall), // Grotesque
        new(39, Brute), // Ashes
        new(40, Brute), // Nacho
        new(41, Guardian), // Maginot
        new(42, Duelist), // Saladin
        new(43, Bowman, Shots.HeroArrow), // Eyes
        new(44, Bowman, Shots.HeroArrow), // Finger
        new(45, Bowman, Shots.HeroArrow), // Karrow
        new(46, Marksman, Shots.Quarrel), // Siz
        new(47, Sorcerer, Shots.Ball(Nature)), // Nature
        new(48, Sorcerer, Shots.Ball(Storm)), // Flash
        new(49, Sorcerer, Shots.Ball(Element.Void)), // Gloom
        new(50, Sorcerer, Shots.Ball(Fire)), // Sage
        new(51, Sorcerer, Shots.Ball(Frost)), // Glacier
        new(52, Sorcerer, Shots.Ball(Arcane)), // Adrian
        new(53, Brute), // Zion
        new(54, Bowman, Shots.MagicArrow(Blood)), // Ragnarok
        new(55, Duelist), // Cerberus
        new(56, Duelist), // Noname
        new(57, Marksman, Shots.Quarrel), // Vendetta
        new(58, Bowman, Shots.MysticArrow), // Imagine
        new(59, Soldier), // The King
        new(60, Sorcerer, Shots.Ball(Nature)), // Loa
        new(61, Guardian), // Paradin
        new(62, Marksman, Shots.Slug), // Poleon
        new(63, Sorcerer, Shots.Ball(Element.Void)), // Darkest
        new(64, Duelist), // Breaker
        new(65, Brute), // Golath
        new(66, Sorcerer, Shots.Ball(Fire)), // Inferno
        new(67, Sorcerer, Shots.Ball(Frost)), // Blizzard
        new(68, Sorcerer, Shots.ThunderBall), // Blast
        new(69, Sorcerer, Shots.Ball(Element.Void)), // Quantum
        new(70, Guardian), // Cliff
        new(71, Soldier), // Gear
        new(72, Bowman, Shots.MagicArrow(Arcane)) { Talent = Multishot }, // Astra
        new(73, Healer, Shots.PrimordialBall) { Talent = Heals }, // Eternal
        new(74, Soldier), // Stardust
        new(75, Sorcerer, Shots.Ball(Arcane)), // Archmage
        new(76, Lancer), // Nightmare
        new(77, Bowman, Shots.MagicArrow(Fire)), // The Archer
        new(78, Brute), // Giant King
        new(79, Gunner, Shots.Plasma) { Talent = HeroBlueprint.Knack.Railgun }, // Kamaro
    ];

    public static Template[] Templates()
    {
        var records = new GameData().heroDataList;
        return [.. Blueprints.Select(hero => hero.ToTemplate(records[hero.Index]))];
    }
}
