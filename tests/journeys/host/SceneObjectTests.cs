/*
 * Exercises the helpers that find, measure, cache and wire up scene objects, directly on the
 * engine that GameTest provides and without a server. Several of them keep static state, so the
 * tests look at what a change of scene clears and what outlives it. LoadAnotherScene marks that
 * boundary: what is set up before it is compared with what is found after it.
 */
namespace Kelvaro2.Journeys;

public sealed class SceneObjectTests : GameTest
{
    [Fact]
    public void Paths_start_at_a_root_or_below_a_node_and_find_every_match()
    {
        Node first = new("B"), second = new("B");
        // Here "A/B" lies below C, so a search that starts at the roots must not find it. The node
        // "b" further down shows that case matters.
        Scenes.Add(new Node("C", new Node("A", new Node("B"))));
        var root = Scenes.Add(new Node("A", first, new Node("b"), second));

        Assert.Equal([first, second], GOHelper.Find("A/B"));
        Assert.Same(first, GOHelper.FindSingle(root, "B"));
        // A search from a node begins with its children, so the root does not match its own name.
        Assert.Null(GOHelper.FindSingle(root, "A"));
        Assert.Null(GOHelper.FindSingle("/A/B"));
    }

    [Fact]
    public void A_mesh_is_measured_as_the_camera_sees_it()
    {
        // The camera shows 10.8 units over a height of 1080 pixels, which is 100 pixels a unit.
        // The square of 2 by 1 therefore measures 200 by 100, and the world's origin falls on 960,
        // 540.
        Scenes.Add(new Node("Camera").Tagged(Camera.MainTag).At(new Vector3(0, 0, -10)).With<Camera>(camera => camera.FlatHeight = 10.8f));
        var square = Scenes.Add(new Node("Square").With<MeshView>(view => view.Mesh = Mesh.Rectangle(Vector2.Zero, new Vector2(2, 1))));

        var rect = GOHelper.GetScreenRect(square);

        Assert.Equal([960, 540, 200, 100], new[] { rect.X, rect.Y, rect.Width, rect.Height }.Select(side => MathF.Round(side)));
        Assert.Throws<InvalidOperationException>(() => GOHelper.GetScreenRect(Node.Spawn("Bare")));
    }

    [Fact]
    public void Cache_pool_and_topmost_canvas_last_as_long_as_the_scene()
    {
        // Nothing can be handed out before a creator for the type is registered.
        Assert.Throws<InvalidOperationException>(ScreenObjectPool.Get<Pooled>);
        ScreenObjectPool.RegisterCreator(typeof(Pooled), () => new Pooled());
        var pooled = ScreenObjectPool.Get<Pooled>();
        var (canvas, survivor) = (CanvasHelper.Topmost, SpecialGameObjectController.InstanceCrossScene);
        ScreenObjectPool.Return(pooled);
        // The history holds both uses, which proves that the same object came back and was
        // initialized again.
        Assert.Equal("handed out, returned, handed out, ", ScreenObjectPool.Get<Pooled>().History);
        // Returned once more so that the pool holds it when the scene changes; otherwise a new
        // object afterwards would prove nothing.
        ScreenObjectPool.Return(pooled);
        // The second call must give 1, as a cached key does not run its factory again.
        Assert.Equal((1, 1), (ScreenCacheHelper.Get("key", () => 1), ScreenCacheHelper.Get("key", () => 2)));
        Assert.Same(canvas, CanvasHelper.Topmost);

        LoadAnotherScene();

        Assert.Equal(0, ScreenCacheHelper.Get<int>("key"));
        // The pooled object is gone, but its creator is not: Get works here without a new
        // registration.
        Assert.NotSame(pooled, ScreenObjectPool.Get<Pooled>());
        Assert.NotSame(canvas, CanvasHelper.Topmost);
        Assert.Same(survivor, SpecialGameObjectController.InstanceCrossScene);
    }

