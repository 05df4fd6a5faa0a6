/*
 * Holds ready-made particle styles and the method that puts an emitter for one on a scene object.
 * Several styles are copies of another with a few values changed, so a change to Hearts also
 * reaches HeartStream, Heartbreak and NoteStream wherever they don't set that value themselves.
 * Static members are initialised from top to bottom, so a style must stand below each style or
 * texture that it uses. Emits gives the chosen style to a new emitter, which starts by itself or
 * waits for Play.
 */
namespace Smitten.Content;

/// <summary>
/// The game's particle effects, sized for a figure: <c>figure.Crown.Emits(Particles.Hearts)</c>, then <c>Play()</c>.
/// Vary one with <c>with</c>. Those called a stream or a rain go on until they are stopped.
/// </summary>
public static class Particles
{
    /// <summary>
    /// Shared by Sparkles and Flash, and kept above them because both read it while the class is
    /// initialised.
    /// </summary>
    private static readonly Texture Sparkle = Sprite("sparkle");

    /// <summary>
    /// A burst of 6 and then 8 a second for one second make about 14 hearts. Gravity is negative,
    /// against the 2.2 of the falling corn, so they float upwards.
    /// </summary>
    public static ParticleStyle Hearts { get; } =
        new()
        {
            Sprites = [Sprite("heart")],
            Burst = 6,
            Rate = 8,
            Duration = 1,
            Area = new(0.2f, 0.05f, 0.15f),
            Spread = 65,
            Life = (1.1f, 1.7f),
            Speed = (0.5f, 1.2f),
            Size = (0.1f, 0.2f),
            Tilt = 22,
            Gravity = -0.5f,
            Drag = 2.2f,
            Sway = 0.025f,
        };

    /// <summary>
    /// Duration has to be set here, or the copy would stop after the one second of Hearts. At 4 a
    /// second and a life of about 1.4 seconds, some five or six hearts are in the air at once.
    /// </summary>
    public static ParticleStyle HeartStream { get; } =
        Hearts with
        {
            Burst = 0,
            Rate = 4,
            Duration = float.PositiveInfinity,
        };

    /// <summary>
    /// With no rate, the burst of 5 is all there is, and the duration copied from Hearts adds
    /// nothing. Gravity changes sign, so these fall where whole hearts rise; area, life, size and
    /// sway stay the same.
    /// </summary>
    public static ParticleStyle Heartbreak { get; } =
        Hearts with
        {
            Sprites = [Sprite("broken_heart")],
            Burst = 5,
            Rate = 0,
            Speed = (1, 1.6f),
            Spin = 50,
            Gravity = 1.3f,
        };

    /// <summary>A knock on the head.</summary>
    public static ParticleStyle Stars { get; } =
        new()
        {
            Sprites = [Sprite("star")],
            Burst = 10,
            Spread = 100,
            Life = (0.6f, 1),
            Speed = (1.4f, 2.4f),
            Size = (0.09f, 0.18f),
            Spin = 320,
            Gravity = 1.2f,
            Drag = 4,
            EndScale = 0.5f,
        };

    /// <summary>
    /// Sets no rate, so it is a single burst of 14; SparkleStream turns the same look into a slow
    /// trickle.
    /// </summary>
    public static ParticleStyle Sparkles { get; } =
        new()
        {
            Sprites = [Sparkle],
            Colors = [0xFFFFFF, 0xFFE9A0, 0xFFD3E6],
            Burst = 14,
            Area = new(0.15f),
            Life = (0.5f, 1),
            Speed = (0.4f, 1.5f),
            Size = (0.1f, 0.22f),
            Tilt = 15,
            Spin = 60,
            Drag = 3.5f,
            EndScale = 0.1f,
        };

    /// <summary>Marks a thing as precious.</summary>
    public static ParticleStyle SparkleStream { get; } = Sparkles with { Burst = 0, Rate = 7, Speed = (0.05f, 0.3f) };

    /// <summary>A photographer's flash.</summary>
    public static ParticleStyle Flash { get; } =
        new()
        {
            Sprites = [Sparkle],
            Glows = true,
            Burst = 2,
            Life = (0.2f, 0.25f),
            Speed = (0, 0),
            Size = (0.7f, 0.9f),
            Fade = 0.7f,
        };

