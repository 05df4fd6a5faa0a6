namespace Smitten.Content;

/// <summary>Stage directions for a figure. Each returns the figure, so that they chain.</summary>
public static class FigureStaging
{
    /// <summary>How far ahead of a seat's spot a figure's feet are while it sits, and when it has stood up.</summary>
    public const float SeatDepth = Poser.SeatDepth;

    /// <summary>Takes the spot's place and facing.</summary>
    public static Figure StandingAt(this Figure figure, SceneObject spot, Clip? idle = null)
    {
        figure.Object.PlaceAt(spot);
        // A crowd of namesakes must not sway as one.
        figure.Animator.CycleOffset += Scalar.Repeat(0.37f * spot.Position.X + 0.73f * spot.Position.Z, 1);
        return idle == null ? figure : figure.Idling(idle);
    }

    /// <summary>A seat's spot lies on the floor under the sitter's hips.</summary>
    public static Figure SeatedAt(
        this Figure figure,
        SceneObject spot,
        Clip? idle = null,
        float seatHeight = Poser.UsualSeatHeight
    ) => figure.OnSeatsOf(seatHeight).StandingAt(spot, idle ?? Clips.Seated);

    /// <summary>The height of the seat, for a figure that sits down later.</summary>
    public static Figure OnSeatsOf(this Figure figure, float height)
    {
        figure.Poser.SeatHeight = height;
        return figure;
    }

    /// <summary>
    /// Lays the figure on its front on the spot, hips over it and head towards the spot's forward, in a pose struck
    /// upright such as <see cref="Poses.LyingReading"/>.
    /// </summary>
    public static Figure LyingAt(this Figure figure, SceneObject spot, Pose pose)
    {
        // The front of the hips rests on the spot; the feet's shadow would stand on end, so it goes.
        var hips = new Vector3(0, 0.95f, 0.115f) * figure.Physique.Scale;
        var rotation = spot.Rotation * Quaternion.CreateFromAxisAngle(Vectors.Right, MathF.PI / 2);
        figure.Object.Rotation = rotation;
        figure.Object.Position = spot.Position - hips.Rotated(rotation);
        foreach (var shadow in figure.Object.AllInTree<ContactShadow>())
            shadow.Object.ActiveSelf = false;
        return figure.Striking(pose);
    }

    /// <summary>What the figure does when it does nothing else, and beneath every gesture.</summary>
    public static Figure Idling(this Figure figure, Clip idle)
    {
        figure.Animator.Stance = idle;
        figure.Animator.WritePose();
        figure.SettleClothes();
        return figure;
    }

    /// <summary>Gives the figure's own <see cref="Figure.Animator"/> the stage's parameters.</summary>
    public static Figure Playing(this Figure figure, Controller controller)
    {
        figure.Animator.Controller = controller;
        figure.Animator.WritePose();
        return figure;
    }

    /// <summary>Holds a pose from now on, also outside the world: for portraits.</summary>
    public static Figure Striking(this Figure figure, Pose pose) => figure.Striking(Act.Still(pose), 0);

    /// <summary>Jumps to a moment of a clip, also outside the world.</summary>
    public static Figure Striking(this Figure figure, Clip clip, float seconds)
    {
        figure.Animator.CycleOffset = 0;
        figure.Animator.Play(clip with { Fade = 0 });
        figure.Animator.Advance(seconds);
        figure.SettleClothes();
        return figure;
    }

    /// <summary>
    /// Puts a prop's origin in the hand with its y axis out past the thumb, so that it stands upright in
    /// <see cref="Poses.Carrying"/>. The fingers close round it whenever it is shown.
    /// </summary>
    public static Figure Holding(
        this Figure figure,
        SceneObject prop,
        Side hand = Side.Right,
        HandShape? shape = null
    ) => figure.Grasping(hand, new Grasp(prop, shape ?? HandShape.Grip), Rotations.Euler(90, 0, 0));

    /// <summary>
    /// Lays something flat on the palm with its -z side showing: a phone. Its y axis goes the way that a pose gives the
    /// fingers, and the hand slants across its back.
    /// </summary>
    public static Figure HoldingFlat(this Figure figure, SceneObject prop, Side hand = Side.Right)
    {
        var grasp = new Grasp(prop, new HandShape(-0.1f, 0.04f, 0.08f, 0.13f, 0.2f, Spread: 0.35f), Slant: 38);
        var flat = Rotations.Looking(hand == Side.Left ? Way.In : Way.Out, Way.Down);
        return figure.Grasping(hand, grasp, Rotations.Euler(-grasp.Slant, 0, 0) * flat);
    }

    /// <summary>With head and eyes, for good. Another figure is looked in the <see cref="Figure.Eyes"/>.</summary>
    public static Figure LookingAt(this Figure figure, SceneObject target)
    {
        figure.Gaze.Target = target;
        return figure;
    }

    /// <summary>
    /// A new spot ahead of the figure, at the height of its eyes. A neighbour who looks there seems to look at the figure,
    /// and still shows the camera a three-quarter face.
    /// </summary>
    public static SceneObject BeforeEyes(this Figure figure, float metres = 0.6f)
    {
        var spot = figure.Object.AddChild("before the eyes");
        spot.LocalPosition = figure.Object.PointToLocal(figure.Eyes.Position) + metres * Vectors.Forward;
        return spot;
    }

    public static Figure LookingAtCamera(this Figure figure)
    {
        figure.Gaze.AtCamera = true;
        return figure;
    }

    private static Figure Grasping(this Figure figure, Side hand, Grasp grasp, Quaternion propRotation)
    {
        (hand == Side.Left ? figure.LeftGrip : figure.RightGrip).AddChild(grasp.Prop);
        (grasp.Prop.LocalPosition, grasp.Prop.LocalRotation) = (Vector3.Zero, propRotation);
        figure.Poser.Hold(hand, grasp);
        figure.Animator.WritePose();
        return figure;
    }
}
