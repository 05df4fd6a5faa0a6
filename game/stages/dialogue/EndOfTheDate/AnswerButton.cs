namespace Runtime.Entity.Stages.EndOfTheDate;

/// <summary>An answer in words alone, on her doorstep.</summary>
public sealed class AnswerButton : DialogueAnswerButton;
