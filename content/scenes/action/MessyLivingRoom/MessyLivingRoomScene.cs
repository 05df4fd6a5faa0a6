using Runtime.Stages.MessyLivingRoom;

namespace Smitten.Content;

/// <summary>
/// His own flat, on the evening she calls round. He is slumped on the sofa with the game on when she knocks, and the
/// place is a tip: socks everywhere, the week's takeaway on the table, and his poster hanging askew.
/// </summary>
public sealed class MessyLivingRoomScene : SceneScript
{
    protected override void Build(Scene scene)
    {
        scene.Root.Add(new MessyLivingRoomRoot());
        var flat = scene.Add(HeroFlat.WithoutItsMess());

        var her = scene.Add(Cast.FunfairGirl()).StandingAt(flat.OutsideDoor, Clips.IdleHandOnHip);
        her.Playing(new Controller().Trigger("Knock", Clips.Knock, Clips.Knock));
        her.Object.Add(
            new MLRFemaleView
            {
                animator = her.Animator,
                costume_Main = her.Outfit("everyday"),
                costume_Second = her.Outfit("bomber"),
            }
        );

        var him = scene.Mark("him", flat.Sofa.Position);
        var theo = Cast.Hero().InChosenOutfit().OnSeatsOf((float)Props.SeatHeight);
        him.AddChild(theo.Object);
        theo.StandingAt(flat.Sofa, Clips.SeatedOnSofa);
        theo.Playing(new Controller().Trigger("Panic", Panic()));

        var mess = new Mess(scene);
        mess.Sock("sock on the floor", Paint.Teal, new(-0.3f, 0, -0.72f), new(0, 60, 0), scale: 2.2f);
        mess.Sock("sock on the sofa", Paint.Cherry, new(0.12f, 0.9f, -2.5f), new(0, -20, -10));
        mess.Sock("sock on the lamp", Paint.Mustard, new(-1.25f, 1.78f, -3), new(0, 20, 20));
        mess.Noodles("takeaway", new(-0.02f, 0.38f, -1f));
        mess.PizzaBox("pizza box", new(-1.05f, 0.01f, -1.25f), 60);
        mess.Askew("rocket poster", Props.Framed("rocket", 0.62, 0.86, Paint.Cherry), HeroFlat.PosterPlace, 16);

        // The last thing put away, he is back on the sofa as if he had never left it: hands behind his head, the
        // picture of a man who always lives like this.
        var atEase = Cast.Hero().InChosenOutfit().OnSeatsOf((float)Props.SeatHeight);
        scene.Mark("him at ease", flat.Sofa.Position).AddChild(atEase.Object);
        atEase.StandingAt(flat.Sofa, AtEase());
        atEase.LookingAtCamera();
        atEase.Object.ActiveSelf = false;
        var puff = scene.Root.Emits(Particles.Puff, flat.Sofa.Position + new Vector3(0, 0.9f, 0));
        scene.Root.Add(
            new WhenSo(
                () => mess.Items.All(item => item.IsSelected),
                () =>
                    Tween.After(
                        0.45f,
                        () =>
                        {
                            atEase.Object.ActiveSelf = true;
                            puff.Play();
                        },
                        atEase.Object
                    )
            )
        );

        var header = Widgets.Header("messy.header").In(scene.Hud);
        var shownAt = header.Widget.AnchoredPosition.Y;
        scene.Add(
            new MLRUIHandlerView
            {
                header = header.Widget,
                inViewPos = shownAt,
                outOfViewPos = shownAt + 420,
                duration = 0.4f,
            }
        );

        var brain = scene.Brain();
        him.Add(
            new MLRMaleView
            {
                selectableItems = mess.Items,
                cam = scene.Camera,
                animator = theo.Animator,
                face = theo.FaceShapes((0, Expression.Shock)),
                body = theo.Object,
            }
        );
        scene.Add(
            new MLRCameraHandlerView
            {
                brain = brain,
                streetCam = scene
                    .Shot("at his door")
                    .Framing(
                        her.Eyes.Position - new Vector3(0, 0.4f, 0),
                        from: new(-3.2f, 1.6f, -1.15f),
                        height: 2.6f,
                        up: 0.62f
                    ),
                thirdPersonCam = scene
                    .Shot("him on the sofa")
                    .Framing(new Vector3(-0.3f, 0.9f, -2), from: new(1.3f, 1.5f, 1.2f), height: 2.6f, up: 0.5f),
                manFaceCam = scene
                    .Shot("his face")
                    .Framing(
                        theo.Eyes.Position - new Vector3(0, 0.08f, 0),
                        from: theo.Eyes.Position + new Vector3(-0.22f, 0.02f, 1.05f),
                        height: 0.8f,
                        up: 0.6f
                    ),
                roomCam = scene
                    .Shot("the mess")
                    .Framing(new Vector3(-0.66f, 0.9f, -1.8f), from: new(-0.4f, 2.9f, 2.2f), height: 3.8f, up: 0.48f),
            }
        );
    }

    /// <summary>Leant back into the cushions with his hands behind his head, and pleased with himself.</summary>
    private static Clip AtEase()
    {
        var lounging = Poses
            .Seated.Hips(0, -0.015, 0.04, bend: -20)
            .Foot(Side.Right, 0.09, 0, 0.27, heel: -22, toeOut: 22)
            .Foot(Side.Left, 0.05, 0, 0.05, toeOut: 14)
            .Hand(Side.Both, At.Crown, 0.1, -0.15, -0.15, palm: Way.In, fingers: Way.Up + Way.Back)
            .Torso(12, 0, 0)
            .Head(2, 0, 6)
            .Face(Expression.Smug);
        return new Act("AtEase", lounging).To(lounging.Head(2, 0, -4), 1.6).To(lounging, 1.6).Stance(1.6);
    }

    /// <summary>Up off the sofa cushions, hands to his head: she is here, and look at the place.</summary>
    private static Clip Panic()
    {
        var aghast = Poses
            .Seated.Torso(-8, 0, 0, shrug: 18)
            .Hand(Side.Both, At.Cheek, 0.02, 0.04, 0.02, HandShape.Open, Way.In, Way.Up)
            .Head(8, 0, 0)
            .Face(Expression.Shock);
        return new Act("Panic").Snap(aghast, 0.3).Rock(aghast.Head(8, -14, 0), aghast.Head(8, 14, 0), 3, 0.2).Hold();
    }
}
