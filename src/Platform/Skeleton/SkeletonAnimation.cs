using System.Numerics;

namespace CandyBlades.Platform;

/// <summary>
/// A skeleton on a scene object: it animates each frame by the scene's game time and draws its
/// attachments through the object's transform. Copies of a template share the skeleton data and
/// build their own skeleton and animation state, starting from the initial skin and animation.
/// It takes part in the scene's drawing while its object is active. Disabling the component freezes
/// the pose; the skeleton still draws and still learns whether it is on screen, so a controller can
/// switch it back on when it comes into view.
/// </summary>
public sealed class SkeletonAnimation : Behaviour, IRenderable
{
    private SkeletonData? skeletonData;
    [NotCopied] private Skeleton? skeleton;
    [NotCopied] private AnimationState? state;
    [NotCopied] private long poseFrame = -1;
    [NotCopied] private RenderWorld? world;
    [NotCopied] private long matrixVersion = -1;
    [NotCopied] private Matrix3x2 matrix;

    /// <summary>The shared data; setting it on a component already in play (re)builds the skeleton.</summary>
    public SkeletonData? SkeletonData
    {
        get => skeletonData;
        set
        {
            if (skeletonData == value) return;
            skeletonData = value;
            if (skeleton is not null || Created) Initialize(overwrite: true);
        }
    }

    /// <summary>Skin worn when the skeleton is built; empty wears the default skin.</summary>
    public string InitialSkin { get; set; } = "";

    /// <summary>Animation started on track 0 when the skeleton is built; empty starts none.</summary>
    public string InitialAnimation { get; set; } = "";

    public bool Loop { get; set; } = true;

    /// <summary>This object's animation speed, on top of the scene's time scale.</summary>
    public float TimeScale { get; set; } = 1f;

    public int SortingOrder { get; set; }

    [field: NotCopied] public bool IsVisible { get; set; }

    public bool IsValid => skeletonData is not null;

    /// <summary>The runtime skeleton, built on first use.</summary>
    public Skeleton Skeleton
    {
        get
        {
            Initialize(overwrite: false);
            return skeleton!;
        }
    }

    public AnimationState AnimationState
    {
        get
        {
            Initialize(overwrite: false);
            return state!;
        }
    }

    /// <summary>Name of the animation on track 0, or null.</summary>
    public string? CurrentAnimationName => state?.GetCurrent(0)?.Animation.Name;

    /// <summary>Builds the skeleton and animation state from the data (again, when asked to overwrite).</summary>
    public void Initialize(bool overwrite)
    {
        if (skeleton is not null && !overwrite) return;
        SkeletonData data = skeletonData ?? throw new InvalidOperationException(
            $"The skeleton animation on '{GameObject.Name}' has no skeleton data.");
        var built = new Skeleton(data);
        if (InitialSkin.Length > 0) built.SetSkin(InitialSkin);
        var animations = new AnimationState(data);
        if (InitialAnimation.Length > 0)
        {
            animations.SetAnimation(0, InitialAnimation, Loop);
            animations.Apply(built);
        }
        built.UpdateWorldTransform();
        skeleton = built;
        state = animations;
        poseFrame = -1;
    }

    protected override void OnCreate()
    {
        if (skeletonData is not null) Initialize(overwrite: false);
    }

    // Drawing follows the object's activity, not the Enabled flag: a disabled skeleton keeps its
    // last pose on screen and keeps being told whether a camera sees it.
    internal override void EngineActivated()
    {
        world = Scene.Render;
        world.Register(this);
    }

    internal override void EngineDeactivated()
    {
        world?.Unregister(this);
        world = null;
        IsVisible = false;
    }

    protected override void Update()
    {
        if (skeleton is null || state is null) return;
        state.Update(Time.DeltaTime * TimeScale);
        state.Apply(skeleton);
        poseFrame = -1;
    }

    public bool TryGetBounds(out RectF bounds)
    {
        if (!Pose()) { bounds = default; return false; }
        return SkeletonDrawer.TryGetBounds(skeleton!, WorldMatrix, Color.White, out bounds);
    }

    public void Emit(DrawList list) => Emit(list, WorldMatrix, Color.White);

    /// <summary>Draws through any matrix from the skeleton's space to the list's space.</summary>
    public void Emit(DrawList list, Matrix3x2 skeletonToTarget, Color tint)
    {
        if (Pose()) SkeletonDrawer.Emit(skeleton!, list, skeletonToTarget, tint);
    }

    /// <summary>The object's local-to-world matrix, recomputed only after its transform (or a parent) moved.</summary>
    private Matrix3x2 WorldMatrix
    {
        get
        {
            if (Transform.Version != matrixVersion)
            {
                matrix = Transform.LocalToWorld;
                matrixVersion = Transform.Version;
            }
            return matrix;
        }
    }

    /// <summary>Brings the bones' matrices up to date, once per frame inside a running scene.</summary>
    private bool Pose()
    {
        if (skeleton is null) return false;
        long frame = GameObject.Scene is { IsRunning: true } s ? s.Time.FrameCount : -2;
        if (frame != poseFrame || frame == -2)
        {
            skeleton.UpdateWorldTransform();
            poseFrame = frame;
        }
        return true;
    }
}
