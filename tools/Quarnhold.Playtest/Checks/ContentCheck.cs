/*
 * Compares the game's tables with what they refer to and returns one line of text for each gap.
 * Problems joins clips without a recipe, sprites that do not resolve, indexes past the end of
 * their table and the findings of TextCheck. The tables are read through the managers' instances
 * and World.Current, which is why a scene must be running. The whole list is built before Problems
 * returns, so nothing is read from the scene afterwards.
 */
using System.Reflection;

namespace Quarnhold.Playtest;

/// <summary>
/// Finds what the game's tables ask for and nothing provides, whether or not a tour comes to show it.
/// </summary>
public static class ContentCheck
{
    private static TroopManager Army => TroopManager.Instance;
    private static IReadOnlyList<SkillData> Skills => SkillDataController.Instance.skillDatas;

    /// <summary>Needs a running play scene.</summary>
    public static IEnumerable<string> Problems() =>
        [.. MissingClips(), .. MissingSprites(), .. Overruns(), .. TextCheck.Problems()];

    /// <summary>
    /// Goes by the names of the public fields of Clips, not their values, so a newly added field is
    /// checked without a change here.
    /// </summary>
    private static IEnumerable<string> MissingClips() =>
        from clip in typeof(Clips).GetFields()
        where World.Current.Require<IClipLibrary>().SecondsOf(clip.Name) is null
        select $"the clip {clip.Name} has no recipe";

    private static IEnumerable<string> MissingSprites()
    {
        // The names held in Icons are turned into text and then into sprites by the array's
        // element type, so that they stand in one list with the sprites that the game's own
        // lookups return.
        Sprite[] wanted =
        [
            .. typeof(Icons)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(icon => $"{icon.GetValue(null)}"),
            .. Icons.Flags,
            .. Skills.Select(skill => Icons.Skill(skill.skillIdx)),
            .. Enum.GetValues<Stat>().Select(Icons.Of),
            .. Army.heroDatas.Select(Portraits.Of),
            .. Army.towerDatas.Select(Portraits.Of),
            .. new GameData().buildingDataList.Select(building => PurchaseBuildingView.PictureOf(building.buildingIdx)),
        ];
        // Only sprites known by name can be missing from the library; OfType drops nulls and other
        // kinds of sprite.
        return from sprite in wanted.OfType<NamedSprite>()
            where World.Current.Sprites.Resolve(sprite) is null
            select $"there is no sprite \"{sprite.Name}\"";
    }

    /// <summary>
    /// Indexes count from 0, so in a table of 5 an index of 4 passes and 5 is reported.
    /// </summary>
    private static IEnumerable<string> Overruns() =>
        from lookup in Lookups()
        where lookup.Index >= lookup.Length
        select $"{lookup.What} {lookup.Index} is past the end of {lookup.Table}";

    /// <summary>Each number by which one table is read from another; of a whole range, the last.</summary>
    private static IEnumerable<(string What, int Index, string Table, int Length)> Lookups()
    {
        foreach (var hero in Army.heroDatas)
        {
            yield return ("hero", hero.heroIdx, "the hero templates", Army.AllHeroList.Count);
            foreach (int skill in hero.skills)
                yield return ($"hero {hero.heroIdx}'s skill", skill, "the skill table", Skills.Count);
        }
        foreach (var tower in Army.towerDatas)
            yield return ("tower", tower.towerIdx, "the tower templates", Army.AllTowerList.Count);
        foreach (var building in new GameData().buildingDataList)
            yield return ("building", building.buildingIdx, "the town's plots", GameManager.Instance.Buildings.Count());
        // The enum's number is itself the index, so a new Grell value needs its own row in the
        // grades.
        foreach (var kind in Enum.GetValues<Grell>())
            yield return ("enemy kind", (int)kind, "the enemy grades", EnemyData.grellDatas.Count);

        foreach (var skill in Skills)
        {
            yield return ("skill", skill.skillIdx, "the skill table", Skills.Count);
            // All of these columns are read by star, so the shortest one decides: were MaxStar 5,
            // index 4 would be asked for, and a column of 4 values would be reported.
            Array[] columns =
            [
                skill.values,
                skill.values2,
                skill.values3,
                skill.durations,
                skill.coolTimes,
                skill.costs,
                skill.ranges,
            ];
            yield return (
                "star",
                HeroData.MaxStar - 1,
                $"a column of skill {skill.skillIdx}",
                columns.Min(column => column.Length)
            );
        }

        var (troops, places) = (Army.troopData, Army.positionData);
        // If the last slot fits, every lower one does too, so one entry stands for the whole
        // range.
        yield return ("wall slot", CastleTroopGrowth.Units - 1, "the wall's templates", troops.castleTroops.Count);
        yield return ("wall slot", CastleTroopGrowth.Units - 1, "the wall's places", places.Walls.Count);
        yield return ("tower slot", Slots.Towers - 1, "the towers' places", places.Towers.Count);
        yield return ("front row", FrontTroopGrowth.Rows - 1, "the front's templates", troops.troops.Count);
        yield return ("soul", Slots.Souls - 1, "the soul templates", troops.souls.Count);
        foreach (var field in places.Formations.SelectMany(formation => new[] { formation.Defence, formation.Attack }))
        {
            // Front slots are numbered through rows and columns together: 3 rows of 4 columns
            // would make 11 the last index. The defence and the attack side of each formation must
            // both hold them all.
            yield return (
                "front slot",
                FrontTroopGrowth.Rows * FrontTroopGrowth.Columns - 1,
                "a formation",
                field.Troops.Count
            );
            yield return ("hero slot", Slots.Heroes - 1, "a formation", field.Heroes.Count);
            yield return ("soul", Slots.Souls - 1, "a formation", field.Souls.Count);
        }
    }
}
