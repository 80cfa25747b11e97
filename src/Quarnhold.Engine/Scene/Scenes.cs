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
        Mine.recipes[name] = new SceneRecipe(name, build, warmUps);

    public static void Load(string name) => Mine.pending = new SceneLoad(Mine.recipes[name], stepped: false);

    /// <summary>Starts a load that is held at progress 0.9 until it is allowed to activate, and builds while held.</summary>
    public static SceneLoad LoadInSteps(string name) => Mine.pending = new SceneLoad(Mine.recipes[name], stepped: true);

    internal void Advance()
    {
        if (pending is not { } load)
            return;
        if (!load.Advance())
        {
            // A scene held back from entering is built meanwhile, out of the world, so that the wait covers the
            // building: nothing in it takes a step, and its managers are out of reach, until it enters.
            if (load.Progress >= SceneLoad.ReadyProgress && load.Built is null)
                load.Entering = World.Current.ProvideLater(() => load.Built = Build(load.Recipe));
            return;
        }
        pending = null;
        loaded?.DestroyNow();
        load.Entering?.Invoke();
        loaded = load.Built ?? Build(load.Recipe);
        World.Current.Root.AddChild(loaded);

        // What the old scene and the building of the new one left behind is a great heap that has lived long enough
        // to be kept for a long while: it is gathered now, at the change, and its room handed back, rather than held
        // through the next scene.
        if (GatherOnChange)
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>What the recipe spawns as it builds goes into the new scene.</summary>
    private Node Build(SceneRecipe recipe)
    {
        var scene = building = new Node(recipe.Name);
        try
        {
            recipe.Build(scene);
        }
        finally
        {
            building = null;
        }
        return scene;
    }
}

internal sealed record SceneRecipe(string Name, Action<Node> Build, IReadOnlyList<Action> WarmUps);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private int warmedUp;

    internal SceneLoad(SceneRecipe recipe, bool stepped)
    {
        Recipe = recipe;
        MayEnter = !stepped;
        warmedUp = stepped ? 0 : recipe.WarmUps.Count;
    }

    public float Progress { get; private set; }
    public bool MayEnter { get; set; }
    public bool IsDone => Progress >= 1;

    internal SceneRecipe Recipe { get; }

    /// <summary>The scene, once it has been built while held.</summary>
    internal Node? Built { get; set; }

    /// <summary>Provides what the held scene's building provided.</summary>
    internal Action? Entering { get; set; }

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
