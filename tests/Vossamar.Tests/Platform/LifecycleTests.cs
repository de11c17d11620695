/*
 * Tests the life of objects and components: hook order, activation, destruction, copying,
 * templates, transforms and scene changes. Recorder writes its hooks into one static list, and
 * most tests act on objects, step the fixture's engine and compare that list. What happens at
 * once, such as SetActive, is asserted before a step; what waits for a frame, such as Start or
 * Destroy, after one.
 */
using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform;

/// <summary>
/// Each hook is logged as "Id.Hook" in a list shared by the instances, so the order across objects
/// can be compared. Id is empty until a test sets it, which is why many expected entries read
/// ".Awake".
/// </summary>
public sealed class Recorder : Component
{
    public static readonly List<string> Calls = new();
    public string Id = "";
    /// <summary>
    /// Other and Refs give the copy test a direct reference and a list of references to follow.
    /// </summary>
    public Recorder? Other;
    public List<GameObject> Refs = new();
    protected internal override void Awake() => Calls.Add($"{Id}.Awake");
    protected internal override void OnEnable() => Calls.Add($"{Id}.OnEnable");
    protected internal override void Start() => Calls.Add($"{Id}.Start");
    protected internal override void Update() => Calls.Add($"{Id}.Update");
    protected internal override void LateUpdate() => Calls.Add($"{Id}.LateUpdate");
    protected internal override void OnDisable() => Calls.Add($"{Id}.OnDisable");
    protected internal override void OnDestroy() => Calls.Add($"{Id}.OnDestroy");
}

/// <summary>
/// The engine lives in static state, and xUnit does not run tests of one collection in parallel
/// with each other.
/// </summary>
[Collection("Engine")]
public class LifecycleTests : IDisposable
{
    private readonly EngineFixture _f = new();

