/*
 * Feeds small made-up sources, paths and scene trees to the passes of WiringCheck and compares the
 * problems they yield, word for word. The signal and listener tests share one hub, Door, and its
 * source, DoorHub; a HubReading of the sources turns their text into uses, which the pass then
 * judges. The path test needs nothing but strings, while the view and name tests build real scene
 * objects. Expected messages carry line numbers counted within the raw strings, so adding or
 * removing a line there changes them.
 */
using Smitten.Playtest;

namespace Smitten.Tests.Proof;

/// <summary>Each pass of the wiring check, shown a few lines that have the fault it looks for.</summary>
public sealed class WiringCheckTests : WorldTest
{
    /// <summary>
    /// The four signal names are given here because the text of DoorHub declares none. The second
    /// set repeats the class and the base that DoorHub does declare.
    /// </summary>
    private static readonly Hub Door = new(
        "Door_Signals",
        new HashSet<string> { "Door_Signals", "EntranceSignals" },
        new HashSet<string> { "Opened", "Closed", "Knocked", "Rang" }
    );

    /// <summary>
    /// Gives the reading a file for Door_Signals. Without it FileOf would find none, and messages
    /// would open with the bare hub name instead of this path.
    /// </summary>
    private static readonly SourceFile DoorHub = new(
        "game/stages/phone/Door/Door_Signals.cs",
        "public sealed class Door_Signals : EntranceSignals { }"
    );

    /// <summary>
    /// Opened is the sound case: the mediator dispatches it by handing over its Dispatch method and
    /// the context hears it through On, so it is missing from the expected list. The other three
    /// signals each lack one side or both.
    /// </summary>
    [Fact]
    public void A_signal_that_is_dispatched_or_heard_alone_or_not_at_all_is_named_with_its_file()
    {
        SourceFile mediator = new(
            "game/stages/phone/Door/Door.cs",
            """
            public sealed class DoorMediator : Mediator<DoorView>
            {
                [Inject]
                public required Door_Signals Signals { get; set; }

                public override void OnRegister()
                {
                    base.OnRegister();
                    Listen(view.Pushed, Signals.Opened.Dispatch);
                    Listen(Signals.Closed, view.Shut);
                }
            }
            """
        );
        // Knocked is dispatched on the sixth line of this text, which is where the 6 in the
        // expected message comes from.
        SourceFile context = new(
            "game/stages/phone/Door/DoorContext.cs",
            """
            public sealed class DoorContext : StageBaseContext<Door_Signals, IDoorModel, DoorModel>
            {
                protected override void mapBindings()
                {
                    On(Hub.Opened).To<OpenedCommand>();
                    Hub.Knocked.Dispatch();
                }
            }
            """
        );

        // The order matters to Equal: the pass sorts signal names ordinally, so Closed comes
        // before Knocked and Rang.
        Assert.Equal(
            [
                "game/stages/phone/Door/Door_Signals.cs: Door_Signals.Closed is heard (game/stages/phone/Door/Door.cs:10) but never dispatched.",
                "game/stages/phone/Door/Door_Signals.cs: Door_Signals.Knocked is dispatched (game/stages/phone/Door/DoorContext.cs:6) but never heard.",
                "game/stages/phone/Door/Door_Signals.cs: Door_Signals.Rang is neither dispatched nor heard.",
            ],
            SignalProblems(DoorHub, mediator, context)
        );
    }

    /// <summary>
    /// The uses are split between a generic base and the class that closes it over Door_Signals, so
    /// neither source alone tells the whole story. Closed is dispatched through the parameter of
    /// Report and heard through the Hide half of the tuple; Knocked is heard through the Show half.
    /// Both have two ends and go unreported.
    /// </summary>
    [Fact]
    public void A_signal_is_followed_through_kits_members_tuples_and_parameters()
    {
        SourceFile kit = new(
            "game/stages/kit/Bell.cs",
            """
            public abstract class BellMediator<THub> : Mediator<BellView>
                where THub : EntranceSignals
            {
                [Inject]
                public required THub Signals { get; set; }

                protected abstract Signal Rung { get; }

                protected virtual (Signal Show, Signal Hide) Cues => (Signals.Knocked, Signals.Closed);

                public override void OnRegister()
                {
                    base.OnRegister();
                    Listen(view.Pressed, Rung.Dispatch);
                    Listen(Cues.Show, view.Glow);
                    Listen(Cues.Hide, view.Dim);
                }

                protected void Report(Signal? what = null) => what?.Dispatch();
            }
            """
        );
        SourceFile stage = new(
            "game/stages/phone/Door/Door.cs",
            """
            public sealed class DoorBellMediator : BellMediator<Door_Signals>
            {
                protected override Signal Rung => Signals.Rang;

                private void Shut() => Report(Signals.Closed);

                private void Knock() => <Door_Signals>().Knocked.Dispatch();

                private void Open() => Signals.Opened?.Dispatch();
            }
            """
        );

        Assert.Equal(
            [
                "game/stages/phone/Door/Door_Signals.cs: Door_Signals.Opened is dispatched (game/stages/phone/Door/Door.cs:9) but never heard.",
                "game/stages/phone/Door/Door_Signals.cs: Door_Signals.Rang is dispatched (game/stages/kit/Bell.cs:14) but never heard.",
            ],
            SignalProblems(DoorHub, kit, stage)
        );
    }

