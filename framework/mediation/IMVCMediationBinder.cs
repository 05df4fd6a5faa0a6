namespace MVC.Base.Runtime.Abstract.Injectable.Binder;

/// <summary>Gives each view of a context its mediators. A view is known by its own class, not by a base class.</summary>
[CoreComponent]
public interface IMVCMediationBinder : IBinder<IMediationBinding>
{
    IMediationBinding BindView<T>() => Bind<T>();

    void Trigger(MediationEvent mediationEvent, IView view);

    /// <summary>Fills the marked properties of the object's root component.</summary>
    void ActivateRoot(SceneObject? root);
}
