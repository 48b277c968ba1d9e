/*
 * Tests the life of scene objects: loading, order of callbacks, errors, routines, awaits and
 * parenting. Probe components write their callbacks into a list, frames are run, and the list is
 * compared with the expected order. A probe given an empty list of its own keeps its callbacks out
 * of the test's record, so that only what the test adds itself shows there.
 */
namespace Quarlton.Engine.Tests.Scenes;

public class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_then_enabled_then_started()
    {
        Catalog.Scenes["Room"] = scene =>
        {
            // The hidden object is inactive, so it is created with the rest but neither enabled
            // nor started. Children come before their parent in all three phases, although the
            // parent's probe is added first.
            SceneObject parent = scene.Add("parent").With(new Probe(calls));
            parent.Child("hidden").Inactive().Add(new Probe(calls));
            parent.Child("child").Add(new Probe(calls));
        };

        Stage.Load("Room");
        Frames(2);

        Assert.Equal("create hidden, create child, create parent, enable child, enable parent, start child, start parent",
            string.Join(", ", calls));
    }

    [Fact]
    public void A_load_destroys_all_but_kept_objects_and_an_additive_one_destroys_nothing()
    {
        // Both scenes share one builder, which names its object after the scene, so the roots'
        // names tell which loads survive.
        Catalog.Scenes["Next"] = Catalog.Scenes["Extra"] = scene => scene.Add(scene.Name);
        SceneObject kept = Place(new SceneObject("kept")), old = Place(new SceneObject("old").With(new Probe(calls)));
        Stage.Keep(kept);

        Stage.Load("Next");
        Frames(2);
        Stage.Load("Extra", additive: true);
        Frames(2);

        Assert.Null(old.OrNull());
        // Only the last two entries count, as the probe has already noted its creation and
        // enabling.
        Assert.Equal(["disable old", "destroy old"], calls.TakeLast(2));
        Assert.Equal(["Next", "Extra", "kept"], Stage.Scenes.SelectMany(scene => scene.Roots).Select(root => root.Name));
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        SceneObject root = Place(new SceneObject("root"));
        // The failing object comes before the good one, so the good one's update shows that the
        // frame went on after the exception.
        root.Child("bad").Add(new Probe([]) { Update = () => throw new InvalidOperationException() });
        root.Child("good").Add(new Probe([]) { Update = () => calls.Add("updated") });

        Frames();

        Assert.Equal(["updated"], calls);
        Assert.Contains("root/bad", Assert.Single(Logged).Text);
        Logged.Clear();
    }

    [Fact]
    public void Routines_wait_on_their_own_clock_and_end_with_their_object()
    {
        Probe probe = Place(new SceneObject("probe")).Add(new Probe([]));
        // At half speed, one second of game time takes two real ones. After 1.98 real seconds only
        // the real wait is over, and the next frame completes the game wait.
        Clock.Scale = 0.5f;
        probe.StartRoutine(Note("game", () => Wait.Seconds(1)));
        probe.StartRoutine(Note("real", () => Wait.RealSeconds(1)));
        probe.StartRoutine(Note("never", () => Wait.Seconds(2)));
        // Disabling the component does not end its routines, while making the object inactive
        // below does, even though it is made active again at once.
        probe.Enabled = false;

        Seconds(1.98);
        Assert.Equal(["real"], calls);
        Frames();
        probe.Object.Active = false;
        probe.Object.Active = true;
        Seconds(5);
        Assert.Equal(["real", "game"], calls);

        // The wait comes as a function, so it is made when the routine first runs and not when the
        // iterator is created.
        IEnumerator<Wait> Note(string name, Func<Wait> wait)
        {
            yield return wait();
            calls.Add(name);
        }
    }

    [Fact]
    public void An_await_resumes_in_a_frame_unless_its_component_is_gone()
    {
        // Without this option, SetResult could run the waiting code inside its own call. The list
        // has to stay empty until a frame runs.
        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        SceneObject stays = Place(new SceneObject("stays").With(new Probe([]))), goes = Place(new SceneObject("goes").With(new Probe([])));
        Runtime.Run(() => Array.ForEach([stays, goes], each => Ask(each.Get<Probe>()).Forget()));

        // Destroyed before the answer arrives, so its await must not go on to add a name.
        goes.DestroyNow();
        answer.SetResult();
        Assert.Empty(calls);
        Frames();

        Assert.Equal(["stays"], calls);

        async Task Ask(Probe probe)
        {
            await probe.WhileAlive(answer.Task);
            calls.Add(probe.Object.Name);
        }
    }

    [Fact]
    public void Changing_parent_keeps_the_world_pose_and_children_follow()
    {
        var parent = new SceneObject("parent").At(new Vector3(1, 2, 3), Turn.Yaw(90));
        parent.Transform.LocalScale = new Vector3(2);
        // The parent's turn takes Z to X and its scale doubles each step: the child lands at (3,
        // 2, 3) and the tip at (5, 2, 3).
        SceneObject child = parent.Child("child", Vector3.UnitZ), tip = child.Child("tip", Vector3.UnitZ);
        Place(parent);
        Assert.True(Vector3.Distance(new Vector3(5, 2, 3), tip.Transform.Position) < 1e-4f);

        child.SetParent(null);
        // The child has left by now, so this must not move it. Only its own step up reaches the
        // tip, which goes from height 2 to 3.
        parent.Transform.Position = Vector3.Zero;
        child.Transform.Position += Vector3.UnitY;

        Assert.True(Vector3.Distance(new Vector3(5, 3, 3), tip.Transform.Position) < 1e-4f);
        Assert.Contains(child, Stage.ActiveScene.Roots);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? Update { get; init; }

        protected override void OnCreate() => calls.Add($"create {Object.Name}");
        protected override void OnEnable() => calls.Add($"enable {Object.Name}");
        protected override void OnStart() => calls.Add($"start {Object.Name}");
        protected override void OnUpdate() => Update?.Invoke();
        protected override void OnDisable() => calls.Add($"disable {Object.Name}");
        protected override void OnDestroy() => calls.Add($"destroy {Object.Name}");
    }
}
