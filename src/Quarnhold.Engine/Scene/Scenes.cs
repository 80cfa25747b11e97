namespace Quarnhold.Engine;

/// <summary>The scenes that a world can load, by name. A load takes effect at the end of a frame.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, SceneRecipe> recipes = [];
    private Node? loaded;
    private Node? building;
    private SceneLoad? pending;

    /// <summary>The name of the loaded scene.</summary>
    public static string Active => Mine.loaded?.Name ?? "";

    /// <summary>The parent of objects that are spawned with none.</summary>
    public static Node Root => Mine.building ?? Mine.loaded ?? World.Current.Root;

    private static Scenes Mine => World.Current.Service<Scenes>();

    /// <summary>
    /// Whether a scene change gathers the whole heap and hands its room back. A process that holds one game turns it
    /// on; where many worlds run side by side, each change would stop them all.
    /// </summary>
    public static bool GatherOnChange { get; set; }

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Fills the scene's root. Nothing in it takes a step until it returns.</param>
    /// <param name="warmUps">Slow preparation (meshes, pictures) that a stepped load spreads over frames.</param>
    public static void Register(string name, Action<Node> build, params IReadOnlyList<Action> warmUps) =>
        Register(name, [build], warmUps);

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="parts">Fill the scene's root in turn, a frame each while a stepped load is held.</param>
    /// <param name="warmUps">Slow preparation (meshes, pictures) that a stepped load spreads over frames.</param>
    public static void Register(string name, IReadOnlyList<Action<Node>> parts, params IReadOnlyList<Action> warmUps) =>
        Mine.recipes[name] = new SceneRecipe(name, parts, warmUps);

    public static void Load(string name) => Mine.pending = new SceneLoad(Mine.recipes[name], stepped: false);

    /// <summary>Starts a load that is held at progress 0.9 until it is allowed to activate, and builds while held.</summary>
    public static SceneLoad LoadInSteps(string name) => Mine.pending = new SceneLoad(Mine.recipes[name], stepped: true);

    internal void Advance()
    {
        if (pending is not { } load)
            return;
        if (!load.Advance())
        {
            if (load.Progress >= SceneLoad.ReadyProgress)
                Prepare(load);
            return;
        }
        pending = null;
        loaded?.DestroyNow();
        load.Entering?.Invoke();
        while (load.PartsBuilt < load.Recipe.Parts.Count)
            BuildPart(load);
        loaded = load.Scene;
        World.Current.Root.AddChild(loaded);
        if (!load.Gathered)
            Gather();
    }

    /// <summary>
    /// Builds a held scene a part a frame, out of the world, so that the wait covers the building: nothing in it takes
    /// a step, and its managers are out of reach, until it enters. Then the heap is gathered.
    /// </summary>
    private static void Prepare(SceneLoad load)
    {
        if (load.PartsBuilt < load.Recipe.Parts.Count)
        {
            var entering = load.Entering;
            load.Entering = World.Current.ProvideLater(() =>
            {
                entering?.Invoke();
                BuildPart(load);
            });
        }
        else if (!load.Gathered)
            load.Gathered = Gather();
    }

    /// <summary>What the part spawns as it builds goes into the new scene.</summary>
    private static void BuildPart(SceneLoad load)
    {
        var scenes = Mine;
        scenes.building = load.Scene;
        try
        {
            load.Recipe.Parts[load.PartsBuilt++](load.Scene);
        }
        finally
        {
            scenes.building = null;
        }
    }

    /// <summary>
    /// What the old scene and the building of the new one left behind is a great heap that has lived long enough to be
    /// kept for a long while: it is gathered at the change, and its room handed back, rather than held through the next
    /// scene.
    /// </summary>
    private static bool Gather()
    {
        if (GatherOnChange)
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }
}

internal sealed record SceneRecipe(string Name, IReadOnlyList<Action<Node>> Parts, IReadOnlyList<Action> WarmUps);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private int warmedUp;

    internal SceneLoad(SceneRecipe recipe, bool stepped)
    {
        Recipe = recipe;
        Scene = new Node(recipe.Name);
        MayEnter = !stepped;
        warmedUp = stepped ? 0 : recipe.WarmUps.Count;
    }

    public float Progress { get; private set; }
    public bool MayEnter { get; set; }
    public bool IsDone => Progress >= 1;

    internal SceneRecipe Recipe { get; }

    /// <summary>The scene's root, filled by its parts as they are built.</summary>
    internal Node Scene { get; }

    internal int PartsBuilt { get; set; }

    /// <summary>Provides what the parts built while held provided.</summary>
    internal Action? Entering { get; set; }

    /// <summary>Whether the heap was gathered once the parts were built.</summary>
    internal bool Gathered { get; set; }

    /// <summary>Does one step, and answers whether the scene is to be activated now.</summary>
    internal bool Advance()
    {
        if (warmedUp < Recipe.WarmUps.Count)
        {
            Progress = ReadyProgress * warmedUp / Recipe.WarmUps.Count;
            Recipe.WarmUps[warmedUp++]();
        }
        else
            Progress = MayEnter ? 1 : ReadyProgress;
        return IsDone;
    }
}
