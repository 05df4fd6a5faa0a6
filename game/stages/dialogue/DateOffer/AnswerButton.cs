namespace Runtime.Entity.Stages.DateOffer;

/// <summary>An answer that may have an emoji beside it. Most conversations use it, and DatePlanning for its plans.</summary>
public sealed class AnswerButton : DialogueAnswerButton;
