/*
 * Checks the life cycle of scene objects, scene loading and the pose arithmetic of a tree of
 * objects. Most of the order checks hang on Probe, a component that writes its object's name and
 * the callback's name to the list shared through steps. Probed builds an object carrying such a
 * probe, and Taken reads the list and empties it, so an assertion sees just what has happened
 * since the last reading. Objects do nothing until World.Add or Spawn brings them into the world,
 * and Step then moves the frames on.
 */
namespace Smitten.Tests.Core;

public sealed class ObjectTests : WorldTest
{
    /// <summary>
    /// Shared by the probes of one test and emptied by Taken, so the order of entries is the order
    /// of callbacks across objects.
    /// </summary>
    private readonly List<string> steps = [];

    [Fact]
    public void ATreeIsCreatedAndEnabledInOrderBeforeAnyFirstFrame()
    {
        var root = Probed("a");
        root.AddChild(Probed("b"));
        // AddChild hands back the child, so it is the child that is switched off here and not the
        // root.
        root.AddChild(Probed("hidden")).ActiveSelf = false;
        // Building a tree outside the world runs no callback, not even create.
        Assert.Empty(steps);

        World.Add(root);
        // Create and enable run object by object, parent first; the inactive child gets neither
        // until it is first switched on.
        Assert.Equal("a create, a enable, b create, b enable", Taken());
        Step();
        Assert.Equal("a first, b first, a frame, b frame, a late, b late", Taken());
        root.Find("hidden")!.ActiveSelf = true;
        Assert.Equal("hidden create, hidden enable", Taken());
    }

    [Fact]
    public void AStepMayDeactivateItsOwnObjectOrThrow()
    {
        var root = new SceneObject("root");
        // Switching itself off inside create stops the enable that would follow and holds back the
        // child's create as well. Both come when shy is activated below, and shy's create is not
        // repeated.
        var shy = root.AddChild(Probed("shy", onCreate: probe => probe.Object.ActiveSelf = false));
        shy.AddChild(Probed("child"));
        // The exception is caught and logged as one error, and the same object still goes on to
        // its enable.
        root.AddChild(Probed("clumsy", onCreate: _ => throw new InvalidOperationException("oops")));
        World.Add(root);

        Assert.Equal("shy create, clumsy create, clumsy enable", Taken());
        Assert.Contains("oops", Assert.Single(TakeLog(LogLevel.Error)));
        shy.ActiveSelf = true;
        Assert.Equal("shy enable, child create, child enable", Taken());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndHappensOnce()
    {
        var root = Spawn("root");
        var doomed = root.AddChild(Probed("a"));
        Step();
        Taken();

        doomed.Destroy();
        doomed.Destroy();
        Assert.True(doomed.Exists);
        Assert.Equal(1, root.Children.Length);
        Step();
        // The doomed object still gets its whole last frame. Its parent link is intact when
        // destroy runs, which is why the probe can name root, and the second Destroy call adds no
        // second entry.
        Assert.Equal("a frame, a late, a disable, a destroy under root", Taken());
        Assert.False(doomed.Exists);
        Assert.Equal(0, root.Children.Length);
    }

    [Fact]
    public void ALoadHoldsUntilAllowedThenReplacesAllButPersistentObjects()
    {
        Library.AddScene("Next", () => Probed("new"));
        World.Add(Probed("old"));
        var kept = Spawn("kept");
        World.Persist(kept);
        // With game time stopped, the load must still come through, so it cannot depend on scaled
        // time.
        Clock.Scale = 0;

        var load = SceneLoader.Load("Next");
        load.AllowActivation = false;
        Step(3);
        // Held back, the load stands at 0.9 however many frames pass; the rest comes with
        // activation.
        Assert.Equal(0.9f, load.Progress);
        Taken();
        load.AllowActivation = true;
        Step();

        // The old object has no parent, so nothing is printed after "under". Only the start is
        // compared, as the same step can go on to the new object's frame callbacks.
        Assert.StartsWith("old disable, old destroy under , new create, new enable, new first", Taken());
        Assert.True(load.IsDone && kept.Exists);
    }

    [Fact]
    public void AnUnknownSceneIsAnErrorAndLeavesThePresentOne()
    {
        var present = Spawn();
        SceneLoader.Load("Nowhere");
        Step(2);
        Assert.Contains("\"Nowhere\"", Assert.Single(TakeLog(LogLevel.Error)));
        Assert.True(present.Exists);
        Assert.False(SceneLoader.IsLoading);
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsTheWorldPose()
    {
        var parent = Spawn();
        (parent.Euler, parent.Position, parent.LocalScale) = (new(0, 90, 0), new(1, 0, 0), new(2));
        var child = parent.AddChild("child");
        child.LocalPosition = new(0, 0, 1);
        // The parent's scale makes (0, 0, 1) into (0, 0, 2), the yaw of 90 turns that to (2, 0,
        // 0), and its position adds (1, 0, 0), giving (3, 0, 0).
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-5f);

        child.SetParent(Spawn());
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-5f);
        Assert.True(Vector3.Distance(Vectors.Right, child.Forward) < 1e-5f);
        // The new parent is unscaled, so the child must take over the scale of 2 it had inherited.
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Theory]
    [InlineData(-10, 370, 20, 350, 10, 20)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(45, 200, -90, 45, 200, 270)]
    public void EulerAnglesReadBackWrapped(float x, float y, float z, float readX, float readY, float readZ)
    {
        var written = new SceneObject("written") { LocalEuler = new(x, y, z) };
        var expected = new Vector3(readX, readY, readZ);
        // The angles set are read back exactly, wrapped into 0 to 360: -10 gives 350 and 370 gives
        // 10. Those worked out from the rotation pass through rounding, so they get a tolerance,
        // even at a pitch of 90 where yaw and roll turn about the same axis.
        Assert.Equal(expected, written.LocalEuler);
        Assert.True(Vector3.Distance(expected, written.LocalRotation.ToEuler()) < 0.01f);
    }

    private SceneObject Probed(string name, Action<Probe>? onCreate = null) =>
        new SceneObject(name).Add(new Probe(steps, onCreate)).Object;

    private string Taken()
    {
        var taken = string.Join(", ", steps);
        steps.Clear();
        return taken;
    }

    private sealed class Probe(List<string> steps, Action<Probe>? onCreate) : Component
    {
        protected override void OnCreate()
        {
            // Noted before the callback runs, so create is on record even when the callback
            // throws.
            Note("create");
            onCreate?.Invoke(this);
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note($"destroy under {Object.Parent}");

        private void Note(string step) => steps.Add($"{Object.Name} {step}");
    }
}
