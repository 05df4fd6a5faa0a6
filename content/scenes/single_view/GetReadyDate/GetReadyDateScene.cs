/*
 * Sets the stage for a dressing-up quiz in three steps, outfit, hair and spray, and hands its
 * parts to a GetReadyDateView. Build puts the flat, the man with his spare outfits and the two
 * cans in place, and then fills the view's fields. The question panels come after the view because
 * each card's tap calls its answer methods. Two sets of panels are laid from the same cards, the
 * second in reverse. His spoken lines and his sick face hang on watchers that read which objects
 * are switched on, so the view needn't ask for them.
 */
using Runtime.Root;
using Runtime.Views.GetReadyDate;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The pop star is coming round, and he has an hour: in his flat, under her poster, he picks an outfit, a hairdo and a
/// last spritz. Each choice goes on him at once, and the spray can circles him puffing perfume, or bug spray.
/// </summary>
public sealed class GetReadyDateScene : SceneScript
{
    private const float StepSize = 84;

    /// <summary>His usual quiff, a neat side parting, and the platinum rock-star wig from the fancy-dress box.</summary>
    private static readonly Person Theo = Leads.Hero with
    {
        Hairs = [Leads.Hero.Hairs[0], ShortHair.SideParting.In(HairColors.Espresso), LongHair.Curls.In(0xF4E6A6)],
    };

    /// <summary>Striped flannel from collar to ankle, and slippers.</summary>
    private static readonly Outfit Pyjamas = new(
        "pyjamas",
        new Top(0x6FA8DC, Sleeves.Long, Neckline.Collar)
        {
            Pattern = new(0xEAF4FF, 0.035f),
            Trim = 0x2F5E9A,
            Buttons = 0xFFFFFF,
            Drape = 0.8f,
            Hem = 0.88f,
        },
        new Trousers(0x6FA8DC)
        {
            Pattern = new(0xEAF4FF, 0.035f),
            Leg = 0.07f,
            TurnUps = 0x2F5E9A,
        },
        new Shoes(0x8A5A9E, ShoeCut.Pump) { Sole = 0xF4E6D0 }
    );

    /// <summary>A tall green aerosol with a white cap and a crossed-out bug, which sprays towards +z.</summary>
    private static readonly Shape BugSpray = Group(
        Cylinder(0.045, 0.2, 0.01).Painted(0x4CB648).Glossy(0.6),
        Cylinder(0.046, 0.035, 0.006).At(y: 0.06).Painted(0xFFE14A),
        Group(
                Ellipsoid(0.012, 0.016, 0.004).Painted(0x3A2A1E),
                Box(0.04, 0.006, 0.004, 0.001).Turned(z: 40).Painted(Paint.Cherry),
                Box(0.04, 0.006, 0.004, 0.001).Turned(z: -40).Painted(Paint.Cherry)
            )
            .At(0, 0.078, 0.046),
        Cone(0.045, 0.03, 0.025).At(y: 0.2).Painted(0xDDE3EA).Glossy(),
        Cylinder(0.028, 0.03, 0.006).At(y: 0.225).Painted(0xFFFFFF),
        Cylinder(0.006, 0.012).Turned(x: 90).At(0, 0.245, 0.028).Painted(0x3A3A4A)
    );

    private static readonly Shape Perfume = Props.Perfume().Scaled(2.2);

