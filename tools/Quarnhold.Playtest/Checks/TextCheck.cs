/*
 * Compares the texts that the game can ask for with the language tables, in two stages. English is
 * checked first, against the rows that ListRows derives from the game's data and against every
 * property of Lang; then each language's keys are compared with the English ones. ListRows reads
 * the managers' instances, so they must exist when the result is enumerated.
 */
using System.Reflection;

namespace Quarnhold.Playtest;

/// <summary>
/// Finds texts that the game asks for and no language has, and those that one language leaves in English.
/// </summary>
internal static class TextCheck
{
    public static IEnumerable<string> Problems()
    {
        var english = Lang.Of("EN");
        foreach (string key in ListRows().Where(key => TextTable.Of(english.Code).Find(key) is null))
            yield return $"EN has no text {key}";
        foreach (var member in typeof(Lang).GetProperties().Where(member => IsMissing(english, member)))
            yield return $"EN has no text {member.Name}";

        // The comparison goes one way: a key that only the other language has is not reported.
        // English compared with itself yields nothing.
        foreach (string file in Lang.Codes.Select(code => Lang.Of(code).Code))
        foreach (string key in KeysOf(english.Code).Except(KeysOf(file)))
            yield return $"{file} has no text {key}";
    }

    private static IEnumerable<string> KeysOf(string file) => TextTable.Read(file).Select(row => row.Key);

    /// <summary>
    /// Reads the property for its effect alone: a getter that lacks its text throws
    /// KeyNotFoundException, which reflection wraps in a TargetInvocationException. Any other
    /// failure passes the filter by and ends the check.
    /// </summary>
    private static bool IsMissing(Lang language, PropertyInfo member)
    {
        try
        {
            member.GetValue(language);
            return false;
        }
        catch (TargetInvocationException failure) when (failure.InnerException is KeyNotFoundException)
        {
            return true;
        }
    }

    /// <summary>
    /// A list answers a number that it lacks with a stand-in or a blank, which no error would give away.
    /// </summary>
    private static IEnumerable<string> ListRows()
    {
        var army = TroopManager.Instance;
        (IEnumerable<int> Numbers, string[] Lists)[] subjects =
        [
            (army.heroDatas.Select(hero => hero.heroIdx), [nameof(Lang.HeroName), nameof(Lang.HeroStory)]),
            (army.towerDatas.Select(tower => tower.towerIdx), [nameof(Lang.TowerName), nameof(Lang.TowerDescription)]),
            (
                SkillDataController.Instance.skillDatas.Select(skill => skill.skillIdx),
                [nameof(Lang.SkillName), nameof(Lang.SkillDescription)]
            ),
            (new GameData().buildingDataList.Select(building => building.buildingIdx), [nameof(Lang.BuildingName)]),
            (Numbers<Stat>(), [nameof(Lang.StatName), nameof(Lang.StatDescription)]),
            (Numbers<Grell>(), [nameof(Lang.GrellName), nameof(Lang.GrellCharacteristics)]),
            (Numbers<King>(), [nameof(Lang.GrellBossName)]),
            (Numbers<Talk>(), [nameof(Lang.TutorialDialog)]),
            (Numbers<Tip>(), [nameof(Lang.TutorialTooltip)]),
        ];
        // Every list of a subject is paired with every number, so two lists and three numbers give
        // six keys, in the form HeroName.3.
        return from subject in subjects
            from list in subject.Lists
            from number in subject.Numbers
            select $"{list}.{number}";
    }

    /// <summary>
    /// Cast only unboxes and does not convert, so the enum must have int as its underlying type;
    /// one based on byte would throw.
    /// </summary>
    private static IEnumerable<int> Numbers<T>()
        where T : struct, Enum => Enum.GetValuesAsUnderlyingType<T>().Cast<int>();
}
