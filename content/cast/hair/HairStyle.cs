namespace Smitten.Content;

/// <summary>A haircut in any colour: its mesh is grey, and tinted when worn. Keep it in a static field.</summary>
public sealed class HairStyle(string name, Action<Hairdresser> cut)
{
    public string Name => name;

    public Hair In(Color color) => new(this, color);

    internal Mesh Mesh(Detail detail) =>
        Engine.Mesh.Shared(
            (this, detail),
            () =>
            {
                var hairdresser = new Hairdresser(detail);
                cut(hairdresser);
                return hairdresser.Finish();
            }
        );
}

public sealed record Hair(HairStyle Style, Color Color);
