/*
 * Builds an accordion from two solid ends and a run of folds, and fits it between a figure's two
 * grips. Both factories go through Between, which makes the object, its three children and the
 * link to the player; OnFrame then places every part from where the hands are. HeldBy runs that
 * fitting once by hand, so the player must already be posed and placed when it is called.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Her accordion, along its own z from the keys' end (-z) to the buttons' end (+z). Held, it stretches its bellows
/// between her two hands, so that it opens and closes as they do.
/// </summary>
internal sealed class Accordion : Component
{
    private const double EndThickness = 0.07;
    private const double Folds = 9;
    private const double FoldDepth = 0.02;

    private static readonly Shape KeysEnd = Group(
        Box(0.25, 0.3, EndThickness, 0.02).At(0, -0.15, -EndThickness / 2).Painted(0xD92B4E).Glossy(0.8),
        Box(0.055, 0.27, 0.02).At(-0.135, -0.135, -EndThickness / 2).Painted(Paint.Cream),
        Box(0.03, 0.016, 0.021).At(-0.155, 0, -EndThickness / 2).Row(6, y: 0.04).Painted(Paint.Ink),
        Box(0.15, 0.04, 0.006).At(0.03, 0.08, -EndThickness - 0.003).Painted(Paint.Brass).Glowing(0.2)
    );

    private static readonly Shape ButtonsEnd = Group(
        Box(0.25, 0.3, EndThickness, 0.02).At(0, -0.15, EndThickness / 2).Painted(0xD92B4E).Glossy(0.8),
        Ball(0.01, 6).At(0, 0, EndThickness + 0.002).Row(4, x: 0.04).Row(4, y: 0.05).Painted(Paint.Cream)
    );

    /// <summary>
    /// Fold i sits (i - 4) * 0.02 from the middle, from -0.08 for the first to 0.08 for the last,
    /// so scaling z stretches the bellows evenly both ways.
    /// </summary>
    private static readonly Shape Bellows = Many(
        (int)Folds,
        i =>
            Box(0.23, 0.28, FoldDepth * 0.55, 0.004)
                .At(0, -0.14, (i - (Folds - 1) / 2) * FoldDepth)
                .Painted(i % 2 == 0 ? Paint.Cream : 0x3A2850)
    );

    private Figure player = null!;
    private SceneObject keys = null!;
    private SceneObject buttons = null!;
    private SceneObject bellows = null!;

    /// <summary>Made hidden: it shows when it comes out.</summary>
    public static Accordion For(Scene scene, Figure player)
    {
        var accordion = Between(player);
        scene.Add(accordion.Object);
        accordion.Object.ActiveSelf = false;
        return accordion;
    }

    /// <summary>Fitted to the hands once, for a still, which no frame ever reaches.</summary>
    public static SceneObject HeldBy(Figure player)
    {
        var accordion = Between(player);
        accordion.OnFrame();
        return accordion.Object;
    }

    private static Accordion Between(Figure player)
    {
        var accordion = new SceneObject("accordion").Add(new Accordion());
        accordion.player = player;
        accordion.keys = accordion.Object.AddChild("keys").Showing(KeysEnd);
        accordion.buttons = accordion.Object.AddChild("buttons").Showing(ButtonsEnd);
        accordion.bellows = accordion.Object.AddChild("bellows").Showing(Bellows);
        return accordion;
    }

    protected override void OnFrame()
    {
        var (left, right) = (player.LeftGrip.Position, player.RightGrip.Position);
        // Hands closer than 0.18 count as 0.18, which leaves 0.04 for the bellows; without this
        // floor their scale would reach zero at 0.14 and then turn negative.
        var span = MathF.Max(Vector3.Distance(left, right), (float)(2 * EndThickness + FoldDepth * 2));
        Object.Position = (left + right) / 2;
        // The aim is taken from the midpoint, so the position has to be set first.
        Object.LookAt(left);
        keys.LocalPosition = new Vector3(0, 0, -span / 2 + (float)EndThickness);
        buttons.LocalPosition = new Vector3(0, 0, span / 2 - (float)EndThickness);
        bellows.LocalPosition = new Vector3(0, 0, 0);
        // The stretch is the gap between the ends over the folds' natural 0.18: a span of 0.5
        // leaves 0.36, a scale of 2.
        bellows.LocalScale = new Vector3(1, 1, (span - 2 * (float)EndThickness) / (float)(Folds * FoldDepth));
    }
}