    /// <summary>
    /// An argument to an unknown method may be dispatched, heard or ignored. The pass reports such
    /// a use as unread and then skips its verdict on that signal, so Opened is not also called
    /// unheard.
    /// </summary>
    [Fact]
    public void A_signal_handed_where_the_reading_cannot_follow_is_reported_rather_than_passed()
    {
        SourceFile stage = new(
            "game/stages/phone/Door/Door.cs",
            "public sealed class Doorman { public required Door_Signals Signals; void Go() => Elsewhere.Take(Signals.Opened); }"
        );

        // Contains rather than Equal, because Closed, Knocked and Rang are unused in this source
        // and are reported too.
        Assert.Contains(
            "game/stages/phone/Door/Door.cs:1: what is done with Door_Signals.Opened here cannot be read.",
            SignalProblems(DoorHub, stage)
        );
    }

    /// <summary>
    /// The rows fix what counts as taking off: the same signal and the same handler, so removing
    /// Farewell does not excuse Welcome. AddOnce counts as added by hand like AddListener, while
    /// Listen is exempt because it removes its own listener.
    /// </summary>
    [Theory]
    [InlineData("Signals.Opened.AddListener(Welcome);", true)]
    [InlineData("Signals.Opened.AddOnce(Welcome);", true)]
    [InlineData("Signals.Opened.AddListener(Welcome); Signals.Opened.RemoveListener(Welcome);", false)]
    [InlineData("Signals.Opened.AddListener(Welcome); Signals.Opened.RemoveListener(Farewell);", true)]
    [InlineData("Listen(Signals.Opened, Welcome);", false)]
    public void A_listener_added_to_a_hub_by_hand_must_be_taken_off_in_the_same_file(string lines, bool reported)
    {
        SourceFile porter = new(
            "game/stages/phone/Door/Porter.cs",
            $"public sealed class Porter {{ public required Door_Signals Signals; void Begin() {{ {lines} }} }}"
        );

        var problems = WiringCheck.ListenerProblems(new HubReading([DoorHub, porter], [Door])).ToList();

        Assert.Equal(
            reported
                ?
                [
                    "game/stages/phone/Door/Porter.cs:1: the listener Welcome is added to Door_Signals.Opened and never taken off.",
                ]
                : [],
            problems
        );
    }

