/*
 * Sets up the shared dialogue model for the Ferris wheel stage, with two seconds given for success
 * and two for failure.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.FerrisWheel;

public interface IFerrisWheelModel : IDialogueModel<Dialog>;

public sealed class FerrisWheelModel()
    : DialogueModel<Dialog>("FerrisWheel", secondsToSuccess: 2, secondsToFailure: 2),
        IFerrisWheelModel;
