using Runtime.Controller.Stages.WinterDate;
using Runtime.Model.Stage.WinterDate;
using Runtime.Views.WinterDateCameraHandler;
using Runtime.Views.WinterDateMale;
using Runtime.Views.WinterDateUIHandler;
using Runtime.Views.WinterTvUI;

namespace Runtime.Root
{
    public sealed class WinterDateRoot : StageRoot<Runtime.Context.WinterDateContext>;
}

namespace Runtime.Context
{
    /// <summary>A message on his television, and one tap to call her back. It cannot be lost.</summary>
    public sealed class WinterDateContext : StageBaseContext<WinterDate_Signals, IWinterDateModel, WinterDateModel>
    {
        protected override bool ClearsBeforeLaunch => true;

        protected override void mapBindings()
        {
            base.mapBindings();
            Mediate<WinterDateMaleView, WinterDateMaleMediator>();
            Mediate<WinterTvUIView, WinterTvUIMediator>();
            Mediate<WinterDateUIHandlerView, WinterDateUIHandlerMediator>();
            Mediate<WinterDateCameraHandlerView, WinterDateCameraHandlerMediator>();
            On(Hub.ShowedGirlBalloon).To<ShowedGirlBalloonCommand>();
        }
    }
}

namespace Runtime.Model.Stage.WinterDate
{
    public interface IWinterDateModel : IStageBaseModel;

    public sealed class WinterDateModel : StageBaseModel, IWinterDateModel
    {
        public override void Clear()
        {
            base.Clear();
            successDelay = 2;
        }
    }
}

namespace Runtime.Controller.Stages.WinterDate
{
    public sealed class ShowedGirlBalloonCommand : WinCommand<IWinterDateModel>;
}
