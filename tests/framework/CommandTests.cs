/*
 * Checks how commands bound to a signal are run, held, stopped, pooled and given their arguments.
 * A dispatch makes the binder create Say, Hold or GiveUp; each notes its name and number and adds
 * itself to Started. Tests read the order from Notes and use Started to reach command objects that
 * they did not make themselves, for instance to release one.
 */
namespace Smitten.Tests.Framework;

public sealed class CommandTests : ContextTest
{
    private readonly Signal<int> signal = new();

    private static List<Command> Started => World.Service<List<Command>>();
    private ICommandBinder Commands => Home.commandBinder;

    [Fact]
    public void A_sequence_waits_for_a_retained_command_and_hands_its_arguments_on()
    {
        Commands.Bind(signal).InSequence().To<Say>().To<Hold>().To<Say>().Once();
        signal.AddListener(_ => Notes.Add("listener"));

        signal.Dispatch(4);
        // The listener is heard first although it was added after the commands. Hold keeps the
        // last Say waiting.
        Assert.Equal("listener Say4 Hold4", Notes.Take());
        // The argument was bound just for the injection, and is gone even while Hold is still
        // retained.
        Assert.Null(Home.injectionBinder.GetBinding<int>());

        Started[1].Release();
        // A second Release has no effect, or the last Say would be noted twice.
        Started[1].Release();
        Assert.Equal("Say4", Notes.Take());
        Assert.Null(Commands.GetBinding(signal));
    }

    /// <summary>
    /// Outside a sequence, Hold and GiveUp do not keep Say from running. In a sequence a failure
    /// ends the run, so Say is skipped and the Once binding stays, as it was not completed.
    /// </summary>
    [Theory]
    [InlineData(typeof(Hold), false, "Hold1 Say1", false)]
    [InlineData(typeof(GiveUp), false, "GiveUp1 Say1", false)]
    [InlineData(typeof(GiveUp), true, "GiveUp1", true)]
    public void Only_a_sequence_can_be_held_up(Type first, bool inSequence, string expected, bool staysBound)
    {
        var binding = Commands.Bind(signal).To(first).To<Say>().Once();
        if (inSequence)
            binding.InSequence();

        signal.Dispatch(1);

        Assert.Equal(expected, Notes.Take());
        Assert.Equal(staysBound, Commands.GetBinding(signal) != null);
    }

    [Fact]
    public void Stopping_a_signal_ends_all_its_running_sequences()
    {
        Commands.Bind(signal).InSequence().To<Hold>().To<Say>();
        signal.Dispatch(1);
        signal.Dispatch(2);

        Commands.Stop(signal);
        // Releasing a stopped command must not wake its sequence, so no Say follows.
        Started[0].Release();

        Assert.Equal("Hold1 Hold2", Notes.Take());
        Assert.All(Started, command => Assert.True(command.cancelled));
    }

    [Fact]
    public void A_signal_bound_again_is_heard_again()
    {
        Commands.Bind<Signal<int>>().To<Say>().Once();
        var shared = Home.injectionBinder.GetInstance<Signal<int>>();
        shared.Dispatch(1);
        // Once removed the binding after the first dispatch, so 2 is not heard.
        shared.Dispatch(2);

        Commands.BindCommandSafely<Signal<int>>(typeof(Say));
        // The signal has a command again by now, so this call adds nothing and Hold is not noted.
        Commands.BindCommandSafely<Signal<int>>(typeof(Hold));
        shared.Dispatch(3);

        Assert.Equal("Say1 Say3", Notes.Take());
    }

    /// <summary>
    /// Two strings cannot be told apart by type, a null cannot be injected, and numbers do not
    /// match the declared strings.
    /// </summary>
    [Theory]
    [InlineData(SignalExceptionType.COMMAND_VALUE_CONFLICT, "a", "b")]
    [InlineData(SignalExceptionType.COMMAND_NULL_INJECTION, null, "b")]
    [InlineData(SignalExceptionType.COMMAND_VALUE_NOT_FOUND, 1, 2)]
    public void Arguments_that_cannot_be_matched_fail_at_every_dispatch(
        SignalExceptionType kind,
        object? first,
        object second
    )
    {
        // The untyped interface takes an object array, which lets the test pass arguments that the
        // typed Dispatch would not compile with.
        IBaseSignal pair = new Signal<string, string>();
        Commands.Bind(pair).To<Say>();

        // The second attempt shows that a failure leaves the binding in place and gives the same
        // error again.
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Equal(kind, Assert.Throws<SignalException>(() => pair.Dispatch([first, second])).type);
    }

    [Fact]
    public void A_failed_injection_leaves_no_argument_bound_and_restores_what_it_hid()
    {
        var wrong = new Signal<string, float>();
        Home.injectionBinder.Bind<string>().ToValue("own");
        Commands.Bind(wrong).To<Say>();

        // Say needs an int and the signal carries none, so injection fails after "lent" has hidden
        // the bound "own".
        Assert.Throws<InjectionException>(() => wrong.Dispatch("lent", 1));

        Assert.Null(Home.injectionBinder.GetBinding<float>());
        Assert.Equal("own", Home.GetComponent<string>());
    }

    /// <summary>
    /// Two dispatches share one command object when the binding is pooled and pooling is on;
    /// otherwise each gets its own.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 2)]
    public void Only_a_pooled_binding_reuses_its_commands_while_pooling_is_on(bool pooled, bool pooling, int objects)
    {
        ((IPooledCommandBinder)Commands).usePooling = pooling;
        var binding = Commands.Bind(signal).To<Say>();
        if (pooled)
            binding.Pooled();

        signal.Dispatch(1);
        signal.Dispatch(2);

        Assert.Equal(("Say1 Say2", objects), (Notes.Take(), Started.Distinct().Count()));
    }

    private class Say : Command
    {
        [Inject]
        public required int Number { get; set; }

        public override void Execute()
        {
            // GetType gives the name of the running subclass, so Hold and GiveUp note themselves
            // through this same line.
            Notes.Add($"{GetType().Name}{Number}");
            Started.Add(this);
        }
    }

    private sealed class Hold : Say
    {
        public override void Execute()
        {
            base.Execute();
            // Keeps the command unfinished after Execute returns, until a test calls Release.
            Retain();
        }
    }

    private sealed class GiveUp : Say
    {
        public override void Execute()
        {
            base.Execute();
            Fail();
        }
    }
}
