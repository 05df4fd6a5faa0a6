/*
 * Tests the dialogue request commands without a scene, and the opening of a Door. The commands
 * share a signal hub and a small model: executing one moves or reads the model and dispatches a
 * question through CreateDialog, where a listener collects it.
 */
using Runtime.Entity.Stages.LittleSecret;

namespace Smitten.Tests.Stages;

public sealed class DialogueRequestTests : WorldTest
{
    private readonly Hub hub = new();
    private readonly Model model = new() { LevelSignals = new() };

    [Theory]
    [InlineData(false, "one", "two")]
    [InlineData(true, "one", "one")]
    public void ARequestShowsTheNextQuestionOrAlwaysTheFirst(bool alwaysFirst, params string[] expected)
    {
        List<string> shown = [];
        hub.CreateDialog.AddListener(shown.Add);
        // Counted steps the index before reading, so -1 becomes 0 for "one" and then 1 for "two".
        // First reads question 0 both times. Two executions are enough to tell them apart.
        Command request = alwaysFirst
            ? new First { Signals = hub, Model = model }
            : new Counted { Signals = hub, Model = model };

        request.Execute();
        request.Execute();

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void ADoorStartsClosedAndOpensTheShortWayInTheTimeItIsGiven()
    {
        var door = Spawn()
            .Add(
                new Door
                {
                    closedRot = new(0, 10, 0),
                    openedRot = new(0, 290, 0),
                    openDuration = 9,
                }
            );
        // The argument of 1 must win over openDuration, which is set to 9 to make a mix-up
        // visible. From 10 to 290 degrees the short way is 80 degrees down through zero, not 280
        // up. An even turn would be at 330 halfway, while the long way would be near 150, outside
        // the range checked.
        door.Open(1);
        Play(0.5f);
        Assert.InRange(door.Object.LocalEuler.Y, 295, 360);
        Play(0.5f);
        Assert.Equal(290, door.Object.LocalEuler.Y, 0.01f);
    }

    /// <summary>
    /// The three empty classes fix the dialogue type to string, so that a question can be compared
    /// as plain text.
    /// </summary>
    private sealed class Hub : DialogueSignals<string>;

    private sealed class First : FirstDialogCommand<string>;

    private sealed class Counted : CountedDialogCommand<string>;

    private sealed class Model : StageBaseModel, IDialogueModel<string>
    {
        private readonly string[] questions = ["one", "two"];
        /// <summary>
        /// Starts before the first question, so IncreaseDialogIndex must run before GetNewDialog or
        /// the array access throws. A third increase would run past the end in the same way.
        /// </summary>
        private int index = -1;

        public int Turn => 0;
        public string GetNewDialog => questions[index];
        public string FirstDialog => questions[0];
        public bool WasLastQuestion => index == questions.Length - 1;

        public void IncreaseDialogIndex() => index++;

        public void EndTurn() { }
    }
}
