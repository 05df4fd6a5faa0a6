using Runtime.Root;
using Runtime.Views.TangleCorset;
using Runtime.Views.Twister;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// In her dressing room she turns her back to him: the laces of her gown's outer bodice are in a hopeless tangle. The
/// player draws each lace end across to its eyelet, and the bodice ends laced and tied with a bow.
/// </summary>
public sealed class TangleCorsetScene : SceneScript
{
    /// <summary>The laces' eyelets, a column each side of the opening, from the waist up, about her.</summary>
    private static readonly float[] Rows = [1.09f, 1.17f, 1.25f, 1.33f];

    private const float Across = 0.036f;

    /// <summary>How far behind her the back of the bodice lies, about her, where the eyelets sit on it.</summary>
    private const float Back = -0.118f;

    /// <summary>
    /// Where each lace end lies in the tangle, about her: lace 2r comes out of row r on her left and is laced to row r + 1
    /// on her right, lace 2r + 1 the other way.
    /// </summary>
    private static readonly Vector3[] Tangle =
    [
        new(0.17f, 0.98f, -0.2f),
        new(-0.2f, 1.06f, -0.2f),
        new(-0.15f, 1.4f, -0.22f),
        new(0.19f, 1.26f, -0.21f),
        new(0.06f, 1.47f, -0.23f),
        new(-0.07f, 0.93f, -0.22f),
    ];

    private const float Cord = 0.0045f;