    /// <summary>
    /// The list is static and outlives the test instance, so entries of an earlier test have to go
    /// first.
    /// </summary>
    public LifecycleTests() => Recorder.Calls.Clear();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Hooks_run_in_order_with_start_before_first_update_in_creation_order()
    {
        var goA = new GameObject("a");
        // Switched off before the component is added, so that Id is set before Awake logs it.
        // Otherwise the first entry would be ".Awake" and not "a.Awake".
        goA.SetActive(false);
        goA.AddComponent<Recorder>().Id = "a";
        var goB = new GameObject("b");
        goB.SetActive(false);
        goB.AddComponent<Recorder>().Id = "b";
        goA.SetActive(true);
        goB.SetActive(true);
        _f.Step();
        // Awake and OnEnable run inside SetActive, so a has both before b has any. The frame then
        // goes phase by phase: both Starts, both Updates, both LateUpdates.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate" },
            Recorder.Calls);
    }

    [Fact]
    public void Awake_waits_for_first_activation_and_set_active_runs_enable_disable_synchronously()
    {
        var go = new GameObject("x");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        Assert.Empty(Recorder.Calls);
        go.SetActive(true);
        Assert.Equal(new[] { ".Awake", ".OnEnable" }, Recorder.Calls);
        go.SetActive(false);
        Assert.Equal(".OnDisable", Recorder.Calls[^1]);
        go.SetActive(true);
        // Two activations give one Awake but two OnEnable calls: Awake belongs to the first
        // activation alone.
        Assert.Single(Recorder.Calls, c => c == ".Awake");
        Assert.Equal(2, Recorder.Calls.Count(c => c == ".OnEnable"));
    }

    [Fact]
    public void Inactive_parent_keeps_children_inactive_in_hierarchy()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        var r = child.AddComponent<Recorder>();
        // The child's own flag stays on; it is the inactive parent that holds back its hooks until
        // SetActive(true) on the parent.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.Empty(Recorder.Calls);
        parent.SetActive(true);
        Assert.Contains(".Awake", Recorder.Calls);
    }

    [Fact]
    public void Destroy_takes_effect_at_end_of_frame_and_destroys_children()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        var r = child.AddComponent<Recorder>();
        _f.Step();
        EngineObject.Destroy(parent);
        // Destroy only marks the object: it stays alive and can be found by name until the frame
        // ends.
        Assert.True(parent.IsAlive());
        Assert.Same(parent, GameObject.Find("p"));
        _f.Step();
        Assert.False(parent.IsAlive());
        Assert.False(r.IsAlive());
        Assert.Null(GameObject.Find("p"));
        Assert.Contains(".OnDisable", Recorder.Calls);
        // The child's component goes with the parent, and OnDestroy is its last hook, after
        // OnDisable.
        Assert.Equal(".OnDestroy", Recorder.Calls[^1]);
    }

    [Fact]
    public void Delayed_destroy_follows_game_time()
    {
        var go = new GameObject("d");
        EngineObject.Destroy(go, 0.5f);
        // Twenty frames must stay below the 0.5 s delay and thirty-five in all must pass it. At
        // 1/60 s a frame, that is about 0.33 s and 0.58 s.
        _f.Step(20);
        Assert.True(go.IsAlive());
        _f.Step(15);
        Assert.False(go.IsAlive());
    }

    [Fact]
    public void Exception_in_update_is_logged_and_frame_continues()
    {
        // Created before the good object, so its Update throws first and "g.Update" shows that the
        // frame went on.
        var bad = new GameObject("bad").AddComponent<Thrower>();
        var good = new GameObject("good").AddComponent<Recorder>();
        good.Id = "g";
        var errors = new List<string>();
        Log.Written += (l, m) => { if (l == LogLevel.Error) errors.Add(m); };
        _f.Step();
        Assert.Contains("g.Update", Recorder.Calls);
        // The logged message has to name the failing object.
        Assert.Contains(errors, e => e.Contains("bad"));
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Copy_remaps_inner_references_and_keeps_outer_ones()
    {
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        child.Transform.LocalPosition = new Vector3(1, 2, 0);
        var rc = root.AddComponent<Recorder>();
        var cc = child.AddComponent<Recorder>();
        // Other and the first list entry point inside the tree being copied; "outside" is not part
        // of it. The copy must treat the two kinds differently.
        rc.Other = cc;
        rc.Refs.Add(child);
        rc.Refs.Add(outside);

        var copy = EngineObject.Instantiate(root);
        var copyRec = copy.GetComponent<Recorder>()!;
        var copyChild = copy.Transform.Find("child")!;
        Assert.NotSame(rc, copyRec);
        // References into the tree now lead to the copy's own child, so changing the copy cannot
        // reach the original's child through them.
        Assert.Same(copyChild.GameObject.GetComponent<Recorder>(), copyRec.Other);
        Assert.Same(copyChild.GameObject, copyRec.Refs[0]);
        Assert.Same(outside, copyRec.Refs[1]);
        // The list itself must be new, or adding to the copy's Refs would change the original's as
        // well.
        Assert.NotSame(rc.Refs, copyRec.Refs);
        Assert.Equal(new Vector3(1, 2, 0), copyChild.LocalPosition);
        Assert.NotEqual(rc.InstanceId, copyRec.InstanceId);
    }

    [Fact]
    public void Template_factory_sets_fields_before_awake()
    {
        var seen = "";
        var t = _f.Engine.Templates.Register("Probe", () =>
        {
            var go = new GameObject("probe");
            var p = go.AddComponent<AwakeProbe>();
            // Set after AddComponent. If Awake ran inside that call, the probe would report ""
            // instead of "set".
            p.Value = "set";
            return go;
        });
        AwakeProbe.OnAwake = v => seen = v;
        var inst = EngineObject.Instantiate(t, new Vector3(3, 4, 0));
        Assert.Equal("set", seen);
        Assert.Equal(new Vector3(3, 4, 0), inst.Transform.Position);
    }

    private sealed class AwakeProbe : Component
    {
        public static Action<string>? OnAwake;
        public string Value = "";
        protected internal override void Awake() => OnAwake?.Invoke(Value);
    }

    [Fact]
    public void Transform_reparent_keeps_world_placement_and_path_lookup_works()
    {
        var a = new GameObject("A");
        a.Transform.Position = new Vector3(10, 0, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        a.Transform.LocalAngle = 90;
        var b = new GameObject("B");
        b.Transform.Position = new Vector3(10, 5, 0);
        // With true, the world position is kept and the local one worked out. B is 5 units from A,
        // so undoing A's turn and its scale of 2 leaves a local offset 2.5 long.
        b.Transform.SetParent(a.Transform, true);
        Assert.Equal(10, b.Transform.Position.X, 3);
        Assert.Equal(5, b.Transform.Position.Y, 3);
        var c = new GameObject("C");
        // With false, the local values are kept, so C takes its place relative to B.
        c.Transform.SetParent(b.Transform, false);
        Assert.Same(c.Transform, a.Transform.Find("B/C"));
        Assert.Null(a.Transform.Find("B/X"));
        Assert.Equal(0, b.Transform.GetSiblingIndex());
    }

    [Fact]
    public void Find_by_type_sees_inactive_only_when_asked_and_dont_destroy_survives_scene_change()
    {
        _f.Engine.Scenes.Register("Other", _ => { });
        var keep = new GameObject("keep");
        keep.AddComponent<Recorder>();
        EngineObject.DontDestroyOnLoad(keep);
        var gone = new GameObject("gone");
        gone.SetActive(false);
        gone.AddComponent<AwakeProbe>();
        // "gone" is inactive, so the plain search misses it and the search that passes true finds
        // it.
        Assert.Null(EngineObject.FindObjectOfType<AwakeProbe>());
        Assert.NotNull(EngineObject.FindObjectOfType<AwakeProbe>(true));
        SceneManager.LoadScene("Other");
        // The step carries out the load. "keep" survives because of DontDestroyOnLoad, while
        // "gone" is destroyed though it was inactive.
        _f.Step();
        Assert.Equal("Other", SceneManager.ActiveScene.Name);
        Assert.True(keep.IsAlive());
        Assert.False(gone.IsAlive());
    }
}
