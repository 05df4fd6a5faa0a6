namespace Runtime.Views.Twister;

/// <summary>
/// The two get up from their chairs for a game on a spotted mat. Six spins of the pointer take turns: hers play by
/// themselves, and on each of his the player taps Spin and drags one of his hands or feet to its spot. A last long
/// spin tips them over into a heap. It cannot be lost.
/// </summary>
public sealed class TwisterView : WinOnlyScriptView
{
    /// <summary>Where the handle has come far enough for the move to finish by itself.</summary>
    private const float MoveDone = 0.95f;

    private const float SpinSeconds = 3;

    public required VirtualCamera camDefault;
    public required VirtualCamera camGirlSit;
    public required VirtualCamera camChart;
    public required VirtualCamera camMoveGirl;
    public required VirtualCamera camMoveBoy;

    /// <summary>The closing picture, shown as they fall.</summary>
    public required MeshVisual spriteOoppss;
    public required ParticleEmitter particleEmoji;

    /// <summary>The drag hint of his first move.</summary>
    public required SceneObject tutorialSwipe;

    /// <summary>Seated at the opening; her controller has the trigger "Stand_Up".</summary>
    public required Animator charBoySit;
    public required Animator charGirlSit;

    /// <summary>The heap of the ending, whose clips play from the moment they are enabled.</summary>
    public required Animator finalBoy;
    public required Animator finalGirl;

    public required SceneObject chairBoy;
    public required SceneObject chairGirl;

    /// <summary>The game's title, at the opening.</summary>
    public required SceneObject textVelmoraster;
    public required SceneObject objHeader;
    public required Label textTapToSpin;
    public required SceneObject spinPointer;
    public required DragObject dragObject;

    /// <summary>Where the handle's path starts and ends, for each of his three moves.</summary>
    public SceneObject[] pointStart = [];
    public SceneObject[] pointEnd = [];

    /// <summary>The live rigs, on each figure's root: their bones are the targets that the limbs reach for.</summary>
    public required RigPose rigGirl;
    public required RigPose rigBoy;

    /// <summary>Each player's poses 0 to 3.</summary>
    public RigPose[] rigPoseGirl = [];
    public RigPose[] rigPoseBoy = [];

    public required SceneObject buttonSpin;
    public bool isSpinned;

    protected override VirtualCamera StartCamera => camGirlSit;

    protected override bool LogsFlow => false;

    public override IEnumerator<Wait> FlowMain()
    {
        yield return Wait.Seconds(0.5f);

        // He freezes at the sight of the title, and she is up before he has moved.
        charBoySit.Enabled = false;
        textVelmoraster.ActiveSelf = true;
        yield return Wait.Seconds(1);

        charBoySit.Enabled = true;
        charGirlSit.SetTrigger("Stand_Up");
        yield return Wait.Seconds(0.6f);

        chairBoy.LocalMoveBy(new Vector3(-0.2f, 0, 0), 0.5f);
        textVelmoraster.ActiveSelf = false;
        yield return Wait.Seconds(0.8f);

        chairGirl.LocalMoveBy(new Vector3(0.2f, 0, 0), 0.5f);
        yield return Wait.Seconds(1);

        charBoySit.Object.ActiveSelf = charGirlSit.Object.ActiveSelf = false;
        rigGirl.LerpPose(rigPoseGirl[0], rigPoseGirl[0], 0);
        rigBoy.LerpPose(rigPoseBoy[0], rigPoseBoy[0], 0);
        CutTo(camDefault);
        yield return Wait.Seconds(1);

        yield return Wait.For(HerMove(1271, 0));
        ToTop(camChart);
        yield return Wait.Seconds(1);
        yield return Wait.For(HisMove(1495, 0));

        yield return Wait.For(HerMove(1495, 1));
        ToTop(camChart);
        yield return Wait.Seconds(1);
        yield return Wait.For(HisMove(1608, 1));

        yield return Wait.For(HerMove(1721, 2));
        ToTop(camChart);
        yield return Wait.Seconds(1);
        yield return Wait.For(HisMove(1790, 2));

        ToTop(camChart);
        yield return Wait.Seconds(1);
        HerTurn(true);
        Spin(6000, 10);
        yield return Wait.Seconds(2);

        HerTurn(false);
        rigBoy.Object.ActiveSelf = rigGirl.Object.ActiveSelf = false;
        finalBoy.Object.ActiveSelf = finalGirl.Object.ActiveSelf = true;
        ToTop(camMoveBoy);
        yield return Wait.Seconds(0.1f);

        finalBoy.Enabled = finalGirl.Enabled = true;
        particleEmoji.Play();
        yield return Wait.Seconds(0.5f);

        spriteOoppss.Tint = Color.White;
        spriteOoppss.Object.ActiveSelf = true;
        var size = spriteOoppss.Object.LocalScale.X;
        spriteOoppss.Object.LocalScale = Vector3.Zero;
        spriteOoppss.Object.ScaleTo(size, 2).Eased(Ease.OutBounce);
        yield return Wait.Seconds(1);

        Tween.Value(this, () => spriteOoppss.Tint.A, alpha => spriteOoppss.Tint = Color.White.WithAlpha(alpha), 0, 2);
        yield return Wait.Seconds(2);

        OnLevelSuccess();
    }

