/*
 * Runs the girl's side of the funfair talk: she turns round, speaks in a balloon and shows anger.
 * PlayedExcuseMe starts the turn, and FocusedToGirl opens her first line with the model's text.
 * From then on CreateDialog puts a reply in the label, a correct answer plays it, and the closing
 * balloon sends GirlAnswered, which asks for the next dialogue or the win. The label must
 * therefore be filled before GiveAnswer runs.
 */
using Runtime.Data.ValueObject.Stages.Funfair;
using Runtime.Stages.Funfair;

namespace Runtime.Views.FunfairGirl
{
    /// <summary>She turns round to him, and says her lines in a balloon.</summary>
    public sealed class FunfairGirlView : MVCView
    {
        private const float TurnDelay = 1;
        private const float TurnSeconds = 1.5f;
        private const float AimSeconds = 2;
        private const float BalloonSeconds = 2;
        private const int Talks = 2;

        public readonly Signal Answered = new();

        public required Animator bodyAnimator;
        public required Animator faceAnimator;
        public required Rig headIk;
        public required Widget rtBalloon;
        public required Label txtAnswer;
        public required float balloonAnimDuration;
        public required Vector3 startRot;
        public required Vector3 turnAroundRot;

        private int _bodyAnimIndex;

        public void Init()
        {
            Object.Euler = startRot;
            rtBalloon.Hide();
            // Her head aim starts at nothing and is raised in Turn, so she does not look at him
            // before her body moves.
            headIk.Weight = 0;
            _bodyAnimIndex = 0;
        }

        public void TurnAround() => Tween.After(TurnDelay, Turn, this);

        public void SetStartDialog(string startText)
        {
            Log.Message($"dialogStart:{startText}");
            txtAnswer.Text = Localization.GetTranslation(startText);
            // The opening line is played like any reply, so its balloon also ends in Answered, and
            // that is what asks for the first dialogue.
            GiveAnswer();
        }

        /// <summary>Readies her reply to the right answer; the balloon stays as it is.</summary>
        public void SetDialogInfo(Dialog dialog)
        {
            txtAnswer.Text = Localization.GetTranslation(dialog.answerText);
            Log.Message($"dialog:{dialog.answerText}");
        }

        public void GiveAnswer()
        {
            // The index runs 0, 1, 0, 1, so her lines alternate between Talk0 and Talk1; raising
            // Talks calls for a matching trigger on the animator.
            bodyAnimator.SetTrigger($"Talk{_bodyAnimIndex}");
            _bodyAnimIndex = (_bodyAnimIndex + 1) % Talks;
            faceAnimator.SetTrigger("Speak");
            rtBalloon.PopUp(balloonAnimDuration);
            Tween.After(BalloonSeconds, CloseBalloon, this);
        }

        /// <summary>
        /// Opens no balloon and so sends no Answered: a wrong answer does not ask for another
        /// dialogue from here.
        /// </summary>
        public void BecomeAngry() => faceAnimator.SetTrigger("Angry");

        private void Turn()
        {
            Object.RotateTo(turnAroundRot, TurnSeconds).Eased(Ease.InOutSine);
            // Starts together with the turn but takes 2 s against its 1.5 s, so her gaze settles
            // half a second after her body has stopped.
            headIk.Blend(0, 1, AimSeconds).Eased(Ease.InSine);
        }

        private void CloseBalloon()
        {
            Answered.Dispatch();
            rtBalloon.Hide();
        }
    }
}

namespace Runtime.Views.CamGirl
{
    public sealed class FunfairGirlMediator : Mediator<Runtime.Views.FunfairGirl.FunfairGirlView>
    {
        [Inject]
        public required Funfair_Signals FunfairSignals { get; set; }

        [Inject]
        public required IFunfairModel Model { get; set; }

        public override void OnRegister()
        {
            base.OnRegister();
            Listen(FunfairSignals.PlayedExcuseMe, view.TurnAround);
            Listen(FunfairSignals.CreateDialog, view.SetDialogInfo);
            Listen(FunfairSignals.CorrectAnswerSelected, view.GiveAnswer);
            Listen(FunfairSignals.WrongAnswerSelected, view.BecomeAngry);
            // The lambda reads the start text when the signal arrives, not at registration.
            Listen(FunfairSignals.FocusedToGirl, () => view.SetStartDialog(Model.GetStartText));
            Listen(view.Answered, FunfairSignals.GirlAnswered.Dispatch);
            view.Init();
        }
    }
}
