/*
 * Gives the ConvinceHer call its own view and mediator types over the shared call classes, which
 * hold the behaviour; the distinct view types let ConvinceHerContext pair each mediator with one
 * view.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.ConvinceHer;

public sealed class ConvinceHerCameraFocuserView : CallFocuserView;

public sealed class ConvinceHerCameraFocuserMediator : CallFocuserMediator<ConvinceHerCameraFocuserView>;

public sealed class ConvinceHerHeaderView : CallHeaderView;

public sealed class ConvinceHerHeaderMediator : CallHeaderMediator<ConvinceHerHeaderView>;

public sealed class ConvinceHerTypingManView : TypingManView;

public sealed class ConvinceHerTypingManMediator
    : TypingManMediator<ConvinceHerTypingManView, Dialog, AnswerButtonValues>;
