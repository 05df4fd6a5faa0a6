using Runtime.Views.Shopping;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The shop's card terminal, leaning back on its cradle towards the customer: a display for the code above twelve
/// keys, and a slot in its top edge that the card goes down into.
/// </summary>
internal sealed class CardTerminal
{
    /// <summary>The keys are modelled this much larger than they stand, so that a press is a few millimetres deep.</summary>
    private const float KeypadScale = 0.4f;

    private const double Width = 0.1;
    private const double Height = 0.2;
    private const double Thickness = 0.034;
    private const double Face = Thickness / 2;
    private const double Pitch = 0.026 / KeypadScale;
    private const double Lean = -34;
    private const float PinPixels = 150;

    /// <summary>What each key says, along the rows from the top left.</summary>
    public static readonly string[] Legends = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "C", "0", "OK"];
    private static readonly Color[] Caps = [.. Enumerable.Repeat<Color>(0xF4F0FA, 9), 0xFF5C6A, 0xF4F0FA, 0x35C46A];

    private static readonly Shape Body = Group(
        Box(Width, Height, Thickness, 0.014).Painted(0x3A3F78).Glossy(0.4),
        Box(0.086, 0.058, 0.004, 0.003).At(0, 0.13, Face - 0.0015).Painted(0x1A1726),
        Box(0.064, 0.004, 0.012, 0.001).At(0, Height - 0.003, 0).Painted(0x0E0C14)
    );

    private static readonly Shape Cradle = Group(
        Box(0.12, 0.02, 0.14, 0.008).At(0, 0, -0.02).Painted(0x2E3266),
        Box(0.1, 0.05, 0.02, 0.006).Turned(x: Lean).At(0, 0.015, -0.06).Painted(0x2E3266)
    );

    private static readonly Shape Card = Group(
        Box(0.054, 0.086, 0.0016, 0.002).At(0, -0.045, 0).Painted(0x8B62D0, 0xFF9DB5, -0.045, 0.041),
        Box(0.012, 0.01, 0.0006, 0).At(0.012, -0.025, 0.0009).Painted(0xFFC94A).Glossy(),
        Flat(Outline.Star(0.008)).At(-0.013, 0.02, 0.0009).Painted(0xFFFFFF)
    );

    public CardTerminal(SceneObject spot)
    {
        Root = spot.AddChild("card terminal");
        Root.Showing(Cradle);
        var body = Root.AddChild("body").Placed(0, 0.02, 0);
        body.LocalEuler = new Vector3((float)Lean, 0, 0);
        body.Showing(Body);
        Display = body.AddChild("display").Placed(0, 0.159, Face + 0.0025);
        Display.LocalEuler = new Vector3(0, 180, 0);
        var screen = Canvas.OnSurface("terminal screen", new Vector2(800, 520), 0.08f).In(Display);
        Total = Widgets.Label("shopping.total", 76).Tinted(0xBFEAD8).Sized(760, 110).At(0, 170).In(screen);
        Pin =
        [
            .. Enumerable
                .Range(0, ShoppingLevelView.PinLength)
                .Select(i =>
                    Widgets
                        .Literal("*", 170)
                        .Tinted(0x5A5670)
                        .Sized(PinPixels, 180)
                        .At((i - 1.5f) * PinPixels, -70)
                        .In(screen)
                ),
        ];

        var keypad = body.AddChild("keypad").Placed(0, 0.07, Face);
        (keypad.LocalEuler, keypad.LocalScale) = (new Vector3(90, 0, 0), new Vector3(KeypadScale));
        KeyCaps = [.. Enumerable.Range(0, Legends.Length).Select(i => Key(keypad, i))];

        Slot = body.AddChild("slot").Placed(0, Height, 0);
        CreditCard = Slot.AddChild(Card.ToObject("credit card"));
        CreditCard.LocalPosition = new Vector3(0, 0.3f, 0.3f);
    }

    public SceneObject Root { get; }
    public SceneObject Display { get; }
    public Label Total { get; }
    public Label[] Pin { get; }

    /// <summary>Each moves along its own y as it is pressed, from 0 at rest.</summary>
    public SceneObject[] KeyCaps { get; }

    /// <summary>The card's parent, in whose origin it sits once inserted.</summary>
    public SceneObject Slot { get; }
    public SceneObject CreditCard { get; }

    /// <summary>In the keypad's own units, across from the viewer's left and down from the top row.</summary>
    private static SceneObject Key(SceneObject keypad, int index)
    {
        var (column, row) = (index % 3, index / 3);
        var socket = keypad
            .AddChild($"key socket {Legends[index]}")
            .Placed((1 - column) * Pitch, 0, (row - 1.5) * Pitch);
        var key = socket.AddChild($"cap {Legends[index]}");
        key.Showing(Box(0.056, 0.022, 0.05, 0.01).Painted(Caps[index]).Glossy(0.4));
        var top = key.AddChild("legend").Placed(0, 0.0225, 0);
        top.LocalEuler = new Vector3(90, 180, 0);
        var legend = Canvas.OnSurface("legend", new Vector2(200, 180), 0.05f).In(top);
        Widgets
            .Literal(Legends[index], Legends[index].Length > 1 ? 90 : 120)
            .Tinted(index is 9 or 11 ? Color.White : (Color)0x2E2A3C)
            .Filling()
            .In(legend);
        return key;
    }
}
