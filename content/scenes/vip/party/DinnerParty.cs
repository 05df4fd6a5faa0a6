using Runtime.Views.Stages.Vip;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The hero and the host at her table, with the bottle between them: where both bonus levels are played.</summary>
public sealed class DinnerParty
{
    /// <summary>Four turns, less whatever lies between the two players.</summary>
    private const float WholeTurns = 4 * 360;

    private static readonly Shape LyingBottle = Group(
            Lathe([(0, 0), (0.055, 0), (0.055, 0.22), (0.021, 0.3), (0.021, 0.39)], 0.02, 18)
                .Painted(0x2FBF7F)
                .Glossy(1),
            Lathe([(0.057, 0.06), (0.057, 0.17)], sides: 18).Painted(Paint.Cream),
            Lathe([(0.058, 0.1), (0.058, 0.13)], sides: 18).Painted(Paint.Cherry),
            Cylinder(0.025, 0.07, sides: 12).At(y: 0.34).Painted(Paint.Brass).Glossy()
        )
        .At(y: -0.18)
        .Turned(x: 90)
        .At(y: 0.068);

    private readonly Scene scene;
    private readonly List<Figure> company = [];

    public DinnerParty(Scene scene, Person host)
    {
        this.scene = scene;
        Flat = scene.Add(new HostFlat());
        Bottle = scene.Add(LyingBottle.ToObject("bottle").Placed(0, Props.TableHeight, 0, yaw: 70));
        Him = Seat(Leads.Hero, 0.56, -0.46);
        Her = Seat(host, -0.56, -0.46);
        Him.Face.Show(Expression.Smile, 0.7f);
        Her.Face.Show(Expression.Smug, 0.5f);
        Her.Face[Expression.Smile] = 0.6f;

        Brain = scene.Brain(blendTime: 1);
        RoomShot = scene
            .Shot("the table")
            .Framing(new Vector3(0, 1.05f, -0.4f), from: new(0, 1.8f, 2.7f), height: 2.9f);
        BottleShot = scene.Shot("the bottle").Framing(Bottle.Position, from: new(0, 1.9f, 0.9f), height: 1.4f);
        HisView = scene
            .Shot("through his eyes")
            .Framing(Her.Eyes.Position, from: new(0.5f, 1.3f, 0.2f), height: 1.4f, up: 0.57f);
        Hud = new PartyHud(scene.Hud, Him, Her);
    }

    public HostFlat Flat { get; }
    public Figure Him { get; }
    public Figure Her { get; }
    public SceneObject Bottle { get; }
    public PartyHud Hud { get; }
    public CameraBrain Brain { get; }
    public VirtualCamera RoomShot { get; }
    public VirtualCamera BottleShot { get; }
    public VirtualCamera HisView { get; }

    public Figure Seat(Person person, double x, double z, Clip? idle = null)
    {
        var figure = scene.Add(person.Enter()).SeatedAt(Flat.Seat(x, z), idle);
        company.Add(figure);
        return figure;
    }

    /// <summary>The bottle's angle at the end of a spin that picks this player.</summary>
    public static float AngleTo(Figure player) => player.Object.LocalEuler.Y + 180 + WholeTurns;

    /// <summary>The rig that puts a player's hand on the near side of the bottle.</summary>
    public Rig ArmOnBottle(Figure player)
    {
        var grip = scene.Add(new SceneObject("grip on the bottle"));
        grip.Position = Bottle.Position - player.Object.Forward * 0.07f + Vectors.Up * 0.135f;
        return player.ArmRig(Side.Right, grip);
    }

    public void ActOutSpins(SpinnerView his, SpinnerView hers)
    {
        his.StartToSpinBottle.AddListener(() => LeanIn(Him));
        hers.StartToSpinBottle.AddListener(() => LeanIn(Her));
    }

    /// <summary>The bottle has stopped: all turn to whom it points at, who turns to the other player.</summary>
    public void Pick(Figure chosen)
    {
        AllWatch(chosen);
        chosen.LookingAt(Downstage((chosen == Him ? Her : Him).Eyes.Position)).Animator.Play(PartyActing.WhoMe);
        Hud.Prompt(chosen == Him ? "party.his_turn" : "party.her_turn");
    }

    /// <summary>Through his eyes, looking at him is looking into the lens.</summary>
    public void MeetHisGaze()
    {
        foreach (var figure in company.Where(figure => figure != Him))
            figure.LookingAt(HisView.Object);
    }

    public void AllWatch(Figure star)
    {
        var mark = Downstage(star.Eyes.Position);
        foreach (var figure in company.Where(figure => figure != star))
            figure.LookingAt(mark);
    }

    /// <summary>Nothing is asked of the player while somebody does a dare.</summary>
    public void BeginDareOf(Figure star)
    {
        Hud.Prompt("");
        AllWatch(star);
    }

    /// <summary>The player leans in to spin, and everybody watches the bottle.</summary>
    private void LeanIn(Figure player)
    {
        player.Animator.Play(PartyActing.LeanIn);
        var mark = Downstage(Bottle.Position + 0.1f * Vectors.Up);
        company.ForEach(figure => figure.LookingAt(mark));
        Hud.Prompt("party.spin");
    }

    /// <summary>A mark a little to the camera's side of a point. Whoever looks at it shows more than a profile.</summary>
    private SceneObject Downstage(Vector3 point) =>
        scene.Add(new SceneObject("eyeline").Placed(point.X, point.Y, point.Z + 0.6));
}
