/*
 * Stages small scenes round the dinner table and turns each into a still texture, found by name in
 * ByName. An entry pairs a host with a method that poses the party and with the point and height
 * to frame. Snapshot supplies the rest: it builds a new scene and DinnerParty, lets that method
 * arrange them, then aims the camera. As no two snapshots share a party, a pose may move or dress
 * its figures freely.
 */
namespace Smitten.Content;

/// <summary>Snapshots from the two parties, which advertise the bonus levels.</summary>
public static class PartyPictures
{
    /// <summary>
    /// The dictionary is filled once, and looking up a name that is not in it throws, so a renamed
    /// key must be renamed wherever it is used.
    /// </summary>
    public static IReadOnlyDictionary<string, Texture> ByName { get; } =
        new Dictionary<string, Texture>
        {
            ["bottle"] = Snapshot(HostsSecret.Host, Bottle, new(0, 1.15f, -0.4f), height: 1.35f),
            ["kiss"] = Snapshot(HostsSecret.Host, Kiss, new(0, 1.25f, -0.44f), height: 1.05f),
            ["jumper"] = Snapshot(HostsSecret.Host, Jumper, new(0, 1.3f, -0.8f), height: 1.35f),
            ["hikers"] = Snapshot(SupportingRoles.PartyHost, Hikers, new(0, 1.15f, -0.4f), height: 1.35f),
            ["ice"] = Snapshot(SupportingRoles.PartyHost, Ice, new(0.25f, 0.95f, -0.2f), height: 2),
        };

    private static void Bottle(DinnerParty party)
    {
        new Bore(party).Figure.Striking(Clips.Explain.Mirrored().Keeping(Poses.Carrying), 0.6f);
        Spinning(party);
    }

    private static void Hikers(DinnerParty party)
    {
        var hikers = new Hikers(party);
        hikers.Man.Striking(Clips.FistPump, 0.35f);
        hikers.Woman.Striking(Clips.Clap, 0);
        Spinning(party);
    }

    /// <summary>
    /// Shared by the bottle and hikers pictures, whose methods add their guests first.
    /// </summary>
    private static void Spinning(DinnerParty party)
    {
        // AngleTo adds whole turns for the sake of a spin. They leave the heading unchanged, so
        // the bottle lies here just as it would after picking him.
        party.Bottle.LocalEuler = DinnerParty.AngleTo(party.Him) * Vectors.Up;
        party.Him.Striking(new Pose().Hand(Side.Right, At.Chest).Head(turn: 25).Face(Expression.Nervous));
        party.Her.Striking(Poses.ArmsFolded.Head(0, -25, 6).Face(Expression.Grin).AlsoFace(Expression.Wink));
    }

    private static void Kiss(DinnerParty party)
    {
        // Each stands half of KissDistance from the middle, so they are exactly that far apart,
        // and the opposite yaws turn them face to face. The depth of -0.44 matches the point
        // framed for this picture.
        party.Him.Object.Placed(TruthDareActing.KissDistance / 2, 0, -0.44, yaw: -90);
        party.Her.Object.Placed(-TruthDareActing.KissDistance / 2, 0, -0.44, yaw: 90);
        party.Him.Striking(TruthDareActing.Kissed, 1.05f);
        party.Her.Striking(TruthDareActing.Kissing, 1.2f);
    }

    /// <summary>She keeps the gnome to herself for now.</summary>
    private static void Jumper(DinnerParty party)
    {
        // She leaves her seat for a place behind the table, while he stays in his and only turns
        // his head.
        party.Her.Object.Placed(-0.3, 0, -0.85, yaw: 12);
        party.Her.Wear(HostsSecret.Jumper);
        party.Her.Striking(
            Poses
                .Standing.Hand(Side.Both, At.Belly, 0.03, 0.05, 0.02, HandShape.Open, Way.Back, Way.In)
                .Head(tilt: 8)
                .Face(Expression.Nervous)
        );
        party.Him.Striking(Clips.Shocked.Keeping(new Pose().Head(turn: 25)), 1.3f);
    }

    private static void Ice(DinnerParty party)
    {
        // Replaces the heading his seat gave him with a yaw of 30 degrees.
        party.Him.Object.LocalEuler = 30 * Vectors.Up;
        // Striking hands back the figure, so the trousers go on him in the same step, and their
        // first blend shape is set straight to full.
        PuffyTrousers.On(party.Him.Striking(TruthDare2Acting.Shiver, 0))[0] = BlendShapes.Full;
        party.Her.Striking(Clips.Laugh, 0.45f);
    }

    /// <summary>
    /// The subject is a fixed point, not a figure, so a pose that moves somebody needs its subject
    /// and height adjusted in ByName too.
    /// </summary>
    private static StillTexture Snapshot(Person host, Action<DinnerParty> direct, Vector3 subject, float height) =>
        new(
            680,
            568,
            () =>
            {
                var scene = new Scene("snapshot");
                var party = new DinnerParty(scene, host);
                direct(party);
                // The camera shares the subject's X, so it looks straight at the table with no
                // slant to either side.
                var shot = scene.Shot("snapshot").Framing(subject, from: new Vector3(subject.X, 1.55f, 2.2f), height);
                scene.Camera.Taking(shot).Mood = party.Flat.Mood;
                return scene.Root;
            }
        );
}
