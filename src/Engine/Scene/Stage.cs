/*
 * Holds the root objects and drives their components frame by frame. Activating an object leads to
 * Create, which runs OnCreate at once and queues the component in Starting; RunStarts later moves
 * it into the step lists and runs OnStart. Step then runs fixed steps, frame steps, routines and
 * animators in that order, and only afterwards removes what was destroyed and arranges the
 * remaining roots. Destroyed objects therefore stay in the lists until the frame's end, and the
 * passes skip them because they are no longer active. The state sits in one Lists instance reached
 * through Current.
 */
namespace Jingqi.Engine;

/// <summary>The running scene and its frame loop.</summary>
public static class Stage
{
    /// <summary>A stall (a breakpoint, a blocking connect) counts as no more than this many seconds.</summary>
    private const float LongestFrame = 1 / 3f;

    private static readonly RunLocal<Lists> Current = new(() => new Lists());

    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList => Current.Value.Roots;

    /// <summary>The object at a path whose first step names any object on the stage, roots first.</summary>
    public static Transform? Find(string path)
    {
        // "A/B/C" splits into "A" and "B/C". A node named A without B/C below it does not end the
        // search; the next A is tried.
        var steps = path.Split('/', 2);
        return RootList.Concat(RootList.SelectMany(root => root.SelfAndDescendants()))
            .Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>The components of a type on active objects.</summary>
    public static IEnumerable<T> FindComponents<T>() where T : Component =>
        RootList.ToArray().SelectMany(root => root.SceneObject.GetComponentsInChildren<T>()).Where(found => found.SceneObject.ActiveInHierarchy);

    /// <summary>Replaces the scene by the children of the built-in template "Scenes/" + <paramref name="name"/>.</summary>
    public static void LoadScene(string name)
    {
        if (BuiltInResources.Load("Scenes/" + name) is not SceneObject scene)
        {
            Log.Error($"There is no scene named '{name}'");
            return;
        }
        // FindAll returns a separate list, which matters because Destroy takes each root out of
        // RootList. The old objects' OnDestroy waits for RemoveDestroyed, so it runs after
        // OnCreate of the new scene's active objects.
        RootList.FindAll(root => !root.SceneObject.SurvivesSceneChange).ForEach(root => root.SceneObject.Destroy());
        // The copy's own root never joins the stage. Its children become roots one by one, so
        // OnCreate in the first runs before the later ones can be found on the stage.
        Array.ForEach(TreeCopy.Of(scene).Transform.Children, root => root.SetParent(null));
    }

    /// <summary>Runs one frame that lasts <paramref name="delta"/> seconds. Drawing it is <see cref="DrawList.Record"/>.</summary>
    public static void Step(float delta)
    {
        var lists = Current.Value;
        Log.MainThread = Thread.CurrentThread;
        Time.Advance(Math.Min(delta, LongestFrame));
        Input.Dispatch();
        // Time left over is carried to the next frame: if FixedDelta were 0.02, a frame of 0.05
        // would run two steps and leave 0.01 owed. A short frame may run none.
        for (lists.FixedTimeOwed += Time.Delta; lists.FixedTimeOwed >= Time.FixedDelta; lists.FixedTimeOwed -= Time.FixedDelta)
        {
            // Repeated before each fixed step, so that a component created during one step has
            // started before the next.
            RunStarts(lists);
            RunSteps(lists.FixedSteps, static component => component.OnFixedStep());
        }
        RunStarts(lists);
        RunSteps(lists.FrameSteps, static component => component.OnFrame());
        Routine.ResumeAll();
        RunSteps(lists.Animators, static animator => animator.Advance(Time.Delta));
        RemoveDestroyed(lists);
        for (var i = 0; i < lists.Roots.Count; i++)
        {
            Log.Guard(lists.Roots[i], Visual.ArrangeTree);
        }
        Preferences.Save();
    }

    internal static void Create(Component component)
    {
        if (component.IsCreated || component.SceneObject.IsDestroyed)
        {
            return;
        }
        // Set before OnCreate runs, so that a step which switches its own object off and on again
        // does not create the component twice.
        component.IsCreated = true;
        var (lists, type) = (Current.Value, ComponentType.Of(component.GetType()));
        // A component without OnStart is queued too if it has a frame or fixed step, since only
        // RunStarts enters it in those lists.
        if (type.HasStart || type.HasFrame || type.HasFixedStep)
        {
            lists.Starting.Add(component);
        }
        if (component is Animator animator)
        {
            lists.Animators.Add(animator);
        }
        Log.Guard(component, static created => created.OnCreate());
    }

    internal static void Bury(SceneObject destroyed) => Current.Value.Destroyed.Add(destroyed);

    internal static void Clear()
    {
        Array.ForEach(RootList.ToArray(), root => root.SceneObject.Destroy());
        RemoveDestroyed(Current.Value);
        Routine.ResumeAll();
    }

    /// <summary>
    /// Compacts the queue while walking it: inactive components move to the front in their old
    /// order, destroyed ones are dropped, and the tail is cut off. With A and C inactive and B
    /// active, B starts and A, C remain. Count is read anew each round, so components that an
    /// OnStart adds are handled in the same pass.
    /// </summary>
    private static void RunStarts(Lists lists)
    {
        var waiting = 0;
        for (var i = 0; i < lists.Starting.Count; i++)
        {
            var component = lists.Starting[i];
            if (component.SceneObject.ActiveInHierarchy)
            {
                var type = ComponentType.Of(component.GetType());
                (type.HasFrame ? lists.FrameSteps : null)?.Add(component);
                (type.HasFixedStep ? lists.FixedSteps : null)?.Add(component);
                Log.Guard(component, static starting => starting.OnStart());
            }
            else if (!component.SceneObject.IsDestroyed)
            {
                lists.Starting[waiting++] = component;
            }
        }
        lists.Starting.RemoveRange(waiting, lists.Starting.Count - waiting);
    }

    /// <summary>
    /// The count is taken beforehand, so a component added during the pass waits for the next one.
    /// Activity is checked just before each call, because an earlier step may have switched off or
    /// destroyed a later component's object.
    /// </summary>
    private static void RunSteps<T>(List<T> components, Action<T> step) where T : Component
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].SceneObject.ActiveInHierarchy)
            {
                Log.Guard(components[i], step);
            }
        }
    }

    private static void RemoveDestroyed(Lists lists)
    {
        if (lists.Destroyed.Count == 0)
        {
            return;
        }
        // Indexed with a live count, because an OnDestroy may destroy further objects, which Bury
        // appends to this same list; they are handled in this pass.
        for (var i = 0; i < lists.Destroyed.Count; i++)
        {
            foreach (var component in lists.Destroyed[i].Components.FindAll(component => component.IsCreated))
            {
                Log.Guard(component, static destroyed => destroyed.OnDestroy());
            }
        }
        // The step lists are purged only after all the destroy steps have run. Starting needs no
        // purge here, as RunStarts drops destroyed components itself.
        lists.Destroyed.Clear();
        lists.FrameSteps.RemoveAll(IsDestroyed);
        lists.FixedSteps.RemoveAll(IsDestroyed);
        lists.Animators.RemoveAll(IsDestroyed);

        static bool IsDestroyed(Component component) => component.SceneObject.IsDestroyed;
    }

    private sealed class Lists
    {
        public List<Transform> Roots { get; } = [];
        public List<Component> Starting { get; } = [];
        public List<Component> FrameSteps { get; } = [];
        public List<Component> FixedSteps { get; } = [];
        public List<Animator> Animators { get; } = [];
        public List<SceneObject> Destroyed { get; } = [];
        public float FixedTimeOwed { get; set; }
    }
}
