using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Skins;

/// <summary>
/// A skeleton drawn inside an interface rectangle: the previews on the skin cards, the unlock
/// screen and the menu's skins button, and the try-a-skin spinner. It animates each frame on game
/// time times its own <see cref="TimeScale"/>. The skeleton is built in the creation hook, so
/// <see cref="Skeleton"/> is null until the element has first been active.
/// </summary>
public sealed class SkeletonGraphic : UiGraphic
{
    private SkeletonData? skeletonData;
    [NotCopied] private Skeleton? skeleton;
    [NotCopied] private AnimationState? state;

    public SkeletonGraphic() => RaycastTarget = false;

    /// <summary>The shared data; changing it on a built element builds a new skeleton.</summary>
    public SkeletonData? SkeletonData
    {
        get => skeletonData;
        set
        {
            if (skeletonData == value) return;
            skeletonData = value;
            if (skeleton is not null) Initialize();
        }
    }

    /// <summary>Skin worn when the skeleton is built; empty wears the default skin.</summary>
    public string InitialSkin { get; set; } = "";

    /// <summary>Animation started on track 0, looping, when the skeleton is built; empty starts none.</summary>
    public string InitialAnimation { get; set; } = "";

    /// <summary>This element's animation speed, on top of the scene's time scale.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Canvas units per skeleton unit.</summary>
    public float Scale { get; set; } = 100f;

    /// <summary>Where the skeleton's origin sits in the rectangle, 0..1 from its lower-left corner.</summary>
    public Vector2 Origin { get; set; } = new(0.5f, 0.5f);

    public Skeleton? Skeleton => skeleton;

    public AnimationState? AnimationState => state;

    protected override void OnCreate()
    {
        if (skeletonData is not null && skeleton is null) Initialize();
    }

    /// <summary>Builds the skeleton and its animation state from the data, in the initial skin and animation.</summary>
    public void Initialize()
    {
        SkeletonData data = skeletonData ?? throw new InvalidOperationException(
            $"The skeleton graphic on '{GameObject.Name}' has no skeleton data.");
        var built = new Skeleton(data);
        if (InitialSkin.Length > 0) built.SetSkin(InitialSkin);
        var animations = new AnimationState(data);
        if (InitialAnimation.Length > 0)
        {
            animations.SetAnimation(0, InitialAnimation, loop: true);
            animations.Apply(built);
        }
        built.UpdateWorldTransform();
        skeleton = built;
        state = animations;
    }

    protected override void Update()
    {
        if (skeleton is null || state is null) return;
        state.Update(Time.DeltaTime * TimeScale);
        state.Apply(skeleton);
    }

    protected override void Emit(UiDrawContext context)
    {
        if (skeleton is null || !context.IsVisible(context.Rect)) return;
        // Poses set from outside (a setup pose, a new skin) since the last update show at once.
        skeleton.UpdateWorldTransform();
        RectF rect = context.Rect;
        Matrix3x2 toScreen = Matrix3x2.CreateScale(Scale)
            * Matrix3x2.CreateTranslation(rect.X + Origin.X * rect.Width, rect.Y + Origin.Y * rect.Height)
            * context.LocalToScreen;
        SkeletonDrawer.Emit(skeleton, context.List, toScreen, DrawColor);
    }
}