    private static readonly Color Lace = 0xFFD86A;
    private static readonly Color Teal = 0x1E9C98;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new TangleCorsetRoot());
        var room = scene.Add(new DressingRoom());

        var her = Cast.Princess();
        scene.Add(her.Object);
        her.StandingAt(room.Dressing, Act.Still(Poses.Standing.With(Poses.HandsOnHips)));
        // Both gowns draw no laces of their own: the laces are the stage's.
        var ballGown = her.AddOutfit(Leads.Gown("ball gown", 0xC2305A, back: null));
        var tealGown = her.AddOutfit(Leads.Gown("teal gown", Teal, back: null));
        her.Wear("teal gown");

        var theo = Cast.Hero().InChosenOutfit();
        scene.Add(theo.Object);
        theo.StandingAt(room.Behind, Clips.Idle)
            .Playing(new Controller().Trigger("Thankful", Clips.Delighted.Lasting(1.6f)));
        theo.Object.LookAt(theo.Object.Position + (her.Object.Position - theo.Object.Position) with { Y = 0 });
        var overHerShoulder = her.HeadRig(theo.Eyes, weight: 0.6f);
        var smile = her.FaceShapes((0, Expression.Smile));
        theo.LookingAt(her.Eyes);

        var lacing = Lacing(scene, her);

        // Beside the bow rather than on it, since the bow grows from nothing as they fly.
        var sparkles = lacing.Bow.Parent!.Emits(Particles.Sparkles, at: lacing.Bow.LocalPosition);
        sparkles.Object.LocalScale = new Vector3(0.45f);
        var hint = Hint(scene);
        var view = scene.Add(
            new TangleCorsetView
            {
                camFocusBoth = scene
                    .Shot("the pair")
                    .Framing(new Vector3(0.15f, 1.32f, -0.05f), from: new(-0.6f, 1.6f, 2.6f), height: 1.6f, up: 0.45f),
                camFocusGirl = scene
                    .Shot("her back")
                    .Framing(
                        her.Object.PointToWorld(new(0, 1.18f, Back)),
                        from: her.Object.PointToWorld(new(-0.08f, 1.45f, -1f)),
                        height: 0.95f,
                        up: 0.48f
                    ),
                particleSuccess = sparkles,
                animatorBoy = theo.Animator,
                talk_girl_0 = Widgets.Balloon(her, "tangle_corset.her").In(scene.Hud).Object,
                talk_boy_0 = Widgets.Balloon(theo, "tangle_corset.theo").In(scene.Hud).Object,
                tutorialSwipe = hint,
                dragHandles = lacing.Handles,
                lines = lacing.Lines,
                costume_Main = [ballGown],
                costume_Second = [tealGown],
            }
        );
        scene.Brain(blendTime: 1.2f);
        // Tied: she turns to him over her shoulder, all smiles.
        scene.Root.Add(
            new WhenSo(
                () => sparkles.IsEmitting,
                () =>
                {
                    Tie(lacing.Bow);
                    Tween.Value(overHerShoulder, 0.6f, 1, 0.6f, weight => overHerShoulder.Weight = weight);
                    Tween.Value(smile, 0, 1, 0.5f, share => smile[0] = share * BlendShapes.Full);
                }
            )
        );
    }

    private sealed record Laces(DragObject[] Handles, TangleCorsetView.LineRendererHelper[] Lines, SceneObject Bow);

    /// <summary>
    /// The eyelets on her back, the bar across the bottom pair, and a lace out of each of the lower eyelets whose end lies
    /// in the tangle, with a handle to draw it to the eyelet across and one row up. All ride on her chest, so that they
    /// breathe with her; the lines themselves stand in the world, and are drawn at rest before the handles show.
    /// </summary>
    private static Laces Lacing(Scene scene, Figure her)
    {
        var chest = her[Bone.Chest];
        var at = (Vector3 local) => her.Object.PointToWorld(local);
        SceneObject Mark(string name, Vector3 local)
        {
            var mark = chest.AddChild(name);
            (mark.Position, mark.Rotation) = (at(local), her.Object.Rotation);
            return mark;
        }

        var eyelets = new SceneObject[Rows.Length, 2];
        for (var row = 0; row < Rows.Length; row++)
        for (var side = 0; side < 2; side++)
            eyelets[row, side] = Mark($"eyelet {row}", new(Side(side) * Across, Rows[row], Back)).Showing(Eyelet);
        var bar = Mark("lace across", new(0, Rows[0], Back - 0.004f)).Showing(Bar);

        var handles = new DragObject[Tangle.Length];
        var lines = new TangleCorsetView.LineRendererHelper[Tangle.Length];
        for (var i = 0; i < Tangle.Length; i++)
        {
            var (row, side) = (i / 2, i % 2);
            var from = eyelets[row, side];
            var home = Mark($"lace {i} laced", new(-Side(side) * Across, Rows[row + 1], Back - 0.006f));
            var glow = home.AddChild("eyelet glow").Showing(Glow);
            var loose = Mark($"lace {i} loose", Tangle[i]);
            var end = Mark($"lace {i} end", Tangle[i]).Showing(Aglet);
            var handle = Mark($"lace {i}", Tangle[i]);
            handle.Add(Collider.Sphere(0.05f));
            var ring = handle.AddChild("ring").Showing(Ring);
            handles[i] = handle.Add(
                new DragObject
                {
                    target_0 = loose,
                    target_1 = home,
                    tracker = end,
                    colorSuccess = 0x9BFFB0,
                }
            );
            home.Add(Collider.Sphere(0.02f).AsTrigger());
            home.Add(new LaceEyelet { lace = handles[i] });
            scene.Root.Add(new Beckoning(handles[i], glow));
            var visuals = ring.AllInTree<MeshVisual>().ToArray();
            handles[i]
                .onColorChanged.AddListener(color =>
                {
                    foreach (var visual in visuals)
                        visual.Tint = color;
                });

            var line = scene.Add(new SceneObject($"lace {i} cord")).Showing(CordShape);
            lines[i] = new TangleCorsetView.LineRendererHelper
            {
                lineRenderer = line.Add(new LineRenderer()),
                transStart = from,
                transEnd = end,
            };
            lines[i].UpdateLine();
        }
        var knot = Mark("knot", new(0.01f, 1.19f, Back - 0.035f)).Showing(KnotShape.Scaled(1.3));
        scene.Root.Add(new Untangling(handles, knot));
        var bow = Mark("bow", new(0, Rows[^1] + 0.012f, Back - 0.008f)).Showing(BowShape);
        bow.LocalScale = Vector3.Zero;
        return new Laces(handles, lines, bow);
    }

    /// <summary>Lights the eyelet that a lace end is drawn to while its handle shows and the end is not nearly there.</summary>
    private sealed class Beckoning(DragObject handle, SceneObject glow) : Component
    {
        protected override void OnLateFrame() =>
            glow.ActiveSelf = handle.Object.ActiveSelf && handle.lerpRatio < DragObject.SuccessRatio;
    }

    /// <summary>The knot in the middle of the tangle shrinks away as the lace ends are drawn home.</summary>
    private sealed class Untangling(DragObject[] handles, SceneObject knot) : Component
    {
        protected override void OnLateFrame()
        {
            var home = 0f;
            foreach (var handle in handles)
                home += Scalar.Clamp01(handle.lerpRatio / TangleCorsetView.Finished);
            knot.LocalScale = new Vector3(1 - home / handles.Length);
        }
    }

    private static float Side(int side) => side == 0 ? 1 : -1;

    /// <summary>The bow pops onto the top pair of eyelets as the last lace goes home.</summary>
    private static void Tie(SceneObject bow) => bow.ScaleTo(1, 0.35f).Eased(Ease.OutBack);

    private static readonly Shape Eyelet = Torus(0.0065, 0.0022, 10).Turned(x: 90).Painted(0xE5B43C).Glossy();
    private static readonly Shape Bar = Tube(Cord, [(-Across, 0, 0), (Across, 0, 0)]).Painted(Lace);
    private static readonly Shape CordShape = Tube(Cord, [(0, 0, 0), (0, 0, 1)], sides: 6).Painted(Lace);
    private static readonly Shape Aglet = Ball(0.009, 8).Painted(0xE5B43C).Glossy();

    /// <summary>A soft glowing ring round a lace end, facing back towards whoever stands behind her.</summary>
    private static readonly Shape Ring = Group(
            Torus(0.034, 0.0045, 24).Turned(x: 90).Painted(Color.White).Glowing(0.8),
            Halo(0.04, ((Color)0xFFFFFF).WithAlpha(0.4f))
        )
        .Turned(y: 180);

    private static readonly Shape Glow = Group(
            Torus(0.011, 0.0025, 14).Turned(x: 90).Painted(0xFFF4B0).Glowing(),
            Halo(0.028, ((Color)0xFFE070).WithAlpha(0.55f))
        )
        .Turned(y: 180);

    /// <summary>Loops of lace in a snarl, every which way.</summary>
    private static readonly Shape KnotShape = Group(
            Torus(0.026, Cord, 16).Scaled(1, 1, 0.7).Turned(x: 70, z: 20),
            Torus(0.02, Cord, 14).Turned(x: 20, y: 60).At(0.014, 0.01, 0.004),
            Torus(0.022, Cord, 14).Scaled(1.2, 1, 0.8).Turned(x: 110, z: -35).At(-0.012, -0.008, 0),
            Torus(0.016, Cord, 12).Turned(y: 30, z: 80).At(0.004, -0.016, 0.006)
        )
        .Painted(Lace);

    private static readonly Shape BowShape = Group(
            Torus(0.022, 0.005, 14).Scaled(1, 1, 0.55).Turned(x: 90).At(0.022, 0.008, 0).Turned(z: 15).Paired(),
            Tube(0.0045, [(0.004, -0.004, 0), (0.02, -0.04, -0.004), (0.03, -0.075, 0)], sides: 6).Paired(),
            Ball(0.008, 8).Scaled(1, 0.8, 0.6)
        )
        .Painted(Lace);

    /// <summary>The hand draws the first lace end across to its eyelet.</summary>
    private static SceneObject Hint(Scene scene) =>
        scene.Hint("tangle_corset.hint", Widgets.Hand(Gesture.Drag(-390, 510)).At(356, -464));
}
