using Runtime.Stages.CreateDreamGirl;

namespace Smitten.Content;

/// <summary>The woman whom he is dreaming up, filmed against nothing, far from everything else.</summary>
internal sealed class DreamStudio
{
    private static readonly Vector3 Nowhere = new(0, -60, 0);
    private static readonly Mood Flattering = Moods.MorningIndoors with
    {
        ToKeyLight = new(0.3f, 0.45f, 0.85f),
        ShadowRange = 3,
    };

    private static readonly Clip Primping = new Act("Primping")
        .To(
            new Pose()
                .Hand(Side.Left, At.Cheek, 0.12, -0.03, -0.04, HandShape.Cup, Way.In + Way.Up, Way.Up + Way.Out)
                .Head(2, 14, 10)
                .Face(Expression.Grin),
            0.3
        )
        .Wait(0.6)
        .Release();

    private readonly Figure her;
    private readonly ParticleEmitter sparkles;

    public DreamStudio(Scene scene)
    {
        her = scene.Add(Cast.DreamGirl());
        her.Object.Position = Nowhere;
        var camera = Portrait(her, 1.75f, below: 0.16f);
        camera.Target = Film;
        her.LookingAt(camera.Object).Face[Expression.Smile] = 0.6f;
        sparkles = her.Eyes.Emits(Particles.Sparkles with { Size = (0.05f, 0.11f) }, new Vector3(0, 0.05f, 0));
        View = new DreamGirlInstanceView
        {
            faceMeshRenderer = her.FaceShapes((DreamGirlInstanceView.SmileShape, Expression.Grin))
                .Map(DreamGirlInstanceView.AgeShape, share => her.Age = Scalar.Lerp(26, AgePanel.Oldest, share)),
            hairs = her.Hairs,
            starParticles = her.Crown.Emits(Particles.Stars.Scaled(0.6f)),
        };
    }

    /// <summary>Her head in each of her hairs.</summary>
    public static IReadOnlyList<Texture> Swatches { get; } =
    [.. Leads.DreamGirl.Hairs.Select((_, hair) => Swatch(hair))];

    public FilmTexture Film { get; } = new(756, 980);
    public DreamGirlInstanceView View { get; }

    public void Act(Clip clip) => her.Animator.Play(clip);

    public void ShowOffHair()
    {
        sparkles.Play();
        Act(Primping);
    }

    private static StillTexture Swatch(int hair) =>
        new(
            256,
            320,
            () =>
            {
                var model = Cast.DreamGirl()
                    .ShowHair(hair)
                    .Striking(Poses.Standing.Head(turn: 20).Face(Expression.Smile));
                return Portrait(model, 1.1f, below: 0.01f).Object.Root;
            }
        );

    /// <summary>A camera so many metres before her, aimed so far below her eyes.</summary>
    private static Camera Portrait(Figure model, float distance, float below)
    {
        var tripod = model.Object.AddChild("portrait camera");
        tripod.Position = model.Eyes.Position + new Vector3(0, 0, distance);
        tripod.LookAt(model.Eyes.Position - new Vector3(0, below, 0));
        return tripod.Add(
            new Camera
            {
                FieldOfView = 30,
                Far = 5,
                DrawsSky = false,
                Mood = Flattering,
            }
        );
    }
}
