/*
 * Checks ray casts, contact events, falling bodies, ragdolls and layer filtering in the physics
 * world. Put spawns an object for a collider and places it, and Floor uses it to lay a slab whose
 * top is at height 0. The tests then move objects by hand or let bodies fall while frames are
 * stepped, and compare positions or the contacts heard. Topple is a whole ragdoll run that returns
 * where the chest ended, so that two runs can be compared.
 */
namespace Smitten.Tests;

public sealed class PhysicsTests : WorldTest
{
    [Fact]
    public void ARayFindsTheNearestRunningShapeOnItsLayers()
    {
        var ball = Put(Collider.Sphere(0.5f), new(0, 0, 3));
        var wall = Put(Collider.Box(new(1, 1, 4)), new(0, 0, 8));
        (wall.Object.Layer, wall.Object.LocalEuler, wall.Object.LocalScale) = (4, new(0, 90, 0), new(2));
        var ray = new Ray(Vector3.Zero, Vectors.Forward);

        // The near side of the ball is at 3 - 0.5 = 2.5.
        Assert.Equal(2.5f, Physics.Cast(ray)!.Value.Distance, 0.005f);
        // Scaled by 2 the box is 2 by 2 by 8, and the yaw of 90 lays its long side along x. It is
        // then 2 deep about z = 8, so its face is at 7.
        Assert.Equal(7, Physics.Cast(ray, LayerMask.Only(4))!.Value.Point.Z, 0.005f);
        ball.Enabled = false;
        Assert.Same(wall, Physics.Cast(ray)?.Collider);
        // The turned wall reaches from -4 to 4 along x, so a ray at 4.1 just misses it.
        Assert.Null(Physics.Cast(ray with { Origin = new(4.1f, 0, 0) }));
    }

    /// <summary>
    /// Gate and dart overlap over only about 0.12 of the way, so at 1.3 a frame the dart goes from
    /// z = -0.7 to 0.6 without standing in the gate on any frame. The passage must be found from
    /// the sweep.
    /// </summary>
    [Theory]
    [InlineData(0.02f, true)]
    [InlineData(1.3f, true)]
    [InlineData(1.3f, false)]
    public void EachPassageIsReportedOnceToBothParties(float metresAFrame, bool isTrigger)
    {
        var gate = Collider.Box(new(2, 2, 0.02f));
        Put(isTrigger ? gate.AsTrigger() : gate, Vector3.Zero);
        var dart = Put(Collider.Sphere(0.05f), new(0, 0, -2));
        var heard = new List<(Collider, bool)>();
        foreach (var party in new[] { gate, dart })
        {
            party.Entered += contact => heard.Add((contact.Other, true));
            party.Collided += contact => heard.Add((contact.Other, false));
        }

        foreach (var way in new[] { 1, -1 })
        {
            // The three steps in the initialiser run once per direction, before the first move.
            for (Step(3); dart.Object.Position.Z * way < 2; Step())
                dart.Object.Position += Vectors.Forward * way * metresAFrame;
        }
        Step(3);
        // Two passages with two parties give four entries. The gate hears first, so its entry,
        // which names the dart, leads each pair. The flag tells Entered from Collided, so a
        // trigger must raise just the former and a solid gate just the latter.
        Assert.Equal([(dart, isTrigger), (gate, isTrigger), (dart, isTrigger), (gate, isTrigger)], heard);
    }

    [Fact]
    public void ABodyWaitsWhileKinematicOrHiddenThenFallsAndRests()
    {
        Floor();
        var cube = Put(Collider.Box(new(0.1f)), new(0, 2, 0));
        var body = cube.Object.Add(new Body { IsKinematic = true });
        var landings = new List<Vector3>();
        cube.Collided += contact => landings.Add(contact.Point);
        Play(0.5f);
        (body.IsKinematic, cube.Object.ActiveSelf) = (false, false);
        Play(0.5f);
        // Half a second kinematic and half a second hidden must leave the height exactly as set,
        // with no fall stored up.
        Assert.Equal(2, cube.Object.Position.Y);

        cube.Object.ActiveSelf = true;
        Play(2);
        // At rest the centre is half the cube's edge above the floor. Lying there for the
        // remaining time must raise no further Collided, hence the single landing.
        Assert.Equal(0.05f, cube.Object.Position.Y, 0.015f);
        Assert.Equal(0, Assert.Single(landings).Y, 0.03f);
    }

