/*
 * Runs a two-level game through the real shell to check that a scripted stage goes from the start
 * button to one outcome and on to the next level. PracticeScene builds both levels from the same
 * PracticeView, and only its wins flag decides which ending FlowMain reaches. The test drives that
 * coroutine from outside: PlayTheStage drags the handle and taps the button, while the view's
 * Script number tells how far the coroutine has come. Signals and log lines are collected on the
 * way and compared at the end.
 */
using Runtime.Views.Twister;
using Smitten.Content;
using Smitten.Playtest;
using Smitten.Tests.Shell;

namespace Smitten.Tests.Stages;

/// <summary>A stage on the script frame, played by pointer through the real shell: a drag, then a button.</summary>
public sealed class ScriptFrameTests : ShellTest
{
    /// <summary>
    /// The scene names must match those given to AddScene below, and their order makes the winning
    /// level come first.
    /// </summary>
    private const string Levels = """[[{ "scene": "Won" }, { "scene": "Lost" }]]""";

    [Fact]
    public void TheScriptRunsFromTheStartToOneOutcomeThatGoesStraightToTheShell()
    {
        var library = ContentLibrary
            .Create()
            .Add(CD_LevelList.Path, () => LevelCatalogue.Read(new("levels.json", Levels)));
        library.AddScene("Won", () => PracticeScene(wins: true)).AddScene("Lost", () => PracticeScene(wins: false));
        Boot(new RunOptions { Assets = library });
        Player.Until(() => Player.Target("btnTapToStart") != null);
        var outcomes = new List<string>();
        // The listeners go on before play begins. StageEnd is listened to only to show that it
        // stays silent, since an "end" in the list would break both comparisons.
        Shared<Level_Signals>().StageSuccess.AddListener(() => outcomes.Add("success"));
        Shared<Level_Signals>().StageFail.AddListener(() => outcomes.Add("fail"));
        Shared<Level_Signals>().StageEnd.AddListener(() => outcomes.Add("end"));
        var view = Player.Watch<PracticeView>();
        Assert.Same(view.opening, CameraBrain.Active!.Live);
        Assert.Equal(0, view.Script);
        Tap("btnTapToStart", "next");
        Assert.Equal(1, view.Script);
        // Matches the half second FlowMain waits before it cuts to the close-up.
        Player.Wait(0.5f);
        Assert.Same(view.closeUp, CameraBrain.Active.Live);

        PlayTheStage(view);
        Assert.Equal(["success"], outcomes);
        Player.Until(() => SceneLoader.Current == "Lost");
        // No start button is tapped for the second level, so its script has to begin by itself or
        // the wait for the handle never ends.
        PlayTheStage(Player.Watch<PracticeView>());
        Player.Wait(1);

        Assert.Equal(["success", "fail"], outcomes);
        string[] flow = ["OnStageStarted", "OnLevelSuccess", "OnLevelFail"];
        Assert.Equal(
            ["OnStageStarted", "OnLevelSuccess", "OnStageStarted", "OnLevelFail"],
            Run.Log.Where(line => flow.Contains(line.Text) && line.Level == LogLevel.Message).Select(line => line.Text)
        );
        // The comparison above looks at messages only. This counts the same lines at every level,
        // so one repeated as a warning would make five and fail.
        Assert.Equal(4, Run.Log.Count(line => flow.Contains(line.Text)));
    }

    /// <summary>
    /// Takes a stage from the handle's appearance to its ending, and works for both levels because
    /// the outcome lies in the view.
    /// </summary>
    private void PlayTheStage(PracticeView view)
    {
        Player.Until(() => view.handle.Object.ActiveSelf);
        var handle = Player.Spot(view.handle.Object);
        // Drags half as far again as the target, so a target 100 pixels away gets a drag of 150
        // and the 0.95 ratio is surely passed.
        Player.Drag(handle, handle + (Player.Spot(view.handle.target_1) - handle) * 1.5f);
        Player.Until(() => view.Script == 2);
        // The pause shows that the script stays at 2 until the button is tapped.
        Player.Wait(1);
        Assert.Equal(2, view.Script);
        Player.Tap("next");
    }

    private static SceneObject PracticeScene(bool wins)
    {
        var scene = new Scene("practice");
        scene.Root.Add(new PracticeRoot());
        scene.Brain();
        var start = scene.Add(new SceneObject("start") { Position = new(-0.5f, 0, 4) });
        var end = scene.Add(new SceneObject("end") { Position = new(0.5f, 0, 4) });
        var handle = scene.Add(new SceneObject("handle"));
        handle.Add(Collider.Sphere(0.3f));
        var next = Widgets.Button("next", "").In(scene.Hud);
        var view = scene.Add(
            new PracticeView
            {
                opening = scene.Shot("opening"),
                closeUp = scene.Shot("close-up"),
                handle = handle.Add(new DragObject { target_0 = start, target_1 = end }),
                wins = wins,
            }
        );
        // Without this link the tap would not reach the view, and FlowMain would stay in
        // WaitButtonNext.
        next.Clicked += view.ButtonNext;
        return scene.Root;
    }

    /// <summary>
    /// These three empty classes only tie the generic frame together: the root names the context,
    /// which names the view and its mediator.
    /// </summary>
    private sealed class PracticeRoot : StageRoot<PracticeContext>;

    private sealed class PracticeContext : ScriptContext<PracticeView, PracticeMediator>;

    private sealed class PracticeMediator : ScriptMediator<PracticeView>;

    private sealed class PracticeView : ScriptView
    {
        public required VirtualCamera opening;
        public required VirtualCamera closeUp;
        public required DragObject handle;
        public required bool wins;

        /// <summary>How far the script has come.</summary>
        public int Script { get; private set; }

        protected override VirtualCamera StartCamera => opening;

        /// <summary>
        /// Script is 1 before the first wait, 2 once the drag is done and 3 after the button, so a
        /// test can tell which wait is holding the coroutine.
        /// </summary>
        public override IEnumerator<Wait> FlowMain()
        {
            Script = 1;
            yield return Wait.Seconds(0.5f);
            CutTo(closeUp);
            handle.Object.ActiveSelf = true;
            yield return Wait.Until(() => handle.lerpRatio >= 0.95f);
            handle.Object.ActiveSelf = false;
            Script = 2;
            yield return Wait.For(WaitButtonNext());
            Script = 3;
            if (wins)
                OnLevelSuccess();
            else
                OnLevelFail();
        }

        /// <summary>
        /// Hides the handle, which the scene builds active, so that its appearance marks the end of
        /// the cut.
        /// </summary>
        protected override void ResetObjects() => handle.Object.ActiveSelf = false;
    }
}
