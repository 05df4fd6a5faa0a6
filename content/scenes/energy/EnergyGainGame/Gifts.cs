/*
 * Models the gifts and assembles them into pairs, one good and one bad, side by side across the
 * road. Pair picks both models by the same kind, has Offer set each on its glowing pad with a
 * constant aura, and puts one collider in front of the two. When the Collectable raises Collected,
 * a burst plays on the side of the gift taken. Hovering keeps each gift bobbing above its pad.
 */
using Runtime.Entity.EnergyGainGame;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>What lies on the runner's road. Good gifts sparkle over gold; bad ones reek over a green puddle.</summary>
internal static class Gifts
{
    /// <summary>
    /// Metres from the middle of the road to either gift.
    /// </summary>
    private const float Lane = 0.72f;
    private static readonly Color Slime = 0x86B23C;

    public static readonly Shape Cake =
    [
        Cylinder(0.36, 0.03).Painted(Color.White),
        Cylinder(0.3, 0.2, 0.03).At(y: 0.03).Painted(0xFFF0D8),
        Torus(0.28, 0.035, 16).At(y: 0.22).Painted(0xFF4D8D),
        Cylinder(0.19, 0.18, 0.03).At(y: 0.23).Painted(0xFFB4CC),
        Torus(0.17, 0.03, 14).At(y: 0.4).Painted(Color.White),
        Ball(0.065, 10).At(y: 0.47).Painted(Paint.Cherry).Glossy(),
    ];

    public static readonly Shape Parcel =
    [
        Group(Box(0.44, 0.36, 0.44, 0.02), Box(0.5, 0.1, 0.5, 0.02).At(y: 0.33)).Painted(Paint.Teal),
        Group(
                Box(0.1, 0.44, 0.51, 0).Ring(4),
                Torus(0.08, 0.032, 10).Turned(x: 90).Scaled(1.3, 0.8, 1.6).Turned(z: 25).At(0.11, 0.52).Paired()
            )
            .Painted(Paint.Mustard)
            .Glossy(),
    ];

    private static readonly Shape Posy =
    [
        Cone(0.04, 0.24, 0.45, sides: 10).Painted(Paint.Cream),
        Torus(0.11, 0.03, 10).At(y: 0.16).Painted(Paint.Violet),
        Leaf(0.3, 0.16, 50, 3).Turned(x: 35).At(0, 0.4, 0.1).Ring(6).Painted(Paint.Leaf),
        Group(Ball(0.095, 8).At(0, 0.53, 0.15).Ring(6), Ball(0.11, 8).At(y: 0.61)).Painted(Paint.Cherry),
    ];

    private static readonly Shape OldSock =
    [
        Tube(0.105, [(0.1, 0.62, 0), (0.1, 0.3, 0), (0.05, 0.15, 0), (-0.2, 0.1, 0)], sides: 10).Painted(0xB4AC90),
        Torus(0.1, 0.025, 10).At(0.1, 0.54).Row(2, y: 0.11).Painted(0x7A4A34),
        Ball(0.055, 8).At(-0.29, 0.11).Painted(0x55402E),
    ];

    /// <summary>
    /// Each rib is lowered by half its height, so all three stay centred on the spine: 0.3 tall at
    /// -0.15, 0.24 at -0.12, 0.18 at -0.09. Change the two formulas together.
    /// </summary>
    private static readonly Shape FishBones = Group(
            Extrusion(Outline.Polygon((0.14, 0.17), (0.4, 0), (0.14, -0.17)).Rounded(0.05), 0.09).Painted(0x7E9CAC),
            Ball(0.055, 8).Scaled(0.6, 0.6, 1.1).At(0.22, 0.04).Painted(Paint.Ink),
            Extrusion(Outline.Polygon((-0.24, 0), (-0.42, 0.15), (-0.42, -0.15)), 0.05).Painted(0x7E9CAC),
            Box(0.44, 0.04, 0.04, 0).At(-0.06, -0.02),
            Many(3, i => Box(0.04, 0.3 - i * 0.06, 0.04, 0).At(0.05 - i * 0.1, i * 0.03 - 0.15))
        )
        .Painted(0xEEE8D4)
        .Turned(z: 15)
        .At(y: 0.3);

    private static readonly Shape BinBag =
    [
        Pillow(0.56, 0.48, 0.52, 0.85).Painted(0x4A4866).Glossy(),
        Cone(0.04, 0.13, 0.17, sides: 7).At(y: 0.45).Painted(0x4A4866).Glossy(),
        Torus(0.055, 0.02, 8).At(y: 0.49).Painted(Slime),
    ];

