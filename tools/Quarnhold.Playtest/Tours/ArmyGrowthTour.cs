/*
 * Starts one game per castle level, from an early save edited for that level, and sees each after
 * four seconds. Walk sets levels, day and soul flags in the save's callback. Below level 600,
 * FillOpenSlots uses just the slots that level has opened; from 600 on, Saves.FillDeck takes over.
 */
namespace Quarnhold.Playtest;

/// <summary>The castle screen as castle and army grow.</summary>
public sealed class ArmyGrowthTour : Tour
{
    private static readonly int[] Levels = [1, 25, 100, 250, 600, 1500, 2500];
    private static readonly int[] FirstHeroes = [43, 50, 30, 21, 7, 23, 65, 41];

    public override void Walk(Visitor visitor)
    {
        // Without pictures the range keeps only the last level, 2500.
        foreach (int level in visitor.TakesPictures ? Levels : Levels[^1..])
        {
            using var game = visitor.Start(
                Saves.Early(save =>
                {
                    save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = level;
                    save.day2 = level;
                    if (level >= 600)
                        Saves.FillDeck(save);
                    else
                        FillOpenSlots(save, level);
                    save.isGetSoul1 = save.isGetSoul2 = save.isGetSoul3 = save.isGetSoul4 = level >= 1500;
                    save.isGetSImpling = level >= 2500;
                    // Reads the flag set just above, so the order matters: the whole array is true
                    // at 2500 and false below.
                    Array.Fill(save.isGetSSoul, save.isGetSImpling);
                })
            );
            visitor.See(game, $"army-{level:0000}", settleSeconds: 4);
        }
    }

    private static void FillOpenSlots(GameData save, int level)
    {
        bool IsOpen(int slot) => Slots.OpeningLevel(slot) <= level;

        // A hero's position in FirstHeroes is the slot number tested, so reordering the list
        // changes the level at which each one appears.
        Saves.Place(save, FirstHeroes.Where((_, slot) => IsOpen(slot)));
        foreach (var (slot, tower) in save.towerDatas.Take(Slots.Towers).Index())
            if (IsOpen(Slots.FirstTower + slot))
                (tower.isHave, tower.placedIdx[0]) = (true, slot);
    }
}