    /// <summary>A cannon that fires along its object's y axis, about two and a half metres high.</summary>
    public static ParticleStyle Confetti { get; } =
        new()
        {
            Sprites = [Sprite("confetti_slip"), Sprite("confetti_dot"), Sprite("confetti_curl")],
            Colors = [0xFF4D7D, 0xFFC933, 0x2EC4B6, 0x8F6BFF, 0x5BB8FF, 0xFFFFFF],
            Burst = 90,
            Spread = 28,
            Life = (2, 3.2f),
            Speed = (4, 11),
            Size = (0.05f, 0.09f),
            Spin = 480,
            Gravity = 3,
            Drag = 3.2f,
            Sway = 0.04f,
            Fade = 0.15f,
        };

    /// <summary>Hang it about three metres up.</summary>
    public static ParticleStyle ConfettiRain { get; } =
        Confetti with
        {
            Burst = 0,
            Rate = 40,
            Area = new(1.5f, 0.1f, 1),
            Life = (3, 3.6f),
            Speed = (0, 0.5f),
        };

    /// <summary>
    /// One mark at once and then 4 a second for 1.1 seconds make about five in all, each gone
    /// within 0.7 seconds, so that they follow one another rather than crowd.
    /// </summary>
    public static ParticleStyle Anger { get; } =
        new()
        {
            Sprites = [Sprite("anger")],
            Burst = 1,
            Rate = 4,
            Duration = 1.1f,
            Area = new(0.2f, 0.04f, 0.1f),
            Spread = 70,
            Life = (0.5f, 0.7f),
            Speed = (0.15f, 0.3f),
            Size = (0.11f, 0.16f),
            Tilt = 25,
            EndScale = 1.4f,
        };

    /// <summary>Dust, steam or snow, by its colours.</summary>
    public static ParticleStyle Puff { get; } =
        new()
        {
            Sprites = [Sprite("puff")],
            Burst = 9,
            Area = new(0.06f),
            Life = (0.45f, 0.8f),
            Speed = (0.8f, 1.6f),
            Size = (0.16f, 0.28f),
            Tilt = 30,
            Spin = 40,
            Gravity = -0.8f,
            Drag = 5,
            EndScale = 1.6f,
            Fade = 0.55f,
        };

    /// <summary>Corn popping out of a kettle and falling round it, a few centimetres a kernel; a stream.</summary>
    public static ParticleStyle PoppedCorn { get; } =
        Puff with
        {
            Colors = [0xFFFFFF, 0xFFF3CC, 0xFFE08A],
            Burst = 0,
            Rate = 4,
            Area = new(0.06f, 0.01f, 0.06f),
            Spread = 70,
            Life = (0.5f, 0.8f),
            Speed = (0.35f, 0.8f),
            Size = (0.022f, 0.034f),
            Spin = 200,
            Gravity = 2.2f,
            Drag = 0.5f,
            EndScale = 1,
            Fade = 0.2f,
        };

    /// <summary>
    /// Takes its endless duration and lack of a burst from HeartStream, and its drift, size and
    /// life from Hearts through it. Any change to how hearts move will move the notes too.
    /// </summary>
    public static ParticleStyle NoteStream { get; } =
        HeartStream with
        {
            Sprites = [Sprite("note")],
            Colors = [0xFFC933, 0x6FE3D6, 0xFFFFFF],
            Rate = 2.5f,
        };

    /// <summary>Puts an emitter on a new child of <paramref name="source"/>.</summary>
    public static ParticleEmitter Emits(
        this SceneObject source,
        ParticleStyle style,
        Vector3 at = default,
        bool playing = false
    )
    {
        // The emitter gets a child of its own, so it can sit at an offset and still follow the
        // source. Each call adds another child: to repeat an effect, keep the returned emitter and
        // play it again.
        var nozzle = source.AddChild("particles");
        (nozzle.LocalPosition, nozzle.Layer) = (at, source.Layer);
        // PlaysOnEnable is set before the emitter is added, so it already holds when the emitter
        // joins the object.
        return nozzle.Add(new ParticleEmitter(style) { PlaysOnEnable = playing });
    }

    /// <summary>
    /// The texture is given a function rather than the drawing's text, so naming a sprite here
    /// reads no file by itself.
    /// </summary>
    private static Texture Sprite(string name) =>
        new SvgTexture(() => ContentFiles.ReadText($"art/particles/{name}.svg"));
}
