using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quarnhold.Playtest;

/// <summary>
/// Measures the game's speed against its targets. Drawn frames are measured against a yardstick drawn in turn with
/// them in the same run, so that what else the machine does weighs on both alike.
/// </summary>
/// <param name="pictures">Where the pictures that were compared are written, if anywhere.</param>
internal sealed class Bench(Setup setup, string? pictures = null, int painters = 0) : IDisposable
{
    private const int Horde = 250;
    private const int GreatHorde = 1000;
    private const int Throng = 4000;
    private const int Megabyte = 1024 * 1024;

    // What a late battle cost to draw before its drawing was made cheaper: so many triangles, every pixel four times
    // over, and all of their shadow drawn again every frame.
    private const int YardstickTriangles = 187_285;

    // The most of a picture, and of the figures' faces in it, in hundredths, that may stray from the reference. A
    // picture drawn with every sample and all the faces, as the game drew it before its drawing was made cheaper,
    // strays by none of it. In a late battle smoothed edges stray by some 0.5 and 0.6, and by 1.4 among the faces of
    // the castle screen's troops; plainer heads as well brought a battle's faces to 2.2.
    private const double MostUnlike = 1;
    private const double MostUnlikeFaces = 1.8;

    // Long enough for the shadows of what stands still to be kept, as they are in play.
    private const int WarmFrames = 120;
    private const int MeasuredFrames = 40;
    private const int BlockFrames = 10;
    private const int SettleFrames = 2;
    private static readonly Vector2 WindowSize = new(1280, 720);

    private readonly Studio studio = new(painters);
    private readonly Setup windowed = setup with { Size = WindowSize };
    private int missed;

    public int Run()
    {
        // The start comes first, while this process is as cold as a player's.
        AtMost("program start to title", WindowTrial.Run().TotalSeconds, 2, "s");
        Trip();
        Saving();
        Drawn();
        Undrawn();
        Console.WriteLine($"{missed} missed");
        return missed == 0 ? 0 : 1;
    }

    /// <summary>Measures only the trip to the castle, which a whole run takes long to come to.</summary>
    public int RunTrip()
    {
        Trip();
        Console.WriteLine($"{missed} missed");
        return missed == 0 ? 0 : 1;
    }

    public void Dispose() => studio.Dispose();

    private void Trip()
    {
        // Scene changes gather the heap, as in the program.
        Scenes.GatherOnChange = true;
        AtMost("start button to castle", SecondsToCastle(), 4, "s");
    }

    private static double Seconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private double SecondsToCastle()
    {
        // As the program does while its window opens and the title shows.
        GameContent.WarmUp().Wait();
        using var game = new Driver(
            setup with
            {
                Scene = SceneNames.Title,
                Prepare = _ => KeyValueStore.Local.SetInt(SettingKeys.Consent, 1),
            }
        );
        studio.Photographer.Draw(game.Wait(1).World);
        return Seconds(() =>
        {
            game.Click("Start");
            while (Scenes.Active != PlayScene.Name)
                game.FrameSeconds = (float)Seconds(() => studio.Photographer.Draw(game.Frames().World));
        });
    }

    private void Saving()
    {
        const int Saves = 41;
        var home = Directory.CreateTempSubdirectory("quarnhold-bench");
        // The folder as the program keeps it, which writes behind the game.
        var folder = new QueuedFolder(new DiskFolder(home.FullName));
        using var game = Driver.Start(Playtest.Saves.Late(), setup with { Folder = folder });
        var times = new Figures(
            Enumerable
                .Range(0, Saves)
                .Select(_ =>
                {
                    // An unchanged game would not be written.
                    GameManager.Instance.EarnGem(1);
                    return Seconds(() => DataController.Instance.MainSave()) * 1000;
                })
        );
        folder.Settle();
        home.Delete(recursive: true);
        AtMost("saving a late game", times, 20, "ms");
        AtMost($"saving a late game, the worst of {Saves}", times.Worst, 20, "ms");
    }

