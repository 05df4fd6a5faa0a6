/*
 * Wins the stage when LickedFeet is dispatched, as the context binds it.
 */
using Runtime.Model.VipLevels.TruthDare2;

namespace Runtime.Controller.Stages.TruthDare2;

public sealed class LickedFeetCommand : WinCommand<ITruthDare2Model>;
