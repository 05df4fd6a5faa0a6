namespace Runtime.Entity.Stages.ConvinceHer;

/// <summary>An answer with which he talks the tough girl round.</summary>
public sealed class AnswerButton : DialogueAnswerButton;
