namespace Runtime.Model;

public interface IGameModel
{
    RD_GameStatus Status { get; }
    RD_PoolHelper? PoolHelper { get; }

    /// <summary>True until the run's first win or skip. While it is, a level waits behind the main menu.</summary>
    bool CameFromMainMenu { get; set; }

    void Clear();
}

public sealed class GameModel : IGameModel
{
    private RD_PoolHelper? _poolHelper;

    public RD_GameStatus Status { get; private set; } = null!;
    public bool CameFromMainMenu { get; set; }

    public RD_PoolHelper? PoolHelper
    {
        get
        {
            if (_poolHelper == null)
                OnPostConstruct();
            return _poolHelper;
        }
    }

    [PostConstruct]
    public void OnPostConstruct()
    {
        Status = Assets.Require<RD_GameStatus>(RD_GameStatus.Path);
        _poolHelper = Assets.Load<RD_PoolHelper>(RD_PoolHelper.Path);
        Clear();
    }

    public void Clear() => CameFromMainMenu = true;
}
