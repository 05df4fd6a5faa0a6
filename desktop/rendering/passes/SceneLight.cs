/*
 * Chooses which lamps light a camera's picture and hands them to the mesh shaders, together with
 * the mood's colours and the shadow view. Gather runs first for each picture: it stores the
 * viewpoint and shadow and fills two parallel arrays with the strongest lamps. Apply only copies
 * that stored state into a shader, so one Gather can serve several shaders.
 */
namespace Smitten.Desktop;

/// <summary>The light and air of one camera's picture, as the mesh shaders take them.</summary>
internal sealed class SceneLight
{
    public const int MostLamps = 4;

    private readonly Vector4[] lampPlaces = new Vector4[MostLamps];
    private readonly Vector4[] lampColors = new Vector4[MostLamps];
    /// <summary>
    /// Holds every lamp that passes the filter, even beyond MostLamps, since the first one left out
    /// sets the fade.
    /// </summary>
    private readonly List<(float Weight, Lamp Lamp)> candidates = [];
    private Viewpoint view;
    private LightView shadow;

    public int LampCount => Math.Min(candidates.Count, MostLamps);

    /// <summary>Lets go of the last camera and its lamps, whose scene may have gone.</summary>
    public void Forget()
    {
        (view, shadow) = (default, default);
        candidates.Clear();
    }

    public void Gather(in Viewpoint view, in LightView shadow, List<Lamp> lamps)
    {
        (this.view, this.shadow) = (view, shadow);
        candidates.Clear();
        foreach (var lamp in lamps)
        {
            var place = lamp.Object.Position;
            if (
                lamp.Strength > 0
                && lamp.Range > 0
                && view.Camera.Layers.Contains(lamp.Object.Layer)
                && view.Frustum.Touches(Box.Around(place, lamp.Range))
            )
                candidates.Add((lamp.Strength * lamp.Range / (1 + Vector3.Distance(place, view.Eye)), lamp));
        }
        // Strongest first. A lamp of strength 2 and range 6 that is 3 away weighs 2 * 6 / (1 + 3)
        // = 3; the 1 keeps the weight finite at the eye itself.
        candidates.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        // Both arrays are uploaded whole, and slots past LampCount keep their old places, so their
        // colours must be zero.
        Array.Clear(lampColors);
        // The weakest fades as it nears the first that is left out, so that none pops when the camera moves.
        var cutOff = candidates.Count > MostLamps ? candidates[MostLamps].Weight : 0;
        for (var i = 0; i < LampCount; i++)
        {
            var (weight, lamp) = candidates[i];
            // With a cut-off of 9, a weight of 10 gives 5 * (1 - 0.9) = 0.5, and one of 11.25 or
            // more gives 1. The filter admits only positive strength and range, so neither this
            // nor the inverse square below divides by zero.
            var fade = MathF.Min(1, 5 * (1 - cutOff / weight));
            lampPlaces[i] = new Vector4(lamp.Object.Position, 1 / (lamp.Range * lamp.Range));
            lampColors[i] = new Vector4(lamp.Color.ToLinear() * lamp.Strength * fade, 0);
        }
    }

    public void Apply(Shader shader)
    {
        var mood = view.Mood;
        shader.Set("toClip", view.ToClip);
        shader.Set("eye", view.Eye);
        shader.Set("toKey", mood.ToKeyLight.Normalized());
        shader.Set("key", mood.Key.ToLinear() * mood.KeyStrength);
        shader.Set("ambientAbove", mood.AmbientAbove.ToLinear());
        shader.Set("ambientBelow", mood.AmbientBelow.ToLinear());
        shader.Set("rim", mood.Rim.ToLinear());
        shader.Set("haze", mood.Haze.ToVector());
        // Sends the near distance and one over the depth: 20 to 120 gives (20, 0.01). The floor
        // keeps an empty or reversed range from dividing by zero.
        shader.Set(
            "hazeRange",
            new Vector2(mood.HazeRange.Near, 1 / MathF.Max(mood.HazeRange.Far - mood.HazeRange.Near, 0.01f))
        );
        shader.Set("shadowMap", ShadowPass.TextureUnitIndex);
        // Clip space runs from -1 to 1 and texture space from 0 to 1, so halve first, then shift
        // by a half.
        shader.Set(
            "toShadow",
            shadow.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f))
        );
        shader.Set("shadowTexel", shadow.Texel);
        shader.Set("shadowRange", MathF.Max(mood.ShadowRange, 0.1f));
        shader.Set("lampPlaces", lampPlaces);
        shader.Set("lampColors", lampColors);
        // Wraps each hour, because a growing float would lose the fine steps that smooth motion
        // needs.
        shader.Set("seconds", (float)(Clock.UnscaledTime % 3600));
    }
}
