namespace Quarnhold.Playtest;

/// <summary>
/// A walk through some of the game's screens. Every tour in this program is found by itself: <c>shots</c> photographs
/// its stops and <c>check</c> inspects them in every language.
/// </summary>
public abstract class Tour
{
    public string Name => GetType().Name.Replace(nameof(Tour), "");

    /// <summary>The tours whose name contains the filter.</summary>
    public static IEnumerable<Tour> All(string? filter) =>
        typeof(Tour)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!)
            .Where(tour => tour.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase))
            .OrderBy(tour => tour.Name);

    public abstract void Walk(Visitor visitor);
}

/// <summary>Whoever is shown round on a tour.</summary>
public abstract class Visitor(Setup setup)
{
    /// <summary>The language, size and seed that were asked for.</summary>
    public Setup Setup => setup;

    /// <summary>
    /// False when only the layout is of interest, so that a tour may skip stops that differ only in scenery.
    /// </summary>
    public abstract bool TakesPictures { get; }

    public Driver Start(GameData save) => Driver.Start(save, setup);

    /// <summary>Starts with the daily reward due, as on the first launch of a day, and leaves its window to the tour.</summary>
    public Driver StartWithDailyReward(GameData save) =>
        Driver.Start(save, setup with { DailyRewardDue = true, LeavesDailyWindow = true });

    /// <summary>Lets panels settle for a moment and takes in what the window shows.</summary>
    public void See(Driver game, string name, float settleSeconds = 0.6f) => Stop(game.Wait(settleSeconds), name);

    /// <summary>A labelled sheet of pictures. Named sprites are looked up in the running world.</summary>
    public abstract void Sheet(string name, IEnumerable<(string Label, Sprite Sprite)> items, int cell = 160);

    protected abstract void Stop(Driver game, string name);
}
