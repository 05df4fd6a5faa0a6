namespace Runtime.Stages.CastleDrive;

public sealed class CastleDriveRoot : StageRoot<CastleDriveContext>;

/// <summary>
/// He drives her up the road to her castle while the finger is held, and stops when it is lifted. Touching anyone who
/// is crossing loses the stage; the castle's gate wins it.
/// </summary>
public sealed class CastleDriveContext : StageBaseContext<CastleDrive_Signals, ICastleDriveModel, CastleDriveModel>
{
    protected override void mapBindings()
    {
        base.mapBindings();
        Mediate<CastleDriveCarView, CastleDriveCarMediator>();
        On(Hub.ArrivedToCastle).To<CastleArriveCommand>();
        On(Hub.Crashed).To<CrashedCommand>();
    }
}

public interface ICastleDriveModel : IStageBaseModel;

public sealed class CastleDriveModel : StageBaseModel, ICastleDriveModel
{
    public override void Clear()
    {
        base.Clear();
        successDelay = 1;
        failDelay = 2;
    }
}

public sealed class CastleArriveCommand : WinCommand<ICastleDriveModel>;

public sealed class CrashedCommand : LoseCommand<ICastleDriveModel>;
