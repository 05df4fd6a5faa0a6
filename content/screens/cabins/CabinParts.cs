/*
 * Builds the moving half of one cabin on the pier: a hidden dancer, a show of particles, a dyed
 * curtain and the canvases in front. The constructor does all the work and hangs everything on the
 * booth, whose origin is the stage floor, so heights here count from the boards and not from the
 * ground. The properties then let each variant of the scene rearrange the board and hand the
 * pieces to its view.
 */
namespace Smitten.Content;

/// <summary>What moves in one cabin, whichever variant runs it: dancer, curtain, and the board in front.</summary>
internal sealed class CabinParts
{
    private const float CurtainHalfOpen = 0.35f;

    public CabinParts(CabinPier pier, int index)
    {
        // Uses the same step as the painted booths of the pier, so index 0 lands on the origin and
        // index 2 two spacings along.
        Booth = pier.Object.AddChild($"cabin {index}").Placed(index * CabinPier.Spacing, CabinPier.StageHeight, 0);
        Dancer = Cast.Guest(index).In(Booth);
        Dancer.Object.Placed(0, 0, -0.05).LocalScale = new Vector3(1.12f);
        // The middle cabin gets a different dance, so that the three do not move alike.
        Dancer.Playing(
            new Controller(index == 1 ? Clips.VictoryDance : Clips.Dance).Integer("DanceFemale", 1, Clips.Victory)
        );
        // Nobody sees her until her curtain opens, so until then she is neither meshed nor drawn.
        Dancer.Object.ActiveSelf = false;

        var show = Booth.AddChild("show");
        show.Emits(
            Particles.ConfettiRain with
            {
                Area = new(0.8f, 0.1f, 0.4f),
                Rate = 14,
                Life = (2, 2.4f),
            },
            new(0, 2.3f, 0.2f),
            playing: true
        );
        foreach (var side in new[] { -0.6f, 0.6f })
        {
            show.Emits(
                Particles.NoteStream with
                {
                    Area = new(0.05f),
                    Spread = 20,
                    Rate = 1.3f,
                },
                new(side, 1, 0.7f),
                playing: true
            );
            show.Emits(Particles.Confetti, new(side, 0, 1), playing: true);
        }
        // Starts switched off, and the curtain's callback below turns it on and off. At exactly
        // 0.35 open it is still off, and it stops again when the curtain falls back to that.
        show.ActiveSelf = false;

        Curtain = Content.Curtain.Create(CabinPier.Themes[index].Cloth).In(Booth);
        Curtain.Object.Placed(0, CabinPier.CurtainHeight, CabinPier.CurtainZ);
        Curtain.Map(0, open => show.ActiveSelf = open > CurtainHalfOpen);

        var billing = Surface("billing", new(700, 140), 1.5f, y: 2.77, z: 0.8);
        Widgets.Label($"cabins.act{index}", 104).Outlined().Filling().In(billing);

        Board = Surface("board", new(720, 340), 1.46f, y: 0.42, z: 1.08);
        Widgets.Panel(720, 340).In(Board);
        State = Widgets.Label("", 104).Sized(620, 124).Named("state").In(Board);
        State.Wraps = false;
        Bar = Widgets.Bar(620, 76, Hue.Rose).At(0, -92).In(Board);
    }

    public SceneObject Booth { get; }
    public Figure Dancer { get; }
    public BlendShapes Curtain { get; }
    public Canvas Board { get; }
    public Label State { get; }
    public Meter Bar { get; }

    /// <summary>A canvas in front of the cabin that faces the audience.</summary>
    public Canvas Surface(string name, Vector2 pixels, float metresWide, double y, double z)
    {
        var canvas = Canvas.OnSurface(name, pixels, metresWide).In(Booth);
        canvas.Object.Placed(0, y, z, yaw: 180);
        return canvas;
    }
}
