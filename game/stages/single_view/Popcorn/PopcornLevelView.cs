namespace Runtime.Views.Popcorn;

/// <summary>
/// The pair walk up to a popcorn stand and she points at it. A held finger turns the machine's handle until the kettle
/// is full, a second hold fills the cup under the spout, and the cup goes to her hands. It cannot be lost.
/// </summary>
public sealed class PopcornLevelView : WinOnlyScriptView
{
    /// <summary>Her smile, of the face's blend shapes.</summary>
    private const int Smile = 3;

    private const float CookRate = 0.4f;
    private const float FillRate = 0.6f;

    /// <summary>How fast the handle's speed follows the finger, a second.</summary>
    private const float SpinUp = 4;

    /// <summary>The handle's degrees a second at full speed.</summary>
    private const float TurnRate = 500;

    /// <summary>The emission of popped corn a second: idle, and added while cooking.</summary>
    private const float IdlePops = 4;
    private const float CookingPops = 100;
    private const float PopFollow = 8;

    /// <summary>Each carries an animator with the float "Speed", and a spline follower that walks it in.</summary>
    public required SceneObject charBoy;
    public required SceneObject charGirl;

    public required Rig headBoy;
    public required Rig headGirl;
    public required Rig girlPointStand;
    public required Rig handHoldBoy;
    public required Rig handHoldCup_L;
    public required Rig handHoldCup_R;

    /// <summary>Her face; blend shape 3 is her smile.</summary>
    public required BlendShapes girlFace;

    public required VirtualCamera camFollowCouple;
    public required VirtualCamera camFocusStand;

    /// <summary>Turns about its own z axis.</summary>
    public required SceneObject cookHandle;
    public required SceneObject popcornCup;
    public required SceneObject popcornFill;

    /// <summary>Under the spout upright, under it tilted, and in her hands.</summary>
    public required SceneObject popcornCupStart;
    public required SceneObject popcornCupEnd;
    public required SceneObject popcornCupOut;

    public required SceneObject tutorialCook;
    public required SceneObject tutorialFill;
    public required ParticleEmitter popcornParticle;

    /// <summary>The piles in the kettle, which the cooking grows and the filling shrinks.</summary>
    public SceneObject[] popcornPiles = [];

    public float targetCookSpeed;
    public float turnSpeed;
    public float popSpeed = 2;

    /// <summary>The emission of <see cref="popcornParticle"/>, taken each time the view is enabled.</summary>
    private ParticleEmitter popcornEmission = null!;

    protected override VirtualCamera StartCamera => camFollowCouple;

    protected override bool CutsToStartCamera => false;

    public void ScalePiles(float ratio)
    {
        foreach (var pile in popcornPiles)
            pile.LocalScale = new Vector3(ratio);
    }

    public override IEnumerator<Wait> FlowMain()
    {
        var (boy, girl) = (charBoy.Require<Animator>(), charGirl.Require<Animator>());
        var (boyWalk, girlWalk) = (charBoy.Require<SplineFollower>(), charGirl.Require<SplineFollower>());
        boyWalk.Arrived += () => boy.SetFloat("Speed", 0);
        girlWalk.Arrived += () => girl.SetFloat("Speed", 0);
        Tween
            .Value(
                this,
                0,
                1,
                0.5f,
                speed =>
                {
                    boy.SetFloat("Speed", speed);
                    girl.SetFloat("Speed", speed);
                    boyWalk.Speed = girlWalk.Speed = speed;
                }
            )
            .Eased(Ease.OutQuint);
        yield return Wait.Seconds(1.5f);

        Tween.Value(
            this,
            0,
            1,
            2,
            share =>
            {
                headBoy.Weight = headGirl.Weight = girlPointStand.Weight = share;
                girlFace[Smile] = share * BlendShapes.Full;
            }
        );
        yield return Wait.Seconds(1.75f);

        popcornEmission.Play();
        ToTop(camFocusStand);
        yield return Wait.Seconds(1);

        Say("Hold to cook");
        var progress = 0f;
        while (progress < 1)
        {
            if (Pointer.Held)
            {
                progress += CookRate * Clock.Delta;
                ScalePiles(progress);
                targetCookSpeed = 1;
                tutorialCook.ActiveSelf = false;
            }
            else
            {
                tutorialCook.ActiveSelf = true;
                targetCookSpeed = 0;
            }
            yield return Wait.Frame;
        }

        tutorialCook.ActiveSelf = false;
        popcornEmission.Stop();
        targetCookSpeed = 0;
        girlPointStand.Weight = 0;
        popcornCup.ActiveSelf = true;
        Glide(popcornCup, popcornCupStart, 2);
        yield return Wait.Seconds(2.5f);

        Say("swipe to fill");
        progress = 0;
        while (progress < 1)
        {
            if (Pointer.Held)
            {
                progress += FillRate * Clock.Delta;
                ScalePiles(Scalar.Clamp01(1.1f - 0.5f * progress));
                tutorialFill.ActiveSelf = false;
            }
            else
                tutorialFill.ActiveSelf = true;
            var share = Scalar.Clamp01(progress);
            popcornCup.Position = Vectors.Lerp(popcornCupStart.Position, popcornCupEnd.Position, share);
            popcornCup.Rotation = Rotations.Slerp(popcornCupStart.Rotation, popcornCupEnd.Rotation, share);
            popcornFill.LocalScale = new Vector3(progress);
            yield return Wait.Frame;
        }

        tutorialFill.ActiveSelf = false;
        yield return Wait.Seconds(0.5f);

        popcornCup.LocalMoveBy(new Vector3(0, 0.1f, 0), 0.5f).Eased(Ease.InOutSine);
        yield return Wait.Seconds(0.5f);

        Glide(popcornCup, popcornCupOut, 2);
        ToTop(camFollowCouple);
        handHoldBoy.Weight = 0;
        Tween.Value(this, 0, 1, 2, weight => handHoldCup_L.Weight = handHoldCup_R.Weight = weight);
        yield return Wait.Seconds(3);

        OnLevelSuccess();
    }

    protected override void ResetObjects()
    {
        headBoy.Weight = headGirl.Weight = girlPointStand.Weight = 0;
        handHoldCup_L.Weight = handHoldCup_R.Weight = 0;
        girlFace[Smile] = 25;
        popcornEmission = popcornParticle;
        popcornCup.ActiveSelf = false;
        popcornFill.LocalScale = Vector3.Zero;
        tutorialCook.ActiveSelf = tutorialFill.ActiveSelf = false;
        ScalePiles(0);
        charGirl.Require<Animator>().SetFloat("Offset", 0.5f);
    }

    /// <summary>The handle spins up and down smoothly, and the corn pops faster while it turns.</summary>
    protected override void OnFrame()
    {
        turnSpeed = Scalar.MoveTowards(turnSpeed, targetCookSpeed, SpinUp * Clock.Delta);
        cookHandle.LocalRotation *= Rotations.Euler(0, 0, Clock.Delta * TurnRate * turnSpeed);
        popSpeed = Scalar.Lerp(popSpeed, targetCookSpeed * CookingPops + IdlePops, PopFollow * Clock.Delta);
        popcornEmission.Rate = popSpeed;
    }
}

public sealed class PopcornLevelMediator : ScriptMediator<PopcornLevelView>;