    [Fact]
    public void AThrownBodyFliesItsArcSmoothlyFromWhereCodePutIt()
    {
        var ball = Put(Collider.Sphere(0.1f), Vector3.Zero).Object;
        var body = ball.Add(new Body());
        // Lets the ball start falling first, so the position and velocity set next have to replace
        // a motion already under way.
        Play(0.2f);
        (ball.Position, body.Velocity) = (new(0, 1, 0), new(6, 4.905f, 0));
        Step(3);
        for (var frame = 3; frame < 61; frame++)
        {
            var before = ball.Position.X;
            Step();
            // A speed of 6 at 60 frames a second is 0.1 a frame. An uneven advance between physics
            // steps and frames would show here.
            Assert.Equal(0.1f, ball.Position.X - before, 0.002f);
        }
        // With gravity at 9.81, a rise of 4.905 a second is used up after half a second, so the
        // ball is back at its starting height after about one.
        Assert.Equal(1, ball.Position.Y, 0.08f);
    }

    [Fact]
    public void ARagdollFallsInOnePieceAndTheSameWayEachRun()
    {
        var first = Topple();
        Restart();
        // Compared without tolerance: after a restart the simulation must repeat to the last bit.
        Assert.Equal(first, Topple());
    }

    [Fact]
    public void ARestingRagdollLiesStillOutOfThePhysics()
    {
        Floor();
        var doll = Spawn().Add(new Ragdoll());
        var hips = doll.Object.AddChild("hips");
        hips.LocalPosition = new(0, 1, 0);
        var pelvis = doll.AddLimb(hips, new(0, 0.3f, 0), 0.12f, mass: 10);
        doll.GoLimp();
        pelvis.AddForce(new(3000, 3000, 0));
        Play(0.3f);
        // Called while the doll is still moving from the push, so the unchanged position two
        // seconds later shows that Rest took the limbs out of the simulation.
        doll.Rest();
        var lying = hips.Position;
        Play(2);
        Assert.Equal(lying, hips.Position);
        Assert.False(pelvis.IsRunning);
    }

    private static Vector3 Topple()
    {
        Floor();
        var doll = Spawn().Add(new Ragdoll());
        var hips = doll.Object.AddChild("hips");
        var chest = hips.AddChild("chest");
        var leg = hips.AddChild("leg");
        (hips.LocalPosition, chest.LocalPosition) = (new(0, 1, 0), new(0, 0.3f, 0));
        var pelvis = doll.AddLimb(hips, new(0, 0.3f, 0), 0.12f, mass: 10);
        doll.AddLimb(chest, new(0, 0.4f, 0), 0.12f, mass: 10);
        doll.AddLimb(leg, new(0, -0.9f, 0), 0.08f, mass: 8);
        Play(0.5f);
        // Until GoLimp the limbs do not fall: the chest is still at 1 + 0.3.
        Assert.Equal(1.3f, chest.Position.Y);

        doll.GoLimp();
        pelvis.AddForce(new(3000, 3000, 0));
        Play(4);
        Assert.InRange(chest.Position.Y, 0.05f, 0.45f);
        Assert.InRange(hips.Position.X, 0.5f, 5);
        // The chest hangs 0.3 from the hips, and the joint must hold that distance through the
        // fall.
        Assert.Equal(0.3f, Vector3.Distance(hips.Position, chest.Position), 0.02f);
        return chest.Position;
    }

    [Fact]
    public void ShapesMeetOnlyWhereEachTakesTheOtherLayer()
    {
        const int Hail = 3;
        Floor();
        var stones = new[] { 0.05f, 0.6f }
            .Select(height =>
            {
                // The stones lie on the very layer that their own masks leave out, so they ignore
                // each other but still meet the floor.
                var stone = Put(Collider.Box(new(0.1f)).Touching(LayerMask.All.Without(Hail)), new(0, height, 0));
                (stone.Object.Layer, _) = (Hail, stone.Object.Add(new Body()));
                return stone;
            })
            .ToArray();
        var met = new List<Collider>();
        stones[1].Collided += contact => met.Add(contact.Other);

        Play(1.5f);
        // Both stones fall on the same spot. Had they met, the upper one would rest at about 0.15.
        Assert.Equal(0.05f, stones[1].Object.Position.Y, 0.015f);
        Assert.Equal(0.05f, stones[0].Object.Position.Y, 0.015f);
        Assert.NotEmpty(met);
        Assert.DoesNotContain(stones[0], met);
    }

    private static void Floor() => Put(Collider.Box(new(40, 1, 40)), new(0, -0.5f, 0));

    private static Collider Put(Collider collider, Vector3 position)
    {
        Spawn().Add(collider).Object.Position = position;
        return collider;
    }
}
