/*
 * Checks animators, clip players and blend shapes on one spawned body, whose height serves as the
 * readout. Clips made by Showing hold one fixed height, so the number seen tells which clip is
 * shown or how two are mixed. An animator test builds a Controller, attaches it through Animate,
 * sets its triggers, bools, floats or weights, and lets time run before it reads Shown.
 */
namespace Smitten.Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly SceneObject body;

    public AnimatorTests() => body = Spawn();

    private float Shown => body.LocalPosition.Y;

    [Fact]
    public void ATriggerFadesItsClipInAndTheLayerThenGoesHome()
    {
        var animator = Animate(new Controller(Showing(1).Looped()).Trigger("Jump", Showing(5)));
        Assert.Equal(1, Shown);

        animator.SetTrigger("Jump");
        Play(0.1f);
        // The fade is still under way after 0.1 s, so the height lies between the base clip's 1
        // and the jump's 5.
        Assert.InRange(Shown, 1.5f, 4);
        Play(0.5f);
        Assert.Equal(5, Shown, 3);
        Play(1);
        Assert.Equal(1, Shown, 3);
    }

    [Fact]
    public void ALapsingConditionEndsOnlyItsOwnState()
    {
        var animator = Animate(new Controller().Bool("Walk", Showing(2).Looped()).Trigger("Rage", Showing(7).Held()));
        animator.SetBool("Walk", true);
        Play(0.5f);
        Assert.Equal(2, Shown, 3);
        animator.SetBool("Walk", false);
        Play(0.5f);
        Assert.Equal(0, Shown);

        animator.SetBool("Walk", true);
        Play(0.5f);
        animator.SetTrigger("Rage");
        Step();
        // Rage covers Walk by now, so Walk's lapse must not end it, and Held keeps 7 up well past
        // the clip's one second.
        animator.SetBool("Walk", false);
        Play(3);
        Assert.Equal(7, Shown, 3);
    }

    /// <summary>
    /// Speed 3 meets both conditions and the later one wins with 4; speed 1 is below the second's
    /// threshold of 2; speed 0 meets neither.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    public void TheLastConditionThatHoldsWins(float speed, float expected)
    {
        var controller = new Controller().Float("Speed", Showing(2).Looped()).Float("Speed", Showing(4).Looped(), 2);
        Animate(controller).SetFloat("Speed", speed);
        Play(0.5f);
        Assert.Equal(expected, Shown, 3);
    }

    [Fact]
    public void AScrubbedClipFollowsItsFloat()
    {
        // The float is a share of the clip, not seconds: 0.25 gives height 0.25, where 0.25 s into
        // this two-second rise would give 0.125.
        var rising = new Clip("Rise", 2).Moving(body, (0, Vector3.Zero), (2, Vectors.Up, Ease.Linear));
        Animate(new Controller().Scrub("Time", rising)).SetFloat("Time", 0.25f);
        Play(3);
        Assert.Equal(0.25f, Shown, 3);
    }

    [Fact]
    public void EachTriggeredScrubFollowsItsOwnFloatOnceTriggeredAndNotBefore()
    {
        Clip Rising(string name, float to) =>
            new Clip(name, 1).Moving(body, (0, Vectors.Up * to), (1, Vectors.Up * (to + 1), Ease.Linear));
        var animator = Animate(
            new Controller(Showing(-1).Looped())
                .Trigger("Pose1", Rising("One", 10), "Blend1")
                .Trigger("Pose2", Rising("Two", 20), "Blend2")
        );
        animator.SetFloat("Blend1", 0.5f);
        animator.SetFloat("Blend2", 0.25f);
        Play(1);
        Assert.Equal(-1, Shown, 3);

        animator.SetTrigger("Pose1");
        Play(1);
        Assert.Equal(10.5f, Shown, 3);
        animator.SetFloat("Blend1", 0.8f);
        // Pose1 follows Blend1 alone, so 10 + 0.8 is shown; this 0.9 counts once Pose2 is
        // triggered, and then gives 20.9.
        animator.SetFloat("Blend2", 0.9f);
        Step();
        Assert.Equal(10.8f, Shown, 3);

        animator.SetTrigger("Pose2");
        Play(1);
        Assert.Equal(20.9f, Shown, 3);
    }

    [Fact]
    public void AnUpperLayerCoversOnlyWhatItDrivesByAClampedWeight()
    {
        var lower = Showing(2).Scaling(body, (0, new Vector3(3))).Looped();
        var animator = Animate(new Controller(lower).Layer(Showing(4).Looped()));
        // The height is 2 + 2 times the weight, clamped to 0 to 1: 0.5 gives 3, 100 gives 4 and -1
        // gives 2. The upper clip does not drive the scale, which stays 3.
        foreach (var (weight, expected) in new[] { (0.5f, 3f), (100, 4), (-1, 2) })
        {
            animator.SetLayerWeight(1, weight);
            Step();
            Assert.Equal((expected, 3), (Shown, body.LocalScale.X));
        }
    }

    /// <summary>
    /// At scale 200 a sixtieth of a second becomes about 3.3 s, longer than the two-second clip, so
    /// start, cue and end fall due together and must still come once each, in order.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void EventsFireOncePerPlayOnAWeightlessLayerAndAcrossLongFrames(float timeScale)
    {
        var heard = new List<string>();
        var clip = Showing(1).AtEnd(() => heard.Add("end")).At(0, () => heard.Add("start")).Cued("hit", 0.5f);
        var animator = Animate(
            new Controller().Layer().Trigger("Go", clip.Lasting(2).On("hit", () => heard.Add("hit")))
        );
        Clock.Scale = timeScale;
        animator.SetTrigger("Go");
        Play(4);
        Assert.Equal(["start", "hit", "end"], heard);
    }

    [Fact]
    public void AClipLeavesItsStanceForLaterClipsToPlayOver()
    {
        var sitDown = Showing(-1) with { Leaves = Showing(-2).Looped() };
        // Nod moves nothing, so the -2 seen while it plays must come from the stance that Sit left
        // behind.
        var animator = Animate(new Controller().Trigger("Sit", sitDown).Trigger("Nod", new Clip("Nod", 1)));
        animator.SetTrigger("Sit");
        Play(2);
        animator.SetTrigger("Nod");
        Play(0.5f);
        Assert.Equal(-2, Shown, 3);
    }

    [Fact]
    public void AGaitKeepsStepWithTheGroundCovered()
    {
        var strides = 0;
        Animate(
            new Controller(
                new Clip("Walk", 1) { GroundSpeed = 1 }
                    .AtEnd(() => strides++)
                    .Looped()
            )
        );
        // 6.5 units in 3.25 s is twice GroundSpeed, so the one-second clip must run at double pace
        // and end 6 times; at its own pace it would end 3 times.
        body.MoveTo(new Vector3(0, 0, 6.5f), 3.25f).Eased(Ease.Linear);
        Play(3.25f);
        Assert.Equal(6, strides);
    }

    [Fact]
    public void ADisabledAnimatorHoldsItsPoseAndUnknownNamesAreErrors()
    {
        var animator = Animate(new Controller().Trigger("Jump", Showing(5)).Ignoring("Spare"));
        animator.SetTrigger("Jump");
        Play(0.5f);
        animator.Enabled = false;
        Play(2);
        Assert.Equal(5, Shown, 3);

        // Spare is declared as ignored and logs nothing. The next four calls log an error each: a
        // bool set on a trigger, two unknown names and a layer that was not added.
        animator.SetTrigger("Spare");
        animator.SetBool("Jump", true);
        animator.SetTrigger("Fly");
        animator.Play("Fly");
        animator.SetLayerWeight(1, 1);
        Assert.Equal(4, TakeLog(LogLevel.Error).Count);
    }

    [Fact]
    public void AClipPlayerLetsGoOfWhatItHasFinishedMoving()
    {
        var ends = 0;
        var player = body.Add(new ClipPlayer(Showing(1), Showing(3).Named("High").AtEnd(() => ends++).Held()));
        player.Play();
        Play(2);
        Assert.Equal(0, Shown);

        player.Play("High");
        Play(2);
        Assert.Equal((3, 1, false), (Shown, ends, player.IsPlaying));
        // The held clip has ended, so this write must outlast the next step instead of being
        // overwritten with 3.
        body.LocalPosition = Vector3.Zero;
        Step();
        Assert.Equal(0, Shown);
    }

    [Fact]
    public void BlendShapesClampAndReachTheirSetters()
    {
        var smile = 0f;
        var shapes = body.Add(new BlendShapes().Map(3, share => smile = share));
        // The value is clamped to 100, and the setter gets it as a share, 1. Shape 0 has no
        // setter, so writing it logs an error.
        shapes[3] = 250;
        Assert.Equal((100, 1), (shapes[3], smile));
        shapes[0] = 1;
        Assert.Single(TakeLog(LogLevel.Error));
    }

    private Clip Showing(float height) => new Clip("Showing", 1).Moving(body, (0, Vectors.Up * height));

    private Animator Animate(Controller controller) => body.Add(new Animator(controller));
}
