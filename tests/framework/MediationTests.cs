/*
 * Tests how views find their context and how mediators are made, connected and removed along with
 * them. The constructor binds Actor to ActorMediator in the home context, and Stage puts a view on
 * a new child of that context's root. Mediators note their registration, their removal and the
 * waves they hear, so the journal tells when a listener was connected. Some tests start a view
 * disabled or call Initialize themselves, to separate adding a view from registering it.
 */
namespace Smitten.Tests.Framework;

public sealed class MediationTests : ContextTest
{
    public MediationTests() => Home.mediationBinder.Bind<Actor>().To<ActorMediator>();

    [Fact]
    public void A_mediator_is_connected_exactly_while_its_view_is_enabled()
    {
        var actor = Stage(new Actor());
        actor.onWave.Dispatch();
        actor.Object.ActiveSelf = false;
        actor.onWave.Dispatch();
        actor.Object.ActiveSelf = true;
        actor.onWave.Dispatch();
        Destroy(actor.Object);
        actor.onWave.Dispatch();

        // The waves sent while the view is off and after its destruction leave no entry.
        // Destroying an enabled view ends in two removes, so OnRemove has to bear a repeated call.
        Assert.Equal("register wave remove register wave remove remove", Notes.Take());
    }

    [Fact]
    public void A_mediator_that_skips_the_base_steps_listens_until_it_is_destroyed()
    {
        // The abstraction offers the view as an Actor, which is the type this mediator asks for.
        Home.mediationBinder.Bind<Extra>().To<StubbornMediator>().ToAbstraction<Actor>();
        var extra = Stage(new Extra());
        extra.Enabled = false;
        extra.onWave.Dispatch();
        Destroy(extra.Object);
        extra.onWave.Dispatch();

        // The single wave is the one sent while the view was disabled; the one after the
        // destruction is not heard.
        Assert.Equal("wave", Notes.Take());
    }

    [Fact]
    public void A_view_moved_from_under_its_root_is_still_removed()
    {
        var actor = Stage(new Actor());
        // From here the root can no longer be reached through the parents, so the removal cannot
        // depend on that search.
        actor.Object.SetParent(null);

        Destroy(actor.Object);

        Assert.Equal("register remove remove", Notes.Take());
    }

    [Fact]
    public void A_view_that_starts_disabled_registers_at_its_first_frame_and_only_once()
    {
        var actor = Stage(new Actor { Enabled = false });
        Step();
        actor.Enabled = true;
        // Enabling alone registers nothing; the next frame does.
        Assert.Empty(Notes);

        Step();
        actor.Initialize();

        Assert.Equal("register", Notes.Take());
        Assert.Contains("already been registered", Assert.Single(TakeLog(LogLevel.Message)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void A_root_is_found_among_the_first_hundred_parents(int depth, bool found)
    {
        // Builds a chain of the given depth below the root. At 100 the root is the hundredth
        // parent; at 0 the view sits on the root object itself, which is no parent of its own.
        var home = Enumerable.Range(0, depth).Aggregate(Home.RootObject, (parent, _) => parent.AddChild("deep"));

        Assert.Equal(found, home.Add(new Actor()).registeredWithContext);
        Assert.Equal(found ? [] : [$"Context cannot be found by {home.Name}"], TakeLog(LogLevel.Error));
    }

    [Fact]
    public void A_view_that_comes_before_its_root_creates_the_one_context()
    {
        var root = new SceneObject("stage").Add(new MVCContextRoot<MVCContext>());
        // Runs before the root is in the world, so the view has to bring about the context that
        // the root will use later.
        root.Object.AddChild("extra").Add(new Extra()).Initialize();

        World.Add(root.Object);

        // A second context would have added a second updater.
        Assert.Single(root.Object.Tree(), member => member.Name == "Updater[stage]");
        Assert.EndsWith("without a mediation. This is not allowed.", TakeLog(LogLevel.Warning)[0]);
    }

    [Fact]
    public void A_mediator_whose_injection_failed_is_dropped_and_the_retry_makes_a_new_one()
    {
        // The view is offered under its own class only, which this mediator does not ask for.
        var binding = Home.mediationBinder.Bind<Extra>().To<ActorMediator>();
        var extra = Stage(new Extra());
        Assert.Contains("Attempt to Instantiate a null binding", Assert.Single(TakeLog(LogLevel.Error)));
        Assert.Null(Home.injectionBinder.GetBinding<Extra>());

        binding.ToAbstraction<Actor>();
        // The retry comes with the next frame and finds the abstraction that was added meanwhile.
        Step();

        Assert.Equal("register", Notes.Take());
        Assert.Same(extra, Assert.Single(extra.Object.AllInTree<ActorMediator>()).view);
    }

    [Theory]
    [InlineData(typeof(Extra), MediationExceptionType.MEDIATOR_VIEW_STACK_OVERFLOW)]
    [InlineData(typeof(string), MediationExceptionType.NULL_MEDIATOR)]
    public void An_impossible_mediator_fails_the_registration(Type mediator, MediationExceptionType kind)
    {
        Home.mediationBinder.Bind<Extra>().To(mediator);

        // The view starts disabled so that Stage does not register it, and the exception comes
        // from the Initialize call that is being checked.
        Assert.Equal(kind, Assert.Throws<MediationException>(Stage(new Extra { Enabled = false }).Initialize).type);
    }

    private T Stage<T>(T view)
        where T : MVCView => Home.RootObject.AddChild("view").Add(view);

    private class Actor : MVCView
    {
        public Signal onWave { get; } = new();
    }

    private sealed class Extra : Actor;

    private sealed class ActorMediator : Mediator<Actor>
    {
        public override void OnRegister()
        {
            base.OnRegister();
            Notes.Add("register");
            // Capturing a local makes a new delegate at each registration, so an equal lambda
            // could not be used to remove it.
            var greeting = "wave";
            Listen(view.onWave, () => Notes.Add(greeting));
        }

        public override void OnRemove()
        {
            base.OnRemove();
            Notes.Add("remove");
        }
    }

    /// <summary>
    /// Leaves out both base calls, so disabling the view does not disconnect its listener.
    /// </summary>
    private sealed class StubbornMediator : Mediator<Actor>
    {
        public override void OnRegister() => Listen(view.onWave, () => Notes.Add("wave"));

        public override void OnRemove() { }
    }
}
