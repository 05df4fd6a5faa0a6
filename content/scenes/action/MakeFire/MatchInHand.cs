using Runtime.Stages.MakeFire;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The match, which waits in its box on the bench and is brought up before the camera to be struck. Its burn clip
/// scrapes the head along the box, lets it catch, and flicks it onto the logs.
/// </summary>
internal static class MatchInHand
{
    private const float StickLength = 0.16f;

    private static readonly Shape Stick = Cylinder(0.005, StickLength, sides: 6).Painted(0xF0D8A8);
    private static readonly Shape Head = Ellipsoid(0.011, 0.016, 0.011, 8).Painted(Paint.Cherry);

    private static readonly Shape Box =
        Shapes.Box(0.1, 0.035, 0.065, 0.006).Painted(Paint.Navy)
        + Shapes.Box(0.1, 0.012, 0.002).At(0, 0.01, 0.033).Painted(0x5A3A30)
        + Flat(Outline.Star(0.014, 6, 0.4)).At(-0.02, 0.018, 0.034).Painted(Paint.Cream);

    private static readonly ParticleStyle Flame = new()
    {
        Sprites = [Art.Picture("particles/puff")],
        Colors = [0xFFE070, 0xFFA030],
        Glows = true,
        Rate = 40,
        Area = new(0.004f, 0.004f, 0.004f),
        Spread = 10,
        Speed = (0.06f, 0.14f),
        Life = (0.25f, 0.4f),
        Size = (0.025f, 0.04f),
        EndScale = 0.2f,
        Fade = 0.5f,
    };

    /// <summary>Lays the match with its box on the bench, and makes it ready to be brought to <paramref name="shot"/>.</summary>
    public static Match Make(Scene scene, Vector3 onBench, VirtualCamera shot, SceneObject landing, SceneObject pit)
    {
        var holder = scene.Root.AddChild("matchbox on the bench");
        holder.Position = onBench;
        var match = holder.AddChild("match");
        match.Add(Collider.Box(new Vector3(0.14f, 0.3f, 0.14f), new Vector3(0, StickLength / 2, 0)));
        match.AddChild("matchbox").Showing(Box.At(0.045, 0.01, 0));
        var stick = match.AddChild("stick").Showing(Stick);
        var head = stick.AddChild("match head").Showing(Head);
        head.LocalPosition = new Vector3(0, StickLength, 0);
        var flame = head.Emits(Flame, at: new(0, 0.012f, 0));
        var piece = head.Add(new MatchPiece { throwTarget = landing, parent = pit });

        var before =
            shot.Object.Position + shot.Object.Forward * 0.7f - shot.Object.Up * 0.1f + shot.Object.Right * 0.06f;
        Match component = null!;
        var burn = match.Add(new ClipPlayer(Burn(stick, () => component)));
        component = match.Add(
            new Match
            {
                stayPosition = Vector3.Zero,
                stayRotation = new Vector3(0, 0, 80),
                camPosition = before - onBench,
                camRotation = shot.Object.Euler + new Vector3(0, 0, -18),
                burnAnimation = burn,
                matchFireParticle = flame,
                matchPiece = piece,
            }
        );
        return component;
    }

    /// <summary>A scrape down the box's side, a flare, and a flick towards the logs.</summary>
    private static Clip Burn(SceneObject stick, Func<Match> match) =>
        new Clip("Burn", 1.6f)
            .Moving(
                stick,
                (0, new Vector3(0.02f, -0.02f, 0.01f)),
                (0.18f, new Vector3(0.03f, -0.03f, 0.01f)),
                (0.36f, new Vector3(-0.02f, -0.1f, 0.01f)),
                (1.1f, Vector3.Zero),
                (1.35f, new Vector3(0, 0.02f, 0.03f)),
                (1.6f, Vector3.Zero)
            )
            .Turning(
                stick,
                (0, new Vector3(0, 0, -20)),
                (0.36f, new Vector3(0, 0, -35)),
                (1.1f, Vector3.Zero),
                (1.35f, new Vector3(40, 0, 0)),
                (1.6f, Vector3.Zero)
            )
            .At(0.36f, () => match().Event_PlayFireParticle())
            .At(1.35f, () => match().Event_BurnedMatchPiece())
            .Held();
}
