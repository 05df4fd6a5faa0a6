/*
 * Checks that broken or missing dialogue content is refused with an InvalidDataException whose
 * message names the asset or file and its fault. Some tests parse JSON text directly through
 * Question. The others register an asset in Library under "Data/Stages/" plus the stage name plus
 * "Dialog", or leave it out, and then call LoadDialogs on a stage model. The constructor adds the
 * term files first, because answers are checked against known terms while a file is parsed.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Model.Stage.ConvinceHer;
using Runtime.Model.Stage.ExBoyfriend;
using Runtime.Model.Stage.ToughDate;
using Runtime.Stages.DateOffer;
using Runtime.Stages.DatePlanning;
using Runtime.Stages.EndOfTheDate;
using Runtime.Stages.FindNecklace;
using Runtime.Stages.LittleSecret;
using Runtime.Stages.RoyalDance;
using Runtime.Stages.RoyalDate;
using Runtime.Stages.YouGotPranked;
using Smitten.Content;

namespace Smitten.Tests.Stages;

public sealed class DialogueAssetTests : WorldTest
{
    /// <summary>
    /// Valid JSON with zero dialogues, so it parses and fails later, when a stage asks for its
    /// first question.
    /// </summary>
    private const string EmptyFile = """{ "Dialogs": [] }""";
    /// <summary>
    /// The smallest answer that passes the parser. It has to be a constant, because the attribute
    /// arguments below are built from it.
    /// </summary>
    private const string Right = """{ "answer": "call.ended", "IsCorrectAnswer": true }""";

    /// <summary>
    /// xUnit builds a new instance for each case, so the terms are registered anew each time.
    /// Without them "call.ended" would itself be an unknown term and hide the fault under test.
    /// </summary>
    public DialogueAssetTests() => new TermFiles().AddTo(Library);

    /// <summary>
    /// Rows after the first begin with Right, so the missing correct answer cannot be the fault
    /// that is reported. The last row repeats it five times, one more than the limit of 4. The
    /// first row also shows that dialogues are counted from 1 in messages.
    /// </summary>
    [Theory]
    [InlineData("""{ "answer": "call.ended" }""", "dialogue 1 has no correct answer")]
    [InlineData(Right + """, { "answer": "call.ended", "IsRewardedAnswer": true }""", "not flagged correct")]
    [InlineData(Right + """, { "answer": "call.emded" }""", "unknown term \"call.emded\"")]
    [InlineData(Right + """, { "answer": "call.ended", "emoji": "emoji/yawn" }""", "emoji/yawn")]
    [InlineData(Right + """, { "answer": "call.ended", "IsCorect": true }""", "IsCorect")]
    [InlineData($"{Right}, {Right}, {Right}, {Right}, {Right}", "more than 4 answers")]
    public void AFaultyFileIsNamedWithItsFault(string answers, string fault)
    {
        // Parsing alone must throw here; no model or library entry is involved.
        var error = Assert.Throws<InvalidDataException>(() => Question(answers));
        Assert.StartsWith("Chat.json is broken", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Theory]
    [InlineData(false, "no dialogue asset")]
    [InlineData(true, "too short")]
    public void AMissingOrTooShortAssetIsAnErrorAtLoad(bool exists, string fault)
    {
        // One question is a valid file but not enough for ConvinceHer, so the true case gets past
        // the lookup and fails on length, while the false case fails on the lookup.
        if (exists)
            Library.Add("Data/Stages/ConvinceHerDialog", () => Question(Right));

        // The model is built before Assert.Throws is entered, so the exception can come from
        // LoadDialogs alone.
        var error = Assert.Throws<InvalidDataException>(new ConvinceHerModel { LevelSignals = new() }.LoadDialogs);
        Assert.Contains("Data/Stages/ConvinceHerDialog", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void TheSecretNeedsABedroomQuestionAfterTheLivingRoomsOne()
    {
        // The single question covers the living room and leaves the bedroom without one, so the
        // message must ask for a second dialogue.
        Library.Add("Data/Stages/LittleSecretDialog", () => Question(Right));

        var error = Assert.Throws<InvalidDataException>(new LittleSecretModel { LevelSignals = new() }.LoadDialogs);
        Assert.Contains("too short: LittleSecret needs a second dialogue", error.Message);
    }

    /// <summary>
    /// Pairs the stage part of an asset name with a bound LoadDialogs. The models are created when
    /// this data is built, but loading happens when the test invokes the delegate, after its
    /// constructor has filled Library. A new stage's key must match its asset name exactly, since
    /// the expected message is made from it.
    /// </summary>
    public static TheoryData<string, Action> Loads() =>
        new()
        {
            {
                "DateOffer",
                new DateOfferModel { LevelSignals = new() }.LoadDialogs
            },
            {
                "ConvinceHer",
                new ConvinceHerModel { LevelSignals = new() }.LoadDialogs
            },
            {
                "DatePlanning",
                new DatePlanningModel { LevelSignals = new() }.LoadDialogs
            },
            {
                "EndOfTheDate",
                new EndOfTheDateModel { LevelSignals = new() }.LoadDialogs
            },
            {
                "ExBoyfriend",
                new ExBoyfriendModel { LevelSignals = new() }.LoadDialogs
            },
            {
                "LittleSecret",
                new LittleSecretModel { LevelSignals = new() }.LoadDialogs
            },
            {
                "RoyalDate",
                new RoyalDateModel { LevelSignals = new() }.LoadDialogs
            },
            {
                "ToughDate",
                new ToughDateModel { LevelSignals = new() }.LoadDialogs
            },
            {
                "YouGotPranked",
                new YouGotPrankedModel { LevelSignals = new() }.LoadDialogs
            },
            {
                "RoyalDance",
                new RoyalDanceModel { LevelSignals = new() }.LoadDialogs
            },
            {
                "FindNecklace",
                new FindNecklaceModel { LevelSignals = new() }.LoadDialogs
            },
        };

    /// <summary>
    /// Stages that are content with one question, so an asset has to be entirely empty to be too
    /// short for them. The factories delay building the model until the test calls them.
    /// </summary>
    public static TheoryData<string, Func<DialogueModel<Dialog>>> OneQuestion() =>
        new()
        {
            {
                "RoyalDance",
                () =>
                    new RoyalDanceModel { LevelSignals = new() }
            },
            {
                "FindNecklace",
                () =>
                    new FindNecklaceModel { LevelSignals = new() }
            },
        };

    [Theory]
    [MemberData(nameof(OneQuestion))]
    public void AStageOfOneQuestionFindsAnAssetWithoutDialoguesTooShort(string stage, Func<DialogueModel<Dialog>> model)
    {
        // The asset is found and parsed, which rules out the "no dialogue asset" error and leaves
        // the count of zero as the fault.
        Library.Add($"Data/Stages/{stage}Dialog", () => DialogueFile.Parse<DateOfferDialogSO>("Empty.json", EmptyFile));

        var error = Assert.Throws<InvalidDataException>(model().LoadDialogs);
        Assert.Contains("too short", error.Message);
    }

    [Theory]
    [MemberData(nameof(Loads))]
    public void EveryConversationNamesTheAssetItLacksAtLoad(string stage, Action load)
    {
        // No dialogue asset is registered in this test, so each load must fail on the lookup. The
        // quotation marks in the expected text make the whole asset name match, not just a part of
        // a longer one.
        var error = Assert.Throws<InvalidDataException>(load);
        Assert.Contains($"\"Data/Stages/{stage}Dialog\"", error.Message);
    }

    /// <summary>
    /// Wraps the given answers in a file of one dialogue. The two dollar signs make double braces
    /// the insertion point and leave single braces as JSON, so Question(Right) yields one dialogue
    /// with one answer. "Chat.json" is the name that parse errors are expected to start with.
    /// </summary>
    private static DateOfferDialogSO Question(string answers) =>
        DialogueFile.Parse<DateOfferDialogSO>(
            "Chat.json",
            $$"""{ "Dialogs": [{ "NpcSentence": "call.ended", "Answers": [{{answers}}] }] }"""
        );
}
