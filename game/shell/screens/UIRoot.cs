namespace Runtime.Root;

/// <summary>Holds every screen of the game, for the whole run.</summary>
public sealed class UIRoot : MVCContextRoot<UIContext>
{
    public const string Path = "UIRoot";

    protected override void BeforeCreateContext()
    {
        base.BeforeCreateContext();
        World.Persist(Object);
    }
}