    /// <summary>
    /// The first two rows are correct stages, the second showing that the energy family keeps its
    /// rules under game/shell. The others break one thing each. The scene is judged first because
    /// the family is taken from its path: with a misplaced or missing scene the pass stops there,
    /// so the last row yields one problem although its bot is null too. A missing bot is reported
    /// under the scene's path, as there is no bot path to name.
    /// </summary>
    public static TheoryData<StagePlaces, string?> Places() =>
        new()
        {
            {
                new(
                    "Door",
                    "game/stages/phone/Door/DoorContext.cs",
                    "content/scenes/phone/Door/DoorScene.cs",
                    "playtest/bots/phone/DoorBot.cs"
                ),
                null
            },
            {
                new(
                    "Run",
                    "game/shell/energy/Run/RunContext.cs",
                    "content/scenes/energy/Run/RunScene.cs",
                    "playtest/bots/energy/RunBot.cs"
                ),
                null
            },
            {
                new(
                    "Door",
                    "game/stages/phone/Door/DoorContext.cs",
                    "content/scenes/phone/reel/DoorScene.cs",
                    "playtest/bots/phone/DoorBot.cs"
                ),
                "content/scenes/phone/reel/DoorScene.cs: the scene of Door must be content/scenes/<family>/Door/DoorScene.cs."
            },
            {
                new(
                    "Door",
                    "game/stages/action/Door/DoorContext.cs",
                    "content/scenes/phone/Door/DoorScene.cs",
                    "playtest/bots/phone/DoorBot.cs"
                ),
                "game/stages/action/Door/DoorContext.cs: the rules of Door must be in game/stages/phone/Door/."
            },
            {
                new(
                    "Door",
                    "game/stages/phone/Door/DoorContext.cs",
                    "content/scenes/phone/Door/DoorScene.cs",
                    "playtest/bots/phone/DoorBots.cs"
                ),
                "playtest/bots/phone/DoorBots.cs: the bot of Door must be playtest/bots/phone/DoorBot.cs, alone."
            },
            {
                new("Door", "game/stages/phone/Door/DoorContext.cs", "content/scenes/phone/Door/DoorScene.cs", null),
                "content/scenes/phone/Door/DoorScene.cs: the bot of Door must be playtest/bots/phone/DoorBot.cs, alone."
            },
            {
                new("Door", "game/stages/phone/Door/DoorContext.cs", null, null),
                "game/stages/phone/Door/DoorContext.cs: Door has rules but no DoorScene."
            },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_stage_has_its_rules_scene_and_bot_at_mirrored_paths(StagePlaces places, string? problem)
    {
        // Equality with a list of at most one entry also proves that a single fault does not set
        // off a second message.
        Assert.Equal(problem == null ? [] : [problem], WiringCheck.MirrorProblems([places]));
    }

    /// <summary>
    /// A view is checked against the nearest context root found from its parent upwards. The bell
    /// in the first tree is bound and gives no message; the ring, two levels down, still reaches
    /// the root but has no binding. The expected bell message comes from the stray tree, which has
    /// no root.
    /// </summary>
    [Fact]
    public void A_view_that_its_context_does_not_mediate_or_that_has_no_context_is_named()
    {
        var scene = new SceneObject("Door").Add(new MVCContextRoot<DoorContext>()).Object;
        scene.AddChild("bell").Add(new Mediated());
        scene.AddChild("knocker").AddChild("ring").Add(new Unmediated());
        var stray = new SceneObject("stray");
        stray.AddChild("bell").Add(new Mediated());

        Assert.Equal(
            [
                "DoorScene.cs: the view Unmediated on \"ring\" is added, but DoorContext mediates none.",
                "DoorScene.cs: the view Mediated on \"bell\" has no context above it.",
            ],
            [.. WiringCheck.ViewProblems("DoorScene.cs", scene), .. WiringCheck.ViewProblems("DoorScene.cs", stray)]
        );
        TakeLog(LogLevel.Error);
    }

    /// <summary>
    /// The results of the two player calls are ignored: they are made so that the names land in
    /// SoughtNames. Both are then compared with the names in the tree, where btnOpen exists and
    /// drops out.
    /// </summary>
    [Fact]
    public void A_name_that_a_player_looks_for_and_the_scene_lacks_is_named_with_the_bots_file()
    {
        var scene = World.Add(new SceneObject("Door"));
        scene.AddChild("btnOpen");
        Player.Target("btnOpen");
        Player.Sees("btnKnock");

        Assert.Equal(
            ["playtest/bots/phone/DoorBot.cs: the bot looks for \"btnKnock\", which its scene does not have."],
            WiringCheck.TapProblems(
                "playtest/bots/phone/DoorBot.cs",
                World.Service<SoughtNames>().All,
                WiringCheck.NamesIn(scene).ToHashSet()
            )
        );
    }

    /// <summary>
    /// Door is passed twice: to the reading, which finds its uses in the sources, and to the pass,
    /// as the hub to judge. Callers include DoorHub so that messages can name its file.
    /// </summary>
    private static List<string> SignalProblems(params SourceFile[] sources) =>
        [.. WiringCheck.SignalProblems(new HubReading(sources, [Door]), [Door])];

    /// <summary>
    /// Binds one of the two views and leaves the other out, which is the difference that
    /// ViewProblems must notice.
    /// </summary>
    private sealed class DoorContext : MVCContext
    {
        protected override void mapBindings()
        {
            base.mapBindings();
            mediationBinder.Bind<Mediated>().To<MediatedMediator>();
        }
    }

    private sealed class Mediated : MVCView;

    private sealed class Unmediated : MVCView;

    private sealed class MediatedMediator : Mediator<Mediated>;
}
