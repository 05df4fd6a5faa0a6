using Runtime.Stages.RockScissorsPaper;

namespace Smitten.Content;

/// <summary>
/// Makes a man's own arm do what the rules ask of an <see cref="RSPArm"/>: it rises as that slides into view, and
/// throws each move. The hand swells as it rises, so that its fingers read from the camera.
/// </summary>
internal sealed class PlayingHand(Figure man, SceneObject hand) : Component
{
    private const int ArmLayer = 1;
    private const float Swell = 0.4f;

    public event Action? Pumped;
    public event Action? Shown;
    public event Action? Lowered;

    public RSPArm Arm => Object.Require<RSPArm>();

    /// <summary>The last one thrown.</summary>
    public E_RSP_Type Move { get; private set; }

    /// <param name="body">The rest of his acting, to which the arm is added as a layer.</param>
    public static PlayingHand Of(Figure man, Side side, Controller body)
    {
        var arm = new SceneObject("arm") { ActiveSelf = false };
        var playing = arm.Add(new PlayingHand(man, man[side == Side.Left ? Bone.LeftHand : Bone.RightHand]));
        var cues = new Controller();
        body.Layer(DuelClips.Ready(side)).Trigger("Reset");
        cues.Trigger("Reset", Cue(() => man.Animator.SetTrigger("Reset")));
        foreach (var move in Enum.GetValues<E_RSP_Type>())
        {
            body.Trigger($"{move}", DuelClips.Throw(side, move).On(Clips.Contact, () => playing.Shown?.Invoke()));
            cues.Trigger($"{move}", Cue(() => playing.Throw(move)));
        }
        man.Playing(body);
        arm.Add(new Animator(cues));
        arm.Add(
            new RSPArm
            {
                outOfViewPos = man.Object.Position,
                inViewPos = man.Object.Position + Vectors.Up,
                moveDuration = 0.35f,
            }
        );
        return playing;
    }

    protected override void OnFrame() =>
        Raise(Scalar.InverseLerp(Arm.outOfViewPos.Y, Arm.inViewPos.Y, Object.Position.Y));

    protected override void OnDisable()
    {
        if (Object.ActiveSelf)
            return;
        Raise(0);
        Lowered?.Invoke();
    }

    private static Clip Cue(Action call) => new Clip("Cue", 0.1f).At(0, call);

    private void Throw(E_RSP_Type move)
    {
        Move = move;
        man.Animator.SetTrigger($"{move}");
        Pumped?.Invoke();
    }

    private void Raise(float share)
    {
        man.Animator.SetLayerWeight(ArmLayer, share);
        hand.LocalScale = new Vector3(1 + Swell * share);
    }
}