    private static readonly Shape GoodPad = Pad(Outline.Star(0.52, 10, 0.8), 0xFFE066);
    /// <summary>
    /// A puddle with five lobes: the sine swings the radius between 0.38 and 0.5 as the angle goes
    /// round.
    /// </summary>
    private static readonly Shape BadPad = Pad(
        Outline.Traced(
            28,
            a => (Math.Cos(a) * (0.44 + 0.06 * Math.Sin(5 * a)), Math.Sin(a) * (0.44 + 0.06 * Math.Sin(5 * a)))
        ),
        Slime
    );
    /// <summary>
    /// Static fields are set in the order they are written, so these arrays must stay below the
    /// shapes they list, or they would hold nulls. A kind picks the same place in both: 0 sets the
    /// posy against the sock.
    /// </summary>
    private static readonly Shape[] Good = [Posy, Cake, Parcel];
    private static readonly Shape[] Bad = [OldSock, FishBones, BinBag];

    private static readonly ParticleStyle Stink = Particles.Puff with { Colors = [0xA6D24C, 0x86B23C] };
    /// <summary>
    /// The steady form of Stink: no burst, four puffs a second. Pair uses Stink itself for the
    /// single burst when a bad gift is taken.
    /// </summary>
    private static readonly ParticleStyle Reek = Stink with
    {
        Burst = 0,
        Rate = 4,
        Spread = 30,
        Life = (0.9f, 1.2f),
        Size = (0.1f, 0.18f),
    };

    /// <summary>The gate spans the road just ahead of the gifts, so that one is taken as the runner reaches it.</summary>
    public static Collectable Pair(int kind, bool isGoodOnLeft)
    {
        var pair = new SceneObject("gifts");
        // Five metres wide, so it meets the runner on whichever side he steers. In depth it runs
        // from 0.35 to 0.05 m before the gifts.
        pair.Add(Collider.Box(new Vector3(5, 2, 0.3f), new Vector3(0, 1, -0.2f)));
        // The bad gift gets the negative of this, so the two never share a side.
        var goodX = isGoodOnLeft ? -Lane : Lane;
        var collectable = pair.Add(
            new Collectable
            {
                goodCollectable = Offer(
                    pair,
                    "good gift",
                    Good[kind % Good.Length],
                    GoodPad,
                    Particles.SparkleStream with
                    {
                        Area = new(0.35f),
                    },
                    goodX
                ),
                badCollectable = Offer(pair, "bad gift", Bad[kind % Bad.Length], BadPad, Reek, -goodX),
            }
        );
        // Both bursts sit 0.8 m beyond the gifts, at chest height, and on the pair itself rather
        // than on either offer.
        var delight = pair.Emits(Particles.Stars with { Size = (0.16f, 0.3f), Speed = (3, 5) }, new(goodX, 1, 0.8f));
        var disgust = pair.Emits(Stink with { Size = (0.4f, 0.6f), Speed = (2, 4) }, new(-goodX, 1, 0.8f));
        // Any type other than Good counts as bad here.
        collectable.Collected += type => (type == ECollectableType.Good ? delight : disgust).Play();
        return collectable;
    }

    /// <summary>
    /// The pad is the parent and the gift its child, so the gift can hover and swing while pad and
    /// aura stay still.
    /// </summary>
    private static SceneObject Offer(SceneObject pair, string name, Shape gift, Shape pad, ParticleStyle aura, float x)
    {
        var offer = pair.AddChild(pad.ToObject(name).Placed(x, 0, 0));
        var item = offer.AddChild(gift.ToObject("gift"));
        item.LocalScale = new Vector3(1.3f);
        item.Add(new Hovering());
        offer.Emits(aura, new(0, 0.9f, 0), playing: true);
        return offer;
    }

    private static Shape Pad(Outline outline, Color color) =>
        Flat(outline).FaceUp().At(y: 0.02).Painted(color).Glowing(0.5).WithoutShadow();

    private sealed class Hovering : Component
    {
        protected override void OnFrame()
        {
            // Time wraps every 2π seconds, before the cast to float, so precision holds up in a
            // long session. Three whole beats fit into each wrap, so there is no jump; a factor
            // that is not a whole number would cause one. Adding z puts gifts further along the
            // road out of step.
            var beat = (float)(Clock.Time % Math.Tau) * 3 + Object.Position.Z;
            // Floats between 0.18 and 0.32 above the pad. The local position and rotation are
            // overwritten every frame, so an offset set elsewhere would be lost; the scale is left
            // alone.
            Object.LocalPosition = Vectors.Up * (0.25f + 0.07f * MathF.Sin(beat));
            Object.LocalRotation = Rotations.Euler(0, 28 * MathF.Cos(beat), 0);
        }
    }
}
