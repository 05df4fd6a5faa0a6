/*
 * Makes one cell for each public property of Particles, so a new effect appears without a change
 * here. Reading with a null target and casting means that each property must be static and hold a
 * ParticleStyle.
 */
using System.Reflection;
using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>Every particle effect, early and late, over a figure's head for scale.</summary>
public sealed class ParticlesSheet : GallerySheet
{
    public override IEnumerable<GalleryPage> Pages() =>
        [new("particles", 240, 320, 8, typeof(Particles).GetProperties().Select(Cell))];

    private static GalleryCell Cell(PropertyInfo effect) =>
        new(
            effect.Name,
            () =>
            {
                var figure = Cast.DreamGirl();
                figure.Crown.Emits((ParticleStyle)effect.GetValue(null)!, playing: true);
                return Viewed(figure.Object, from: new(0, 1.9f, 4.5f), at: new(0, 2, 0));
            }
        )
        {
            Times = [0.15f, 0.7f],
        };
}
