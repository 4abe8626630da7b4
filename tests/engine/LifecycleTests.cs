/*
 * Pins down the order in which a component's steps run, from creation to destruction, along with
 * scene loads, logging of exceptions and parenting. Spy puts a Probe on a new object, and the
 * Probe notes its steps under that object's name, so one trace string shows the order across
 * several objects. Loading a registered scene and Assemble hold creation back until the builder is
 * done.
 */
namespace Towerwake.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_scene_is_whole_before_any_creation_step_and_starts_on_the_next_frame()
    {
        Scenes.Register("One", () =>
        {
            // Created is set after Add has returned, which works only because creation steps wait
            // for the builder to finish; by then b exists too, hence sees-2.
            Spy("a").Created = () => Note($"sees-{Scenes.FindAll<Probe>().Count}");
            Spy("b");
            Note("built");
        });
        Scenes.Loaded += Note;
        Scenes.Load("One");

        Frames();
        AssertNoted("built a.create sees-2 a.enable b.create b.enable One");
        Frames();
        AssertNoted("a.start b.start a.frame b.frame");
    }

    [Fact]
    public void Activation_runs_inside_the_call_and_lookup_sees_only_active_objects()
    {
        var parent = new SceneObject("Parent").Hidden();
        var probe = Spy("a", parent);
        Assert.Null(Scenes.Find<Probe>());

        parent.SetActive(true);
        AssertNoted("a.create a.enable");

        // Disabled before its first frame, the probe gets no start, yet lookup still finds it,
        // since only its object has to be active.
        probe.Enabled = false;
        Frames();
        AssertNoted("a.disable");
        Assert.Same(probe, Scenes.Find<Probe>());

        probe.Enabled = true;
        Frames();
        parent.SetActive(false);
        parent.SetActive(true);
        Frames();
        // The second activation brings enable and frame but no second start.
        AssertNoted("a.enable a.start a.frame a.disable a.enable a.frame");
    }

    [Fact]
    public void Destruction_lands_at_the_end_of_the_frame_and_one_destroyed_at_creation_never_starts()
    {
        var parent = new SceneObject("Parent");
        var probe = Spy("a", parent);
        // Only marked here: the probe still counts as alive until the frame ends, and that frame
        // gives it no start.
        parent.Destroy();
        Assert.NotNull(probe.OrNull());

        Frames();
        AssertNoted("a.create a.enable a.disable a.destroy");
        Assert.Null(probe.OrNull());
        Assert.Null(probe.Object.OrNull());
    }

    [Fact]
    public void A_survivor_keeps_its_children_and_each_removal_takes_one_registration()
    {
        var holder = new SceneObject("Holder");
        var kept = NewComponent(holder);
        var nested = NewComponent(new SceneObject("Passing"));
        var lost = NewComponent();
        holder.SurviveSceneLoads();
        nested.Object.SurviveSceneLoads();

        void Once(string scene)
        {
            Note(scene);
            Scenes.Loaded -= Once;
        }

        // Registered twice, with one registration removed at each run, so two loads give two notes
        // in all; one left over would add a third.
        Scenes.Loaded += Once;
        Scenes.Loaded += Once;
        Scenes.Register("Next", () => { });
        for (int load = 0; load < 2; load++)
        {
            Scenes.Load("Next");
            Frames();
        }

        AssertNoted("Next Next");
        Assert.Equal((true, true, false), (kept.IsAlive, nested.IsAlive, lost.IsAlive));
    }

    [Fact]
    public void An_exception_is_logged_and_ends_that_call_only()
    {
        Scenes.Assemble(() =>
        {
            Spy("a").Created = () => throw new InvalidOperationException("broken");
            return Spy("b");
        });

        AssertNoted("a.create a.enable b.create b.enable");
        Assert.Equal("broken", Assert.Single(Lines).Exception!.Message);
        // Dispose fails the test if a logged line still holds an exception, so the expected one is
        // cleared.
        Lines.Clear();
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_asked_otherwise()
    {
        var field = new SceneObject("Field") { LocalPosition = new(1, 2, 3), LocalScale = new(-2, 2, 0), LocalRotation = 90 };
        var piece = new SceneObject("Piece") { LocalPosition = new(5, 6, 1) };

        piece.SetParent(field);
        Assert.True(Vector3.Distance(new(5, 6, 1), piece.Position) < 1e-4f);
        // Scale is divided by the parent's, 1 / -2 and 1 / 2; the parent's zero Z cannot divide,
        // so Z stays 1.
        Assert.Equal((new Vector3(-0.5f, 0.5f, 1), 0f), (piece.LocalScale, piece.Rotation));

        piece.SetParent(null, keepWorldPose: false);
        Assert.Equal(new Vector3(-0.5f, 0.5f, 1), piece.WorldScale);
    }

    Probe Spy(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Probe(step => Note($"{name}.{step}")));

    sealed class Probe(Action<string> note) : Component
    {
        public Action? Created { get; set; }

        protected override void OnCreate()
        {
            note("create");
            // Runs after the note, so create is in the trace even when this throws.
            Created?.Invoke();
        }

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnFrame() => note("frame");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }
}
