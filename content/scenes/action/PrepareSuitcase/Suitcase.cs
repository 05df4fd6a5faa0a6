using Runtime.Entity.Stages.PrepareSuitcase;
using Runtime.Stages.PrepareSuitcase;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The suitcase on the rug, its lid hinged at the side towards the bed, and six places inside it in two rows of three,
/// each the whole of its compartment; with the things to pack lying about it, and the surface they are dragged over.
/// </summary>
internal sealed class Suitcase
{
    public const int ItemLayer = 8;
    public const int DragLayer = 9;
    public const int PlaceLayer = 10;

    public const double Width = 1.2;
    public const double Depth = 0.8;
    public const double Height = 0.22;
    private const double Shell = 0.03;
    private const double LidThickness = 0.07;

    /// <summary>Where the floor of the compartments lies.</summary>
    private const float Floor = 0.03f;

    /// <summary>Above the walls, so that a dragged thing is lifted clear of them.</summary>
    private const float DragHeight = 0.34f;

    private static readonly Color ShellPaint = 0xFF6B6B;
    private static readonly Color Lining = 0xBDE7F8;
    private static readonly Color Strap = 0xFFF3DF;

    private static readonly double CellWidth = (Width - 2 * Shell) / 3;
    private static readonly double CellDepth = (Depth - 2 * Shell) / 2;

    /// <summary>The places, row by row from the hinge: each kind once.</summary>
    private static readonly EItemType[] Layout =
    [
        EItemType.Clothes,
        EItemType.Towel,
        EItemType.Beanie,
        EItemType.Gloves,
        EItemType.Perfume,
        EItemType.SkiTeam,
    ];

    /// <summary>Where each thing lies about the suitcase, in the suitcase's own frame, and how it is turned.</summary>
    private static readonly (EItemType Kind, Vector3 At, float Yaw)[] Strewn =
    [
        (EItemType.Perfume, new(0.58f, 0, 0.72f), 25),
        (EItemType.Gloves, new(0, 0, 0.76f), -15),
        (EItemType.Beanie, new(-0.6f, 0, 0.7f), 10),
        (EItemType.SkiTeam, new(0.6f, 0, 1.22f), 20),
        (EItemType.Clothes, new(0.02f, 0, 1.2f), -8),
        (EItemType.Towel, new(-0.58f, 0, 1.2f), 12),
    ];

    private static readonly Shape Base = Group(
        Box(Width, Shell, Depth, 0.01).At(y: 0.0).Painted(ShellPaint),
        Box(Width - 2 * Shell, 0.012, Depth - 2 * Shell, 0.003).At(y: Shell - 0.006).Painted(Lining).Glowing(0.35),
        Box(Shell, Height, Depth, 0.012).At(x: (Width - Shell) / 2).Paired().Painted(ShellPaint),
        Box(Width, Height, Shell, 0.012).At(z: (Depth - Shell) / 2).Painted(ShellPaint),
        Box(Width, Height, Shell, 0.012).At(z: -(Depth - Shell) / 2).Painted(ShellPaint),
        // The zip round the rim.
        Box(0.012, 0.012, Depth + 0.004, 0.004).At((Width - Shell) / 2, Height - 0.004).Paired().Painted(Paint.Ink),
        Box(Width + 0.004, 0.012, 0.012, 0.004).At(0, Height - 0.004, (Depth - Shell) / 2).Painted(Paint.Ink),
        Box(Width + 0.004, 0.012, 0.012, 0.004).At(0, Height - 0.004, -(Depth - Shell) / 2).Painted(Paint.Ink),
        // The straps between the compartments.
        Box(0.02, 0.1, Depth - 2 * Shell, 0.004).At(x: CellWidth / 2).Paired().At(y: Shell).Painted(Strap),
        Box(Width - 2 * Shell, 0.1, 0.02, 0.004).At(y: Shell).Painted(Strap),
        // Wheels and the handle on the front side.
        Cylinder(0.035, 0.03, sides: 12)
            .Turned(z: 90)
            .At(Width / 2 - 0.09, 0.035, Depth / 2 + 0.02)
            .Paired()
            .Painted(Paint.Ink),
        Group(
                Box(0.2, 0.025, 0.035, 0.01).At(0, 0.12, Depth / 2 + 0.05),
                Box(0.025, 0.025, 0.05, 0.008).At(0.09, 0.12, Depth / 2 + 0.02).Paired()
            )
            .Painted(Paint.Ink)
    );

    /// <summary>The suitcase shut and stood on its side, hanging from its handle at the origin.</summary>
    public static readonly Shape Carried = Group(
            Box(Depth, Width, Height + LidThickness, 0.03).At(y: -Width - 0.03).Painted(ShellPaint),
            Box(Depth + 0.006, 0.012, Height + LidThickness + 0.006, 0.004).At(y: -Width / 2 - 0.03).Painted(Paint.Ink),
            Box(0.05, Width * 0.8, 0.012, 0.005)
                .At(y: -Width * 0.9 - 0.03, z: (Height + LidThickness) / 2)
                .Row(3, x: 0.23)
                .At(x: -0.23)
                .Painted(ShellPaint.Darker(0.12f)),
            Tube(0.014, [(-0.09, -0.03, 0), (-0.09, 0.015, 0), (0.09, 0.015, 0), (0.09, -0.03, 0)]).Painted(Paint.Ink)
        )
        .Scaled(0.48)
        .Turned(x: -30);

