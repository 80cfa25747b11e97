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

    private static void Railgun(Visitor visitor)
    {
        using var game = visitor.Start(Day(save => Saves.Place(save, 79)));
        game.Click(nameof(UIManager.WaveStartBtn));
        var railgun = Hero(79).Require<NewRailgun>();
        game.Until(() => railgun.lazerCount == 0 && Lasers() > 0, 60);
        visitor.See(game, "scene-railgun", 0.05f);

        // A star-up shortens the rhythm, and the gun fires at once if it has counted that far already.
        game.Until(() => railgun.lazerCount >= 5, 60);
        Troops.heroDatas[79].star = Hero(79).Require<HeroInfo>().m_star = HeroData.MaxStar;
        game.Until(() => railgun.lazerCount == 0, 10).Until(() => Lasers() > 0, 5);
        visitor.See(game, "scene-railgun-star-up", 0.05f);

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
