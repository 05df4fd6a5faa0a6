namespace Smitten.Content;

/// <summary>The people of the story. Each call makes a new figure, outside the world.</summary>
public static class Cast
{
    public static Figure Hero() => new("hero", Physique.Man);

    public static Figure DreamGirl() => new("dream girl", Physique.Woman);
}
