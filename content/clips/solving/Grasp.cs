namespace Smitten.Content;

/// <summary>How a hand keeps hold of a prop, whatever the clip.</summary>
/// <param name="Slant">The degrees by which the hand lies across the prop, its fingers turned away from the thumb.</param>
internal sealed record Grasp(SceneObject Prop, HandShape Shape, float Slant = 0);
