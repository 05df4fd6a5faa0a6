using System.Text.Json;
using System.Text.Json.Serialization;

namespace Smitten.Content;

/// <summary>A picture in a data file is the name of one of <see cref="Art"/>'s: "emoji/wink".</summary>
internal sealed class PictureConverter : JsonConverter<Texture>
{
    public override Texture Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return Art.Picture(reader.GetString()!);
        }
        catch (FileNotFoundException missing)
        {
            throw new JsonException(missing.Message, missing);
        }
    }

    public override void Write(Utf8JsonWriter writer, Texture value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
