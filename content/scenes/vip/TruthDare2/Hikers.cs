/*
 * Seats the hiking couple at the party, smiling, and puts a modelled boot on each of the woman's
 * feet. The boots are built from one shared shape, and the right one also carries the emitter that
 * Reek plays. The director uses Woman and Man to give the pair their controllers, and calls Reek
 * when her boot is up on the table.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>Jo and her husband, who have come straight from the hills.</summary>
internal sealed class Hikers
{
    private static readonly ParticleStyle Whiff = Particles.Puff with
    {
        Colors = [0x9BDB4F, 0xC4E866],
        Burst = 3,
        Rate = 5,
        Duration = 2,
        Life = (0.7f, 1.1f),
        Speed = (0.15f, 0.3f),
        Size = (0.04f, 0.07f),
    };

    /// <summary>
    /// Must stay above Boot. Static fields are initialised from top to bottom, and Boot reads this
    /// colour both directly and through Lugs, so further down it would still have its default
    /// value.
    /// </summary>
    private static readonly Color Sole = 0x4A3A48;

    /// <summary>About the ankle.</summary>
    private static readonly Shape Boot =
    [
        Pillow(0.13, 0.11, 0.3, 0.7).At(0, -0.07, 0.07).Painted(0xA8622E),
        Cylinder(0.062, 0.13, 0.02, 12).At(0, -0.02, -0.005).Painted(0xA8622E),
        Torus(0.055, 0.02, 12).At(0, 0.115, -0.005).Painted(Paint.Cherry),
        Box(0.135, 0.03, 0.305, 0.028).At(0, -0.076, 0.07).Painted(Sole),
        Box(0.07, 0.008, 0.01, 0).At(0, 0.038, 0.1).Row(3, z: 0.026).Painted(Paint.Cherry),
        Lugs(0.19, 4),
        Lugs(-0.01, 2),
        Ellipsoid(0.045, 0.02, 0.055, 8).At(0.025, -0.078, 0.14).Painted(0x5E3C22).Glossy(),
        Ellipsoid(0.035, 0.018, 0.035, 8).At(-0.025, -0.078, -0.01).Painted(0x5E3C22).Glossy(),
    ];

    /// <summary>
    /// The with expression makes a changed copy, so the guest in PartyGuests.All keeps the usual
    /// outfits.
    /// </summary>
    private static readonly Person Jo = PartyGuests.All[1] with
    {
        Outfits =
        [
            new(
                "hiking",
                new Trousers(0x6E8A4A),
                new Top(0x35B4F0, Sleeves.Long, Neckline.Roll) { Trim = 0x1A80C8 },
                new Shoes(0xA8622E)
            ),
        ],
    };

    private static readonly Person Husband = PartyGuests.All[3] with { Detail = Detail.Extra };

    private readonly ParticleEmitter reek;

    /// <summary>Round studs of the sole's own rubber, staggered in pairs back from a point under the ball or the heel.</summary>
    private static Shape Lugs(double front, int rows) =>
        Group([
                .. Enumerable
                    .Range(0, rows * 2)
                    .Select(i =>
                        Cylinder(0.017, 0.014, 0.005, 10)
                            .At(i % 2 == 0 ? -0.032 : 0.032, -0.095, front - i / 2 * 0.04 - i % 2 * 0.02)
                    ),
            ])
            .Painted(Sole.Darker(0.25f));

    public Hikers(DinnerParty party)
    {
        Woman = party.Seat(Jo, -0.24, -1);
        Man = party.Seat(Husband, 0.26, -1.04);
        Woman.Face.Show(Expression.Smile);
        Man.Face.Show(Expression.Smile);
        Woman[Bone.LeftFoot].AddChild(Boot.ToObject("boot"));
        // The emitter belongs on the right foot because that is the one BootOnTable lifts. Its
        // offset of 0.2 along z puts the whiff towards the toe.
        reek = Woman[Bone.RightFoot].AddChild(Boot.ToObject("boot")).Emits(Whiff, at: new(0, 0, 0.2f));
    }

    public Figure Woman { get; }
    public Figure Man { get; }

    public void Reek() => reek.Play();
}
