namespace Runtime.Entity.Stages.Funfair;

/// <summary>An answer in words, at the funfair.</summary>
public sealed class FunfairAnswerButton : DialogueAnswerButton;
