namespace Runtime.Utility;

/// <summary>Adds a performance display, in a debug run only.</summary>
public sealed class PerformanceToolHelper : Component
{
    public required Template toolTemplate;

    protected override void OnCreate()
    {
        if (World.Host.Debug)
            toolTemplate.Instantiate(Object);
    }
}
