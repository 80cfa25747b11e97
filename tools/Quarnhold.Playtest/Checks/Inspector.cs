/*
 * Checks the content once in a late game, then walks each tour in each language in parallel and
 * prints what was found. Each walk has its own Inspector, whose Stop and Sheet pass their findings
 * to the Report function that Run hands in. All walks share one dictionary of problems, which is
 * sorted and printed only after the last walk has ended. Run returns 0 if it is empty and 1
 * otherwise, fit for an exit code.
 */
using System.Collections.Concurrent;

namespace Quarnhold.Playtest;

/// <summary>Goes on every tour in every language and collects what is wrong.</summary>
internal sealed class Inspector(Setup setup, IReadOnlyList<Vector2> sizes, Action<string, string> report)
    : Visitor(setup)
{
    public static IReadOnlyList<Vector2> CommonSizes { get; } =
    [new(1280, 720), new(1920, 1080), new(2560, 1080), new(1024, 768)];

    public override bool TakesPictures => false;

    public static int Run(Setup setup, IEnumerable<string> languages, IReadOnlyList<Vector2> sizes, string? only)
    {
        var problems = new ConcurrentDictionary<string, string>();
        using (var game = Driver.Start(Saves.Late(), setup))
            foreach (string problem in new WiringCheck().Problems(game.World.Root).Concat(ContentCheck.Problems()))
                Report(problem, "content");

        // Pairs every tour with every language: 3 tours in 2 languages make 6 walks.
        var walks = Tour.All(only).SelectMany(_ => languages, (tour, language) => (tour, language)).ToList();
        Parallel.ForEach(
            Partitioner.Create(walks, loadBalance: true),
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            walk =>
            {
                try
                {
                    walk.tour.Walk(new Inspector(setup with { Language = walk.language }, sizes, Report));
                }
                catch (PlaytestException failure)
                {
                    // A failed walk becomes a problem of its own and the other walks go on; an
                    // exception of another type is not caught here.
                    Report(failure.Message, $"{walk.tour.Name}, {walk.language}");
                }
            }
        );

        foreach (var (problem, where) in problems.OrderBy(entry => entry.Key))
            Console.WriteLine($"{problem} ({where})");
        Console.WriteLine($"{problems.Count} problems");
        return problems.IsEmpty ? 0 : 1;

        // Walks call this at the same time, hence the concurrent dictionary. The text is the key,
        // so a problem met in several places counts once, with the place that came first.
        void Report(string problem, string where) => problems.TryAdd(problem, where);
    }

    public override void Sheet(string name, IEnumerable<(string Label, Sprite Sprite)> items, int cell = 160)
    {
        foreach (var (label, sprite) in items)
            if (World.Current.Sprites.Resolve(sprite) is null)
                report($"there is no sprite for {label}", name);
    }

    protected override void Stop(Driver game, string name)
    {
        // The tour goes on after this stop, so it must get back the size it had.
        var original = game.World.ScreenSize;
        foreach (var size in sizes)
        {
            game.World.ScreenSize = size;
            // The problems are found lazily, so they must be read to the end before the next size
            // is set.
            foreach (string problem in LayoutCheck.Problems(game.World.Ui))
                report(problem, $"{name}, {Setup.Language}, {size.X}x{size.Y}");
        }
        game.World.ScreenSize = original;
        if (Setup.Language == "EN")
            foreach (string problem in new WiringCheck().ProblemsOnStage(game.World.Root))
                report(problem, name);
    }
}
