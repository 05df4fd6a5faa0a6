/*
 * Runs the shared dialogue rules through each listed stage: a closed advert costs nothing, a grant
 * counts once and not after a reload, and a failed stage stays failed. Rewarded and Models supply
 * the scenes, and StageUnderTest plays them. WithAdvertUp uses OfferRewarded to reach a rewarded
 * answer and its advert, including the steps some scenes need before they talk. The tests then
 * judge by the outcomes and the advert log.
 */
using Runtime.Model.Stage.ConvinceHer;
using Runtime.Model.Stage.ExBoyfriend;
using Runtime.Model.Stage.ToughDate;
using Runtime.Stages.DateOffer;
using Runtime.Stages.DatePlanning;
using Runtime.Stages.Disco;
using Runtime.Stages.EndOfTheDate;
using Runtime.Stages.FerrisWheel;
using Runtime.Stages.FindNecklace;
using Runtime.Stages.Funfair;
using Runtime.Stages.HotTub;
using Runtime.Stages.LittleSecret;
using Runtime.Stages.Paparazzi;
using Runtime.Stages.Receptionist;
using Runtime.Stages.RoyalDance;
using Runtime.Stages.RoyalDate;
using Runtime.Stages.YouGotPranked;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

/// <summary>The rules that the dialogue kit keeps for every conversation, each tried in every stage that has it.</summary>
public sealed class DialogueRulesTests
{
    /// <summary>
    /// Pairs a scene with the ending of its advert's log name. It is mostly the scene name in lower
    /// case, but EndOfTheDate logs "endofdateanswer", so the ending has to be listed and cannot be
    /// worked out.
    /// </summary>
    public static TheoryData<string, string> Rewarded() =>
        new()
        {
            { "DateOffer", "dateoffer" },
            { "ConvinceHer", "convinceher" },
            { "Disco", "disco" },
            { "EndOfTheDate", "endofdateanswer" },
            { "FerrisWheel", "ferriswheel" },
            { "LittleSecret", "littlesecret" },
            { "Paparazzi", "paparazzi" },
            { "RoyalDate", "royaldate" },
            { "ToughDate", "toughdate" },
            { "YouGotPranked", "yougotpranked" },
            { "FindNecklace", "findnecklace" },
            { "Receptionist", "receptionist" },
            { "HotTub", "hottub" },
        };

    /// <summary>
    /// Holds lookups, not models, because a model belongs to the context of a scene that is loaded
    /// later, inside the test.
    /// </summary>
    public static TheoryData<string, Func<MVCContext, IStageBaseModel>> Models() =>
        new()
        {
            { "DateOffer", Model<IDateOfferModel> },
            { "ConvinceHer", Model<IConvinceHerModel> },
            { "DatePlanning", Model<IDatePlanningModel> },
            { "Disco", Model<IDiscoModel> },
            { "EndOfTheDate", Model<IEndOfTheDateModel> },
            { "ExBoyfriend", Model<IExBoyfriendModel> },
            { "FerrisWheel", Model<IFerrisWheelModel> },
            { "Funfair", Model<IFunfairModel> },
            { "LittleSecret", Model<ILittleSecretModel> },
            { "Paparazzi", Model<IPaparazziModel> },
            { "RoyalDate", Model<IRoyalDateModel> },
            { "ToughDate", Model<IToughDateModel> },
            { "YouGotPranked", Model<IYouGotPrankedModel> },
            { "RoyalDance", Model<IRoyalDanceModel> },
            { "FindNecklace", Model<IFindNecklaceModel> },
            { "Receptionist", Model<IReceptionistModel> },
            { "HotTub", Model<IHotTubModel> },
        };

    /// <summary>
    /// Read anew on each use, which lets a test hold the old context and compare it with the
    /// current one after a reload.
    /// </summary>
    private static MVCContext Context => StageUnderTest.Context;

