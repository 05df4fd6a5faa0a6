namespace Smitten.Content;

/// <summary>A person on stage: faces +z and stands on its object's origin. <see cref="Cast"/> makes them.</summary>
public sealed class Figure : Component
{
    private readonly Person person;
    private readonly Draping draping;
    private readonly HairSway hairSway;
    private readonly List<SceneObject> outfits = [];
    private float age;

    internal Figure(Person person)
    {
        this.person = person;
        new SceneObject(person.Name).Add(this);
        Skeleton = new Skeleton(person.Physique, Object);
        Eyes = Mark(Bone.Head, "eyes", new Vector3(0, Skull.EyeY, 0.11f) * Person.HeadSize);
        Mouth = Mark(Bone.Head, "mouth", new Vector3(0, Skull.MouthY, 0.118f) * Person.HeadSize);
        Crown = Mark(Bone.Head, "crown", new(0, 0.31f, 0));
        LeftGrip = Mark(Bone.LeftHand, "left grip", new Vector3(0.03f, -0.09f, 0) * Joints.HandSize(Physique));
        RightGrip = Mark(Bone.RightHand, "right grip", new Vector3(-0.03f, -0.09f, 0) * Joints.HandSize(Physique));
        Face = Eyes.Add(new Face(person.Name.Sum(letter => letter)));
        draping = Object.Add(new Draping(Skeleton));
        hairSway = Head.Add(new HairSway());
        AddHeadAndHands();
        Hairs = [.. person.Hairs.Select(AddHair)];
        foreach (var outfit in person.Outfits)
            AddOutfit(outfit);
        ShowHair(0).Wear(person.Outfits[0].Name);
        Age = person.Age;
        Poser = new Poser(this);
        Animator = Object.Add(new Animator { CycleOffset = person.Name.Sum(letter => letter) * 0.618f % 1 });
        Gaze = Object.Add(new Gaze(this) { IsSpontaneous = true });
        this.Idling(Physique.Feminine > 0.5f ? Clips.IdleHandOnHip : Clips.Idle);
        ContactShadow.AddTo(this);
    }

    public Skeleton Skeleton { get; }
    public Physique Physique => Skeleton.Physique;
    public Face Face { get; }

    /// <summary>Plays the body. With no controller, the figure idles.</summary>
    public Animator Animator { get; }
    public Gaze Gaze { get; }
    internal Poser Poser { get; }

    /// <summary>The head's bone, at the top of the neck. Hiding it hides face, hair and all.</summary>
    public SceneObject Head => this[Bone.Head];

    /// <summary>Between the eyes: what cameras frame and other people look at.</summary>
    public SceneObject Eyes { get; }
    public SceneObject Mouth { get; }

    /// <summary>Just above the hair.</summary>
    public SceneObject Crown { get; }

    /// <summary>The middle of a closed hand. A held stem runs along its z, out past the thumb.</summary>
    public SceneObject LeftGrip { get; }
    public SceneObject RightGrip { get; }

    /// <summary>The first is shown and the rest are hidden, until a stage says otherwise.</summary>
    public IReadOnlyList<SceneObject> Hairs { get; }

    /// <summary>Each is a whole dressed body, so exactly one should be active. The first is, to begin with.</summary>
    public IReadOnlyList<SceneObject> Outfits => outfits;

    /// <summary>In years. The face gains its lines, and the hair its grey, on the way to 60.</summary>
    public float Age
    {
        get => age;
        set
        {
            age = value;
            // Lines come early enough that 41 is plainly not 27, and grey follows from the mid-thirties.
            Face.Age = MathF.Pow(Scalar.InverseLerp(27, 60, age), 0.8f);
            for (var i = 0; i < Hairs.Count; i++)
                Hairs[i].Require<MeshVisual>().Tint = Color.Lerp(
                    person.Hairs[i].Color,
                    HairColors.Silver,
                    Scalar.SmoothStep(34, 60, age)
                );
        }
    }

    public SceneObject this[Bone bone] => Skeleton[bone];

    public SceneObject Outfit(string name) =>
        outfits.Find(outfit => outfit.Name == name)
        ?? throw new ArgumentException($"{person.Name} has no outfit \"{name}\".");

    /// <summary>Shows this outfit and hides the others.</summary>
    public Figure Wear(string name)
    {
        var worn = Outfit(name);
        foreach (var outfit in outfits)
            outfit.ActiveSelf = outfit == worn;
        return this;
    }

    /// <summary>Negative where the outfit worn now covers the body as modelled.</summary>
    internal Region Clothed(Anatomy body) =>
        person.Outfits.First(outfit => Outfit(outfit.Name).ActiveSelf).Covers(body);

    public Figure ShowHair(int index)
    {
        for (var i = 0; i < Hairs.Count; i++)
            Hairs[i].ActiveSelf = i == index;
        return this;
    }

    /// <summary>Lets the clothes take up a pose that was struck outside the world.</summary>
    internal void SettleClothes() => draping.Settle();

    /// <summary>Adds an outfit of a stage's own, hidden.</summary>
    public SceneObject AddOutfit(Outfit outfit)
    {
        var clothes = Object.AddChild(outfit.Name);
        clothes.ActiveSelf = false;
        var mesh = outfit.Mesh(Physique, person.Looks.Skin, person.Detail, person.WaistUp);
        clothes.Add(new MeshVisual(mesh) { Skin = Skeleton.Skin, MorphWeights = draping.MorphWeights });
        if (outfit.Headwear is { } headwear)
            clothes.Add(new MeshVisual(Content.Outfit.BoundToHead(headwear)) { Skin = Skeleton.Skin });
        outfits.Add(clothes);
        return clothes;
    }

    /// <summary>A new object in the space in which heads are modelled, where <see cref="Accessories"/> fit.</summary>
    public SceneObject OnHead(string name)
    {
        var worn = Head.AddChild(name);
        worn.LocalScale = new Vector3(Physique.Scale * Person.HeadSize);
        return worn;
    }

    private void AddHeadAndHands()
    {
        var (looks, detail, build) = (person.Looks, person.Detail, Physique with { Height = Physique.ModelHeight });
        var head = Mesh.Shared((looks, detail), () => new HeadMesh(looks, detail).Build());
        Face.Complexion = OnHead("face").Add(new MeshVisual(head) { MorphWeights = Face.Shapes });
        Face.Pallor = Pallor.AddTo(OnHead("pallor"), looks);
        if (person.Headwear is { } headwear)
            OnHead("headwear").Showing(headwear);
        var hands = Mesh.Shared(
            (typeof(Hands), build, looks.Skin, detail),
            () => new Hands(build).Build(looks.Skin, detail)
        );
        Object.AddChild("hands").Add(new MeshVisual(hands) { Skin = Skeleton.Skin });
    }

    private SceneObject AddHair(Hair hair)
    {
        var locks = OnHead(hair.Style.Name);
        locks.Add(
            new MeshVisual(hair.Style.Mesh(person.Detail))
            {
                Skin = Skeleton.Skin,
                MorphWeights = hairSway.MorphWeights,
            }
        );
        return locks;
    }

    private SceneObject Mark(Bone bone, string name, Vector3 modelled)
    {
        var mark = this[bone].AddChild(name);
        mark.LocalPosition = modelled * Physique.Scale;
        return mark;
    }
}
