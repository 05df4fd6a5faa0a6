namespace Runtime.Views.Screens;

/// <summary>An empty panel, which no context binds.</summary>
public sealed class VipMenuSceneScreensView : ScreenView;

public sealed class VipMenuSceneScreensMediator : Mediator<VipMenuSceneScreensView>;
