namespace Tests.Base.Context;

/// <summary>A user-interface context with the screen manager's bindings and none of the game's screens.</summary>
public sealed class TestBaseUIContext : BaseUIContext
{
    public TestBaseUIContext() { }

    public TestBaseUIContext(SceneObject root)
        : base(root) { }
}