    [Fact]
    public void The_application_starts_once_and_a_delayed_action_runs_in_the_third_frame()
    {
        var events = new List<string>();
        for (var scene = 0; scene < 2; scene++)
        {
            // Declared inside the loop, so each pass's handler counts from its own first frame.
            var start = Clock.Frame;
            // All three handlers are added in both passes. "scene" still appears once a pass, so a
            // scene change drops the earlier ones, and "application" appears only once overall.
            EventHelper.OnStart += (_, _) => events.Add("scene");
            EventHelper.ApplicationStarted += (_, _) => events.Add("application");
            EventHelper.DelayedSingleUpdate += () => events.Add($"frame {Clock.Frame - start}");
            Engine.Frames(8);
            LoadAnotherScene();
        }

        Assert.Equal(["application", "scene", "frame 3", "scene", "frame 3"], events);
    }

    [Fact]
    public void A_gesture_goes_to_the_nearest_subscribed_ancestor_only()
    {
        var leaf = new Node("Leaf");
        var root = new Node("Root", new Node("Near", new Node("Mid", leaf)));
        var subscriptions = new EventSubscriptions();
        var heard = new List<object>();
        subscriptions.AddSubscriotion(EventHelperEvents.ObjectClick, root, heard.Add);
        subscriptions.AddSubscriotion(EventHelperEvents.ObjectClick, root.Part("Near"), heard.Add);
        // The leaf listens to a different event, so the click must pass it by, and Mid as well,
        // and stop at Near before it reaches Root.
        subscriptions.AddSubscriotion(EventHelperEvents.CameraDrag, leaf, heard.Add);

        subscriptions.Invoke(EventHelperEvents.ObjectClick, leaf);

        var args = Assert.IsType<ControllerScreenEventArgs>(Assert.Single(heard));
        Assert.Equal(("Leaf", "Near"), (args.TriggeredBy.Name, args.SubscribedTo.Name));
        // A node takes one subscription for each event; a second one throws.
        Assert.Throws<InvalidOperationException>(() => subscriptions.AddSubscriotion(EventHelperEvents.ObjectClick, root, heard.Add));
    }

    [Fact]
    public void The_platform_folder_wins_and_a_missing_icon_is_logged_once()
    {
        var log = new List<string>();
        EngineLog.Logged += entry => log.Add(entry.Message);
        ResourceStore.Register("Default/Both", () => "default");
        ResourceStore.Register("Mobile/Both", () => "mobile");
        // Exists only in the Default folder.
        ResourceStore.Register("Default/Cell", () => Ui.Text("Cell"));

        Assert.Equal("mobile", CommonResourceLoader.GetResource<string>("Both"));
        CommonResourceLoader.IsMobile = false;
        Assert.Equal("default", CommonResourceLoader.GetResource<string>("Both"));
        Assert.True(CommonResourceLoader.Instantiate<Label>("Cell")!.Node.IsLive);
        var wrongType = Assert.Throws<InvalidOperationException>(() => CommonResourceLoader.Instantiate<Slider>("Cell"));
        // The cast failure is wrapped, so callers catch InvalidOperationException and find the
        // cause inside.
        Assert.IsType<InvalidCastException>(wrongType.InnerException);
        Assert.Null(CommonResourceLoader.GetCachedRaceIconSprite((Races)99));
        // The miss is remembered too: two requests leave a single line in the log.
        Assert.Null(CommonResourceLoader.GetCachedRaceIconSprite((Races)99));
        Assert.Equal(["Resource not found: UI/Factions/99"], log);
    }

    private sealed class Pooled : IScreenObjectPoolable
    {
        /// <summary>
        /// Never reset, so it tells the whole life of one instance.
        /// </summary>
        public string History { get; private set; } = "";

        public void Initialize() => History += "handed out, ";

        public void Cleanup(Node poolObject) => History += "returned, ";
    }
}
