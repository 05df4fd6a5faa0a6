using Runtime.Data.ValueObject.Stages.EndOfTheDate;
using Runtime.Entity.Stages.EndOfTheDate;
using Runtime.Stages.YouGotPranked;

namespace Smitten.Content;

/// <summary>The app has found someone who already adores him. He ignores every clue, and flirts with his grandmother.</summary>
public sealed class YouGotPrankedScene : DialogueScene<EndOfTheDateDialogSO>
{
    private static readonly Vector3 Far = new(0, 1.35f, 1.9f);
    private static readonly Vector3 Close = new(0, 1.22f, 0.62f);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new YouGotPrankedRoot());
        // Small enough that the header stands clear of the phone's status bar.
        var sofa = new PhoneInHand(scene, TimeOfDay.Evening, screenShare: 0.74f);
        scene.Add(Cuts(scene, sofa));

        var parlour = new NanaParlour();
        var webcam = VideoCall.Connect(scene, sofa, parlour);
        webcam.Object.LocalEuler = VideoCall.Aim(Close, at: new(0, 1.06f, NanaParlour.SofaZ));
        var selfView = new SelfView();
        scene.Add(PrankPages.On(sofa.Screen, webcam.Target!, selfView));

        var nana = Cast.Grandmother();
        var tail = Widget.Create("her place").At(0, 660).In(sofa.Screen).Object;
        Balloon Balloon() => Widgets.Balloon(tail, voice: nana).In(scene.Hud);
        var unmasking = new Unmasking(parlour, nana, webcam, selfView, Balloon());
        unmasking.Direct();
        scene.Add(
            new YouGotPrankedGirlView
            {
                animator = nana.Animator,
                cam = webcam.Object,
                farPos = Far,
                closePos = Close,
            }
        );

        var question = Balloon();
        var goal = Widgets.Header("prank.goal").In(scene.Hud);
        var answers = scene.Add(
            new YouGotPrankedUIView
            {
                panel = scene.Answers<AnswerButton>(),
                girlTextRect = question.Widget,
                txtGirlText = question.Label,
                showDelay = 0.8f,
                imgPrank = PrankPages.Banner().In(scene.Hud),
            }
        );
        // She shows her face only for an answer that went through, so the last one tapped is the one she heard.
        answers.SelectedAnswer.AddListener(answer => unmasking.Proposed = answer.IsRewardedAnswer);
        answers.SelectedAnswer.AddListener(_ => goal.Widget.ShrinkAway(0.2f));
        answers.SelectedAnswer.AddListener(answer =>
        {
            if (!answer.IsCorrectAnswer && !answer.IsRewardedAnswer)
                unmasking.Huff();
        });
    }

    private static YouGotPrankedCameraHandlerView Cuts(Scene scene, PhoneInHand sofa)
    {
        scene.Camera.Taking(sofa.CharacterShot);
        sofa.CharacterShot.Enabled = sofa.PhoneShot.Enabled = false;
        var cuts = new YouGotPrankedCameraHandlerView
        {
            brain = scene.Brain(),
            roomCam = sofa.CharacterShot,
            phoneCam = sofa.PhoneShot,
        };
        // From the cut on the camera rides on the phone, so that the screen stands still in the picture.
        cuts.FocusedToPhone.AddListener(() => scene.Camera.Taking(sofa.PhoneShot).Object.SetParent(sofa.Phone.Object));
        return cuts;
    }
}
