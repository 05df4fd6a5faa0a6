namespace MVC.Base.Runtime.Abstract.Injectable.Binder;

/// <summary>Gives each view of a context its mediators. A view is known by its own class, not by a base class.</summary>
[CoreComponent]
public interface IMVCMediationBinder : IMediationBinder
{
    /// <summary>Fills the marked properties of the object's root component.</summary>
    void ActivateRoot(SceneObject? root);
}
