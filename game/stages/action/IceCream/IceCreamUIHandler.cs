namespace Runtime.Stages.IceCream;

/// <summary>The stage's own overlay, which holds nothing the rules change: the hints are the tutorial's.</summary>
public sealed class IceCreamUIHandlerView : MVCView;

public sealed class IceCreamUIHandlerMediator : IceCreamMediator<IceCreamUIHandlerView>;
