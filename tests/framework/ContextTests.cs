/*
 * Tests the life of a context from the creation of its root to its removal, and what contexts
 * share with one another. Most tests put a StageRoot in the world, whose context binds a shared
 * Hub, a Model of its own and a command on the hub's signal. Roots, contexts and commands write
 * into the journal, so its text shows both the order of steps and which bindings are still alive.
 * Where sharing matters, a plain context is made first and the stage joins it.
 */
using System.Runtime.CompilerServices;

namespace Smitten.Tests.Framework;

public sealed class ContextTests : ContextTest
{
    [Fact]
    public void A_root_starts_its_context_at_creation_and_launches_it_at_the_first_frame()
    {
        Spawn().Add(new StageRoot());
        Assert.Equal("before created mapped started:True", Notes.Take());

        // The hooks up to the started context run inside Add; the start signal and the launch hook
        // need frames to pass.
        Step(2);
        Assert.Equal("start launched", Notes.Take());
    }

    [Fact]
    public void A_second_visit_gets_the_same_hub_a_new_model_and_only_its_own_commands()
    {
        NewContext("game");
        var first = Spawn().Add(new StageRoot());
        Destroy(first.Object);
        var second = Spawn().Add(new StageRoot());
        // Drops what both stages wrote while starting, so that the next Take holds the answer to
        // the dispatch alone.
        Notes.Clear();

        // Both stages bound a command to this one signal. A binding left by the first would give
        // "kiss kiss".
        first.Hub!.Kiss.Dispatch();

        Assert.Equal("kiss", Notes.Take());
        Assert.Same(first.Hub, second.Hub);
        Assert.NotSame(first.Model, second.Model);
        Assert.Null(first.typedContext.GetComponent<Model>());
        Assert.NotNull(first.typedContext.GetComponent<IUpdateProvider>());
    }

    [Fact]
    public void A_stage_that_has_gone_is_not_kept_alive_by_the_hub_that_outlives_it()
    {
        NewContext("game");
        // The hub is held here until the last assertion, so a listener left on its signal would
        // keep the stage's context reachable.
        var (gone, hub) = VisitAndLeave();
        Step();

        // The second collection frees what was still waiting for a finalizer during the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.IsAlive);
        Assert.Same(hub, Spawn().Add(new StageRoot()).Hub);
    }

    [Fact]
    public void A_shared_model_is_not_bound_again_locally()
    {
        // Must come before the stage is made, because the stage's own mapBindings then meets a
        // Model that is already shared.
        var shared = NewContext("game").injectionBinder.BindCrossContextSingletonSafely<Model>();

        Assert.Same(shared, Spawn().Add(new StageRoot()).Model);
    }

    [Fact]
    public void With_the_first_context_gone_others_are_still_removed_and_the_next_starts_afresh()
    {
        var game = NewContext("game");
        var stage = Spawn().Add(new StageRoot());
        Destroy(game.RootObject);
        Destroy(stage.Object);
        Notes.Clear();

        stage.Hub!.Kiss.Dispatch();
        var next = NewContext();

        // Covers the dispatch with both contexts gone as well as the making of the next one, whose
        // plain context writes nothing.
        Assert.Empty(Notes);
        Assert.Same(next, Context.firstContext);
        // The two static references part here: firstContext moves on to the new context, while
        // this one still names the destroyed one.
        Assert.Same(game, ViewOperationHandler.FirstMVCContext);
        Assert.Null(next.GetComponent<Hub>());
    }

    [Fact]
    public void An_event_of_the_shared_dispatcher_reaches_a_joined_context_until_it_is_removed()
    {
        var game = NewContext("game");
        var stage = Spawn().Add(new StageRoot());
        stage.typedContext.commandBinder.Bind(Cue.Kiss).To<KissCommand>();
        game.CrossContextEvent<Cue>();
        Notes.Clear();

        game.crossContextDispatcher!.Dispatch(Cue.Kiss);
        Assert.Equal("kiss", Notes.Take());
        Assert.True(game.GetComponent<halyard.extensions.dispatcher.CrossContextBridge>()!.Crosses(Cue.Kiss));

        Destroy(stage.Object);
        Notes.Clear();
        game.crossContextDispatcher.Dispatch(Cue.Kiss);
        Assert.Empty(Notes);
        Assert.Null(stage.typedContext.crossContextDispatcher);
    }

    [Fact]
    public void A_new_world_remembers_no_context()
    {
        NewContext();

        Restart();

        Assert.Null(Context.firstContext);
        Assert.Null(ViewOperationHandler.FirstMVCContext);
    }

    /// <summary>
    /// Inlining could leave the stage in a local of the calling test, and the weak reference would
    /// then stay alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Context, Hub? Hub) VisitAndLeave()
    {
        var stage = Spawn().Add(new StageRoot());
        Destroy(stage.Object);
        return (new WeakReference(stage.typedContext), stage.Hub);
    }

    private sealed class Hub
    {
        public Signal Kiss { get; } = new();
    }

    private sealed class Model;

    private enum Cue
    {
        Kiss,
    }

    private sealed class KissCommand : Command
    {
        public override void Execute() => Notes.Add("kiss");
    }

    private sealed class StageContext : MVCContext
    {
        protected override void mapBindings()
        {
            Notes.Add("mapped");
            // The binding call returns the shared hub itself, so its signal can be bound to this
            // context's command in the same expression.
            commandBinder.Bind(injectionBinder.BindCrossContextSingletonSafely<Hub>().Kiss).To<KissCommand>();
            injectionBinder.BindSingletonSafely<Model>();
            CoreContextSignals.Start.AddListener(() => Notes.Add("start"));
        }
    }

    private sealed class StageRoot : MVCContextRoot<StageContext>
    {
        [Inject]
        public Hub? Hub { get; set; }

        [Inject]
        public Model? Model { get; set; }

        protected override void BeforeCreateContext() => Notes.Add("before");

        protected override void AfterCreateBeforeStartContext() => Notes.Add("created");

        /// <summary>
        /// Writes True when the injection into the root was done before this hook ran.
        /// </summary>
        protected override void AfterStartBeforeLaunchContext() => Notes.Add($"started:{Hub != null}");

        protected override void AfterLaunchContext() => Notes.Add("launched");
    }
}
