/*
 * Sorts the components under the given roots into lists by kind, which later calls reuse. Gather
 * empties every list, then Walk goes down the trees and hands each enabled component to Take,
 * which files it. MoodOf reads the lightings that the last Gather left, so call Gather first.
 */
namespace Smitten.Desktop;

/// <summary>What one walk over some trees found: the enabled components of active objects, in tree order.</summary>
internal sealed class SceneContents
{
    public List<Component> Components { get; } = [];
    public List<MeshVisual> Visuals { get; } = [];
    public List<Lamp> Lamps { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>From the lowest order up.</summary>
    public List<Camera> Cameras { get; } = [];

    private static Mood DefaultMood { get; } = new();

    private List<Lighting> Lightings { get; } = [];

    public void Gather(ReadOnlySpan<SceneObject> roots)
    {
        Components.Clear();
        Visuals.Clear();
        Lamps.Clear();
        Emitters.Clear();
        Cameras.Clear();
        Lightings.Clear();
        Walk(roots);
    }

    /// <summary>Its own, or that of its tree, or else that of any other.</summary>
    public Mood MoodOf(Camera camera)
    {
        if (camera.Mood != null)
            return camera.Mood;
        // Roots are compared by reference, and the first match in tree order wins when a tree
        // holds several lightings.
        foreach (var lighting in Lightings)
            if (lighting.Object.Root == camera.Object.Root)
                return lighting.Mood;
        return Lightings.Count > 0 ? Lightings[0].Mood : DefaultMood;
    }

    private void Walk(ReadOnlySpan<SceneObject> objects)
    {
        foreach (var member in objects)
        {
            // Skips the children too, so an object whose own flag is set is still left out below
            // an inactive parent.
            if (!member.ActiveSelf)
                continue;
            foreach (var component in member.Components)
                if (component.Enabled)
                    Take(component);
            Walk(member.Children);
        }
    }

    private void Take(Component component)
    {
        Components.Add(component);
        switch (component)
        {
            case MeshVisual visual:
                Visuals.Add(visual);
                break;
            case ParticleEmitter emitter:
                Emitters.Add(emitter);
                break;
            case Lamp lamp:
                Lamps.Add(lamp);
                break;
            case Lighting lighting:
                Lightings.Add(lighting);
                break;
            case Camera camera:
                // Searches from the end and stops at an equal order, so cameras that tie stay in
                // tree order: with orders 0, 1, 2 present, a new 1 goes in at index 2.
                var place = Cameras.Count;
                while (place > 0 && Cameras[place - 1].Order > camera.Order)
                    place--;
                Cameras.Insert(place, camera);
                break;
        }
    }
}
