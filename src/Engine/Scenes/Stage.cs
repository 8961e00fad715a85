namespace LastPost.Engine.Scenes;

/// <summary>The loaded scenes. Loads and unloads take effect at the start of a later frame, in the order they were asked for.</summary>
public static partial class Stage
{
    /// <summary>How quickly the progress of an unfinished preparation creeps towards its limit, per second.</summary>
    private const float CREEP_RATE = 0.5f;

    private static readonly List<Scene> Scenes = [];
    private static readonly List<SceneChange> Pending = [];
    private static Scene? building;

    /// <summary>Raised after a scene's objects are created and enabled, and before their first frames.</summary>
    public static event Action<Scene, LoadMode>? SceneLoaded;

    public static event Action<Scene>? ActiveSceneChanged;

    /// <summary>In the order of loading. A new world has one nameless, empty scene.</summary>
    public static IReadOnlyList<Scene> Loaded => Scenes;

    /// <summary>The scene that new objects join.</summary>
    public static Scene Active { get; private set; } = null!;

    /// <summary>Holds the objects that are kept across scenes. It is never among <see cref="Loaded"/>.</summary>
    public static Scene Persistent { get; private set; } = null!;

    /// <summary>Every scene that can be loaded, by build index.</summary>
    public static IReadOnlyList<SceneRecipe> BuildList => Assets.Catalogue.Scenes;

    internal static Scene Receiving => building ?? Active;

    /// <summary>The build index of a scene, or -1.</summary>
    public static int IndexOf(string name) => Assets.Catalogue.IndexOfScene(name);

    public static Scene? Get(string name)
    {
        foreach (var scene in Scenes)
        {
            if (scene.Name == name) return scene;
        }

        return null;
    }

    public static Scene? Get(int buildIndex) => RecipeAt(buildIndex) is { } recipe ? Get(recipe.Name) : null;

    public static bool IsLoaded(string name) => Get(name) is not null;

    public static bool IsLoaded(int buildIndex) => Get(buildIndex) is not null;

    /// <summary>Loads a scene at the start of the next frame. An unknown scene is logged and gives none.</summary>
    public static SceneChange? Load(string name, LoadMode mode = LoadMode.Single) => Request(RecipeAt(IndexOf(name)), name, mode, false);

    public static SceneChange? Load(int buildIndex, LoadMode mode = LoadMode.Single) => Request(RecipeAt(buildIndex), buildIndex, mode, false);

    /// <summary>Prepares a scene on a worker thread while frames go on, then loads it.</summary>
    public static SceneChange? LoadInBackground(string name, LoadMode mode = LoadMode.Single) => Request(RecipeAt(IndexOf(name)), name, mode, true);

    public static SceneChange? LoadInBackground(int buildIndex, LoadMode mode = LoadMode.Single) => Request(RecipeAt(buildIndex), buildIndex, mode, true);

    /// <summary>Refused, giving none, for the last scene and for one that is not loaded or is already going.</summary>
    public static SceneChange? Unload(Scene? scene)
    {
        var leaving = Pending.Count(change => change.Recipe is null);
        if (scene is null || !Scenes.Contains(scene) || Scenes.Count - leaving < 2 || Pending.Exists(change => change.Scene == scene)) return null;
        Pending.Add(new SceneChange { Scene = scene });
        return Pending[^1];
    }

    public static SceneChange? Unload(string name) => Unload(Get(name));

    public static SceneChange? Unload(int buildIndex) => Unload(Get(buildIndex));

    public static void SetActive(Scene? scene)
    {
        if (scene is null || scene == Active || !Scenes.Contains(scene)) return;
        Active = scene;
        ActiveSceneChanged?.Invoke(scene);
    }

    internal static void Open()
    {
        (SceneLoaded, ActiveSceneChanged, building) = (null, null, null);
        Pending.Clear();
        Scenes.Clear();
        Persistent = new Scene("Persistent", -1) { IsAwake = true };
        Scenes.Add(Active = new Scene("", -1) { IsAwake = true });
    }

    internal static void Close() => SceneObject.DestroyTogether([.. AllRoots()]);

    internal static void ApplyPending()
    {
        // Changes that these ones ask for belong to the next frame.
        for (int i = 0, left = Pending.Count; left > 0; left--)
        {
            var change = Pending[i];
            if (!IsDue(change))
            {
                i++;
                continue;
            }

            Pending.RemoveAt(i);
            try
            {
                if (change.Recipe is { } recipe) Bring(recipe, change);
                else Take(change.Scene!, change);
            }
            catch (Exception e) when (Log.Survives(e, $"Scene {change.Recipe?.Name ?? change.Scene!.Name}"))
            {
            }
        }
    }

    private static SceneRecipe? RecipeAt(int buildIndex) => (uint)buildIndex < BuildList.Count ? BuildList[buildIndex] : null;

    private static SceneChange? Request(SceneRecipe? recipe, object asked, LoadMode mode, bool inBackground)
    {
        if (recipe is null)
        {
            Log.Error($"There is no scene \"{asked}\".");
            return null;
        }

        Pending.Add(new SceneChange { Recipe = recipe, Mode = mode, Preparing = inBackground ? Task.Run(() => recipe.Prepare?.Invoke()) : null });
        return Pending[^1];
    }

    private static bool IsDue(SceneChange change)
    {
        if (change.Preparing is not { } work) return true;
        if (World.Current.Host.IsRepeatable) Task.WaitAny(work);
        change.Progress = work.IsCompleted
            ? SceneChange.READY
            : Mathx.Lerp(change.Progress, SceneChange.READY - 0.01f, Clock.RealDelta * CREEP_RATE);
        return work.IsCompleted && change.AllowActivation && change.Progress == SceneChange.READY;
    }

    private static void Bring(SceneRecipe recipe, SceneChange change)
    {
        if (change.Preparing is { } work) work.GetAwaiter().GetResult();
        else recipe.Prepare?.Invoke();

        var scene = change.Scene = new Scene(recipe.Name, IndexOf(recipe.Name));
        if (change.Mode == LoadMode.Single)
        {
            foreach (var old in Scenes.ToArray()) Clear(old);
            Active = scene;
        }

        Scenes.Add(building = scene);
        try
        {
            recipe.Build();
            scene.IsAwake = true;
            SceneObject.RefreshActivity([.. scene.roots]);
        }
        finally
        {
            building = null;
        }

        if (change.Mode == LoadMode.Single) ActiveSceneChanged?.Invoke(scene);
        SceneLoaded?.Invoke(scene, change.Mode);
        change.Complete();
    }

    private static void Take(Scene scene, SceneChange change)
    {
        if (Scenes.Contains(scene) && Scenes.Count > 1)
        {
            if (Active == scene) SetActive(Scenes.FindLast(other => other != scene));
            Clear(scene);
        }

        change.Complete();
    }

    private static void Clear(Scene scene)
    {
        while (scene.roots.Count > 0) SceneObject.DestroyTogether([.. scene.roots]);
        Scenes.Remove(scene);
    }
}