    private void Drawn()
    {
        var photographer = studio.Photographer;
        Yardstick? yardstick = null;
        // One game at a time, so that the peak of memory is that of the largest.
        foreach (var make in Stages())
        {
            var stage = make();
            using (stage.Held)
            {
                yardstick ??= Measured(MakeYardstick(stage.Game.World));
                AgainstYardstick(stage.What, stage.Limit, stage.Game, yardstick, stage.Play);
            }
        }
        yardstick?.Dispose();
        Report(
            "memory at its peak, the yardstick's pictures and faces with the game's",
            PeakMegabytes(),
            true,
            "for reference",
            "MB"
        );

        // The pictures are held to their references in a pass of their own: a picture drawn with every face and every
        // sample leaves the driver otherwise than the game's frames leave it, and frames timed after it would not be
        // the game's.
        foreach (var make in Stages())
        {
            var stage = make();
            using (stage.Held)
            {
                Warm(stage.Game, stage.Play);
                ComparePicture(stage.What, stage.Game);
            }
        }
        AtMost($"memory at its peak, the game's own in a battle of {GreatHorde} enemies", GamePeak(), 600, "MB");

        Yardstick Measured(Yardstick made)
        {
            // The yardstick's mesh is built in the bench's own heap, and what was left over from building it is no
            // part of the game's peak: it is gathered and its room handed back, as a scene change does. A plain
            // collection keeps the room that it frees, some 50 MB that then stayed through the first battle.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            var plain = new Figures(
                Enumerable.Range(0, MeasuredFrames).Select(_ => Seconds(() => photographer.Present(made, WindowSize)))
            );
            Report(
                $"the yardstick, {made.Triangles:N0} triangles four times over with all their shadow",
                plain.Median * 1000,
                true,
                "for reference",
                $"ms {plain.Spread(1000)}"
            );
            return made;
        }
    }

    // The drawn battles are guards, not goals: each is the highest ratio that the drawing of 37913f2 measured on a
    // quiet machine of 15 cores with a software rasteriser, in five runs on two such machines, plus a tenth. Those
    // five runs gave 0.43, 0.44, 0.43, 0.48 and 0.48 for 250 enemies; 0.50, 0.50, 0.48, 0.52 and 0.48 with the heroes
    // casting; 0.68, 0.69, 0.73, 0.75 and 0.73 for 1000. A change that makes a battle dearer to draw than that fails.
    private const double HordeGuard = 0.53;
    private const double CastingGuard = 0.57;
    private const double GreatHordeGuard = 0.83;

    /// <summary>The drawn scenes, each made when it is called for, with its target against the yardstick.</summary>
    private Func<Stage>[] Stages() =>
        [
            () => Fought($"a late battle, {Horde} enemies", HordeGuard, new Siege(windowed, Horde)),
            () =>
                Fought(
                    $"a late battle, {Horde} enemies, {Slots.Heroes} heroes casting",
                    CastingGuard,
                    new Siege(windowed, Horde, casting: true)
                ),
            () => Fought($"a late battle, {GreatHorde} enemies", GreatHordeGuard, new Siege(windowed, GreatHorde)),
            () => Shown("the castle screen", 0.35, Driver.Start(Saves.Late(save => Saves.FillDeck(save)), windowed)),
            () =>
                Shown(
                    "the town",
                    0.35,
                    Driver.Start(Saves.Late(save => Saves.BuildTown(save)), windowed).Click("GoTownBtn").Wait(3)
                ),
            () => Shown("the largest conquest", 0.45, Beyond("Occupation34")),
            () => Shown("raid 11, nine mercenaries", 0.45, Beyond("Raid10")),
        ];

    private static Stage Fought(string what, double limit, Siege siege) =>
        new(what, limit, siege.Game, () => siege.Fight(1), siege);

    private static Stage Shown(string what, double limit, Driver game) =>
        new(what, limit, game, () => game.Frames(), game);

    /// <summary>A scene to draw, how it goes on from frame to frame, and what is let go with it.</summary>
    private sealed record Stage(string What, double Limit, Driver Game, Action Play, IDisposable Held);

    private static double PeakMegabytes() => (double)Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    /// <summary>
    /// The game's own peak, without the yardstick's targets, shadow map and faces, or the meshes of the pictures drawn
    /// with every face, which no player's game holds: the largest battle played and drawn again once the yardstick is
    /// gone and the meshes are made anew, from a peak set back to what is held then.
    /// </summary>
    private double GamePeak()
    {
        studio.Photographer.Forget();
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Writing 5 sets the peak of what the process holds back to what it holds now.
        File.WriteAllText("/proc/self/clear_refs", "5");
        using var great = new Siege(windowed, GreatHorde);
        for (int i = 0; i < WarmFrames + MeasuredFrames; i++)
        {
            great.Fight(1);
            studio.Photographer.Present(great.Game.World);
        }
        return PeakMegabytes();
    }

    /// <summary>
    /// Builds the yardstick in a frame of its own: a method that runs once is not optimised, and would hold its faces
    /// to the end of the run, past the collection that should free them.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Yardstick MakeYardstick(World world) =>
        new(BareScene.Like(world, YardstickTriangles), Camera.Main!, (int)WindowSize.X, (int)WindowSize.Y);

    /// <summary>A late army some seconds into the battle beyond the portal that the entry names.</summary>
    private Driver Beyond(string entry)
    {
        var save = Saves.Late(save => (save.day2, save.conquerClearedAt) = (700, 35));
        return Driver.Start(save, windowed.WithEnergy(13)).OpenConquerMap().Enter(entry).Wait(8);
    }

    /// <summary>Frames of a game against frames of the yardstick, in turns.</summary>
    private void AgainstYardstick(string what, double limit, Driver game, Yardstick yardstick, Action play)
    {
        var photographer = studio.Photographer;
        Warm(game, play);

        // Frames drawn as the game draws them take turns with frames drawn by the window's thread alone, a block of
        // each at a time: the painters keep what they drew the frame before, which a frame drawn without them leaves
        // behind, so the first frames of a block settle and are not counted.
        List<double> ratios = [],
            frames = [],
            aloneRatios = [],
            aloneFrames = [];
        var triangles = default(PassTriangles);
        long allocated = 0;
        for (int i = 0; i < 2 * MeasuredFrames / BlockFrames * (SettleFrames + BlockFrames); i++)
        {
            bool alone = i / (SettleFrames + BlockFrames) % 2 == 1;
            bool counted = i % (SettleFrames + BlockFrames) >= SettleFrames;
            double plain = Seconds(() => photographer.Present(yardstick, WindowSize));
            play();
            photographer.Alone = alone;
            long before = GC.GetAllocatedBytesForCurrentThread();
            double drawn = Seconds(() => triangles = photographer.Present(game.World));
            if (!alone && counted)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            photographer.Alone = false;
            if (!counted)
                continue;
            (alone ? aloneRatios : ratios).Add(drawn / plain);
            (alone ? aloneFrames : frames).Add(drawn * 1000);
        }
        var ratio = new Figures(ratios);
        Report(
            $"{what} ({new Figures(frames).Median:F0} ms, {photographer.Painters} painters), against the yardstick",
            ratio.Median,
            ratio.Median <= limit,
            $"at most {limit}",
            $"times {ratio.Spread()}"
        );
        var aloneRatio = new Figures(aloneRatios);
        Report(
            $"{what}, drawn by one painter ({new Figures(aloneFrames).Median:F0} ms), against the yardstick",
            aloneRatio.Median,
            true,
            "for reference",
            $"times {aloneRatio.Spread()}"
        );
        Report(
            $"{what}, triangles in the last frame",
            triangles.Total,
            true,
            $"shadows {triangles.Shadows:N0}, solids {triangles.Solids:N0}, outlines {triangles.Outlines:N0}, "
                + $"see-through {triangles.SeeThrough:N0}",
            ""
        );
        AtMost($"{what}, allocated a drawn frame", (double)allocated / MeasuredFrames, 4096, "bytes");
    }

    /// <summary>Plays and draws long enough for the shadows of what stands still to be kept, as they are in play.</summary>
    private void Warm(Driver game, Action play)
    {
        for (int i = 0; i < WarmFrames; i++)
        {
            play();
            studio.Photographer.Present(game.World);
        }
    }

    /// <summary>
    /// Holds the picture of the moment, as the game draws it, to the same moment drawn with no shortcut: all the faces
    /// of every model, every shadow drawn anew, several samples a pixel, one painter.
    /// </summary>
    private void ComparePicture(string what, Driver game)
    {
        var photographer = studio.Photographer;
        var played = photographer.Pixels(game.World);
        var reference = photographer.ReferencePixels(game.World);
        var marked = photographer.ReferencePixels(game.World, markFaces: true);
        var (all, faces, facePixels) = PictureCheck.Compare(played, reference, marked, (int)WindowSize.X);
        AtMost($"{what}, pixels unlike the reference", all * 100, MostUnlike, "%");
        AtMost(
            $"{what}, pixels of the faces unlike the reference ({facePixels:N0})",
            faces * 100,
            MostUnlikeFaces,
            "%"
        );
        if (pictures is null)
            return;
        var name = string.Concat(what.Where(char.IsLetterOrDigit));
        var (width, height) = ((int)WindowSize.X, (int)WindowSize.Y);
        foreach (
            var (kind, pixels) in (ReadOnlySpan<(string, byte[])>)
                [("played", played), ("reference", reference), ("faces", marked)]
        )
            Photographer.Save(pixels, width, height, Path.Combine(pictures, $"{name}-{kind}.png"));
    }

    private void Undrawn()
    {
        var (cost, bytes, collections) = Simulate(Horde);
        var speed = cost.Inverse();
        Report(
            $"{Horde} enemies, game seconds a second",
            speed.Median,
            speed.Median >= 20,
            "at least 20",
            speed.Spread()
        );
        AtMost("allocated a frame", bytes, 2048, "bytes");
        AtMost("full collections", collections, 0, "");
        AtMost($"{GreatHorde} enemies against {Horde}", Against(GreatHorde), 5, "times");
        AtMost($"{Throng} enemies against {Horde}", Against(Throng), 20, "times");
        var casting = Simulate(Horde, casting: true).Cost.Inverse();
        Report(
            $"{Horde} enemies, {Slots.Heroes} heroes casting, game seconds a second",
            casting.Median,
            casting.Median >= 20,
            "at least 20",
            casting.Spread()
        );
    }

    // A stretch of the horde of 250 takes only some hundredths of a second, so a single one says more about the
    // machine than the game.
    private const int Stretches = 25;
    private const int StretchFrames = 10 * 60;

    /// <summary>The cost is real seconds for a game second, in stretches of some seconds each.</summary>
    private (Figures Cost, double BytesPerFrame, int FullCollections) Simulate(int enemies, bool casting = false)
    {
        using var siege = new Siege(setup, enemies, casting);
        GC.Collect();
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        var cost = new Figures(Enumerable.Range(0, Stretches).Select(_ => Cost(siege, StretchFrames)));
        return (
            cost,
            (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / (Stretches * StretchFrames),
            GC.CollectionCount(2) - collections
        );
    }

    /// <summary>
    /// The cost of a greater horde against that of 250, both from the start of their sieges and played a stretch of
    /// each in turn, so that what else the machine does weighs on both alike.
    /// </summary>
    private Figures Against(int enemies)
    {
        // The horde of 4000 costs far more, and is played for 14 game seconds in all.
        int frames = enemies > GreatHorde ? 14 * 60 / Stretches : StretchFrames;
        using var reference = new Siege(setup, Horde);
        using var siege = new Siege(setup, enemies);
        return new Figures(
            Enumerable.Range(0, Stretches).Select(_ => Cost(siege, frames) / Cost(reference, StretchFrames))
        );
    }

    /// <summary>Real seconds for a game second.</summary>
    private static double Cost(Siege siege, int frames) => siege.Fight(frames) * 60 / frames;

    private void AtMost(string what, Figures measured, double limit, string unit) =>
        Report(what, measured.Median, measured.Median <= limit, $"at most {limit}", $"{unit} {measured.Spread()}");

    private void AtMost(string what, double measured, double limit, string unit) =>
        Report(what, measured, measured <= limit, $"at most {limit}", unit);

    private void Report(string what, double measured, bool met, string target, string unit)
    {
        Console.WriteLine($"{(met ? "ok    " : "MISSED")} {what}: {$"{measured:0.##} {unit}".Trim()} ({target})");
        missed += met ? 0 : 1;
    }

    /// <summary>Measurements of one thing: their median, and how far the middle four fifths of them spread.</summary>
    private sealed class Figures(IEnumerable<double> samples)
    {
        private readonly double[] sorted = [.. samples.Order()];

        public double Median => sorted[sorted.Length / 2];
        public double Worst => sorted[^1];

        public Figures Inverse() => new(sorted.Select(sample => 1 / sample));

        public string Spread(double scale = 1) =>
            $"[{sorted[sorted.Length / 10] * scale:0.##} to {sorted[sorted.Length - 1 - sorted.Length / 10] * scale:0.##}]";
    }
}
