/*
 * Gives each of four stage namespaces its own AnswerButton type; none adds anything to what
 * AnswerButtonBase does.
 */
namespace Runtime.Entity.Stages.DateOffer
{
    public sealed class AnswerButton : AnswerButtonBase;
}

namespace Runtime.Entity.Stages.EndOfTheDate
{
    public sealed class AnswerButton : AnswerButtonBase;
}

namespace Runtime.Entity.Stages.ConvinceHer
{
    public sealed class AnswerButton : AnswerButtonBase;
}

namespace Runtime.Entity.Stages.ExBoyfriend
{
    public sealed class AnswerButton : AnswerButtonBase;
}
