/*
 * Ties the shared answer view and mediator that report after a slide to the funfair's Dialog type.
 */
using Runtime.Data.ValueObject.Stages.Funfair;

namespace Runtime.Stages.Funfair;

public sealed class FunfairAnswerButtonsParentView : ReportAfterSlideView<Dialog>;

public sealed class FunfairAnswerButtonsParentMediator
    : ReportAfterSlideMediator<FunfairAnswerButtonsParentView, Dialog>;
