namespace Smitten.Content;

/// <summary>
/// The men of the castle's village: a crowd's faces, in linen shirts, waistcoats and breeches of the
/// kingdom's colours. The same number is always the same man.
/// </summary>
internal static class Villagers
{
    private static readonly Color[] Shirts = [0xFFF3DF, 0xF4E6CC, 0xE8F0F4, 0xF6DDB8];
    private static readonly Color[] Waistcoats = [0x1E9E96, 0xD9902E, 0x7A4E32, 0x35478C, 0xB8413A];
    private static readonly Color[] Breeches = [0x6B5038, 0x4A5A3A, 0x3E4C78, 0x8A6A48];

    public static Person Numbered(int number)
    {
        var whim = new Random(number * 7727 + 13);
        var face = Passersby.Numbered(2 * number + 1);
        return face with
        {
            Name = $"villager {number}",
            Outfits =
            [
                new(
                    "default",
                    new Top(Any(Shirts), Any([Sleeves.Long, Sleeves.Rolled]), Neckline.Collar),
                    new Jacket(Any(Waistcoats), Sleeves.None)
                    {
                        Hem = 0.95f,
                        Opening = 0.05f,
                        Buttons = CastleGold,
                    },
                    new Trousers(Any(Breeches)),
                    new Shoes(0x4A3226, ShoeCut.Boot)
                ),
            ],
        };

        T Any<T>(T[] choices) => choices[whim.Next(choices.Length)];
    }

    private static readonly Color CastleGold = 0xFFC94A;
}
