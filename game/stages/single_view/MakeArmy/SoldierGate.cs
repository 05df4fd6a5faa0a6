namespace Runtime.Entity.Stages.MakeArmy;

/// <summary>
/// A gate across one track, whose trigger raises <see cref="eventPrinceEnter"/> each time his trigger comes in. The
/// scene wires the event to the army's add or multiply, with the gate's own value.
/// </summary>
public sealed class SoldierGate : Component
{
    /// <summary>The name of the object that carries his trigger.</summary>
    public const string PrinceTrigger = "TriggerPrince";

    public readonly Signal eventPrinceEnter = new();

    protected override void OnCreate() => Object.Require<Collider>().Entered += OnTriggerEnter;

    private void OnTriggerEnter(Contact contact)
    {
        if (contact.Other.Object.Name != PrinceTrigger)
            return;
        Log.Message(PrinceTrigger);
        eventPrinceEnter.Dispatch();
    }
}
