/*
 * Holds the props and effects of the ice dare and moves them in step with his acting. The
 * constructor makes a full bucket for the table, another for his hand, ten hidden cubes, the
 * swelling trousers and the frost. The director then calls StandUp, Pour, Spill and TurnBack in
 * that order, the last three from cues in his clips. Pour hides the heap of ice and nothing here
 * shows it again, so an instance is good for one run.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The bucket, the trousers that it is emptied into, and the cubes that come out at the other end.</summary>
internal sealed class IceDare
{
    private const int CubeCount = 10;
    private const float CubeSize = 0.055f;

    /// <summary>He steps out this way, to be seen from head to foot.</summary>
    private const float StandingYaw = 42;

    private static readonly Shape Cube = Box(CubeSize, CubeSize, CubeSize, 0.01)
        .At(y: -CubeSize / 2)
        .Painted(0xC8F2FF)
        .Glossy(1)
        .Glowing(0.3);

    private static readonly Shape Bucket =
    [
        Lathe([(0.07, 0), (0.1, 0.17), (0.09, 0.17), (0, 0.14)], 0.004, 14).Painted(Paint.Chrome).Glossy(1),
        Torus(0.098, 0.009, 14).At(y: 0.165).Painted(Paint.Brass).Glossy(),
    ];

    /// <summary>
    /// Kept apart from Bucket so that the ice in his hand can leave the bucket. Cube and Bucket
    /// must stay above the shapes made from them, as static fields are initialised in written
    /// order.
    /// </summary>
    private static readonly Shape Heap =
        Cube.Turned(25, 20, 30).At(0.048, 0.18).Ring(4) + Cube.Turned(40, 0, 35).At(y: 0.22);

    private static readonly Shape FullBucket = Bucket + Heap;

    private static readonly ParticleStyle Frost = Particles.Sparkles with
    {
        Colors = [0xFFFFFF, 0xA8E6FF],
        Rate = 14,
        Duration = 3,
        Area = new(0.35f, 0.15f, 0.25f),
    };

    private readonly Figure him;
    /// <summary>
    /// Taken in the constructor, before StandUp turns him, so that TurnBack can restore it.
    /// </summary>
    private readonly Vector3 seatedEuler;
    private readonly SceneObject heap;
    private readonly ParticleEmitter frost;

    public IceDare(Scene scene, Figure him)
    {
        (this.him, seatedEuler) = (him, him.Object.LocalEuler);
        OnTable = scene.Add(FullBucket.ToObject("ice bucket").Placed(0.38, Props.TableHeight, -0.02));
        InHand = new SceneObject("ice in his hand");
        // The heap is a child of the bucket, which Pour relies on when it tips heap.Parent.
        heap = InHand.AddChild(Bucket.ToObject("ice bucket").Placed(0.1, -0.12, 0)).AddChild(Heap.ToObject("heap"));
        him.Holding(InHand, Side.Left);
        Cubes = [.. Enumerable.Range(0, CubeCount).Select(_ => NewCube(scene))];
        // Works on the first outfit that is active now, so he must already be dressed; with none
        // active, First throws.
        Trousers = PuffyTrousers.On(him);
        frost = him[Bone.Hips].Emits(Frost, at: new(0, -0.55f, 0));
    }

    public SceneObject OnTable { get; }
    public SceneObject InHand { get; }
    public Body[] Cubes { get; }
    public BlendShapes Trousers { get; }

    public void StandUp()
    {
        him.Object.LocalRotateTo(StandingYaw * Vectors.Up, 0.6f);
        him.Animator.Play(TruthDare2Acting.FetchBucket);
    }

    public void Pour()
    {
        // Worked out once, as a point in the world, so the falling ice does not follow him if he
        // moves.
        var waistband = him[Bone.Hips].PointToWorld(new Vector3(0, 0.02f, -0.06f));
        // Up is turned to a direction below the horizontal, a tilt of about 117 degrees. The ice
        // sets off at 0.15 seconds, halfway through the tilt, and is hidden on arrival at 0.5.
        heap.Parent!.RotateTo(Rotations.Between(Vectors.Up, new Vector3(1, -0.5f, 0)), 0.3f);
        heap.MoveTo(waistband, 0.35f).Eased(Ease.InQuad).Delayed(0.15f).OnComplete(() => heap.ActiveSelf = false);
        frost.Play();
    }

    /// <summary>The cubes appear at his turn-ups, and scatter.</summary>
    public void Spill()
    {
        for (var i = 0; i < Cubes.Length; i++)
        {
            var ankle = him[i % 2 == 0 ? Bone.LeftFoot : Bone.RightFoot].Position;
            // Fans the cubes out in front of him in steps of 16 degrees, from -80 for the first to
            // 64 for the tenth.
            var outward = him.Object.Forward.Rotated(Rotations.Euler(0, 160f * i / CubeCount - 80, 0));
            // Cubes at the same ankle are two apart in i, so they start 0.06 above one another,
            // just clear of the 0.055 edge.
            Cubes[i].Object.Position = ankle + 0.1f * outward + (0.06f + 0.03f * i) * Vectors.Up;
            Cubes[i].Object.ActiveSelf = true;
            Cubes[i].Velocity = (0.6f + 0.25f * (i % 3)) * outward + Vectors.Up;
        }
    }

    public void TurnBack() => him.Object.LocalRotateTo(seatedEuler, 0.6f).Delayed(0.6f);

    private static Body NewCube(Scene scene)
    {
        var cube = scene.Add(Cube.ToObject("ice cube"));
        cube.ActiveSelf = false;
        cube.Add(Collider.Box(new Vector3(CubeSize)));
        return cube.Add(new Body { Friction = 0.2f, Bounce = 0.4f });
    }
}
