namespace Smitten.Content;

/// <summary>
/// A figure's face. Whatever is written shows at once, also outside the world, so a still can be posed. In the world
/// it blinks by itself and moves its mouth while <see cref="Talking"/>.
/// </summary>
public sealed class Face(int seed) : Component
{
    public const int ExpressionCount = (int)Expression.BrowsUp + 1;

    private const float BlinkSeconds = 0.2f;
    private const float WidestGazeDegrees = 35;

    private static readonly Color Queasy = 0xE2FFE0;
    private static readonly Color Flushed = 0xFFDCD6;

    private readonly float[] expressions = new float[ExpressionCount];
    private readonly float[] shown = new float[ExpressionCount];
    private readonly List<float[]> actors = [];
    private readonly Random whim = new(seed);
    private Vector2 gaze;
    private float age;
    private float untilBlink = 1 + seed % 7 * 0.3f;
    private float blink;
    private float speech;
    private float speechTime;

    public bool Talking { get; set; }

    /// <summary>Whether it is <see cref="Talking"/>, or a clip has it speak.</summary>
    public bool IsSpeaking => Talking || Acted(FaceWeights.Speech) > 0.5f;

    /// <summary>Where the eyes point, each part in -1..1: x to the figure's right, y up.</summary>
    public Vector2 Gaze
    {
        get => gaze;
        set
        {
            gaze = Vector2.Clamp(value, -Vector2.One, Vector2.One);
            Compose();
        }
    }

    /// <summary>The weight of each <see cref="FaceShape"/>, as the head shows it now.</summary>
    public float[] Shapes { get; } = new float[(int)FaceShape.Age + 1];

    /// <summary>The visual that turns green or red.</summary>
    internal MeshVisual? Complexion { get; set; }

    internal MeshVisual? Pallor { get; set; }

    /// <summary>0 is young, 1 is lined.</summary>
    internal float Age
    {
        get => age;
        set
        {
            age = value;
            Compose();
        }
    }

    protected override FramePhase Phase => FramePhase.Effects;

    /// <summary>The weight of an expression, in 0..1.</summary>
    public float this[Expression expression]
    {
        get => expressions[(int)expression];
        set
        {
            if (this[expression] == Scalar.Clamp01(value))
                return;
            expressions[(int)expression] = Scalar.Clamp01(value);
            Compose();
        }
    }

    /// <summary>Shows this expression and no other.</summary>
    public void Show(Expression expression, float weight = 1)
    {
        Relax();
        this[expression] = weight;
    }

    public void Relax()
    {
        Array.Clear(expressions);
        Compose();
    }

    /// <summary>The <see cref="Gaze"/> that meets a point of the world, as the head is turned now.</summary>
    public Vector2 GazeAt(Vector3 point)
    {
        var toward = (point - Object.Position).Normalized().Rotated(Quaternion.Conjugate(Object.Rotation));
        var radians = new Vector2(MathF.Atan2(toward.X, toward.Z), MathF.Asin(Math.Clamp(toward.Y, -1, 1)));
        return Vector2.Clamp(radians * Scalar.RadiansToDegrees / WidestGazeDegrees, -Vector2.One, Vector2.One);
    }

    /// <summary>Lets one more player of clips write <see cref="FaceWeights"/>, which lie over the face's own.</summary>
    internal Action<ReadOnlySpan<float>> AddActor()
    {
        var acted = new float[FaceWeights.Speech + 1];
        actors.Add(acted);
        return weights =>
        {
            weights.CopyTo(acted);
            if (!IsRunning)
                Compose();
        };
    }

    protected override void OnFrame()
    {
        untilBlink -= Clock.Delta;
        if (untilBlink < -BlinkSeconds)
            untilBlink = 1.8f + 3 * whim.NextSingle();
        blink = untilBlink < 0 ? Scalar.Clamp01(1.3f * MathF.Sin(-untilBlink / BlinkSeconds * MathF.PI)) : 0;
        speech = Scalar.MoveTowards(speech, IsSpeaking ? 1 : 0, 8 * Clock.Delta);
        speechTime = speech > 0 ? speechTime + Clock.Delta : 0;
        Compose();
    }

    private ref float Shape(FaceShape shape) => ref Shapes[(int)shape];

    private float Acted(int index)
    {
        var strongest = 0f;
        foreach (var actor in actors)
            strongest = MathF.Max(strongest, actor[index]);
        return Scalar.Clamp01(strongest);
    }

    /// <summary>The face's own expressions give way to acted ones: a smile does not outlast a fit of anger.</summary>
    private void MixExpressions()
    {
        var room = 1f;
        for (var i = 0; i < shown.Length; i++)
            room -= shown[i] = Acted(i);
        for (var i = 0; i < shown.Length; i++)
            shown[i] = MathF.Min(1, shown[i] + expressions[i] * MathF.Max(0, room));
    }

    private void Compose()
    {
        MixExpressions();
        Array.Clear(Shapes);
        for (var i = 0; i < expressions.Length; i++)
            if (shown[i] > 0)
                foreach (var (shape, weight) in ExpressionShapes.Of((Expression)i))
                    Shape(shape) += weight * shown[i];
        Shape(gaze.X < 0 ? FaceShape.LookLeft : FaceShape.LookRight) += MathF.Abs(gaze.X);
        Shape(gaze.Y < 0 ? FaceShape.LookDown : FaceShape.LookUp) += MathF.Abs(gaze.Y);
        Shape(FaceShape.Age) = age;
        if (speech > 0)
            Speak();
        foreach (ref var weight in Shapes.AsSpan())
            weight = MathF.Min(weight, 1);
        CloseLids();
        var flush = MathF.Max(shown[(int)Expression.Angry], 0.5f * shown[(int)Expression.Love]);
        var sickness = shown[(int)Expression.Sick];
        Complexion?.Tint = Color.Lerp(Color.Lerp(Color.White, Flushed, flush), Queasy, sickness);
        Pallor?.Tint = Color.White.WithAlpha(sickness);
        Pallor?.Object.ActiveSelf = sickness > 0;
    }

    /// <summary>Syllables from waves that never fall into step.</summary>
    private void Speak()
    {
        var syllable = 0.5f - 0.5f * MathF.Cos(speechTime * 24);
        var stress = 0.7f + 0.3f * MathF.Sin(speechTime * 6.7f);
        var vowel = MathF.Sin(speechTime * 10.3f);
        Shape(FaceShape.Jaw) += speech * 0.55f * syllable * stress * (1 - Shape(FaceShape.Jaw));
        Shape(vowel > 0 ? FaceShape.Pucker : FaceShape.Teeth) += speech * 0.3f * MathF.Abs(vowel);
        Shape(FaceShape.BrowsUp) += speech * 0.6f * (stress - 0.4f);
    }

    /// <summary>Lids that are shut by one movement must not be pushed further by another.</summary>
    private void CloseLids()
    {
        var open = 1 - Shape(FaceShape.CloseHappy);
        Shape(FaceShape.Wink) *= open;
        Shape(FaceShape.CloseLeft) = (open - Shape(FaceShape.Wink)) * Scalar.Lerp(Shape(FaceShape.CloseLeft), 1, blink);
        Shape(FaceShape.CloseRight) = open * Scalar.Lerp(Shape(FaceShape.CloseRight), 1, blink);
        open -= MathF.Max(Shape(FaceShape.CloseLeft) + Shape(FaceShape.Wink), Shape(FaceShape.CloseRight));
        Shape(FaceShape.Squint) *= open;
        Shape(FaceShape.Widen) *= open;
    }
}
