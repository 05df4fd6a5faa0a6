/*
 * Moves a layer of small pictures as endless confetti, hearts or rain. Each factory passes Of a
 * count, a speed, a spin and a way to make one piece; Of puts the pieces straight into a layer and
 * adds the Flurry to it. Every frame then works out each child's place from its index and the
 * running time alone, so no piece keeps a state of its own.
 */
namespace Smitten.Content;

/// <summary>Small pictures that drift down the screen for ever, swaying and turning; up it, at a negative speed.</summary>
public sealed class Flurry(float speed, float spin) : WidgetPart
{
    /// <summary>
    /// The 240 extra pixels let a piece wrap 120 beyond either edge, where even the longest streak
    /// or largest heart is out of sight.
    /// </summary>
    private const float Span = GameScreen.Height + 240;

    /// <summary>Steps of this share spread any number of pieces evenly down the screen.</summary>
    private const float GoldenStep = 0.618f;

    /// <summary>
    /// Kept when the flurry is disabled, so the drift resumes where it stopped.
    /// </summary>
    private float time;

    protected override FramePhase Phase => FramePhase.Effects;

    /// <summary>
    /// Three shapes and five colours share no factor, so the 45 pieces show all 15 pairings, three
    /// times each.
    /// </summary>
    public static Flurry Confetti()
    {
        Texture[] shapes =
        [
            Art.Picture("particles/confetti_slip"),
            Art.Picture("particles/confetti_curl"),
            Art.Picture("particles/confetti_dot"),
        ];
        Color[] colours = [Palette.Gold, Palette.Rose, Palette.Sky, Palette.Mint, Color.White];
        return Of(
            45,
            330,
            170,
            i => Widgets.Icon(shapes[i % shapes.Length], 38 + 30 * Scatter(i, 5)).Tinted(colours[i % colours.Length])
        );
    }

    public static Flurry Hearts() =>
        Of(
            16,
            -90,
            0,
            i =>
                Widgets
                    .Icon(Icons.Heart, 50 + 90 * Scatter(i, 5))
                    .Tinted(Color.White.WithAlpha(0.1f + 0.14f * Scatter(i, 6)))
        );

    /// <summary>
    /// Without sway or spin the streaks stay upright.
    /// </summary>
    public static Flurry Rain() =>
        Of(
            34,
            1100,
            0,
            i => Widgets.Box(Palette.Lilac.WithAlpha(0.1f + 0.16f * Scatter(i, 6)), 6, 60 + 70 * Scatter(i, 5), 3),
            sways: false
        );

    private bool Sways { get; init; }

    /// <summary>
    /// Puts the pieces in place at once; otherwise they could be seen bunched together before the
    /// first frame.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        time += Clock.UnscaledDelta;
        for (var i = 0; i < Object.Children.Length; i++)
        {
            var swing = Sways ? MathF.Sin(time * (1 + 2 * Scatter(i, 3)) + i) : 0;
            // At time 0 the first three pieces lie at 0, 0.618 and 0.236 of the span. Speeds vary
            // from 0.7 to 1.3 of the given one, and Repeat also brings a negative distance back
            // into the span.
            var fallen = Scalar.Repeat(i * GoldenStep * Span + time * speed * (0.7f + 0.6f * Scatter(i, 2)), Span);
            // Gives each piece its own column, one share of the width, and a fixed random place
            // within it.
            var across = ((i + Scatter(i, 4)) / Object.Children.Length - 0.5f) * GameScreen.Width;
            Object.Children[i].LocalPosition = new Vector3(across + swing * 36, Span / 2 - fallen, 0);
            Object.Children[i].LocalEuler = new Vector3(0, 0, swing * 14 + spin * (time + i) * (2 * Scatter(i, 7) - 1));
        }
    }

    private static Flurry Of(int count, float speed, float spin, Func<int, Image> piece, bool sways = true) =>
        Widgets
            .Layer("flurry")
            .Holding(Enumerable.Range(0, count).Select(piece))
            .Object.Add(new Flurry(speed, spin) { Sways = sways });

    /// <summary>A fixed number in 0..1 for each trait of each piece, which leaves the game's random source alone.</summary>
    private static float Scatter(int piece, int trait) =>
        Scalar.Repeat(MathF.Sin(piece * 12.9898f + trait * 78.233f) * 437.585f, 1);
}
