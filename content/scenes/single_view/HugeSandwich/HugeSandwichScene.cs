using Runtime.Root;
using Runtime.Views.Levels;

namespace Smitten.Content;

/// <summary>
/// Behind the deli, where nobody films her, the star and he sit at either end of the staff table and eat one huge
/// sandwich from both ends, a bite a tap and eyes on each other, until their noses bump in the middle and they laugh.
/// </summary>
public sealed class HugeSandwichScene : SceneScript
{
    /// <summary>The lengths of the loaf from either end in, a bite point each; the last two meet at the middle.</summary>
    private static readonly double[] Lengths = [0.15, 0.15, 0.12];

    /// <summary>
    /// A bite goes through its length of the loaf, and leaves the mouth so far from the next, which is then the end. At
    /// the last bite, each mouth stops so far short of the middle.
    /// </summary>
    private const float OnTheBread = 0.01f;
    private const float ShortOfTheMiddle = 0.015f;

    /// <summary>Eyes on each other, over the loaf: how far past the bite the head looks.</summary>
    private const float LookAhead = 0.6f;

    private static readonly Pose Munching = Poses
        .Seated.Hips(bend: 12)
        .Torso(30, shrug: 4)
        .Head(-26)
        .Face(Expression.Smile, 0.5);

    private static readonly Clip Hungry = new Act("Hungry", Munching)
        .To(Munching.Torso(32, 2, 1, shrug: 6), 1.4)
        .To(Munching, 1.2)
        .Stance(1.2);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new HugeSandwichRoot());
        var yard = scene.Add(new DeliYard());
        var theo = Seated(
            scene,
            Cast.Hero().InChosenOutfit(),
            yard.LeftSeat,
            new Controller().Bool("SitNormal", Hungry)
        );
        var star = Seated(
            scene,
            Cast.Celebrity(),
            yard.RightSeat,
            new Controller().Bool("SitNormal", Hungry.Mirrored()).Offset()
        );

        var board = yard.TableTop.AddChild(Board.ToObject("bread board"));
        var loaf = new Loaf(board, (float)(Props.TableHeight + BoardHeight + Sandwich.BiteHeight));
        var his = Bites(scene, theo, loaf, side: 1);
        var hers = Bites(scene, star, loaf, side: -1);

        // Every shot keeps the one priority that shots are made with, so that raising any of them makes it live.
        var middle = yard.TableTop.Position + new Vector3(0, 0.25f, 0);
        var start = scene
            .Shot("the table")
            .Framing(middle, from: middle + new Vector3(0.1f, 1.1f, 3.8f), height: 3.3f, up: 0.42f);
        var zooms = Enumerable.Range(0, Lengths.Length).Select(i => Zoom(scene, i, his, hers)).ToArray();

        var bar = Bar(scene, out var hisIcons, out var herIcons);
        var view = scene.Add(
            new HugeSandwichView
            {
                startCamera = start,
                tutorialEat = scene.Hint("huge_sandwich.tap", Widgets.Hand(Gesture.Tap).At(Anchor.Bottom, 0, 380)),
                rectBar = bar,
                animatorBoy = theo.Animator,
                animatorGirl = star.Animator,
                headBoy = theo.FaceShapes((HugeSandwichView.Chew, Expression.MouthOpen)),
                headGirl = star.FaceShapes((HugeSandwichView.Chew, Expression.MouthOpen)),
                rigHeadBoy = his.Target,
                rigHeadGirl = hers.Target,
                pointBodyBoy = his.Bodies,
                pointBodyGirl = hers.Bodies,
                pointHeadBoy = his.Heads,
                pointHeadGirl = hers.Heads,
                pieceBoy = loaf.His,
                pieceGirl = loaf.Hers,
                iconPieceBoy = hisIcons,
                iconPieceGirl = herIcons,
                zoomCamera = zooms,
            }
        );
        scene.Brain(blendTime: 0.8f);
        Crumbs(loaf.His, hisIcons, theo);
        Crumbs(loaf.Hers, herIcons, star);

        var header = Widgets.Header("huge_sandwich.header").In(scene.Hud);
        view.tutorialEat.Add(new WhenShown(() => header.Widget.ShrinkAway(0.2f)));
        var say = new Aside(Widgets.Balloon(star).In(scene.Hud));
        bar.Add(new WhenShown(() => say.Say("huge_sandwich.peace", 2.2f)));
        NoseBump(scene, theo, star, herIcons[^1]);
    }

    /// <summary>The deli's long bread board.</summary>
    private const double BoardHeight = 0.05;
    private static readonly Shape Board = Shapes.Box(1.02, BoardHeight, 0.27, 0.012).Painted(Paint.Walnut).Glossy(0.2);

    private static Figure Seated(Scene scene, Figure figure, SceneObject crate, Controller controller)
    {
        scene.Add(figure.Object);
        figure.SeatedAt(crate, Hungry, DeliYard.CrateHeight).Playing(controller);
        // The crate scoots along with its sitter.
        figure.Object.AddChild(DeliYard.Crate(DeliYard.CrateHeight).ToObject("crate"));
        return figure;
    }

    /// <summary>
    /// The pieces of the loaf on the plank: his towards +x, on the left of the main views, and hers towards -x. The last
    /// two meet a little on his side of the middle, so that his, which he never finishes, stays clear of his face.
    /// </summary>
    private sealed class Loaf
    {
        private const double LastCut = 0.025;

        public Loaf(SceneObject board, float biteHeight)
        {
            BiteHeight = biteHeight;
            var half = Lengths.Sum();
            His = new SceneObject[Lengths.Length];
            Hers = new SceneObject[Lengths.Length];
            Ends = new float[Lengths.Length];
            var end = half;
            for (var i = 0; i < Lengths.Length; i++)
            {
                Ends[i] = (float)end;
                var inner = end - Lengths[i];
                var (crust, cut) = (i == 0, i == Lengths.Length - 1 ? LastCut : 0);
                var his = Sandwich.Length(Lengths[i] - cut, crustAbove: crust);
                His[i] = Piece(board, $"his piece {i}", his, inner + cut);
                Hers[i] = Piece(board, $"her piece {i}", Sandwich.Length(Lengths[i] + cut, crustBelow: crust), -end);
                end = inner;
            }
        }

        public float BiteHeight { get; }
        public SceneObject[] His { get; }
        public SceneObject[] Hers { get; }

        /// <summary>How far from the middle each bite begins: the outer end of that length.</summary>
        public float[] Ends { get; }

        private static SceneObject Piece(SceneObject board, string name, Shape shape, double x) =>
            board.AddChild(shape.ToObject(name).Placed(x, BoardHeight, 0));
    }

    /// <summary>Where one of them sits and looks at each bite, and where the mouth then is.</summary>
    private sealed record Biting(
        SceneObject Target,
        SceneObject[] Bodies,
        SceneObject[] Heads,
        Vector3[] Mouths,
        Vector3 Seated
    );

    /// <summary>
    /// Each bite point puts the mouth, as the crate slides, through that length of the loaf to the next, and at the
    /// last just short of the middle, so that the noses meet.
    /// </summary>
    private static Biting Bites(Scene scene, Figure figure, Loaf loaf, int side)
    {
        var seat = figure.Object;
        var mouth = figure.Mouth.Position;
        var count = Lengths.Length;
        var (bodies, heads, mouths) = (new SceneObject[count], new SceneObject[count], new Vector3[count]);
        var table = seat.Position with { X = 0 };
        var ahead = (mouth - seat.Position) with { Y = 0 };
        for (var i = 0; i < count; i++)
        {
            var reach = i == count - 1 ? ShortOfTheMiddle : loaf.Ends[i] - (float)Lengths[i] + OnTheBread;
            var wanted = table with { X = side * reach, Y = loaf.BiteHeight };
            var body = scene.Mark($"{figure.Object.Name} at bite {i}", (wanted - ahead) with { Y = seat.Position.Y });
            body.Rotation = seat.Rotation;
            var head = scene.Mark(
                $"{figure.Object.Name} looks at bite {i}",
                wanted + new Vector3(-side * LookAhead, 0.1f, 0)
            );
            (bodies[i], heads[i], mouths[i]) = (body, head, wanted);
        }
        var target = scene.Mark($"{figure.Object.Name}'s gaze", heads[0].Position);
        figure.LookingAt(target);
        return new Biting(target, bodies, heads, mouths, mouth);
    }

    /// <summary>
    /// Both faces from the front of the table, closer each turn and wide enough for where they come from, until the
    /// last: close on the middle, into which both lean at once.
    /// </summary>
    private static VirtualCamera Zoom(Scene scene, int bite, Biting his, Biting hers)
    {
        var (hisMouth, herMouth) =
            bite == 0 ? (his.Seated, hers.Seated) : (his.Mouths[bite - 1], hers.Mouths[bite - 1]);
        var last = bite == Lengths.Length - 1;
        // Her ponytail reaches further behind her than his hair does.
        var between = Vector3.Lerp(hisMouth, herMouth, last ? 0.5f : 0.54f) + new Vector3(0, 0.06f, 0);
        var height = last ? 0.8f : (Vector3.Distance(hisMouth, herMouth) + 0.5f) * 1.7f;
        var from = Vector3.Normalize(new Vector3(0, 0.3f, 1)) * height * 1.35f;
        return scene.Shot($"bite {bite}").Framing(between, from: between + from, height: height, up: 0.57f);
    }

    /// <summary>The bar: a dim place for each length of the loaf, his from the left and hers from the right, lit once eaten.</summary>
    private static SceneObject Bar(Scene scene, out SceneObject[] his, out SceneObject[] hers)
    {
        var count = Lengths.Length;
        var picture = Art.Picture("dinner/sandwich-bite");
        var places = new List<Component>();
        var (mine, theirs) = (new SceneObject[count], new SceneObject[count]);
        for (var i = 0; i < count; i++)
        {
            var x = 300 - i * 110;
            places.Add(Widgets.Icon(picture, 96).Tinted(Unlit).At(-x, 0));
            places.Add(Widgets.Icon(picture, 96).Tinted(Unlit).At(x, 0));
            var lit = Widgets.Icon(picture, 104).At(-x, 0);
            var herLit = Widgets.Icon(picture, 104).At(x, 0);
            places.Add(lit);
            places.Add(herLit);
            (mine[i], theirs[i]) = (lit.Object, herLit.Object);
        }
        places.Add(Widgets.Icon(Art.Picture("icons/heart"), 70).Tinted(Paint.Coral).At(0, 0));
        his = mine;
        hers = theirs;
        return Widgets.Panel(780, 150).At(Anchor.Bottom, 0, 170).Holding(places).Hidden().In(scene.Hud).Object;
    }

    private static readonly Color Unlit = ((Color)0x8A7086).WithAlpha(0.35f);

    /// <summary>Crumbs fly where each piece goes, in the same frame as its icon lights.</summary>
    private static void Crumbs(SceneObject[] pieces, SceneObject[] icons, Figure eater)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            var crumbs = eater.Mouth.Emits(BreadCrumbs);
            icons[i].Add(new WhenShown(crumbs.Play));
        }
    }

    private static readonly ParticleStyle BreadCrumbs = Particles.PoppedCorn with
    {
        Colors = [0xD98A3E, 0xF2C27A, 0x4DBE66],
        Burst = 10,
        Rate = 0,
        Size = (0.012f, 0.022f),
        Speed = (0.3f, 0.7f),
    };

    /// <summary>At the last bite their noses meet over the middle: a bump, a burst of stars, and both laugh.</summary>
    private static void NoseBump(Scene scene, Figure theo, Figure star, SceneObject lastIcon)
    {
        var stars = star.Mouth.Emits(Particles.Stars.Scaled(0.35f));
        var laugh = new Aside(Widgets.Balloon(theo).In(scene.Hud));
        lastIcon.Add(
            new WhenShown(() =>
            {
                stars.Play();
                foreach (var face in new[] { theo.Face, star.Face })
                    face[Expression.Laugh] = 1;
                laugh.Say("huge_sandwich.boop", 1.6f);
            })
        );
    }
}
