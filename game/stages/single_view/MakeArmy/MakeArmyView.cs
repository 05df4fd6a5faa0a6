using System.Globalization;

namespace Runtime.Views.MakeArmy;

/// <summary>
/// On the castle wall she tells him the rule and he promises an army. Then he runs the track below to her, swiped from
/// the left track to the right and back, and the gates he runs through add soldiers to the troop behind him or multiply
/// it. At the end the troop stops, confetti falls and she claps. It cannot be lost.
/// </summary>
public sealed class MakeArmyView : ScriptView
{
    /// <summary>How far a frame's sideways movement must go before it changes track.</summary>
    private const float SwipeThreshold = 0.1f;

    /// <summary>The share of the track at which he has arrived.</summary>
    private const float Arrival = 0.98f;

    /// <summary>How far behind his place on the track the first slot runs, and each further slot behind the one before.</summary>
    private const float FirstGap = 1;
    private const float SlotGap = 0.65f;

    /// <summary>The runners' "Speed" for each unit of <see cref="speed"/>.</summary>
    private const float StrideRate = 3;

    public required VirtualCamera camFocusCastle;
    public required VirtualCamera camFocusGirl;
    public required VirtualCamera camFollowBoy;

    public required SceneObject confettiGroup;

    public required Animator animatorGirlTop;
    public required Animator animatorBoyTop;
    public required Animator animatorGirlGround;

    public required SceneObject textGirl_Rule;
    public required SceneObject textGirl_Sad;
    public required SceneObject textBoy_IWill;

    public required SceneObject tutorialSwipe;
    public required SceneObject armyPrompt;

    public required SceneObject barSoldierCounter;
    public required SceneObject barSoldierCounterTarget;
    public required Label textSoldierCounter;

    /// <summary>Both how far ahead he looks along the track and how fast he closes on it, so his pace is about its square.</summary>
    public float speed = 1;

    /// <summary>In the world's coordinates.</summary>
    public required Spline spline_Current;
    public required Spline spline_L;
    public required Spline spline_R;

    public required SceneObject charBoy;

    /// <summary>The troop's places; the run leaves slot 0 alone.</summary>
    public SceneObject[] armyNodes = [];

    /// <summary>Runner 0 is his, and the troop's count leaves it alone; runners 1 on are the soldiers.</summary>
    public Animator[] animatorRunners = [];

    /// <summary>His place on the current track, as a share of it.</summary>
    public float tfHead;

    public bool canMoveSoldiers;
    public int soldierCount;

