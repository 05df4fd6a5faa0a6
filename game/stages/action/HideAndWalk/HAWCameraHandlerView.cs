namespace Runtime.Stages.HideAndWalk;

/// <summary>The rig of the stage's shots. Its shots take their turns by priority, set in the scene.</summary>
public sealed class HAWCameraHandlerView : MVCView;

public sealed class HAWCameraHandlerMediator : Mediator<HAWCameraHandlerView>;
