namespace Quarnhold.Playtest;

/// <summary>
/// Five skills played through as a player meets them: a blizzard dragged onto the Grell, a wall that hums until it
/// falls, the front line raised, a last stand held to its end, and a railgun that keeps its rhythm after a star-up.
/// </summary>
public sealed class SkillScenesTour : Tour
{
    private static TroopManager Troops => TroopManager.Instance;

    public override void Walk(Visitor visitor)
    {
        Blizzard(visitor);
        if (!visitor.TakesPictures)
            return;
        Wall(visitor);
        Resurrection(visitor);
        LastStand(visitor);
        Railgun(visitor);
    }

    private static void Blizzard(Visitor visitor)
    {
        using var game = visitor.Start(Day(save => save.heroDataList[21].isHave = true));
        game.Click("TroopArrangementBtn").Click("Slot0").Click("Hero21").Click("HeroDetailPanel/ArrangeBtn");
        game.Click("ArrangementPanel/Close").Click(nameof(UIManager.WaveStartBtn));
        var grell = FirstGrell(game, skill: 22);
        game.Click("Skill22")
            .Press(game.PixelOf(grell.Position + new Vector3(6, 0, 6)))
            .Move(game.PixelOf(grell.Position));
        visitor.See(game, "scene-blizzard-aim", 0.1f);
        game.Release();
        visitor.See(game, "scene-blizzard", 1.2f);
        visitor.See(game, "scene-blizzard-lifted", Skill(22).Numbers.Duration + 1.5f);
    }

    private static void Wall(Visitor visitor)
    {
        using var game = visitor.Start(Day(save => Saves.Place(save, 22)));
        game.Click(nameof(UIManager.WaveStartBtn));
        var grell = FirstGrell(game, skill: 23);
        game.Click("Skill23").ClickAt(grell.Position - Vector3.UnitZ * 2);
        visitor.See(game, "scene-wall-holds", 1.5f);
        var wall = Scenes.Root.GetAllInChildren<SummonedWallBase>().Single();
        game.Until(() => !wall.IsStanding, 20);
        visitor.See(game, "scene-wall-fallen", 0.3f);
    }

    private static void Resurrection(Visitor visitor)
    {
        using var game = visitor.Start(Day(save => Saves.Place(save, 73)));
        game.Click(nameof(UIManager.WaveStartBtn)).Wait(3);
        foreach (var troop in Troops.TroopContainer.Children)
            troop.Require<HPController>().ForceDeath();
        game.Wait(2);
        visitor.See(game, "scene-front-fallen", 0.1f);
        game.Click("Skill101");
        visitor.See(game, "scene-front-raised", 0.5f);
    }

    private static void LastStand(Visitor visitor)
    {
        using var game = visitor.Start(Day(save => Saves.Place(save, 3)));
        game.Click(nameof(UIManager.WaveStartBtn)).Wait(3);
        var hero = Hero(3);
        hero.Require<HPController>().ForceDeath();
        visitor.See(game, "scene-last-stand", 1);
        float seconds = hero.Require<LastPower>().Numbers.Duration;
        visitor.See(game, "scene-last-stand-end", seconds - 1.5f);
    }

    /// <summary>
    /// The gun fires on every n-th shot; between two battles the player raises Kamaro a star in the card panel, and
    /// the next battle fires on the shorter rhythm of the new star, the count kept from the battle before.
    /// </summary>
    private static void Railgun(Visitor visitor)
    {
        using var game = visitor.Start(
            Day(save =>
            {
                Saves.Place(save, 79);
                // A shorter day, fought by a stronger line, so that the first battle ends soon after its lasers.
                (save.day2, save.castleTroopLevel, save.frontTroopLevel) = (30, 45, 45);
                (save.heroDataList[79].star, save.heroDataList[79].amountCard) = (4, 100);
                save.gem = 100_000;
            })
        );
        game.Click(nameof(UIManager.WaveStartBtn));
        var railgun = Hero(79).Require<NewRailgun>();
        Rhythm(game, railgun, expected: 7);
        visitor.See(game, "scene-railgun", 0.05f);
        game.UntilResult().LeaveResult().Wait(1);

        var ui = UIManager.Instance;
        game.Click(ui.hcPanelBtn).Wait(0.2f).Click("Card79").Click(ui.HeroCardDetail.UpgradeStarBtn);
        if (Troops.heroDatas[79].star != 5)
            throw new PlaytestException($"Kamaro was not raised to five stars.\n{game.Describe()}");
        game.Click(ui.hcPanel.Close).Click(nameof(UIManager.WaveStartBtn));
        railgun = Hero(79).Require<NewRailgun>();
        Rhythm(game, railgun, expected: 6);
        visitor.See(game, "scene-railgun-star-up", 0.05f);
    }

    /// <summary>Waits for the second laser of the battle and checks how many shots led up to it.</summary>
    private static void Rhythm(Driver game, NewRailgun railgun, int expected)
    {
        int peak = 0;
        for (int lasers = 0; lasers < 2; lasers++)
        {
            peak = 0;
            game.Until(() => (peak = Math.Max(peak, railgun.lazerCount)) > 0 && railgun.lazerCount == 0, 60);
            game.Until(() => Lasers() > 0, 5);
        }
        if (peak != expected - 1)
            throw new PlaytestException($"The railgun fired after {peak + 1} shots, not {expected}.");

        static int Lasers() => Scenes.Root.GetAllInChildren<LazerBase>().Count(laser => laser.Node.InPlay);
    }

    /// <summary>A middling day, with a line of troops and a crowd of Grell.</summary>
    private static GameData Day(Action<GameData> change) =>
        Saves.Late(save =>
        {
            (save.day2, save.castleTroopLevel, save.frontTroopLevel) = (60, 15, 15);
            save.isGetSoul1 = save.isGetSoul2 = save.isGetSoul3 = save.isGetSoul4 = false;
            save.isDmgDisplay = 0;
            foreach (var hero in save.heroDataList)
                (hero.level, hero.star) = (20, 3);
            change(save);
        });

    private static Node FirstGrell(Driver game, int skill)
    {
        game.Until(() => Skill(skill).Target?.Position.Z < 45, 60);
        return Skill(skill).Target!;
    }

    private static Node Hero(int heroIdx) =>
        Troops
            .HeroContainer.Children.Concat(Troops.CastleTroopContainer.Children)
            .First(unit => unit.Get<HeroInfo>()?.m_heroIdx == heroIdx && unit.Get<SkillBase>() is not null);

    private static ActiveSkill Skill(int row) =>
        Troops.HeroContainer.GetAllInChildren<ActiveSkill>().Single(skill => skill.SKILL_IDX == row);
}
