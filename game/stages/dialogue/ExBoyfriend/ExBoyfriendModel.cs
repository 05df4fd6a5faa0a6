/*
 * Gives the shared dialogue model this stage's name and its delays of 2 seconds to success and 3
 * to failure.
 */
using Runtime.Data.ValueObject.Stages.ExBoyfriend;

namespace Runtime.Model.Stage.ExBoyfriend;

public interface IExBoyfriendModel : IDialogueModel<Dialog>;

public sealed class ExBoyfriendModel()
    : DialogueModel<Dialog>("ExBoyfriend", secondsToSuccess: 2, secondsToFailure: 3),
        IExBoyfriendModel;
