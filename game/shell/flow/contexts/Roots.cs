namespace Runtime.Root;

/// <summary>The root of the first scene, which stays for the whole run.</summary>
public sealed class GameRoot : MVCContextRoot<GameContext>
{
    /// <summary>The catalogues are read here. With a broken one there is no game to launch.</summary>
    protected override void OnCreate()
    {
        try
        {
            base.OnCreate();
        }
        catch (InvalidDataException problem)
        {
            Enabled = false;
            Log.Error(problem.Message);
            Breakdown.Show(problem.Message);
        }
    }

    protected override void BeforeCreateContext()
    {
        base.BeforeCreateContext();
        World.Persist(Object);
    }
}

/// <summary>The root of every scene that is played. It goes on the scene's top object.</summary>
public abstract class StageRoot<T> : MVCContextRoot<T>
    where T : MVCContext, new()
{
    protected override void BeforeCreateContext()
    {
        base.BeforeCreateContext();
        if (!World.All<UIRoot>().Any())
            Assets.Load<Template>(UIRoot.Path)?.Instantiate();
    }

    protected override void OnDestroy()
    {
        World.Service<PendingOutcomes>().DropAll();
        base.OnDestroy();
    }
}