    /// <summary>Held to 0 .. the number of runners; shows soldiers 1 to the count and writes the count on the bar.</summary>
    public int SoldierCount
    {
        get => soldierCount;
        set
        {
            soldierCount = Math.Clamp(value, 0, animatorRunners.Length);
            for (var i = 1; i < animatorRunners.Length; i++)
            {
                animatorRunners[i].Object.ActiveSelf = i < soldierCount + 1;
                animatorRunners[i].SetFloat("Speed", speed * StrideRate);
            }
            textSoldierCounter.Text = soldierCount.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override VirtualCamera StartCamera => camFocusCastle;

    /// <summary>A negative value takes soldiers away.</summary>
    public void SoldierAdd(int value) => SoldierCount += value;

    /// <summary>The product is rounded up to the next whole soldier.</summary>
    public void SoldierMultiply(float value) => SoldierCount = (int)MathF.Ceiling(value * SoldierCount);

    public override IEnumerator<Wait> FlowMain()
    {
        yield return Wait.Seconds(0.5f);

        animatorBoyTop.SetFloat("Offset", 0.5f);
        ToTop(camFocusGirl);
        yield return Wait.Seconds(1.5f);

        textGirl_Rule.ActiveSelf = true;
        yield return Wait.Seconds(2);
        textGirl_Rule.ActiveSelf = textGirl_Sad.ActiveSelf = false;
        animatorGirlTop.SetTrigger("Sad");
        yield return Wait.Seconds(0.2f);

        textGirl_Sad.ActiveSelf = true;
        yield return Wait.Seconds(2);
        textGirl_Rule.ActiveSelf = textGirl_Sad.ActiveSelf = false;
        yield return Wait.Seconds(0.2f);

        animatorBoyTop.SetTrigger("Thankful");
        yield return Wait.Seconds(0.2f);

        textBoy_IWill.ActiveSelf = true;
        yield return Wait.Seconds(3);
        textBoy_IWill.ActiveSelf = false;

        canMoveSoldiers = true;
        SetRunnersSpeed(speed * StrideRate);
        yield return Wait.Seconds(0.5f);

        CutTo(camFollowBoy);
        armyPrompt.ActiveSelf = tutorialSwipe.ActiveSelf = barSoldierCounter.ActiveSelf = true;
        animatorBoyTop.Object.ActiveSelf = animatorGirlTop.Object.ActiveSelf = false;
        animatorGirlGround.Object.ActiveSelf = true;

        while (tfHead < Arrival)
            yield return Wait.EndOfFrame;

        speed = 0;
        SetRunnersSpeed(0);
        armyPrompt.ActiveSelf = false;
        yield return Wait.Seconds(0.2f);

        confettiGroup.ActiveSelf = true;
        yield return Wait.Seconds(0.1f);

        animatorGirlGround.SetTrigger("Clapping");
        yield return Wait.Seconds(2);

        OnLevelSuccess();
    }

    /// <summary>The run step: steer by a sideways swipe while the finger is down, then close on the track.</summary>
    public void MoveSoldiers()
    {
        if (!canMoveSoldiers)
            return;
        var swiped = Pointer.Dragged;
        if (swiped > SwipeThreshold)
            (spline_Current, tutorialSwipe.ActiveSelf) = (spline_R, false);
        else if (swiped < -SwipeThreshold)
            (spline_Current, tutorialSwipe.ActiveSelf) = (spline_L, false);

        var track = spline_Current;
        var lookAhead = charBoy.Position + speed * charBoy.Forward;
        tfHead = track.NearestTo(lookAhead);
        var head = track.DistanceAt(tfHead);
        var share = Clock.Delta * speed;
        Close(charBoy, track, tfHead, share);
        for (var k = 1; k < armyNodes.Length; k++)
        {
            var behind = Math.Clamp(head - FirstGap - SlotGap * k, 0, track.Length);
            Close(armyNodes[k], track, behind / track.Length, share);
        }
    }

    protected override void ResetObjects()
    {
        confettiGroup.ActiveSelf = false;
        animatorGirlTop.Object.ActiveSelf = animatorBoyTop.Object.ActiveSelf = true;
        animatorGirlGround.Object.ActiveSelf = false;
        tutorialSwipe.ActiveSelf = armyPrompt.ActiveSelf = false;
        textBoy_IWill.ActiveSelf = textGirl_Rule.ActiveSelf = textGirl_Sad.ActiveSelf = false;
        spline_Current = spline_L;
        SoldierCount = 2;
        animatorBoyTop.SetFloat("Offset", 0.5f);
    }

    protected override void OnFrame() => MoveSoldiers();

    protected override void OnLateFrame()
    {
        if (canMoveSoldiers)
            barSoldierCounter.Position = barSoldierCounterTarget.Position;
    }

    /// <summary>Moves and turns a runner a share of the way to its place on the track, facing along it.</summary>
    private static void Close(SceneObject runner, Spline track, float fraction, float share)
    {
        runner.Position = Vectors.Lerp(runner.Position, track.PointAt(fraction), share);
        runner.Rotation = Rotations.Slerp(runner.Rotation, track.RotationAt(fraction), share);
    }

    private void SetRunnersSpeed(float value)
    {
        foreach (var runner in animatorRunners)
            runner.SetFloat("Speed", value);
    }
}

public sealed class MakeArmyMediator : ScriptMediator<MakeArmyView>;
