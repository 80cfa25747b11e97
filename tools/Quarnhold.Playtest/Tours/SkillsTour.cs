namespace Quarnhold.Playtest;

/// <summary>The skill buttons in each of their states, the aim, and every active skill at its peak.</summary>
public sealed class SkillsTour : Tour
{
    private const float Close = 9;
    private const int Crowd = 5;

    private static CastleHpMpController Castle => CastleManager.Instance.hmController;

    public override void Walk(Visitor visitor)
    {
        ShowButtons(visitor);
        if (!visitor.TakesPictures)
            return;
        foreach (var hero in NewGame.Heroes())
        foreach (var skill in HeroSkills.Of(hero).OfType<ActiveSkill>())
            ShowAtPeak(visitor, hero.heroIdx, skill.SKILL_IDX);
    }

    private static void ShowButtons(Visitor visitor)
    {
        using var game = Battle(visitor, 43, 33, 68, 72, 37, 59, 61, 65);
        game.Until(() => Skill(58).Target is not null).Click("Skill58").Wait(3);
        Castle.UseMp(Castle.currentMp - Skill(91).manaCost + 10);
        visitor.See(game, "skill-buttons", 0.1f);

        Castle.ResetHpMp();
        visitor.See(game.Click("Skill40"), "skill-armed", 0.1f);
        game.Press(game.PixelOf(new Vector3(0, 0, 32)));
        visitor.See(game, "skill-aim-square");
        game.Move(UIManager.Instance.CommandHold.ScreenRect.Centre).Release();
        game.Click("Skill91").Press(game.PixelOf(new Vector3(0, 0, 32)));
        visitor.See(game, "skill-aim-circle");
    }

    private static void ShowAtPeak(Visitor visitor, int heroIdx, int row)
    {
        using var game = Battle(visitor, heroIdx);
        var skill = Skill(row);
        if (skill is Burst)
            GatherRound(game, skill);
        else
            game.Until(() => skill.Target?.Position.Z < 38);

        game.Click($"Skill{row}");
        if (skill is AimedSkill)
            game.ClickAt(skill.Target?.Position ?? new Vector3(0, 0, 32));
        if (skill is TimedBuff)
            game.Wait(0.5f)
                .WaitFor(
                    () => Scenes.Root.Children.Any(node => node.Name.EndsWith("ArrowBurst", StringComparison.Ordinal)),
                    3
                );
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
                skill.hpController.currentHp = skill.hpController.totalHp;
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
                    Saves.Place(save, heroes);
                    foreach (int hero in heroes)
                        save.heroDataList[hero].level = 40;
                })
            )
            .Click(nameof(UIManager.WaveStartBtn));

    private static ActiveSkill Skill(int row) =>
        TroopManager.Instance.HeroContainer.GetAllInChildren<ActiveSkill>().Single(skill => skill.SKILL_IDX == row);
}
