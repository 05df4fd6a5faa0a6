namespace MVC.Base.Runtime.Screens;

/// <summary>The containers in which panels are shown. It stands below the user-interface root.</summary>
public sealed class ScreenManager : MVCView
{
    /// <summary>By layer number.</summary>
    public required SceneObject[] Layers { get; init; }

    /// <summary>Whether a panel appears within the dispatch that opens it, and not a frame later.</summary>
    public bool SyncLoad { get; init; }
    public SceneObject? SplashScreen { get; init; }

    /// <summary>Says whether there was one to close.</summary>
    public bool CloseSplashScreen()
    {
        if (SplashScreen is not { Exists: true })
            return false;
        SplashScreen.Destroy();
        return true;
    }
}
