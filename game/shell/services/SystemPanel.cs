namespace Runtime.Utility;

/// <summary>A panel that lies over the game's layers and needs no context: an advert, a notice, the debug console.</summary>
public abstract class SystemPanel : Component
{
    public static string PathOf<T>()
        where T : SystemPanel => $"Panels/{typeof(T).Name}";

    /// <summary>It stays, also across scene loads, until it closes itself.</summary>
    public static T Open<T>()
        where T : SystemPanel
    {
        var panel = OpenInScene<T>();
        World.Persist(panel.Object);
        return panel;
    }

    public void Close() => Object.Destroy();

    /// <summary>It goes with the present scene.</summary>
    protected static T OpenInScene<T>()
        where T : SystemPanel => Assets.Require<Template>(PathOf<T>()).Instantiate().Require<T>();
}
