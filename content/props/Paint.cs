namespace Smitten.Content;

/// <summary>The colours that props share, so that any of them sit well together. None is grey.</summary>
public static class Paint
{
    public static readonly Color Cream = 0xFFF3DF;
    public static readonly Color Ink = 0x3A2850;
    public static readonly Color Oak = 0xE3A265;
    public static readonly Color Walnut = 0x94543A;
    public static readonly Color Brass = 0xF2B843;
    public static readonly Color Chrome = 0xDDDDF5;
    public static readonly Color Terracotta = 0xE5714A;
    public static readonly Color Coral = 0xFF6B6B;
    public static readonly Color Cherry = 0xD92B4E;
    public static readonly Color Rose = 0xFF9DB5;
    public static readonly Color Mustard = 0xFFC23D;
    public static readonly Color Leaf = 0x4DBE66;
    public static readonly Color Forest = 0x1D7D5A;
    public static readonly Color Teal = 0x22B0A8;
    public static readonly Color Sky = 0x72C4F2;
    public static readonly Color Navy = 0x35478C;
    public static readonly Color Violet = 0x8B62D0;
    public static readonly Color Lamplight = 0xFFDF94;

    /// <summary>For books, bunting and other things that come in assorted colours.</summary>
    public static readonly Color[] Assorted = [Coral, Mustard, Teal, Cream, Violet, Rose, Navy, Terracotta];
}
