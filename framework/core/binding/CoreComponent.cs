namespace halyard.framework.api;

/// <summary>Marks a type that every context binds for itself, and that stays bound when the context is removed.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface)]
internal sealed class CoreComponent : Attribute;
