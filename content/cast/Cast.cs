namespace Smitten.Content;

/// <summary>The people of the story. Each call makes a new figure, outside the world.</summary>
public static class Cast
{
    /// <summary>All who have a part, the leads first.</summary>
    public static IReadOnlyList<Person> Everybody { get; } =
    [
        Leads.Hero,
        Leads.DreamGirl,
        Leads.ToughGirl,
        Leads.SummerGirl,
        Leads.FunfairGirl,
        Leads.Princess,
        Leads.Celebrity,
        Leads.WinterGirl,
        SupportingRoles.Ex,
        SupportingRoles.Waiter,
        SupportingRoles.Grandmother,
        SupportingRoles.PartyHost,
        HotelStaff.Receptionist,
        Court.King,
        Court.Queen,
        Court.Magician,
        Villains.RivalPrince,
        Villains.LadyInRed,
        .. Villains.Footmen,
        .. PartyGuests.All,
        .. Members.Reel,
    ];

    /// <summary>
    /// His outfits are "default", "date", "shirt", "prince" and "sport", which the player chooses, and "beach", "ski" and
    /// "winter", which a summer scene, the slope or a snowy walk puts on him with <see cref="Figure.Wear"/>.
    /// </summary>
    public static Figure Hero() => Leads.Hero.Enter();

    /// <summary>She has five hairs, and the outfits "everyday", "summer top" and "dress".</summary>
    public static Figure DreamGirl() => Leads.DreamGirl.Enter();

    public static Figure ToughGirl() => Leads.ToughGirl.Enter();

    /// <summary>Her outfits are "everyday" (rash top, board shorts, sandals) and "swimsuit", whose back is open.</summary>
    public static Figure SummerGirl() => Leads.SummerGirl.Enter();

    /// <summary>Her outfits are "everyday", "bomber" and "pyjamas" (flannel, full length).</summary>
    public static Figure FunfairGirl() => Leads.FunfairGirl.Enter();

    /// <summary>Her outfits are "day", "gown" (to the floor, its bodice laced behind) and "jumpsuit".</summary>
    public static Figure Princess() => Leads.Princess.Enter();

    /// <summary>Her outfits are "star", her own, and "disguise": cap, dark glasses and hoodie.</summary>
    public static Figure Celebrity() => Leads.Celebrity.Enter();

    /// <summary>Her outfits are "coat", "ski suit", "casual", "swimsuit" and "retro swimsuit".</summary>
    public static Figure WinterGirl() => Leads.WinterGirl.Enter();

    public static Figure Ex() => SupportingRoles.Ex.Enter();

    public static Figure Waiter() => SupportingRoles.Waiter.Enter();

    public static Figure Grandmother() => SupportingRoles.Grandmother.Enter();

    public static Figure PartyHost() => SupportingRoles.PartyHost.Enter();

    public static Figure Receptionist() => HotelStaff.Receptionist.Enter();

    public static Figure King() => Court.King.Enter();

    public static Figure Queen() => Court.Queen.Enter();

    public static Figure CourtMagician() => Court.Magician.Enter();

    public static Figure RivalPrince() => Villains.RivalPrince.Enter();

    public static Figure LadyInRed() => Villains.LadyInRed.Enter();

    /// <summary>0 is the long one, 1 the short one.</summary>
    public static Figure Footman(int number) => Villains.Footmen[number].Enter();

    /// <summary>0 to 2 are women, who also dance in the cabins; 3 and 4 are men.</summary>
    public static Figure Guest(int number) => PartyGuests.All[number].Enter();

    /// <summary>A man of the castle's village, at an extra's cost.</summary>
    public static Figure Villager(int number) => Villagers.Numbered(number).Enter();

    /// <summary>Somebody for the background, at a fifth of a lead's cost. Even seeds are women.</summary>
    public static Figure Extra(int seed, Detail detail = Detail.Extra) =>
        (Passersby.Numbered(seed) with { Detail = detail }).Enter().Idling(Passersby.Idle(seed));

    /// <summary>One of the castle's guard, at an extra's cost. Even seeds are women.</summary>
    public static Figure Soldier(int seed) => Soldiers.Numbered(seed).Enter();
}
