/*
 * Sets the rooftop stage and wires what happens on the phone to how she reacts. Build seats him
 * with the phone, films the woman in a DreamStudio and hands that film to a DesignerPage on the
 * phone's screen, so phone and studio must exist before the page. The age and hair panels then
 * slide within that page, and their events drive both her acting and the page's closing
 * announcement.
 */
using Runtime.Stages.CreateDreamGirl;

namespace Smitten.Content;

/// <summary>Alone at a rooftop table for two, he asks the app for somebody to put in the other chair.</summary>
public sealed class CreateDreamGirlScene : SceneScript
{
    /// <summary>
    /// The scene's camera and the phone's shot share this, so the lens does not change between
    /// them.
    /// </summary>
    private const float Lens = 40;

    private static readonly Pose HoldingPhone = new Pose().Hand(
        Side.Right,
        At.Floor,
        0.24,
        0.95,
        0.38,
        palm: Way.Back + 0.45f * Way.Up + 0.1f * Way.Out,
        fingers: Way.Up + 0.45f * Way.Forward,
        elbow: 5
    );

    /// <summary>
    /// Both clips build on this pose and leave the right hand alone, which keeps the phone up
    /// throughout. Static fields are set in textual order, so it must stay below HoldingPhone and
    /// above the clips.
    /// </summary>
    private static readonly Pose Waiting = Poses.Seated.With(HoldingPhone).Face(Expression.Love, 0.8);

    private static readonly Clip Daydreaming = new Act(
        "Daydreaming",
        Waiting.Hand(Side.Left, At.Cheek).Head(-16, -22, -10)
    )
        .To(Waiting.Hand(Side.Left, At.Cheek).Torso(8, shrug: 8).Head(-20, -14, -14), 1.8)
        .Stance(1.8);

    /// <summary>
    /// The steps add up to 2.8 before the hold. It ends in Hold, not Release, so he stays grinning
    /// at the phone.
    /// </summary>
    private static readonly Clip Resolving = new Act("Resolving")
        .Snap(
            Waiting
                .Hand(Side.Left, At.Shoulder, 0.14, -0.12, 0.36, HandShape.Open, Way.Up, Way.Forward + Way.Out)
                .Head(-14, -30, 6)
                .Face(Expression.Smile),
            0.5
        )
        .Wait(0.9)
        .Snap(
            Waiting
                .Hand(Side.Left, At.Shoulder, 0.04, 0.05, 0.24, HandShape.Point, Way.In, Way.Up)
                .Head(-12, -8)
                .Face(Expression.Grin),
            0.4
        )
        .Wait(0.6)
        .To(Waiting.Head(-6).Face(Expression.Grin), 0.4)
        .Hold();

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new CreateDreamGirlRoot());
        var roof = scene.Add(new RooftopTerrace());
        roof.Lighting.Mood = Moods.Twilight;
        var him = scene.Add(Cast.Hero()).SeatedAt(roof.RightChair, Daydreaming);
        // Daydreaming is what he does when seated; Resolving waits for the trigger of this name.
        var phone = new HeldPhone(him.Playing(new Controller().Trigger("PlayWithPhone", Resolving)));
        var studio = new DreamStudio(scene);
        var page = new DesignerPage(phone.Screen, studio.Film);

        var seat = roof.RightChair.Position;
        roof.TableTop.AddChild("candlelight").Placed(0, 0.5, 0.4).Add(new Lamp { Strength = 0.5f, Range = 2.5f });
        // The balloon has a layer of its own, which the view receives as its canvas; the panel
        // headers go straight into the HUD, outside it.
        var speech = Widgets.Layer("speech").In(scene.Hud);
        scene.Camera.FieldOfView = Lens;
        scene.Add(
            new CreateDreamGirlCameraFocuserView
            {
                mainCam = scene.Camera.Object,
                characterCam = scene
                    .Shot("him")
                    .Framing(
                        seat + new Vector3(0.1f, 1.1f, -0.17f),
                        from: seat + new Vector3(3.05f, 1.35f, 0.68f),
                        height: 2.1f
                    ),
                phoneCam = phone.Shot(scene, screenShare: 0.78f, Lens, headroom: 0.009f),
                canvas = speech.Object,
                balloonRect = Widgets.Balloon(him, "dream.wish").In(speech).Widget,
            }
        );
        scene.Add(studio.View);

        var age = scene.Add(AgePanel.View(page, Header("dream.age.header"), him.Animator));
        var hair = scene.Add(HairPanel.View(page, Header("dream.hair.header")));
        // This is the same strict test as the badge's colour, and the two must agree: the limit
        // itself earns a nod, one year more a refusal. An accepted age brings no announcement,
        // because the hair is still to be chosen.
        age.AgeSelected.AddListener(years =>
        {
            var isTooGood = years > DreamGirlModel.MaxAge;
            studio.Act(isTooGood ? DreamStudio.Declining : Clips.Nod);
            if (isTooGood)
                page.Announce("dream.refused", Hue.Red, Emoji.Cry);
        });
        // Two events with similar names: HairSelect on a button makes her show off, while
        // HairSelected on the panel brings the final word.
        foreach (var button in hair.hairButtons)
            button.HairSelect.AddListener(_ => studio.ShowOffHair());
        hair.HairSelected.AddListener(_ => page.Announce("dream.found", Hue.Green, Emoji.Love));

        // Made hidden; the panel's view gets the object.
        SceneObject Header(string term) => Widgets.Header(term).At(Anchor.Top, 0, -80).Hidden().In(scene.Hud).Object;
    }
}
