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

    /// <summary>Puts the reader on the hinge and returns its lights, from the left.</summary>
    public static MeshVisual[] Fit(SceneObject hinge)
    {
        hinge.AddChild(HotelCorridor.CardReader().ToObject("card reader")).LocalPosition =
            Reader - new Vector3(0, 0, 0.015f);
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