    [Theory]
    [MemberData(nameof(Rewarded))]
    public void ARefusedAdvertLeavesTheQuestionOpenAndAGrantIsTakenOnce(string scene, string suffix)
    {
        using var stage = WithAdvertUp(scene);
        // Counted before the advert is closed, as the number of answers differs between stages;
        // the same number must be on offer afterwards.
        var offered = stage.Player.AwaitAnswers().Count;
        stage.Player.Tap("btnCloseAdvert");
        stage.Player.Wait(3);
        Assert.Empty(stage.Outcomes);
        Assert.Equal(offered, stage.Player.AwaitAnswers().Count);

        stage.Player.AnswerRewarded();
        // HotTub has a catch to play after the rewarded answer, and it must be done before the
        // conversation can go on.
        if (scene == "HotTub")
            HotTubBot.Catch(stage.Player);
        // A rewarded answer need not be the last one, so the remaining questions are answered too.
        // The wait after it leaves time for a wrongly repeated outcome to show up.
        stage.Player.TalkToTheEnd();
        stage.Player.Wait(15);

        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        // One entry comes from the advert that was closed and one from the advert that was
        // watched.
        Assert.Equal(2, stage.Run.Logged($"DisplayRewarded:in_game_rewarded_{suffix}").Count());
    }

    [Theory]
    [MemberData(nameof(Rewarded))]
    public void AGrantThatComesAfterItsQuestionIsGoneIsDropped(string scene, string suffix)
    {
        using var stage = WithAdvertUp(scene);
        // Confirms that the advert now showing is this stage's own, before the scene is taken away
        // from under it.
        Assert.Single(stage.Run.Logged($"DisplayRewarded:in_game_rewarded_{suffix}"));
        var before = Context;
        Context.GetComponent<Level_Signals>()!.LevelRestart.Dispatch();
        // Both conditions are needed: the new context may be there while the scene change is still
        // running.
        stage.Player.Until(() => Context != before && !SceneChange.IsUnderWay);
        // The advert must have survived the reload, or there would be no late grant to drop.
        Assert.True(AdManager.Instance.IsShowing);
        stage.Player.Wait(10);

        Assert.Empty(stage.Outcomes);
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void AStageThatHasFailedStaysFailed(string scene, Func<MVCContext, IStageBaseModel> model)
    {
        using var stage = new StageUnderTest(scene);
        stage.Play("lose");
        // Taken after the loss, so these late calls reach the very model that has already failed.
        var failed = model(Context);
        failed.StageSuccess();
        // The long wait gives a success that was wrongly accepted time to play out and be
        // reported.
        stage.Player.Wait(15);
        failed.StageFail();
        stage.Player.Wait(5);

        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
    }

    /// <summary>
    /// Gives each typed lookup the one signature that Models needs, so interfaces of different
    /// stages fit in a single table.
    /// </summary>
    private static IStageBaseModel Model<T>(MVCContext context)
        where T : IStageBaseModel => context.GetComponent<T>()!;

    /// <summary>Answers rightly until a rewarded answer is offered, taps it, and waits for its advert.</summary>
    private static StageUnderTest WithAdvertUp(string scene)
    {
        var stage = new StageUnderTest(scene);
        // Until this method returns, the caller's using statement holds nothing. A failure on the
        // way must therefore dispose the stage here, and the exception is passed on unchanged.
        try
        {
            OfferRewarded(stage, scene);
        }
        catch
        {
            stage.Dispose();
            throw;
        }
        return stage;
    }

    private static void OfferRewarded(StageUnderTest stage, string scene)
    {
        // These two scenes begin their questions after an action of the player, so it must come
        // before the first wait for answers.
        if (scene == "YouGotPranked")
            stage.Player.Tap("btnYes");
        if (scene == "Receptionist")
            ReceptionistBot.RingTheBell(stage.Player);
        // Each right answer leads on to the next question. The loop has no limit of its own, so a
        // scene belongs in Rewarded only if a rewarded answer does turn up.
        while (!stage.Player.AwaitAnswers().Any(button => button.Values.IsRewardedAnswer))
            stage.Player.AnswerRightly();
        // The answers are fetched again for the question that ended the loop, and the first
        // rewarded one is taken.
        var rewarded = stage.Player.AwaitAnswers().First(button => button.Values.IsRewardedAnswer);
        stage.Player.Tap(rewarded.Object);
        stage.Player.Until(() => AdManager.Instance.IsShowing);
    }
}
