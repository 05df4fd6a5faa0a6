using Runtime.Data.ValueObject;
using Runtime.Entity.Stages;

namespace Smitten.Playtest;

/// <summary>How a player who knows the script gets through any conversation.</summary>
public static class Conversation
{
    extension(Player player)
    {
        public void AnswerRightly() => player.Answer(IsRight);

        public void AnswerWrongly() => player.Answer(values => !values.IsCorrectAnswer);

        /// <summary>Answers rightly until a rewarded answer is on offer, takes that, and sits through the advert.</summary>
        public void AnswerRewarded()
        {
            while (!player.AwaitAnswers().Any(button => button.Values.IsRewardedAnswer))
                player.AnswerRightly();
            player.Answer(values => values.IsRewardedAnswer);
        }

        /// <summary>Answers rightly whatever is asked, until the stage has an outcome.</summary>
        public void TalkToTheEnd()
        {
            var start = player.Run.Log.Count;
            while (true)
            {
                player.Until(() => Offered().Any() || HasEnded(), what: "a question or an outcome");
                if (HasEnded())
                    return;
                player.AnswerRightly();
            }

            bool HasEnded() => Outcomes.Since(player.Run, start).Any();
        }

        /// <summary>Waits until answers can be tapped.</summary>
        public IReadOnlyList<DialogueAnswerButton> AwaitAnswers()
        {
            player.Until(() => Offered().Any(), what: "answers to choose from");
            return [.. Offered()];
        }

        /// <summary>Taps the first answer of a kind, and waits until it has been accepted.</summary>
        public void Answer(Func<AnswerButtonValues, bool> kind)
        {
            var choice =
                player.AwaitAnswers().FirstOrDefault(button => kind(button.Values))
                ?? throw new PlaytestFailure("No answer of the wanted kind is on offer.");
            player.Tap(choice.Object);
            player.Until(() => !IsOpen(choice), what: "the answer to be accepted");
        }
    }

    public static Route Win { get; } = new(Ending.Win, player => player.TalkToTheEnd());
    public static Route Lose { get; } = new(Ending.Lose, player => player.AnswerWrongly());

    public static Route Rewarded { get; } =
        new(
            Ending.Rewarded,
            player =>
            {
                player.AnswerRewarded();
                player.TalkToTheEnd();
            }
        );

    private static bool IsRight(AnswerButtonValues values) => values is (true, false);

    private static IEnumerable<DialogueAnswerButton> Offered() =>
        Player
            .Shown(thing => thing.Get<DialogueAnswerButton>() != null)
            .Select(thing => thing.Require<DialogueAnswerButton>())
            .Where(IsOpen);

    private static bool IsOpen(DialogueAnswerButton answer) => answer.Object.Require<Button>().IsRunning;
}
