namespace Runtime.Entity.Stages.ExBoyfriend;

/// <summary>An answer that may show a picture, with which he has the last word.</summary>
public sealed class AnswerButton : DialogueAnswerButton;