    /// <summary>
    /// An hour of trying things on: a tall mirror tilted at him on his left, the chair on his right under the shirts
    /// he turned down, shoes and a tie on the floor, and a towel dropped on the pouffe.
    /// </summary>
    private static readonly Shape DressingCorner =
    [
        Cheval().Turned(y: 25).At(-0.95f, 0, -0.65f),
        Props.Chair(Paint.Walnut, 0xE86A5A).Turned(y: -35).At(0.9f, 0, -0.9f),
        Pile().Turned(y: -35).At(0.9f, Props.SeatHeight, -0.9f),
        Draped(0x8E6AD8).Turned(y: -35).At(0.9f, 0, -0.9f),
        Props.Pouffe(0x5AB8A8).At(0.35f, 0, -1.45f),
        Box(0.5, 0.035, 0.3, 0.01).Turned(y: 20).At(0.35f, 0.38f, -1.45f).Painted(0xFFFFFF),
        Shoe(0x3A2418).Turned(y: 70).At(0.55f, 0, 0.1f),
        Shoe(0x3A2418).Turned(y: 140).At(0.8f, 0, 0.25f),
        Shoe(0xF4F0E8).Turned(y: -75).At(-0.6f, 0, 0.2f),
        Box(0.7, 0.005, 0.06, 0).Turned(y: 55).At(0.45f, 0.005f, -0.35f).Painted(Paint.Cherry),
        Props.Sock(0x6FA8DC).Turned(y: 30).At(1.15f, 0, 0.05f),
        // Nearer the front, clear of the answer cards: the slippers he kicked off, and a stray sock.
        Props.Slippers(Paint.Sky).Turned(y: -25).At(-1.1f, 0, 0.4f),
        Props.Sock(Paint.Cherry).Turned(y: -60).At(0.3f, 0, 0.6f),
    ];

    /// <summary>A full-length mirror on a stand, facing +z.</summary>
    private static Shape Cheval() =>
        [
            Group(
                    Box(0.05, 1.7, 0.05, 0.01).Row(2, x: 0.72),
                    Box(0.5, 0.04, 0.08, 0.01).Turned(y: 90).Row(2, x: 0.72),
                    Box(0.62, 1.5, 0.04, 0.01).At(0, 0.2f, -0.01f)
                )
                .Painted(Paint.Walnut)
                .Glossy(0.4),
            Shapes
                .Panel(0.54, 1.42)
                .At(0, 0.95f, 0.012f)
                .Painted(0x9CC4E4, 0xD6C2EE, 0.25, 1.65)
                .Glowing(0.25)
                .Glossy(1),
            (Shapes.Panel(0.06, 0.9) + Shapes.Panel(0.025, 0.6).At(x: 0.08))
                .Turned(z: 25)
                .At(0.08f, 1.1f, 0.014f)
                .Glowing(0.8),
        ];

    /// <summary>Folded shirts on a chair's seat.</summary>
    private static Shape Pile() =>
        [
            Box(0.34, 0.05, 0.26, 0.02).Painted(0xF2C94C),
            Box(0.32, 0.05, 0.25, 0.02).Turned(y: 12).At(y: 0.05f).Painted(0xFFFFFF),
            Box(0.33, 0.05, 0.26, 0.02).Turned(y: -8).At(y: 0.1f).Painted(0x5A9E6A),
        ];

    /// <summary>A shirt thrown over the chair's back.</summary>
    private static Shape Draped(Color cloth) =>
        Group(
                Box(0.4, 0.03, 0.2, 0.015).Turned(x: 10).At(0, 0.93f, -0.24f),
                Box(0.38, 0.36, 0.03, 0.015).At(0, 0.58f, -0.36f),
                Box(0.1, 0.3, 0.03, 0.015).Turned(z: 8).At(0.22f, 0.6f, -0.33f)
            )
            .Painted(cloth);

    private static Shape Shoe(Color leather) =>
        [
            Ellipsoid(0.05, 0.045, 0.13).At(0, 0.045f, 0.02f).Painted(leather).Glossy(0.6),
            Box(0.1, 0.02, 0.28, 0.01).Painted(0x2A1A12),
        ];

    /// <summary>
    /// A burst of 0 with a rate of 30 turns the puff into a steady stream. Before gravity, a speck
    /// travels between 0.4 (0.8 for 0.5 seconds) and 1.44 (1.6 for 0.9).
    /// </summary>
    private static readonly ParticleStyle Scent = Particles.Puff with
    {
        Colors = [((Color)0xFF8AD0).WithAlpha(0.7f), ((Color)0xE8A8FF).WithAlpha(0.7f)],
        Burst = 0,
        Rate = 30,
        Direction = Vectors.Forward,
        Spread = 18,
        Speed = (0.8f, 1.6f),
        Size = (0.05f, 0.12f),
        Life = (0.5f, 0.9f),
        Gravity = 0.2f,
    };

