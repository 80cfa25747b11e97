/*
 * Plays twenty battles in one game with auto skill switched on and checks after each that the
 * field, the music, the bonuses and the scheduler are back at rest. Ended is polled while a battle
 * runs; besides reporting the result, it collects the casts seen so far. The checks come after
 * LeaveResult, because they concern what survives the return from battle.
 */
namespace Quarnhold.Tests;

/// <summary>Battle after battle with heroes whose skills last, summon and hum, cast by the game itself.</summary>
public sealed class SkilledDeckTests
{
    private const int Battles = 20;

    /// <summary>Four on the walls and four in the field, at seven stars.</summary>
    private static readonly int[] Deck = [21, 22, 73, 50, 3, 79, 64, 76];

    [Fact]
    public void TwentyBattlesInARowLeaveNothingBehind()
    {
        using var game = Driver.Start(
            Saves.Late(save =>
            {
                (save.day2, save.castleTroopLevel, save.frontTroopLevel, save.isAutoSkillOn) = (30, 25, 25, true);
                save.isGetSoul1 = save.isGetSoul2 = save.isGetSoul3 = save.isGetSoul4 = false;
                Saves.Place(save, Deck);
                foreach (int hero in Deck)
                    (save.heroDataList[hero].level, save.heroDataList[hero].star) = (30, HeroData.MaxStar);
            })
        );
        var troops = TroopManager.Instance;
        int? routines = null;
        // A skill that is cooling has been cast; each cast is told apart by the moment that its cooldown ends.
        HashSet<(ActiveSkill, float)> casts = [];
        int before = 0;
        // While a skill cools, the present time plus the time left stays the same: 12.0 with 8.0
        // left and 13.0 with 7.0 left both give 20.0, one entry in the set. Rounding to a tenth
        // absorbs small float drift between polls.
        bool Ended()
        {
            foreach (var skill in troops.HeroContainer.GetAllInChildren<ActiveSkill>())
                if (skill.isCool)
                    casts.Add((skill, MathF.Round(Time.Now + skill.CoolTimeLeft, 1)));
            return game.HasWon || game.HasLost;
        }
        for (int battle = 0; battle < Battles; battle++)
        {
            game.StartBattle();
            game.Until(Ended, 300);
            // The set grows over all the battles, so a new cast shows only as a rise above the
            // last count.
            Assert.True(casts.Count > before, $"Nothing was cast in battle {battle}.");
            before = casts.Count;
            game.LeaveResult();

            Assert.DoesNotContain(WaveManager.Instance.SummonedContainer.Children, unit => unit.InPlay);
            Assert.Empty(WaveManager.Instance.SkillEffectContainer.Children);
            Assert.DoesNotContain(Scenes.Root.GetAllInChildren<SummonedWallBase>(), wall => wall.IsStanding);
            Assert.NotEqual(Clips.Electric, SoundManager.Instance.Music.Clip);
            Assert.Equal(0, GameManager.Instance.bonusBossDamagePercent);
            foreach (var unit in troops.HeroContainer.Children.Concat(troops.TroopContainer.Children))
            {
                var stat = unit.Require<StatController>();
                Assert.False(unit.Require<HPController>().isInvincibility, $"{unit} is still unhurtable.");
                Assert.Equal(
                    [0f, 0, 0, 0, 0],
                    new[]
                    {
                        stat.bonusAttackDamagePercent,
                        stat.bonusArmorPercent,
                        stat.bonusCriticalPercent,
                        stat.bonusMoveSpeedPercent,
                        stat.bonusAttackSpeedPercent,
                    }
                );
            }
            // The first battle sets the baseline, and later ones may exceed it by two. A leak of
            // one routine per battle would thus fail in the fourth.
            int running = Scheduler.Running.Count();
            routines ??= running;
            Assert.InRange(running, 0, routines.Value + 2);
        }
    }
}
