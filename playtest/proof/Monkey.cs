using Velmora;

namespace Smitten.Playtest;

/// <summary>A finger with no plan. Half of what it does is aimed at something that answers, the rest at anywhere.</summary>
internal sealed class Monkey(Player player, Random random)
{
    /// <summary>Does one random thing, and then perhaps nothing for a while.</summary>
    public void Act()
    {
        if (random.Next(12) == 0)
            AdManager.Instance.Supply = Pick<AdSupply>([
                AdSupply.Ready,
                AdSupply.Ready,
                AdSupply.Unavailable,
                AdSupply.Failing,
            ]);
        var targets = TapTarget.All();
        var point = targets.Count > 0 && random.Next(4) > 0 ? Pick(targets).Point : Anywhere();
        switch (random.Next(10))
        {
            case < 4:
                player.TapAt(point);
                break;
            case 4:
                DoubleTap(point, second: random.Next(2) == 0 || targets.Count == 0 ? point : Pick(targets).Point);
                break;
            case 5:
                player.Drag(point, point, seconds: Between(0.2f, 2));
                break;
            case < 9:
                player.Drag(point, SomewhereToLetGo(targets) ?? Anywhere(), seconds: Between(0.02f, 1.2f));
                break;
            default:
                LoseFocusInMidDrag(point);
                break;
        }
        // The long pause lets adverts and countdowns run out.
        player.Wait(Pick<float>([0, 0, 0.05f, 0.2f, 0.5f, 1, 3.5f]));
    }

    private void DoubleTap(Vector2 first, Vector2 second)
    {
        foreach (var point in (Vector2[])[first, second])
        {
            player.Press(point);
            player.Release();
        }
    }

    /// <summary>The window reports that as a release, wherever the pointer has got to: also off the screen.</summary>
    private void LoseFocusInMidDrag(Vector2 from)
    {
        player.Press(from);
        player.MoveTo(Anywhere() * 3 - GameScreen.Size, Between(0.02f, 0.4f));
        player.Release();
    }

    /// <summary>Half the time, one of the places on screen that take something let go over them, if there are any.</summary>
    private Vector2? SomewhereToLetGo(List<TapTarget> targets)
    {
        var places = targets.Where(target => target.TakesDrop).ToList();
        return places.Count > 0 && random.Next(2) == 0 ? Pick(places).Point : null;
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * GameScreen.Size;

    private float Between(float least, float most) => Scalar.Lerp(least, most, random.NextSingle());

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
