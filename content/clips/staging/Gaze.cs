namespace Smitten.Content;

/// <summary>
/// Turns a figure's eyes, and after them its head, to what it attends to: its target, or else the camera if it is
/// told to, or else whoever has just spoken nearby. The acting of the head goes on around that.
/// </summary>
public sealed class Gaze : AimRig
{
    private const float Earshot = 6;
    private const float LingerSeconds = 4;

    /// <summary>The head leaves the rest of the way to the eyes.</summary>
    private const float HeadShare = 0.8f;

    private readonly Figure figure;
    private Figure? speaker;
    private double spokeAt;
    private Vector3? point;
    private float interest;
    private float emphasis;

    internal Gaze(Figure figure)
        : base(figure[Bone.Neck], figure.Head)
    {
        this.figure = figure;
        (Eye, Freedom) = (figure.Eyes.LocalPosition, 0.6f);
    }

    public bool AtCamera { get; set; }

    /// <summary>Only a figure's own gaze is: it follows the talk, and lets the eyes wander when there is none.</summary>
    internal bool IsSpontaneous { get; init; }

    /// <summary>The floor lasts as long as the run, and must not keep a speaker whose scene has gone.</summary>
    protected override void OnDestroy()
    {
        var floor = World.Service<Conversation>();
        if (floor.Speaker == figure)
            floor.Speaker = null;
    }

    protected override void Apply(float weight, BoneEdits edits)
    {
        var heard = IsSpontaneous ? Speaker() : null;
        var focus = Target ?? (AtCamera ? Camera.Main?.Object : heard);
        var isFirst = point == null && !IsSpontaneous;
        if (focus is { Exists: true })
            point = Vector3.Lerp(
                interest > 0 ? point!.Value : focus.Position,
                focus.Position,
                Scalar.Clamp01(9 * Clock.Delta)
            );
        interest = Scalar.MoveTowards(interest, focus is { Exists: true } ? 1 : 0, isFirst ? 1 : 2.5f * Clock.Delta);

        var eyes = IsSpontaneous ? Wandering() : figure.Face.Gaze;
        if (interest > 0)
        {
            Aim(point!.Value, weight * HeadShare * Scalar.SmoothStep(0, 1, interest), edits);
            eyes = Vector2.Lerp(eyes, figure.Face.GazeAt(point.Value), weight * Scalar.Clamp01(4 * interest));
        }
        figure.Face.Gaze = eyes;
        if (IsSpontaneous)
            Emphasise(edits);
    }

    /// <summary>A speaker's head bobs along with the words.</summary>
    private void Emphasise(BoneEdits edits)
    {
        emphasis = Scalar.MoveTowards(emphasis, figure.Face.IsSpeaking ? 1 : 0, 3 * Clock.Delta);
        if (emphasis == 0)
            return;
        var time = (float)Clock.Time;
        var bob = Rotations.Euler(
            3 * MathF.Sin(7.3f * time) * MathF.Sin(1.9f * time),
            3 * MathF.Sin(2.3f * time),
            3 * MathF.Sin(3.1f * time)
        );
        edits.Blend(figure.Head, figure.Head.LocalRotation * bob, emphasis);
    }

    private SceneObject? Speaker()
    {
        var floor = World.Service<Conversation>();
        if (figure.Face.IsSpeaking)
            floor.Speaker = figure;
        if (floor.Speaker is { IsRunning: true, Face.IsSpeaking: true } other && other != figure)
            if (Vector3.Distance(other.Object.Position, figure.Object.Position) < Earshot)
                (speaker, spokeAt) = (other, Clock.Time);
        var isAttending = figure.Face.IsSpeaking || Clock.Time - spokeAt < LingerSeconds;
        return isAttending && speaker is { IsRunning: true } ? speaker.Eyes : null;
    }

    /// <summary>Eyes dart from rest to rest, and in a bowed head they look further down still.</summary>
    private Vector2 Wandering()
    {
        var beat = (float)Clock.Time / 1.7f + 10 * figure.Animator.CycleOffset;
        var glance = MathF.Floor(beat) + Scalar.SmoothStep(0, 0.06f, Scalar.Repeat(beat, 1));
        var bowed = Scalar.SmoothStep(0.15f, 0.45f, -figure.Head.Forward.Y);
        return new Vector2(0.2f * MathF.Sin(glance * 2.4f), 0.07f * MathF.Sin(glance * 1.1f) - 0.8f * bowed);
    }

    private sealed class Conversation
    {
        public Figure? Speaker { get; set; }
    }
}
