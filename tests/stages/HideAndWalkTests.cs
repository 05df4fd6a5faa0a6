/*
 * Drives the HideAndWalk stage with a scripted finger and checks when the fan groups see the
 * couple, how long each ending takes, and how the bar and hint follow the walk. A test builds a
 * StageUnderTest, looks up the live views, then moves time on with Wait, Until or Play and asserts
 * on what the views hold at that moment. The class keeps no state of its own and its lookups are
 * static, so they come after the stage is built. Listeners are added before the step that raises
 * their signal, or the count or time would be missed.
 */
using Runtime.Stages.HideAndWalk;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class HideAndWalkTests
{
    private const string Scene = "HideAndWalk";
    /// <summary>
    /// The length of one frame in seconds, so that a wait can be written as a whole number of
    /// steps.
    /// </summary>
    private const float Frame = 1f / Clock.FramesPerSecond;

    private static HAWCoupleHandlerView Couple() => Player.Watch<HAWCoupleHandlerView>();

    /// <summary>The groups in the order that the walk passes them, with where it passes each.</summary>
    private static List<(FanGroup Group, float At)> Groups(HAWCoupleHandlerView couple) =>
        [
            .. World
                .All<FanGroup>()
                .Select(group => (group, couple.male.spline.NearestTo(group.Object.Position)))
                .OrderBy(group => group.Item2),
        ];

    /// <summary>
    /// Samples every group once a frame for thirty seconds with no finger down. The sets drop
    /// repeats and Order sorts by enum value, so the expected list follows the values of EFanState
    /// and not the order in which the states occur.
    /// </summary>
    [Fact]
    public void TheGroupsCycleFromTheLoadAndNoneOfThemEverSeesTheCoupleAtTheStart()
    {
        using var stage = new StageUnderTest(Scene);
        var couple = Couple();
        var groups = World.All<FanGroup>().ToList();
        var seen = groups.ToDictionary(group => group, _ => new HashSet<EFanState>());
        // Sampling starts only when the couple is idle, so states passed through before that are
        // not recorded.
        stage.Player.Until(() => couple.State == ECoupleState.Idle);

        for (var t = 0f; t < 30; t += Frame)
        {
            stage.Player.Wait(Frame);
            foreach (var group in groups)
                seen[group].Add(group.State);
        }

        Assert.Empty(stage.Outcomes);
        Assert.Equal((ECoupleState.Idle, 0f), (couple.State, couple.PathPlacement));
        // A group that had seen the couple would have LookingAtCharacter as a fourth entry, and a
        // group that stood still would have fewer than three.
        Assert.All(
            groups,
            group => Assert.Equal([EFanState.Turning, EFanState.LookAway, EFanState.LookAtPath], seen[group].Order())
        );
    }

    /// <summary>
    /// The first three rows keep the tag and vary the state. The last two share LookAtPath and
    /// differ only in the tag, which shows that state and tag both decide.
    /// </summary>
    [Theory]
    [InlineData(EFanState.LookAway, FanGroup.PlayerTag, false)]
    [InlineData(EFanState.Turning, FanGroup.PlayerTag, true)]
    [InlineData(EFanState.LookAtPath, FanGroup.PlayerTag, true)]
    [InlineData(EFanState.LookAtPath, "", false)]
    public void OnlyAGazeOnTheWalkOrTurningSeesWhoeverIsTaggedAsTheCouple(EFanState state, string tag, bool isSeen)
    {
        using var stage = new StageUnderTest(Scene);
        var couple = Couple();
        // The index counts along the walk and not in scene order, because Groups sorts by the
        // placement on the spline.
        var group = Groups(couple)[1].Group;
        stage.Player.Until(() => couple.State == ECoupleState.Idle);
        stage.Player.Until(() => group.State == state);
        var found = 0;
        // Hooked up once the group is in the wanted state and before the man is moved, so the
        // count covers this move alone.
        Player.Watch<HAWFanHandlerView>().FoundPlayer.AddListener(() => found++);

        couple.male.Object.Tag = tag;
        // The point is given in the look field's own space, 2.5 along its Z axis, so it turns with
        // the group and needs no world direction.
        couple.male.Object.Position = group.lookField.PointToWorld(new(0, 0, 2.5f));
        stage.Player.Wait(2 * Frame);

        // Two frames have passed, so a count of exactly one also shows that the signal is not
        // raised again on the second.
        Assert.Equal(isSeen ? 1 : 0, found);
        Assert.Equal(isSeen ? EFanState.LookingAtCharacter : state, group.State);
    }

    [Fact]
    public void CrouchingInAGazeThatTurnsOntoThemDoesNotHideThemAndEveryFanRunsOverToApplaud()
    {
        using var stage = new StageUnderTest(Scene);
        var couple = Couple();
        var hint = Player.Watch<HAWUIHandlerView>().tutorial;
        var (first, at) = Groups(couple)[0];
        stage.Player.Until(() => couple.State == ECoupleState.Idle);
        // Passing through Turning first makes sure that the look away has just begun. Without it
        // the group might already be near the end of one and turn back while the couple still
        // walks.
        stage.Player.Until(() => first.State == EFanState.Turning);
        stage.Player.Until(() => first.State == EFanState.LookAway);
        // In the look away, into the stretch of the walk that it will look at, and down.
        stage.Player.Press(GameScreen.Centre);
        // Here at is the spline placement nearest to the group, on the same scale as
        // PathPlacement, so the couple stops level with it.
        stage.Player.Until(() => couple.PathPlacement >= at);
        stage.Player.Release();
        // Kept from before they are found: the placement proves later that a press no longer moves
        // them, and the position is the spot that the fans run to.
        var (stopped, where) = (couple.PathPlacement, couple.male.Object.Position);
        Assert.Equal(ECoupleState.Idle, couple.State);
        Assert.Empty(stage.Outcomes);
        // Zero stands for not found yet, so the one variable serves as both flag and timestamp.
        double found = 0;
        Player.Watch<HAWFanHandlerView>().FoundPlayer.AddListener(() => found = stage.Run.Seconds);
        // The group has at most one look away and one turn to go before its gaze is on the couple,
        // which is the longest that this waits.
        stage.Player.Until(() => found > 0, patience: first.lookAwayDuration + first.rotationDuration);

        Assert.True(couple.PathPlacement >= 0.1f && !hint.IsActive);
        var groups = World.All<FanGroup>().ToList();
        Assert.All(groups, group => Assert.Equal(EFanState.LookingAtCharacter, group.State));
        Assert.All(groups, group => Assert.False(group.lookField.IsActive));
        Assert.Equal(ECoupleState.None, couple.State);
        // Input counts no more.
        stage.Player.Press(GameScreen.Centre);
        stage.Player.Until(() => stage.Outcomes.Any());
        stage.Player.Release();
        // An exact match, since even one frame of walking under the held finger would change the
        // placement.
        Assert.Equal(stopped, couple.PathPlacement);
        // The time comes from the logged failure, so it does not depend on when the wait above
        // happened to notice it.
        Assert.Equal(3, stage.Run.Logged(Outcomes.Failure).Single().Seconds - found, 0.05);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        // Height is dropped here and for each fan, so that only the distance over the ground
        // counts.
        var target = new Vector3(where.X, 0, where.Z);
        Assert.All(
            groups.SelectMany(group => group.fans),
            fan =>
            {
                var flat = new Vector3(fan.Object.Position.X, 0, fan.Object.Position.Z);
                Assert.InRange(Vector3.Distance(flat, target), Fan.NearestStop - 0.3f, Fan.FarthestStop + 0.3f);
                Assert.Equal(Fan.ApplauseTrigger, fan.Object.Require<Animator>().StateOf());
            }
        );
    }

    /// <summary>
    /// The fan is sent to the very spot it stands on, so the direction to its target has zero
    /// length. Normalising such a vector gives NaN, which is what the finite check would catch.
    /// </summary>
    [Fact]
    public void AFanWhoStandsWhereTheCoupleIsStepsBackAndApplaudsRatherThanVanishing()
    {
        using var stage = new StageUnderTest(Scene);
        var fan = World.All<Fan>().First();
        var spot = fan.Object.Position;

        fan.LookAtCouple(spot);
        // Long enough for the turn, a run over the farthest stopping distance at full speed, and
        // half a second to spare.
        stage.Player.Wait(Fan.FaceSeconds + Fan.FarthestStop / Fan.RunSpeed + 0.5f);

        Assert.True(float.IsFinite(fan.Object.Position.X) && float.IsFinite(fan.Object.Position.Z));
        Assert.InRange(Vector3.Distance(fan.Object.Position, spot), Fan.NearestStop - 0.01f, Fan.FarthestStop + 0.01f);
        Assert.Equal(Fan.ApplauseTrigger, fan.Object.Require<Animator>().StateOf());
    }

    [Fact]
    public void TheEndOfTheWalkWinsASecondLaterAndNoGazeSeesThemAfterIt()
    {
        using var stage = new StageUnderTest(Scene);
        var couple = Couple();
        var ui = Player.Watch<HAWUIHandlerView>();
        double reached = 0;
        couple.ReachedEnd.AddListener(() => reached = stage.Run.Seconds);

        stage.Play("win");

        Assert.True(reached > 0 && couple.PathPlacement >= 1);
        Assert.Equal(ECoupleState.None, couple.State);
        var groups = World.All<FanGroup>().ToList();
        Assert.All(groups, group => Assert.Equal((EFanState.None, false), (group.State, group.lookField.IsActive)));
        // The man is put into the first group's look field after the end was reached. A gaze that
        // still worked would report a failure, and the single success below would not hold.
        couple.male.Object.Position = groups[0].lookField.PointToWorld(new(0, 0, 2.5f));
        stage.Player.Until(() => stage.Outcomes.Any());
        Assert.Equal(1, stage.Run.Logged(Outcomes.Success).Single().Seconds - reached, 0.05);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
        Assert.Equal(ui.progressBarOutOfViewPosY, ui.progressBarParent.AnchoredPosition.Y);
    }

    [Fact]
    public void TheBarSlidesInAtTheStartAndTheHintGoesForGoodAtATenthOfTheWalk()
    {
        using var stage = new StageUnderTest(Scene);
        var couple = Couple();
        var ui = Player.Watch<HAWUIHandlerView>();
        var (first, _) = Groups(couple)[0];
        Assert.Equal(ui.progressBarOutOfViewPosY, ui.progressBarParent.AnchoredPosition.Y);
        stage.Player.Until(() => couple.State == ECoupleState.Idle);
        // One frame more than the slide lasts, so that the bar has reached its final place and can
        // be compared exactly.
        stage.Player.Wait(HAWUIHandlerView.SlideSeconds + Frame);
        Assert.Equal(ui.progressBarInViewPosY, ui.progressBarParent.AnchoredPosition.Y);
        Assert.True(ui.tutorial.IsActive);

        // A press moves them on from the next frame only, and a lift keeps them where they are.
        stage.Player.Until(() => first.State == EFanState.Turning);
        stage.Player.Until(() => first.State == EFanState.LookAway);
        stage.Player.Press(GameScreen.Centre);
        Assert.Equal((ECoupleState.Walking, 0f), (couple.State, couple.PathPlacement));
        stage.Player.Wait(10 * Frame);
        // Ten frames give ten steps of Frame * moveSpeed, so moveSpeed is a share of the whole
        // path per second.
        Assert.Equal(10 * Frame * couple.moveSpeed, couple.PathPlacement, 1e-5);
        stage.Player.Until(() => couple.PathPlacement >= 0.05f);
        // Still shown at 0.05 with the finger down, so it is the distance walked and not the press
        // that takes the hint away.
        Assert.True(ui.tutorial.IsActive);
        stage.Player.Until(() => couple.PathPlacement >= HAWUIHandlerView.HintUntil);
        Assert.False(ui.tutorial.IsActive);
        Assert.Equal(couple.PathPlacement, ui.imgProgressBar.Fill);
        stage.Player.Release();
        var stopped = couple.PathPlacement;
        stage.Player.Wait(0.5f);
        Assert.Equal((ECoupleState.Idle, stopped), (couple.State, couple.PathPlacement));
        // A second press and lift after the hint has gone, to show that neither a new walk nor a
        // new stop brings it back.
        stage.Player.Press(GameScreen.Centre);
        stage.Player.Wait(0.2f);
        stage.Player.Release();
        Assert.False(ui.tutorial.IsActive);
        Assert.Empty(stage.Outcomes);
    }
}