    /// <summary>
    /// Takes its motion from Scent, so a change of speed or rate there changes both sprays. It has
    /// to stay below Scent, as static fields are set from top to bottom.
    /// </summary>
    private static readonly ParticleStyle Fumes = Scent with { Colors = [0xA6D24C, 0x86B23C], Size = (0.08f, 0.16f) };

    /// <summary>
    /// The outfit cards from left to right in set A. Name is the card's name, the end of its text
    /// key and the choice of photograph, so a new row needs a text and an outfit to match.
    /// </summary>
    private static readonly (string Name, int Outfit, bool IsTrue, bool IsRewarded)[] OutfitRack =
    [
        ("pyjamas", GetReadyDateView.Pyjamas, false, false),
        ("shirt", GetReadyDateView.Shirt, true, false),
        ("suit", GetReadyDateView.Suit, true, true),
    ];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new GetReadyDateRoot());
        var flat = scene.Add(HeroFlat.WithBareBoards());
        scene.Mark("her poster", HeroFlat.PosterPlace).Showing(StarPoster, isScenery: true);
        scene.Mark("getting-ready corner", Vector3.Zero).Showing(DressingCorner, isScenery: true);
        var theo = scene
            .Add(Theo.Enter())
            .StandingAt(flat.Floor)
            .Playing(
                new Controller()
                    .Trigger("Victory", Clips.Victory)
                    .Trigger("Sad", Clips.Sad)
                    .Trigger("FistPump", Clips.FistPump)
                    .Trigger("Ashame", Clips.Facepalm)
                    .Trigger("Pointing", Clips.Point)
                    .Trigger("Wave", Clips.Wave)
            );
        theo.LookingAtCamera();
        // Has to come before the loop and the view below, which both ask for this outfit by name.
        theo.AddOutfit(Pyjamas);
        // The three outfits on offer go under one parent, which the view gets as boyCustom beside
        // the default clothes as boyStandard, so they can be switched off together.
        var custom = theo.Object.AddChild("custom");
        foreach (var outfit in new[] { "date", "pyjamas", "shirt" })
            theo.Outfit(outfit).SetParent(custom);

        // The pivot stands at his own x and z but on the floor, so the heights in Look count from
        // the ground, and turning it takes both cans round him at a steady distance of about 0.51
        // (0.46 across and 0.22 forward).
        var can = scene.Mark("spray can", theo.Object.Position with { Y = 0 });
        var perfume = Look(can, "perfume", Perfume, theo, Scent, 0.29f);
        // The nozzle's height after scaling: 0.245 in BugSpray times 1.3 is 0.3185, so 0.32. A
        // change of scale has to be carried over here, or the fumes leave the can at the wrong
        // height.
        var bug = Look(can, "bug spray", BugSpray.Scaled(1.3), theo, Fumes, 0.32f);

        Widgets.Header("getready.header").In(scene.Hud);
        // The array matters: steps is read twice, for the holders and for the dots, and a lazy
        // sequence would call Step again and give the view dots that are not in the row. The order
        // is that of the rows in Cards.
        var steps = new[] { "outfit", "hair", "spray" }.Select(Step).ToArray();
        var indicator = Widgets
            .Row(60, steps.Select(step => step.Holder))
            .Named("indicator")
            .At(Anchor.Top, 0, -290)
            .In(scene.Hud);

        // His suit goes by its wardrobe name, "date". The hairs go by their place in Theo: 0 the
        // quiff, 1 the parting, 2 the wig, the same numbers as HairPhoto takes.
        var view = scene.Add(
            new GetReadyDateView
            {
                camStart = scene
                    .Shot("his flat")
                    .Framing(new Vector3(-0.5f, 1.2f, -1.6f), from: new Vector3(0.6f, 1.55f, 3.2f), 3.6f, up: 0.5f),
                camFocus = scene
                    .Shot("him")
                    .Framing(
                        theo.Object.Position + new Vector3(-0.4f, 0.95f, 0),
                        from: theo.Object.Position + new Vector3(-0.55f, 1.3f, 3f),
                        3.8f,
                        up: 0.55f
                    ),
                particleSuccess = theo.Object.Emits(Particles.Sparkles, new Vector3(0, 1.1f, 0.1f)),
                particleFail = theo.Crown.Emits(Particles.Puff with { Colors = [0xB8B0C8] }),
                animatorCharacter = theo.Animator,
                boyStandard = theo.Outfit("default"),
                boyCustom = custom,
                boySuit = theo.Outfit("date"),
                boyPijama = theo.Outfit("pyjamas"),
                boyShirt = theo.Outfit("shirt"),
                boyHairStandard = theo.Hairs[0],
                boyHairNice = theo.Hairs[1],
                boyHairWig = theo.Hairs[2],
                sprayAnim = can,
                sprayPerfume = perfume,
                sprayBug = bug,
                indicatorRoot = indicator.Object,
                stageIndicator = [.. steps.Select(step => step.Dot)],
                indicatorDone = Done,
                indicatorCurrent = Current,
                indicatorNext = Next,
            }
        );
        scene.Brain(blendTime: 1.2f);
        var cards = Cards();
        view.questionSet = Questions(scene, view, cards, "A", reversed: false);
        // Set B runs suit, shirt, pyjamas, then parting and wig, then bug spray and perfume. Each
        // answer goes with its card, so the right hairdo and the right spray change sides.
        view.questionSet_B = Questions(scene, view, cards, "B", reversed: true);

        var aside = new Aside(Widgets.Balloon(theo).In(scene.Hud));
        scene.Root.Add(new WhenSo(() => indicator.Object.ActiveSelf, () => aside.Say("getready.him", seconds: 2.2f)));
        scene.Root.Add(new WhenSo(() => view.boySuit.IsActive, () => aside.Say("getready.suit", seconds: 1.8f)));
        // He is pleased with the wrong ones too.
        scene.Root.Add(new WhenSo(() => view.boyPijama.IsActive, () => aside.Say("getready.pyjamas", seconds: 1.8f)));
        scene.Root.Add(new WhenSo(() => view.boyHairWig.IsActive, () => aside.Say("getready.wig", seconds: 1.8f)));
        // The bug spray reaches his nose a moment after the can starts round him.
        scene.Root.Add(
            new WhenSo(() => bug.IsActive, () => Tween.After(1.4f, () => theo.Face.Show(Expression.Sick, 0.9f), theo))
        );
        // The pivot's switch starts the line and the bug spray's own switch picks the words, read
        // as the watcher acts, so the right can has to be chosen by then. If both come on
        // together, the line follows after 1.2 seconds and the sick face 0.2 later.
        scene.Root.Add(
            new WhenSo(
                () => can.ActiveSelf,
                () => aside.Say(bug.ActiveSelf ? "getready.bug" : "getready.perfume", after: 1.2f, seconds: 2.6f)
            )
        );
    }

    private static readonly RoundedShape Done = new(RoundedShape.Full) { Color = Palette.Mint };
    private static readonly RoundedShape Current = new(RoundedShape.Full) { Color = Palette.Gold };
    private static readonly RoundedShape Next = new(RoundedShape.Full) { Color = Palette.Lilac };

    /// <summary>A step of the indicator: its dot, and its name under it.</summary>
    private static (Widget Holder, Image Dot) Step(string name)
    {
        // Every dot starts out as Next, the first one too: marking the current step is left to the
        // view, which gets all three shapes.
        var dot = Widgets.Image(Next, StepSize, StepSize).Named($"step {name}");
        var holder = Widget
            .Create($"{name} step")
            .Sized(200, 150)
            .Holding(
                dot.At(Anchor.Top, 0, 0),
                Widgets.Label($"getready.step.{name}", 40).Outlined().At(Anchor.Bottom, 0, 0)
            );
        return (holder, dot);
    }

    /// <summary>One look of the can, at his chest on the pivot that circles him, aimed at his neck, so that it never hides his face.</summary>
    private static SceneObject Look(
        SceneObject pivot,
        string name,
        Shape shape,
        Figure theo,
        ParticleStyle mist,
        float nozzle
    )
    {
        var look = pivot.AddChild(shape.ToObject(name));
        look.LocalPosition = new Vector3(0.46f, 1.12f, 0.22f);
        // The target is level with the can itself, so it turns towards him without tipping up to
        // his eyes. The can's position must be set first, since its height and its direction are
        // both worked out from it.
        look.LookAt(theo.Eyes.Position with { Y = look.Position.Y });
        // 0.05 is about how far the bug spray's nozzle sticks out: 0.028 and 0.012 make 0.04,
        // times 1.3 is 0.052. The mist is set playing here, so nothing in this scene has to start
        // it later.
        look.Emits(mist, new Vector3(0, nozzle, 0.05f), playing: true);
        return look;
    }

    /// <summary>A choice on a card: what its tap tells the rules.</summary>
    private sealed record Card(string Name, string Term, Texture Picture, Action<GetReadyDateView> Answer)
    {
        /// <summary>
        /// False unless set, as for the hair and spray cards. It goes to the tile alone; what a tap
        /// does is decided in Answer, from the same rack item, so the two agree.
        /// </summary>
        public bool IsRewarded { get; init; }
    }

    /// <summary>The cards of the outfit, the hair and the spray, left to right; their photographs are taken once.</summary>
    private static Card[][] Cards() =>
        [
            [
                .. OutfitRack.Select(item => new Card(
                    item.Name,
                    $"getready.outfit.{item.Name}",
                    OutfitPhoto(item.Name),
                    view =>
                    {
                        // A tap on the suit makes the one call RewardedAnswer(Suit), which carries
                        // no separate right or wrong.
                        if (item.IsRewarded)
                            view.RewardedAnswer(item.Outfit);
                        else
                        {
                            // ButtonClick takes only right or wrong, so the outfit is told first:
                            // pyjamas give SelectedAnswer(Pyjamas) and then ButtonClick(false),
                            // the shirt SelectedAnswer(Shirt) and then ButtonClick(true).
                            view.SelectedAnswer(item.Outfit);
                            view.ButtonClick(item.IsTrue);
                        }
                    }
                )
                {
                    IsRewarded = item.IsRewarded,
                }),
            ],
            [
                new("wig", "getready.hair.wig", HairPhoto(2), view => view.ButtonClick(false)),
                new("parting", "getready.hair.parting", HairPhoto(1), view => view.ButtonClick(true)),
            ],
            [
                new("perfume", "getready.spray.perfume", CanPhoto(Perfume), view => view.ButtonClick(true)),
                new("bug spray", "getready.spray.bug-spray", CanPhoto(BugSpray), view => view.ButtonClick(false)),
            ],
        ];

    /// <summary>The three panels of one set: each a question, and a row of cards whose taps answer it.</summary>
    private static SceneObject[] Questions(
        Scene scene,
        GetReadyDateView view,
        Card[][] cards,
        string set,
        bool reversed
    )
    {
        // In step with the rows of Cards: row 1 is "hair", which gives the panel "hair question A"
        // and the key "getready.ask.hair". A fourth row without a fourth topic would throw.
        string[] topics = ["outfit", "hair", "spray"];
        // Reverse gives a new sequence and leaves the row as it was, which matters because both
        // sets share the rows.
        return
        [
            .. cards.Select(
                (row, question) =>
                    Panel(
                        scene,
                        $"{topics[question]} question {set}",
                        $"getready.ask.{topics[question]}",
                        [.. (reversed ? row.Reverse() : row).Select(card => Tile(card, view))]
                    )
            ),
        ];
    }

    /// <summary>
    /// The sets share their cards, but each gets buttons of its own, since a button sits in one
    /// panel. The handler keeps hold of the card and the view, so the view must exist before any
    /// tile.
    /// </summary>
    private static Button Tile(Card card, GetReadyDateView view)
    {
        var tile = Fittings.Tile(card.Name, card.Term, card.Picture, card.IsRewarded);
        tile.Clicked += () => card.Answer(view);
        return tile;
    }

    /// <summary>
    /// All the panels of both sets lie in the same place and begin hidden, so they are meant to be
    /// shown one at a time.
    /// </summary>
    private static SceneObject Panel(Scene scene, string name, string question, Button[] tiles) =>
        Widgets
            .Layer(name)
            .Holding(
                Widgets.Label(question, 60).Outlined().Sized(900, 90).At(Anchor.Bottom, 0, 450),
                Widgets.Row(24, tiles).At(Anchor.Bottom, 0, 220)
            )
            .Hidden()
            .In(scene.Hud)
            .Object;

    private static StillTexture OutfitPhoto(string name) =>
        Fittings.Photo(
            theo =>
            {
                // The photographed figure needs the pyjamas added, just as he does in Build; the
                // shirt and the suit are in his wardrobe already.
                if (name == Pyjamas.Name)
                    theo.AddOutfit(Pyjamas);
                // The rack's suit is the wardrobe's "date"; the other names are the same in both.
                theo.Wear(name == "suit" ? "date" : name);
            },
            name == "suit" ? 0xFFE9A8 : 0xFFE3EA
        );

    /// <summary>
    /// The index counts through the hairs of this scene's own Theo, so he has to be passed as the
    /// sitter for 1 and 2 to mean the parting and the wig.
    /// </summary>
    private static StillTexture HairPhoto(int hair) =>
        Fittings.Photo(theo => theo.ShowHair(hair), 0xE3EEFF, drop: 0.06f, height: 0.62f, who: Theo);

    /// <summary>
    /// A frame 0.36 high about y 0.12 reaches up to about 0.30. The bug spray at its own size ends
    /// at 0.255 (0.225 and 0.03) and fits; at the scene's scale of 1.3 it would end at 0.33 and
    /// lose the top of its cap.
    /// </summary>
    private static StillTexture CanPhoto(Shape can) =>
        new(
            360,
            470,
            () =>
                Snapshot.Of(
                    new Vector3(0, 0.12f, 0),
                    from: new Vector3(0.25f, 0.25f, 0.9f),
                    0.36f,
                    Portraits.Paper(0xE8FFE3),
                    can.Turned(y: -30).ToObject("can")
                )
        );

    /// <summary>Her tour poster: the star in full sparkle, her name in lights.</summary>
    private static Shape StarPoster { get; } =
        Group(
            Box(0.72, 0.98, 0.03, 0.008).At(y: -0.49).Painted(0xFFC94A).Glossy(),
            Picture(
                    new StillTexture(
                        360,
                        480,
                        () =>
                        {
                            var her = Cast.Celebrity();
                            her.Striking(
                                Poses.Standing.With(new Pose().Hand(Side.Right, At.Hip).Face(Expression.Grin))
                            );
                            // Read after the pose, which can move her eyes. A frame 1.5 high about
                            // a point 0.5 below them runs from 0.25 above the eyes to 1.25 below.
                            // The picture's 360 by 480 is 0.75 wide to high, close to the panel's
                            // 0.64 by 0.86, so she is hardly stretched.
                            var middle = her.Eyes.Position - new Vector3(0, 0.5f, 0);
                            return Snapshot.Of(
                                middle,
                                from: middle + 3.2f * Vectors.Forward,
                                1.5f,
                                Portraits.Paper(0xB070E0),
                                her.Object
                            );
                        }
                    ),
                    0.64,
                    0.86
                )
                .At(0, -0.49, 0.017)
        );
}
