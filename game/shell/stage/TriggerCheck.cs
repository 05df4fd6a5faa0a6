namespace Runtime.Entity;

/// <summary>Raises its event when an object of one exact name enters the trigger on its own object.</summary>
public sealed class TriggerCheck : Component
{
    public string checkName = "";

    public event Action? eventOnEnter;

    protected override void OnCreate() =>
        Object.Require<Collider>().Entered += contact =>
        {
            if (contact.Other.Object.Name == checkName)
                eventOnEnter?.Invoke();
        };
}
