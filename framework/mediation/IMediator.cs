namespace halyard.extensions.mediation;

/// <summary>The steps through which a mediation binder leads a mediator.</summary>
public interface IMediator
{
    /// <summary>Runs before injection.</summary>
    void PreRegister();

    /// <summary>Runs after injection, and again whenever the view is enabled after having been disabled.</summary>
    void OnRegister();

    /// <summary>Runs when the view is disabled and when it is destroyed, so twice for an enabled view's destruction.</summary>
    void OnRemove();
    void OnEnabled();
    void OnDisabled();
}
