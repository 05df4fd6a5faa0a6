namespace Smitten.Content;

/// <summary>A person on stage: faces +z and stands on its object's origin. <see cref="Cast"/> makes them.</summary>
public sealed class Figure : Component
{
    private readonly List<SceneObject> hairs = [];
    private readonly List<SceneObject> outfits = [];

    internal Figure(string name, Physique physique)
    {
        new SceneObject(name).Add(this);
        Skeleton = new Skeleton(physique, Object);
        Eyes = Mark(Bone.Head, "eyes", new(0, 0.095f, 0.11f));
        Mouth = Mark(Bone.Head, "mouth", new(0, 0.015f, 0.12f));
        Crown = Mark(Bone.Head, "crown", new(0, 0.29f, 0));
        LeftGrip = Mark(Bone.LeftHand, "left grip", new Vector3(0.03f, -0.09f, 0) * Joints.HandSize(physique));
        RightGrip = Mark(Bone.RightHand, "right grip", new Vector3(-0.03f, -0.09f, 0) * Joints.HandSize(physique));
        Face = Eyes.Add(new Face(name.Sum(letter => letter)));
        Poser = new Poser(this);
        Animator = Object.Add(new Animator { CycleOffset = name.Sum(letter => letter) * 0.618f % 1 });
        Gaze = Object.Add(new Gaze(this) { IsSpontaneous = true });
        this.Idling(physique.Feminine > 0.5f ? Clips.IdleHandOnHip : Clips.Idle);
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
    public IReadOnlyList<SceneObject> Hairs => hairs;

    /// <summary>Each is a whole dressed body, so exactly one should be active. The first is, to begin with.</summary>
    public IReadOnlyList<SceneObject> Outfits => outfits;

    public SceneObject this[Bone bone] => Skeleton[bone];

    private SceneObject Mark(Bone bone, string name, Vector3 modelled)
    {
        var mark = this[bone].AddChild(name);
        mark.LocalPosition = modelled * Physique.Scale;
        return mark;
    }
}
