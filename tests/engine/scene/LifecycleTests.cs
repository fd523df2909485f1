/*
 * Records the callbacks of components as text and compares their order with the expected one. All
 * recorders of a test write to the one list _calls, so the order across objects shows as well.
 * Adding a component to an active object outside a scene load creates and enables it at once,
 * while starting waits for the next frame; TakeCalls empties the list, so tests use it to drop
 * such early lines.
 */
namespace Quorvane.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    private sealed class Recorder(List<string> calls) : Component
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnFrame()
        {
            // Noted before the action runs, so the frame is on record even when the action throws.
            Note("frame");
            EachFrame?.Invoke();
        }

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string callback) => calls.Add($"{Name} {callback}");
    }

    private Recorder Make(string name, SceneObject? parent = null, Action? eachFrame = null) =>
        new SceneObject(name, parent).Add(new Recorder(_calls) { EachFrame = eachFrame });

    private string TakeCalls()
    {
        var text = string.Join(", ", _calls);
        _calls.Clear();
        return text;
    }

    [Fact]
    public void A_scene_creates_everything_before_it_starts_anything()
    {
        // The scene's objects are made inside the loader, which is why both are created before
        // either is enabled.
        Scenes.Register(0, () => _ = (Make("a"), Make("b")));
        Scenes.Load(0);
        Host.Step();
        Assert.Equal(
            "a created, b created, a enabled, b enabled, a started, b started, a frame, b frame, a late, b late",
            TakeCalls()
        );
    }

    [Fact]
    public void Activity_is_inherited_and_a_component_is_created_and_started_once()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = Make("c", parent);
        Host.Step();
        Assert.Equal("", TakeCalls());

        parent.SetActive(true);
        // The child was added under an inactive parent, so its creation was put off until the
        // parent became active.
        Assert.Equal("c created, c enabled", TakeCalls());
        Host.Step();
        TakeCalls();

        parent.SetActive(false);
        // The child's own flag stays set while its parent is inactive; only the effective activity
        // changes.
        Assert.True(child.Object.ActiveSelf);
        parent.SetActive(true);
        Host.Step();
        Assert.Equal("c disabled, c enabled, c frame, c late", TakeCalls());

        child.Enabled = false;
        Host.Step();
        Assert.Equal("c disabled", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var parent = new SceneObject("parent");
        // The recorder destroys its own parent in the middle of its frame, yet its late callback
        // still comes before the disabling and the destruction.
        var child = Make("c", parent, parent.Destroy);
        TakeCalls();
        Host.Step();
        Assert.Equal("c started, c frame, c late, c disabled, c destroyed", TakeCalls());
        Assert.False(child.IsLive() || child.Object.IsLive());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void Only_kept_objects_outlive_a_scene_load()
    {
        var (kept, dropped) = (Make("kept"), Make("dropped"));
        Scenes.KeepAlive(kept.Object);
        Scenes.Register(1, () => Make("new"));
        Scenes.Load(1);
        Host.Step();
        Assert.False(dropped.IsLive());
        Assert.Equal(["kept", "new"], Scenes.FindAll<Recorder>().Select(each => each.Name));
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        Make("a", eachFrame: () => throw new InvalidOperationException("boom"));
        Make("b");
        Host.Step();
        // The throwing component keeps its late callback, and the one after it still gets its
        // frame.
        Assert.Contains("b frame, a late, b late", TakeCalls());
        Assert.Contains(nameof(Recorder), Host.Errors().Single().StackTrace);
        Assert.Equal(["InvalidOperationException: boom"], TakeErrors());
    }
}
