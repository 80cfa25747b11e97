/*
 * Shows the skill buttons and aims in one battle, then, only when pictures are taken, a skill
 * aimed with the mouse and each active skill of each hero in a battle of its own. Battle makes the
 * crowded day that most of this is played on, while AimByHand sets up its own early save. Skill
 * finds a running skill by its row, so it can be called only once the heroes stand in the field.
 * ShowAtPeak waits for enemies, casts, and lets the effect grow before the view.
 */
namespace Quarnhold.Playtest;

/// <summary>The skill buttons in each of their states, the aim, and every active skill at its peak.</summary>
public sealed class SkillsTour : Tour
{
    /// <summary>
    /// In world units; GatherRound squares it for the distance test.
    /// </summary>
    private const float Close = 9;
    private const int Crowd = 5;

    private static CastleHpMpController Castle => CastleManager.Instance.hmController;

    public override void Walk(Visitor visitor)
    {
        ShowButtons(visitor);
        if (!visitor.TakesPictures)
            return;
        AimByHand(visitor);
        foreach (var hero in NewGame.Heroes())
        foreach (var skill in HeroSkills.Of(hero).OfType<ActiveSkill>())
            ShowAtPeak(visitor, hero.heroIdx, skill.SKILL_IDX);
    }

    private static void ShowButtons(Visitor visitor)
    {
        using var game = Battle(visitor, 43, 33, 68, 72, 37, 59, 61, 65);
        // Cast three seconds ahead, so that one button is seen after use beside others that are
        // still unused.
        game.Until(() => Skill(58).Target is not null).Click("Skill58").Wait(3);
        // Leaves ten mana less than skill 91 costs: with 500 mana and a cost of 120, 390 is spent
        // and 110 stays.
        Castle.UseMp(Castle.currentMp - Skill(91).manaCost + 10);
        visitor.See(game, "skill-buttons", 0.1f);

        // Undoes the shortage made above, as skill 91 is to be aimed below.
        Castle.ResetHpMp();
        visitor.See(game.Click("Skill40"), "skill-armed", 0.1f);
        game.Press(game.PixelOf(new Vector3(0, 0, 32)));
        visitor.See(game, "skill-aim-square");
        game.Move(UIManager.Instance.CommandHold.ScreenRect.Centre).Release();
        game.Click("Skill91").Press(game.PixelOf(new Vector3(0, 0, 32)));
        visitor.See(game, "skill-aim-circle");
    }

    /// <summary>From the arrangement to the rain on the Grell, by the mouse alone.</summary>
    private static void AimByHand(Visitor visitor)
    {
        using var game = visitor.Start(
            Saves.Early(save =>
            {
                (save.day2, save.castleLevel, save.castleTroopLevel, save.frontTroopLevel) = (40, 60, 60, 60);
                (save.heroDataList[30].isHave, save.isDmgDisplay) = (true, 0);
            })
        );
        game.Click("TroopArrangementBtn").Click("Slot0").Click("Hero30");
        visitor.See(game, "skill-by-hand-arrange", 0.4f);
        game.Click("ArrangeBtn").Click("ArrangementPanel/Close").Click(nameof(UIManager.WaveStartBtn));

        var grell = WaveManager.Instance.spawnedMobList;
        game.Until(() => grell.Count(enemy => enemy.IsAlive && enemy.Node.Position.Z < 40) >= 3, 60);
        // First can't come up empty, as the wait has just seen at least three such enemies. The
        // position is read once, so the drag ends on one fixed spot.
        var target = grell.First(enemy => enemy.IsAlive && enemy.Node.Position.Z < 40).Node.Position;
        game.Click("Skill34").Press(game.PixelOf(target + new Vector3(8, 0, -8))).Move(game.PixelOf(target));
        visitor.See(game, "skill-by-hand-aim", 0.1f);
        game.Release();
        visitor.See(game, "skill-by-hand-rain", 0.45f);
    }

    private static void ShowAtPeak(Visitor visitor, int heroIdx, int row)
    {
        using var game = Battle(visitor, heroIdx);
        var skill = Skill(row);
        // A burst strikes around the hero, so it needs a crowd close by. The others wait for a
        // target nearer than 38; without a target the comparison with null is false and the wait
        // goes on.
        if (skill is Burst)
            GatherRound(game, skill);
        else
            game.Until(() => skill.Target?.Position.Z < 38);

        game.Click($"Skill{row}");
        // The target may be gone by now, in which case the click falls on a fixed point of the
        // field.
        if (skill is AimedSkill)
            game.ClickAt(skill.Target?.Position ?? new Vector3(0, 0, 32));
        if (skill is TimedBuff)
            game.Wait(0.5f)
                .WaitFor(
                    () => Scenes.Root.Children.Any(node => node.Name.EndsWith("ArrowBurst", StringComparison.Ordinal)),
                    3
                );
        // The seconds from the cast to the view are chosen by the skill's class. The first
        // matching arm wins, so a derived class must stand above its base; a class not listed gets
        // 0.16.
        visitor.See(
            game,
            $"skill-{row}-{skill.GetType().Name}",
            skill switch
            {
                ThunderStorm => 1.05f,
                // The meteor falls from high up, and the leap lands a second after it is taken.
                CallMeteor => 0.8f,
                JumpClap => 1.05f,
                Burst => 0.3f,
                // When the blow falls, or the effect has grown to its full size.
                SupportingFire => SupportingFireBase.AimSeconds + 0.25f,
                Armageddon => 1.15f,
                HellFire => 1.1f,
                MeteorRain or Spin or SuperPower => 1.3f,
                Lingering or BurningGround or IceStorm or IceAge or AreaHeal => 0.8f,
                SwordWind or SandWave or ArrowRain => 0.45f,
                IceAll or TimedBuff => 0.3f,
                _ => 0.16f,
            }
        );
    }

    /// <summary>The hero is kept whole until a crowd has closed in.</summary>
    private static void GatherRound(Driver game, ActiveSkill skill)
    {
        var enemies = WaveManager.Instance.spawnedMobList;
        game.WaitFor(
            () =>
            {
                // Health is refilled at each check, so the hero lives through the wait while
                // enemies gather.
                skill.hpController.currentHp = skill.hpController.totalHp;
                // The reach is passed squared, 81 for 9 units, and five enemies within it end the
                // wait.
                return enemies.Count(enemy => enemy.IsWithin(skill.Node.Position, Close * Close)) >= Crowd;
            },
            25
        );
    }

    /// <summary>A day whose enemies outlast a weak garrison, so that there is a crowd to cast on.</summary>
    private static Driver Battle(Visitor visitor, params int[] heroes) =>
        visitor
            .Start(
                Saves.Late(save =>
                {
                    (save.day2, save.castleTroopLevel, save.frontTroopLevel) = (123, 20, 20);
                    save.isGetSoul1 = save.isGetSoul2 = save.isGetSoul3 = save.isGetSoul4 = false;
                    // The numbers would hide what the pictures are of.
                    save.isDmgDisplay = 0;
                    // Levels are set after Place, so 40 holds whatever Place gives the heroes.
                    Saves.Place(save, heroes);
                    foreach (int hero in heroes)
                        save.heroDataList[hero].level = 40;
                })
            )
            .Click(nameof(UIManager.WaveStartBtn));

    /// <summary>
    /// Single throws if no hero in the field has this row, or if two have it.
    /// </summary>
    private static ActiveSkill Skill(int row) =>
        TroopManager.Instance.HeroContainer.GetAllInChildren<ActiveSkill>().Single(skill => skill.SKILL_IDX == row);
}
