namespace halyard.extensions.mediation;

/// <summary>Binds view classes to their mediator classes, and leads each view's mediators through its four events.</summary>
public interface IMediationBinder : IBinder<IMediationBinding>
{
    IMediationBinding BindView<T>() => Bind<T>();

    void Trigger(MediationEvent mediationEvent, IView view);
}
