namespace Smitten.Content;

/// <summary>The three ways in which a stage drives a face: a controller, a clip player and blend shapes.</summary>
public static class FaceActing
{
    private const double Onset = 0.2;

    /// <summary>An expression that comes and goes. Without <paramref name="seconds"/>, it stays.</summary>
    public static Clip AsClip(this Expression expression, double? seconds = null) =>
        Clip(expression.ToString(), new Pose().Face(expression), seconds);

    /// <summary>The mouth moving. Without <paramref name="seconds"/>, it goes on.</summary>
    public static Clip Speech(double? seconds = null) => Clip("Speech", new Pose().Speaking(), seconds);

    public static Controller Trigger(
        this Controller controller,
        string name,
        Expression expression,
        double? seconds = null
    ) => controller.Trigger(name, expression.AsClip(seconds));

    /// <summary>A second animator, for the face: <c>her.FaceAnimator(new Controller().Trigger("Fail", Expression.Angry))</c>.</summary>
    public static Animator FaceAnimator(this Figure figure, Controller controller) =>
        figure.Object.AddChild("face animator").Add(new Animator(controller));

    /// <summary><c>her.FacePlayer(FaceActing.Speech(2), Expression.Laugh.AsClip(1.5).Named("FemaleLaugh"))</c>.</summary>
    public static ClipPlayer FacePlayer(this Figure figure, params Clip[] clips) =>
        figure.Object.AddChild("face player").Add(new ClipPlayer(clips));

    /// <summary><c>her.FaceShapes((0, Expression.Shock), (3, Expression.Smile))</c>.</summary>
    public static BlendShapes FaceShapes(this Figure figure, params (int Index, Expression Expression)[] meanings)
    {
        var shapes = figure.Object.AddChild("face shapes").Add(new BlendShapes());
        foreach (var (index, expression) in meanings)
            shapes.Map(index, share => figure.Face[expression] = share);
        return shapes;
    }

    private static Clip Clip(string name, Pose face, double? seconds)
    {
        var act = new Act(name, face).Wait(Math.Max(Onset, (seconds ?? 0) - Onset));
        return (seconds == null ? act.Hold() : act.Release(Onset)) with { Fade = (float)Onset };
    }
}
