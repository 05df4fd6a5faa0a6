using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The evening dress on a tailor's stand, turning slowly. It stands on its origin.</summary>
public sealed class EveningDressModel : IAssetSource
{
    private static readonly Shape Dress = [Cylinder(0.2, 1).Painted(0xFF4D6D)];

    public void AddTo(AssetLibrary library) =>
        library.Add("Models/EveningDress", () => new Template(() => Dress.ToObject("evening dress")));
}
