using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The card lock on their room's door, above the handle, with its row of four lights, and the key card that slides
/// up to it. Both hang on the door's hinge, so that the lock swings open with the door.
/// </summary>
internal static class KeyCardLock
{
    /// <summary>The middle of the reader's face on the hinge, above the handle.</summary>
    public static readonly Vector3 Reader = new(-0.9f, 1.25f, 0.062f);

    public static readonly Material Red = Lit(0xFF3040);
    public static readonly Material Yellow = Lit(0xFFC830);
    public static readonly Material Green = Lit(0x40E060);

    private const int Lights = 4;
    private const float LightPitch = 0.017f;

    private static readonly Shape Lamp = Panel(0.012, 0.012).Painted(Color.White).Of(Material.Unlit);

    private static readonly Shape Card = Group(
        Box(0.054, 0.085, 0.0025, 0.004).Painted(Paint.Cream).Glossy(0.5),
        Panel(0.054, 0.02).At(0, 0.026, 0.0014).Painted(Paint.Navy),
        Flat(Outline.Star(0.012, 6, 0.35)).At(0, -0.012, 0.0014).Painted(Paint.Sky),
        Panel(0.03, 0.006).At(-0.006, 0.026, 0.0016).Painted(Paint.Brass)
    );

    /// <summary>
    /// What the door wears round the reader, from the reader's middle: a brass back plate that runs down behind the
    /// knob, a moulding round the door's upper panel, and the room's number at eye level beside it.
    /// </summary>
    private static readonly Shape Fittings = Group(
        Box(0.1, 0.48, 0.008, 0.004).At(0, -0.36, -0.028).Painted(Paint.Brass).Glossy(0.8),
        Props.Frame(0.33, 0.88, 0.022, 0.012).At(0.21, 0.34, -0.017).Painted(0x4E2820).Glossy(0.4),
        Box(0.2, 0.105, 0.008, 0.004).At(0.25, 0.2, -0.012).Painted(0x3A2418),
        Picture(Art.Picture("pictures/room-414"), 0.18, 0.09).At(0.25, 0.2525, -0.0075).Glossy(0.6)
    );

    /// <summary>Puts the reader on the hinge and returns its lights, from the left.</summary>
    public static MeshVisual[] Fit(SceneObject hinge)
    {
        hinge.AddChild(HotelCorridor.CardReader().ToObject("card reader")).LocalPosition =
            Reader - new Vector3(0, 0, 0.015f);
        hinge.AddChild(Fittings.ToObject("door fittings")).LocalPosition = Reader;
        return
        [
            .. Enumerable
                .Range(0, Lights)
                .Select(i =>
                {
                    var light = hinge.AddChild(Lamp.ToObject($"lock light {i + 1}"));
                    light.LocalPosition = Reader + new Vector3((i - 1.5f) * LightPitch, 0.062f, 0.004f);
                    return light.Require<MeshVisual>();
                }),
        ];
    }

    public static SceneObject KeyCard(SceneObject hinge) => hinge.AddChild(Card.ToObject("key card"));

    private static Material Lit(Color color) => Material.Unlit with { Texture = PixelTexture.Flat(2, 2, color) };
}
