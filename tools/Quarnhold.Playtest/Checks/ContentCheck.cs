namespace Quarnhold.Playtest;

/// <summary>Finds rows of one table that point past the end of another, and sounds that have a name but no clip.</summary>
public static class ContentCheck
{
    public static IEnumerable<string> Problems()
    {
        var sounds = World.Current.Require<IClipLibrary>();
        foreach (var clip in typeof(Clips).GetFields().Where(clip => sounds.SecondsOf(clip.Name) is null))
            yield return $"the clip {clip.Name} has no recipe";

        int skills = SkillDataController.Instance.skillDatas.Count();
        foreach (var hero in new GameData().heroDataList)
        foreach (int skill in hero.skills.Where(skill => skill >= skills))
            yield return $"hero {hero.heroIdx} has skill {skill}, past the end of the skill table";
    }
}
