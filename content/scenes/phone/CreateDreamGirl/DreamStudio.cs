/*
 * Keeps a live model of the woman away from the rooftop and films her into a texture that the
 * phone page displays. The constructor places her, points a camera at her face and fills in the
 * view through which her smile, age, hair and stars are controlled. Act and ShowOffHair add body
 * movement on top. Swatches are separate still pictures, made from models of their own with the
 * same Portrait camera.
 */
using Runtime.Stages.CreateDreamGirl;

namespace Smitten.Content;

/// <summary>The woman whom he is dreaming up, filmed against nothing, far from everything else.</summary>
internal sealed class DreamStudio
{
    /// <summary>
    /// Sixty below the origin, while the portrait camera sees no further than 5 and draws no sky,
    /// so the terrace stays out of the film.
    /// </summary>
    private static readonly Vector3 Nowhere = new(0, -60, 0);
    private static readonly Mood Flattering = Moods.MorningIndoors with
    {
        ToKeyLight = new(0.3f, 0.45f, 0.85f),
        ShadowRange = 3,
    };

    private static readonly Pose Modelling = Poses.HandsOnHips.Face(Expression.Grin);

    /// <summary>
    /// Must stay below Modelling: static fields are set in textual order, and this one reads it.
    /// </summary>
    private static readonly Clip Primping = new Act("Primping")
        .To(Modelling.Torso(twist: 14, shrug: 8).Head(2, 30, 10), 0.3)
        .To(Modelling.Torso(twist: -10).Head(-4, -26, -8), 0.5)
        .Wait(0.2)
        .Release();

    /// <summary>She turns him down as she takes every choice of his: smiling, under her stars.</summary>
    public static Clip Declining { get; } = Clips.ShakeHead.Keeping(new Pose().Face(Expression.Grin));

    private readonly Figure her;
    private readonly ParticleEmitter sparkles;

    public DreamStudio(Scene scene)
    {
        her = scene.Add(Cast.DreamGirl());
        her.Object.Position = Nowhere;
        var camera = Portrait(her, 1.45f, below: 0.09f);
        // Film is declared further down, but property initialisers run before the constructor's
        // body, so it exists here.
        camera.Target = Film;
        her.LookingAt(camera.Object).Face[Expression.Smile] = 0.6f;
        // Half a metre behind her eyes, so that both bursts start at the back of her head and not
        // over her face.
        var behindHead = new Vector3(0, 0.05f, -0.5f);
        sparkles = her.Eyes.Emits(
            Particles.Sparkles with
            {
                Size = (0.08f, 0.15f),
                Speed = (0.9f, 1.6f),
                Burst = 22,
            },
            behindHead
        );
        // The age shape is turned into years: a share of 0 gives 26, 0.5 gives 43 and 1 gives 60.
        // Her looks thus start at 26 although the slider starts at 18.
        View = new DreamGirlInstanceView
        {
            faceMeshRenderer = her.FaceShapes((DreamGirlInstanceView.SmileShape, Expression.Grin))
                .Map(DreamGirlInstanceView.AgeShape, share => her.Age = Scalar.Lerp(26, AgePanel.Oldest, share)),
            hairs = her.Hairs,
            starParticles = her.Eyes.Emits(Particles.Stars.Scaled(0.7f) with { Burst = 20 }, behindHead),
        };
    }

    /// <summary>Her head in each of her hairs.</summary>
    public static IReadOnlyList<Texture> Swatches { get; } =
    [.. Leads.DreamGirl.Hairs.Select((_, hair) => Swatch(hair))];

    /// <summary>
    /// DesignerPage shows this at 1080 by 1400, nearly the same proportions; changing one without
    /// the other would stretch her.
    /// </summary>
    public FilmTexture Film { get; } = new(840, 1090) { ScalesWithWindow = true };
    public DreamGirlInstanceView View { get; }

    public void Act(Clip clip) => her.Animator.Play(clip);

    /// <summary>
    /// This does not change the hair, which the view holds; it just celebrates it.
    /// </summary>
    public void ShowOffHair()
    {
        sparkles.Play();
        Act(Primping);
    }

    /// <summary>
    /// The number is a position in the lead's list of hairs, so the swatches come in that list's
    /// order.
    /// </summary>
    private static StillTexture Swatch(int hair) =>
        new(
            256,
            320,
            () =>
            {
                var model = Cast.DreamGirl()
                    .ShowHair(hair)
                    .Striking(Poses.Standing.Head(turn: 20).Face(Expression.Smile));
                // The camera is a child of the model, so its root is the whole model with the
                // camera included.
                return Portrait(model, 0.92f, below: 0).Object.Root;
            }
        );

    /// <summary>A camera so many metres before her, aimed so far below her eyes.</summary>
    private static Camera Portrait(Figure model, float distance, float below)
    {
        // The distance runs along the world's z axis, so the model must face +z. At 1.45 away,
        // aiming 0.09 below the eyes tips the camera down by about 3.6 degrees.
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
