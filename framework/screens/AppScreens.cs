namespace MVC.Base.Runtime.Screens;

/// <summary>Panel keys of the framework's own samples. The game keeps its keys in its own list of screens.</summary>
public static class AppScreens
{
    public const string TestingManFinal = nameof(TestingManFinal);
    public const string YoloPanel = nameof(YoloPanel);
    public const string TestingHello = nameof(TestingHello);
    public const string MyTestPanel = nameof(MyTestPanel);
    public const string ConfirmPanel = nameof(ConfirmPanel);
    public const string Home = nameof(Home);
    public const string GamePlay = nameof(GamePlay);
    public const string FinalTest = nameof(FinalTest);
}

/// <summary>A panel's key as an authored asset: the name of its resource.</summary>
public interface IPanelKey
{
    string ResourceName { get; }
}

/// <summary>An authored panel key. Panels are opened by their plain keys, so nothing reads it.</summary>
public sealed class KEY_PanelKey(string resourceName) : IPanelKey
{
    private readonly string _resourceName = resourceName;

    public string ResourceName => _resourceName;
}
