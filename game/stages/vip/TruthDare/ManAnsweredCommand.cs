/*
 * Wins the stage once she has slapped the guest or stripped.
 */
using Runtime.Model.VipLevels.TruthDare;

namespace Runtime.Controller.Stages.TruthDare;

public sealed class ManAnsweredCommand : WinCommand<ITruthDareModel>;
