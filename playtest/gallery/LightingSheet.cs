/*
 * Pictures one arrangement of shapes twice, under a default Mood as dusk and under Night. Samples
 * joins the floor, water, balls and glass into one object, adds light and particles to it, and has
 * Viewed put in the camera.
 */
using Smitten.Content;
using static Smitten.Engine.Shapes;

namespace Smitten.Playtest;

/// <summary>Every kind of shading and finish on plain things, by dusk and by lamplight.</summary>
public sealed class LightingSheet : GallerySheet
{
    private static readonly Color[] Paints = [0xF6B48E, 0xFFFFFF, 0xFF4D6D, 0x1FA5A0, 0x8A5434, 0x30386A];

    private static readonly Mood Night = new()
    {
        Key = 0x9FB0FF,
        KeyStrength = 0.5f,
        AmbientAbove = 0x6C68B4,
        AmbientBelow = 0x7A5488,
        SkyTop = 0x14123C,
        SkyMiddle = 0x35286C,
        SkyHorizon = 0x7A4488,
        Haze = 0x4A3478,
    };

    public override IEnumerable<GalleryPage> Pages() =>
        [
            new(
                "lighting",
                540,
                960,
                2,
                [
                    new("dusk", () => Samples(new Mood())) { Times = [1] },
                    new("night", () => Samples(Night)) { Times = [1] },
                ]
            ),
        ];

    private static SceneObject Samples(Mood mood)
    {
        // The painted balls fill rows of three: i % 3 picks the column and the whole-number i / 3
        // the row, so ball 4 sits at x 0 and height 1. Its gloss is 4 / 5.0 = 0.8; the six paints
        // run from 0 to 1, and a seventh would pass 1.
        Shape things =
        [
            Box(8, 0.2, 5).At(y: -0.2, z: -0.5).Painted(0xDFA070),
            Box(400, 0.01, 400, bevel: 0).At(y: -0.15).Painted(new Color(0.15f, 0.65f, 0.8f, 0.9f)).Of(Material.Water),
            Many(
                Paints.Length,
                i => Ball(0.3, sides: 32).At(i % 3 * 0.65 - 0.65, 0.3 + i / 3 * 0.7).Painted(Paints[i]).Glossy(i / 5.0)
            ),
            Many(5, i => Ball(0.05).At(i * 0.4 - 0.8, 2.2).Painted(0xFFE9A8).Glowing()),
            Ball(0.22, sides: 32).At(-0.3, 0.22, -1).Glass(0xBFE8FF),
        ];
        // Lighting, lamp and particles attach to objects, not to shapes, so they wait for this
        // conversion.
        var samples = things.ToObject("samples");
        samples.Add(new Lighting(mood));
        samples.AddChild("lamp").Placed(0.5, 1, -0.8).Add(new Lamp());
        samples.AddChild("hearts").Placed(0.4, 0.2, -1).Emits(Particles.HeartStream, playing: true);
        return Viewed(samples, from: new(0, 1.8f, -5), at: new(0, 1.1f, 0), fieldOfView: 40);
    }
}
