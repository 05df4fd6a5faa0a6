using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals
{
    /// <summary>The hub of a call in which she answers each right choice aloud before the next line is asked.</summary>
    public abstract class AnsweringCallSignals : VideoCallSignals<Dialog, AnswerButtonValues>
    {
        /// <summary>She has finished reacting to a right answer.</summary>
        public readonly Signal GirlAnswered = new();
    }
}

namespace Runtime.Views.Stages
{
    /// <summary>The woman on his phone in an answering call: what its mediator needs of her.</summary>
    public interface IAnsweringCallGirl
    {
        Signal Answered { get; }

        void SetDialogInfo(Dialog dialog);

        void GiveAnswer();

        void BecomeAngry();

        /// <summary>Her reply to the answer that an advert bought.</summary>
        void ReplyToRewarded();
    }

    /// <summary>Hears the conversation for her, and tells it when she has answered.</summary>
    public abstract class AnsweringCallGirlMediator<TView> : Mediator<TView>
        where TView : class, IAnsweringCallGirl
    {
        protected abstract AnsweringCallSignals Hub { get; }

        public override void OnRegister()
        {
            base.OnRegister();
            Listen(Hub.CreateDialog, view.SetDialogInfo);
            Listen(Hub.CorrectAnswerSelected, view.GiveAnswer);
            Listen(Hub.WrongAnswerSelected, view.BecomeAngry);
            Listen(Hub.RewardedAnswerSelected, view.ReplyToRewarded);
            Listen(view.Answered, Hub.GirlAnswered.Dispatch);
        }
    }
}
