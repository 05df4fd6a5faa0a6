/*
 * Checks SceneRecord, whose Take reads what a picture of the world depends on and tells whether it
 * differs from the reading before. The constructor builds a world with plain, skinned and morphed
 * meshes, a camera and a canvas, and takes a first reading, so a test starts from a settled
 * record. Each Take replaces the reading, so a single change gives true once and then false.
 */
using Smitten.Desktop;

namespace Smitten.Tests.Desktop;

public sealed class SceneRecordTests : WorldTest
{
    private readonly SceneRecord record = new();
    private readonly SceneObject stage;
    private readonly MeshVisual ball;
    private readonly SceneObject skin;
    private readonly SceneObject face;
    private readonly SceneObject bone = new("bone outside the world");
    private readonly float[] weights = [0];
    private readonly Camera camera;
    private readonly Image card;
    private readonly Label caption;

    public SceneRecordTests()
    {
        stage = Spawn("stage");
        camera = stage.AddChild("camera").Placed(0, 0, -5).Add(new Camera());
        ball = stage.AddChild(Shapes.Ball(0.5).ToObject("ball")).Require<MeshVisual>();
        var mesh = ball.Mesh;
        skin = stage.AddChild("skin");
        skin.Add(new MeshVisual(mesh) { Skin = new Skin([bone], [Matrix4x4.Identity]) });
        face = stage.AddChild("face");
        face.Add(new MeshVisual(mesh) { MorphWeights = weights });
        var screen = Canvas.OnScreen("screen");
        World.Add(screen.Object);
        card = screen.Widget.AddChild("card").Object.Add(new Image());
        caption = screen.Widget.AddChild("caption").Object.Add(new Label("Pick her film"));
        record.Take(World.Roots, 108, 192);
    }

    /// <summary>
    /// Only the names go to the theory as data, and the test looks up the action by name. A new
    /// entry in ChangeNamed becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangeNamed.Keys];

    /// <summary>
    /// Some of these changes are easy for a walk over the world to miss. The weight is written into
    /// an array that the visual already holds, and the bone hangs in no tree, so both are found
    /// only by reading through the visual. The new text is as long as the old one, so its length
    /// does not tell. Moving the face under the skin, the child before it, keeps the objects, their
    /// poses and their order from parent to child, so only the shape of the tree differs.
    /// </summary>
    private static Dictionary<string, Action<SceneRecordTests>> ChangeNamed { get; } =
        new()
        {
            ["a move"] = t => t.ball.Object.LocalPosition = new Vector3(0, 0.001f, 0),
            ["a turn of the camera"] = t => t.camera.Object.LocalEuler = new Vector3(0, 1, 0),
            ["a hidden object"] = t => t.ball.Object.ActiveSelf = false,
            ["a disabled visual"] = t => t.ball.Enabled = false,
            ["a tint"] = t => t.ball.Tint = Color.White.WithAlpha(0.5f),
            ["a material"] = t => t.ball.Material = Material.Glass,
            ["a morph weight written in place"] = t => t.weights[0] = 0.5f,
            ["a bone that no walk reaches"] = t => t.bone.LocalPosition = Vectors.Up,
            ["a new child"] = t => t.stage.AddChild("newcomer"),
            ["a child moved into its neighbour"] = t => t.face.SetParent(t.skin, keepWorldPose: false),
            ["a field of view"] = t => t.camera.FieldOfView = 41,
            ["a lamp"] = t => t.stage.Add(new Lamp()),
            ["a text"] = t => t.caption.Text = "Pick his film",
            ["a share of the text revealed"] = t => t.caption.Revealed = 0.5f,
            ["an image's fill"] = t => t.card.Fill = 0.5f,
            ["a swell"] = t => t.card.Widget.Swell = 1.1f,
            ["a size"] = t => t.card.Widget.Size = new Vector2(10, 10),
            ["a fade"] = t => t.card.Object.Add(new WidgetGroup { Alpha = 0.5f }),
        };

    [Fact]
    public void AStillWorldReadsTheSameFrameAfterFrameEvenWithATextMadeAnew()
    {
        Assert.False(record.Take(World.Roots, 108, 192));
        Step(30);
        // Concat makes a new string with equal letters, so a comparison by reference would take it
        // for a change.
        caption.Text = string.Concat("Pick her ", "film");
        Assert.False(record.Take(World.Roots, 108, 192));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToWhatIsDrawnReadsDifferentOnceAndThenSettles(string change)
    {
        ChangeNamed[change](this);

        Assert.True(record.Take(World.Roots, 108, 192));
        Assert.False(record.Take(World.Roots, 108, 192));
    }

    [Fact]
    public void ANewWindowSizeOrAForgottenRecordReadsDifferent()
    {
        Assert.True(record.Take(World.Roots, 216, 384));
        // World and size are the same as in the reading before, so only the forgetting can make
        // the next Take differ.
        record.Forget();
        Assert.True(record.Take(World.Roots, 216, 384));
        Assert.False(record.Take(World.Roots, 216, 384));
    }

    [Fact]
    public void WaterRipplesEveryFrameAndParticlesMoveUntilTheyDie()
    {
        ball.Material = Material.Water;
        // This reading takes in the change of material, so the difference after the step comes
        // from the water's own movement.
        record.Take(World.Roots, 108, 192);
        Step();
        Assert.True(record.Take(World.Roots, 108, 192));
        ball.Material = Material.Solid;
        var style = new ParticleStyle
        {
            Sprites = [new RoundedShape(4)],
            Burst = 3,
            Life = (0.5f, 0.5f),
        };
        stage.Add(new ParticleEmitter(style)).Play();
        record.Take(World.Roots, 108, 192);

        Step();
        Assert.True(record.Take(World.Roots, 108, 192));
        Play(1);
        // The particles live half a second and are gone by now. This reading takes in their end,
        // so the step after it must find a still world.
        record.Take(World.Roots, 108, 192);
        Step();
        Assert.False(record.Take(World.Roots, 108, 192));
    }
}