    /// <summary>Asks for a tap on Spin, and waits for it.</summary>
    public IEnumerator<Wait> FlowTapToSpin()
    {
        textTapToSpin.Text = Localization.GetTranslation("level_34_prompt_2");
        objHeader.ActiveSelf = buttonSpin.ActiveSelf = true;
        yield return Wait.Until(() => isSpinned);
        isSpinned = false;
        buttonSpin.ActiveSelf = objHeader.ActiveSelf = false;
    }

    public void HerTurn(bool show)
    {
        textTapToSpin.Text = Localization.GetTranslation("level_34_prompt_1");
        objHeader.ActiveSelf = show;
    }

    public void ButtonSpin() => isSpinned = true;

    /// <summary>She spins, watches the pointer stop and strikes her next pose by herself.</summary>
    private IEnumerator<Wait> HerMove(float spin, int from)
    {
        HerTurn(true);
        ToTop(camChart);
        yield return Wait.Seconds(1);
        Spin(spin, SpinSeconds);
        yield return Wait.Seconds(4.5f);
        CutTo(camMoveGirl);
        yield return Wait.Seconds(1);
        HerTurn(false);
        var (pose, next) = (rigPoseGirl[from], rigPoseGirl[from + 1]);
        Tween.Value(this, 0, 1, 2, share => rigGirl.LerpPose(pose, next, share));
        yield return Wait.Seconds(2);
    }

    /// <summary>He spins when the player taps, and then moves one limb as far as the handle is dragged.</summary>
    private IEnumerator<Wait> HisMove(float spin, int move)
    {
        yield return Wait.For(FlowTapToSpin());
        Spin(spin, SpinSeconds);
        yield return Wait.Seconds(4.5f);
        CutTo(camMoveBoy);
        yield return Wait.Seconds(1);
        dragObject.SetPath(pointStart[move], pointEnd[move]);
        dragObject.Object.ActiveSelf = true;
        if (move == 0)
            tutorialSwipe.ActiveSelf = true;
        var (pose, next) = (rigPoseBoy[move], rigPoseBoy[move + 1]);
        while (dragObject.lerpRatio < MoveDone)
        {
            rigBoy.LerpPose(pose, next, dragObject.lerpRatio);
            yield return Wait.EndOfFrame;
        }
        if (move == 0)
            tutorialSwipe.ActiveSelf = false;
        dragObject.Object.ActiveSelf = false;
        Tween.Value(this, dragObject.lerpRatio, 1, 0.5f, share => rigBoy.LerpPose(pose, next, share));
        yield return Wait.Seconds(1);
    }

    /// <summary>Turns the pointer through the whole difference, round and round, rather than the shortest way.</summary>
    private void Spin(float degrees, float seconds) =>
        spinPointer.LocalRotateTo(new Vector3(0, degrees, 0), seconds, Turn.Full);

    protected override void ResetObjects()
    {
        textVelmoraster.ActiveSelf = objHeader.ActiveSelf = buttonSpin.ActiveSelf = false;
        dragObject.Object.ActiveSelf = tutorialSwipe.ActiveSelf = spriteOoppss.Object.ActiveSelf = false;
        finalBoy.Object.ActiveSelf = finalGirl.Object.ActiveSelf = false;
        finalBoy.Enabled = finalGirl.Enabled = false;
    }
}

public sealed class TwisterMediator : ScriptMediator<TwisterView>;
