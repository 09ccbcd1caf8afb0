using CandyBlades.Platform;

namespace CandyBlades.Content.Arena;

/// <summary>
/// The arena's pictures and skeletons for one host: the candy in both looks, the two slimes and their
/// bursts, the two trees and the fir's burst, the health bar, and the floor, walls and frosting in each
/// seasonal look, with the lanterns and snow drifts. Each is painted
/// the first time a template asks for it.
/// </summary>
public sealed class ArenaArt
{
    private readonly Lazy<Sprite[]> candy = new(CandyArt.Paint);
    private readonly Lazy<Sprite[]> halloweenCandy = new(HalloweenCandyArt.Paint);
    private readonly Lazy<SlimeSprites> smallSlime = new(SlimeArt.PaintSmall);
    private readonly Lazy<SlimeSprites> bigSlime = new(SlimeArt.PaintBig);
    private readonly Lazy<SkeletonData> smallSlimeBurst;
    private readonly Lazy<SkeletonData> bigSlimeBurst;
    private readonly Lazy<TreeSprites> walkingTree = new(TreeArt.PaintWalking);
    private readonly Lazy<TreeSprites> christmasTree;
    private readonly Lazy<Sprite> firBurst = new(TreeArt.PaintFirBurst);
    private readonly Lazy<SkeletonData> walkingTreeSkeleton;
    private readonly Lazy<SkeletonData> christmasTreeSkeleton;
    private readonly Lazy<Sprite> healthBack = new(HealthBar.PaintBack);
    private readonly Lazy<Sprite> healthFill = new(HealthBar.PaintFill);
    private readonly Lazy<Sprite> floorTile = new(FloorArt.PaintFloor);
    private readonly Lazy<Sprite> wallPiece = new(FloorArt.PaintWall);
    private readonly Lazy<Sprite> post = new(FloorArt.PaintPost);
    private readonly Lazy<Sprite[]> floorLooks = new(() => [FloorArt.PaintFloor(0), FloorArt.PaintFloor(1), FloorArt.PaintFloor(2)]);
    private readonly Lazy<Sprite[]> beyondLooks = new(() => [FloorArt.PaintBeyond(0), FloorArt.PaintBeyond(1), FloorArt.PaintBeyond(2)]);
    private readonly Lazy<Sprite[]> postLooks = new(() => [FloorArt.PaintPost(0), FloorArt.PaintPost(1), FloorArt.PaintPost(2)]);
    private readonly Lazy<Sprite> lantern = new(() => FloorArt.PaintLantern("lantern"));
    private readonly Lazy<Sprite> snowDrift = new(FloorArt.PaintSnowDrift);

    public ArenaArt()
    {
        smallSlimeBurst = new(() => SlimeBurstSkeleton.Build("slime-small-burst", SmallSlime, 1f));
        bigSlimeBurst = new(() => SlimeBurstSkeleton.Build("slime-big-burst", BigSlime, 1.5f));
        christmasTree = new(() => TreeArt.PaintChristmas(this));
        walkingTreeSkeleton = new(() => TreeSkeleton.Build("walking-tree", WalkingTree, 1f));
        christmasTreeSkeleton = new(() => TreeSkeleton.Build("christmas-tree", ChristmasTree, 1.05f));
    }

    /// <summary>The tintable candy shapes.</summary>
    public IReadOnlyList<Sprite> Candy => candy.Value;

    /// <summary>The sprites a Halloween piece picks from.</summary>
    public IReadOnlyList<Sprite> HalloweenCandy => halloweenCandy.Value;

    public SlimeSprites SmallSlime => smallSlime.Value;
    public SlimeSprites BigSlime => bigSlime.Value;
    public SkeletonData SmallSlimeBurst => smallSlimeBurst.Value;
    public SkeletonData BigSlimeBurst => bigSlimeBurst.Value;

    public TreeSprites WalkingTree => walkingTree.Value;
    public TreeSprites ChristmasTree => christmasTree.Value;
    public SkeletonData WalkingTreeSkeleton => walkingTreeSkeleton.Value;
    public SkeletonData ChristmasTreeSkeleton => christmasTreeSkeleton.Value;

    /// <summary>The Christmas tree's burst, pointing up the picture (away from the killer once turned).</summary>
    public Sprite FirBurst => firBurst.Value;

    public Sprite HealthBack => healthBack.Value;

    /// <summary>Pivot on its left edge, so scaling x shortens it from the right.</summary>
    public Sprite HealthFill => healthFill.Value;

    public Sprite FloorTile => floorTile.Value;
    public Sprite WallPiece => wallPiece.Value;
    public Sprite Post => post.Value;

    /// <summary>The floor tile, the frosting beyond the walls and the corner post of each look, by seasonal event.</summary>
    public Sprite[] FloorLooks => floorLooks.Value;
    public Sprite[] BeyondLooks => beyondLooks.Value;
    public Sprite[] PostLooks => postLooks.Value;

    /// <summary>The dusk's lanterns along the walls, and the snow drifts heaped against them.</summary>
    public Sprite Lantern => lantern.Value;
    public Sprite SnowDrift => snowDrift.Value;
}