    /// <summary>In the hinge's frame: shut, it covers the base towards +z.</summary>
    private static readonly Shape Lid = Group(
        Box(Width, LidThickness, Depth, 0.02).At(0, 0, Depth / 2).Painted(ShellPaint),
        Box(Width * 0.8, 0.012, 0.05, 0.005)
            .At(0, LidThickness, 0.12)
            .Row(3, z: 0.23)
            .Painted(ShellPaint.Darker(0.12f)),
        Box(Width - 2 * Shell, 0.008, Depth - 2 * Shell, 0.003).At(0, -0.002, Depth / 2).Painted(Lining),
        // The zipped mesh pocket inside the lid.
        Box(Width - 0.12, 0.01, Depth * 0.55, 0.004).At(0, -0.008, Depth * 0.4).Painted(0x6FB8DA),
        Box(Width - 0.12, 0.014, 0.012, 0.002).At(0, -0.01, Depth * 0.4 + Depth * 0.275).Painted(Paint.Ink)
    );

    private static readonly Shape Tile = Box(CellWidth - 0.03, 0.006, CellDepth - 0.03, 0.002)
        .Painted(0xFFE27A)
        .Glowing(0.9);

    /// <summary>A bold ring just inside the compartment's straps, so that it reads round the lit tile.</summary>
    private static readonly Shape Frame = Group(
            Box(CellWidth - 0.05, 0.03, 0.032, 0.008).At(z: (CellDepth - 0.05) / 2 - 0.016),
            Box(CellWidth - 0.05, 0.03, 0.032, 0.008).At(z: -(CellDepth - 0.05) / 2 + 0.016),
            Box(0.032, 0.03, CellDepth - 0.05, 0.008).At(x: (CellWidth - 0.05) / 2 - 0.016).Paired()
        )
        .Painted(0xFF5A1F)
        .Glowing();

    public Suitcase(Scene scene, SceneObject spot)
    {
        var body = scene.Root.AddChild(new SceneObject("suitcase").Showing(Base));
        body.PlaceAt(spot);
        Body = body;
        Cover = body.AddChild(new SceneObject("suitcase lid").Showing(Lid));
        Cover.LocalPosition = new Vector3(0, (float)Height, (float)(-Depth / 2));

        Places = [.. Layout.Select((kind, cell) => Place(body, kind, cell))];
        Items = [.. Strewn.Select(thing => Item(scene, body, thing.Kind, thing.At, thing.Yaw))];

        var surface = scene.Root.AddChild(new SceneObject("drag surface") { Layer = DragLayer });
        surface.Position = body.PointToWorld(new Vector3(0, DragHeight, 0.4f));
        surface.Add(Collider.Box(new Vector3(5, 0.02f, 6)));

        Burst = body.Emits(Particles.Confetti with { Burst = 40 }, at: new(0, 0.35f, 0));
        body.Emits(Particles.Sparkles, at: new(0, 0.3f, 0));
    }

    public SceneObject Body { get; }
    public SceneObject Cover { get; }
    public SuitcasePlaceHolder[] Places { get; }
    public SuitcaseItem[] Items { get; }
    public ParticleEmitter Burst { get; }

    private static SuitcasePlaceHolder Place(SceneObject body, EItemType kind, int cell)
    {
        var (row, column) = (cell / 3, cell % 3);
        var at = new Vector3((float)((column - 1) * CellWidth), Floor, (float)((row - 0.5) * CellDepth));
        var place = body.AddChild(new SceneObject($"{Packing.Name(kind)} place") { Layer = PlaceLayer });
        place.LocalPosition = at;
        place.Add(Collider.Box(new Vector3((float)CellWidth, 0.16f, (float)CellDepth), center: new(0, 0.06f, 0)));
        // Both lie above the lining, which the compartment's floor is.
        var lit = place.AddChild(new SceneObject("lit").Showing(Tile));
        lit.LocalPosition = new Vector3(0, 0.012f, 0);
        var outline = place.AddChild(new SceneObject("outline").Showing(Frame));
        outline.LocalPosition = new Vector3(0, 0.02f, 0);
        return place.Add(
            new SuitcasePlaceHolder
            {
                placeHolderObject = lit,
                placeHolderOutline = outline,
                itemType = kind,
            }
        );
    }

    private static SuitcaseItem Item(Scene scene, SceneObject body, EItemType kind, Vector3 at, float yaw)
    {
        var item = scene.Root.AddChild(
            new SceneObject(Packing.Name(kind)) { Layer = ItemLayer }.Showing(Packing.Shape(kind))
        );
        item.Position = body.PointToWorld(at);
        item.Euler = new Vector3(0, body.Euler.Y + yaw, 0);
        item.Add(Collider.Box(new Vector3(0.34f, 0.18f, 0.32f), center: new(0, 0.06f, 0)));
        return item.Add(new SuitcaseItem { itemType = kind });
    }
}
