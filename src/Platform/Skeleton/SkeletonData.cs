/*
 * Builds the shared setup and finds its items by name. Each Add method looks the name up with
 * Find, lets CheckNew reject an empty or taken one, then appends the item. Bones and slots take
 * their list position as their index, and nothing is removed or reordered, so an index stays
 * valid. Skeleton sizes its arrays from these lists when constructed, so add all bones and slots
 * before making one.
 */
namespace CandyBlades.Platform;

/// <summary>
/// Everything skeletons of one kind share: bones (parents before children), slots, skins (the
/// "default" skin always exists and backs every other) and animations. Content builds it once in
/// code; each <see cref="Skeleton"/> made from it holds its own pose.
/// </summary>
public sealed class SkeletonData
{
    public const string DefaultSkinName = "default";

    private readonly List<BoneData> bones = new();
    private readonly List<SlotData> slots = new();
    private readonly List<Skin> skins = new();
    private readonly List<AnimationData> animations = new();

    public SkeletonData(string name)
    {
        Name = name;
        DefaultSkin = new Skin(DefaultSkinName);
        // Listed like any other skin, so FindSkin finds it and AddSkin rejects a second "default".
        skins.Add(DefaultSkin);
    }

    public string Name { get; }
    public Skin DefaultSkin { get; }
    public IReadOnlyList<BoneData> Bones => bones;
    public IReadOnlyList<SlotData> Slots => slots;
    public IReadOnlyList<Skin> Skins => skins;
    public IReadOnlyList<AnimationData> Animations => animations;

    public BoneData AddBone(string name, BoneData? parent = null, float x = 0, float y = 0, float rotation = 0,
        float scaleX = 1, float scaleY = 1)
    {
        CheckNew(FindBone(name), "bone", name);
        // The parent must already sit in this list at its own index, which keeps parents before
        // children; Skeleton's constructor relies on that when it reads the parent from its
        // half-filled array. The range test comes first, so a foreign bone with index 5 against 3
        // bones gets this error, not an indexing one.
        if (parent is not null && (parent.Index >= bones.Count || bones[parent.Index] != parent))
            throw new ArgumentException($"Parent '{parent.Name}' of bone '{name}' belongs to another skeleton.", nameof(parent));
        // The count before adding is the new index: 0 for the first bone, 2 for the third.
        var bone = new BoneData(bones.Count, name, parent) { X = x, Y = y, Rotation = rotation, ScaleX = scaleX, ScaleY = scaleY };
        bones.Add(bone);
        return bone;
    }

    /// <summary>Adds a slot on a bone; slots draw in the order they are added unless their draw order is changed.</summary>
    public SlotData AddSlot(string name, BoneData bone, string? attachmentName = null, Color? color = null)
    {
        CheckNew(FindSlot(name), "slot", name);
        // Skeleton finds a slot's bone by index alone, so a foreign bone would silently bind the
        // slot to whichever bone has that index here.
        if (bone.Index >= bones.Count || bones[bone.Index] != bone)
            throw new ArgumentException($"Bone '{bone.Name}' of slot '{name}' belongs to another skeleton.", nameof(bone));
        var slot = new SlotData(slots.Count, name, bone) { AttachmentName = attachmentName, Color = color ?? Color.White };
        slots.Add(slot);
        return slot;
    }

    public Skin AddSkin(string name)
    {
        CheckNew(FindSkin(name), "skin", name);
        var skin = new Skin(name);
        skins.Add(skin);
        return skin;
    }

    public AnimationData AddAnimation(string name, float duration)
    {
        CheckNew(FindAnimation(name), "animation", name);
        var animation = new AnimationData(name, duration);
        animations.Add(animation);
        return animation;
    }

    public BoneData? FindBone(string name) => Find(bones, name, static b => b.Name);
    public SlotData? FindSlot(string name) => Find(slots, name, static s => s.Name);
    public Skin? FindSkin(string name) => Find(skins, name, static s => s.Name);
    public AnimationData? FindAnimation(string name) => Find(animations, name, static a => a.Name);

    /// <summary>
    /// Linear scan with an exact, case-sensitive match; null when nothing matches.
    /// </summary>
    private static T? Find<T>(List<T> list, string name, Func<T, string> nameOf) where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (nameOf(list[i]) == name) return list[i];
        }
        return null;
    }

    private void CheckNew(object? existing, string kind, string name)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException($"A {kind} of skeleton '{Name}' needs a name.");
        if (existing is not null) throw new ArgumentException($"Skeleton '{Name}' already has a {kind} named '{name}'.");
    }

    public override string ToString() => Name;
}
