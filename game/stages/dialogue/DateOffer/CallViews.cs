/*
 * Gives the date offer call its own view and mediator types over the shared call classes, adding
 * no members. Dialog comes from the DateOffer data, which ConvinceHer and Disco use too, so a
 * change to it reaches them as well.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.DateOffer;

public sealed class AnswerButtonsParentView : ReportAtTapView<Dialog>;

public sealed class AnswerButtonsParentMediator : ReportAtTapMediator<AnswerButtonsParentView, Dialog>;

public sealed class DateOfferCameraFocuserView : CallFocuserView;

public sealed class DateOfferCameraFocuserMediator : CallFocuserMediator<DateOfferCameraFocuserView>;

public sealed class DateOfferHeaderView : CallHeaderView;

public sealed class DateOfferHeaderMediator : CallHeaderMediator<DateOfferHeaderView>;

public sealed class DateOfferTypingManView : TypingManView;

public sealed class DateOfferTypingManMediator : TypingManMediator<DateOfferTypingManView, Dialog, AnswerButtonValues>;
