/*
 * Plays a tree's death burst as numbered steps: 0 places and shows the sprite, 1 and 2 alternate
 * to fade it, 3 returns the tree to the pool. Working values live in the tree's own temp fields,
 * and dieEffectCourutine walks the same sequence over them, so timing or order changes belong in
 * both.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Arena;

public partial class ChristmasTree
{
    /// <summary>
    /// dieEffectCourutine(killerPosition): the burst sprite is thrown 2 units away from the killer, shows
    /// for a second, fades by 0.05 every 0.03 s, and the tree goes back to the pool.
    /// </summary>
    private sealed class BurstRoutine : StepRoutine
    {
        private ChristmasTree tree = null!;
        private Vector3 killerPosition;

        public RoutineHandle Start(ChristmasTree christmasTree, Vector3 killer)
        {
            tree = christmasTree;
            killerPosition = killer;
            return Run(christmasTree);
        }

        protected override bool RunStep()
        {
            SpriteRenderer sprite = tree.dieEffectSpriteRenderer;
            switch (Step)
            {
                case 0:
                    Transform burst = sprite.Transform;
                    tree.tempDieEffectDirection = tree.Transform.Position - killerPosition;
                    tree.dieEffectAngle = Headings.Facing(new Vector2(tree.tempDieEffectDirection.X, tree.tempDieEffectDirection.Y), 270f);
                    burst.Rotation = tree.dieEffectAngle;
                    // Added to the sprite's present position, not set from the tree's. With the
                    // tree 3 units right of the killer, the sprite shifts 2 units right.
                    burst.Position += Headings.Normalized(tree.tempDieEffectDirection) * BurstOffset;
                    tree.tempDieEffectColor = sprite.Color.WithAlpha(1f);
                    sprite.Color = tree.tempDieEffectColor;
                    burst.GameObject.SetActive(true);
                    return WaitThen(BurstShowWait, 1);
                case 1:
                    // Lowers only the stored alpha; step 2 puts it on the sprite after the wait.
                    // From 1 down by 0.05 takes about 20 rounds, some 0.6 s.
                    if (tree.tempDieEffectColor.A > 0f)
                    {
                        tree.tempDieEffectColor = tree.tempDieEffectColor.WithAlpha(tree.tempDieEffectColor.A - BurstFadeStep);
                        return WaitThen(BurstFadeWait, 2);
                    }
                    sprite.GameObject.SetActive(false);
                    return WaitThen(RecycleWait, 3);
                case 2:
                    sprite.Color = tree.tempDieEffectColor;
                    // Tests the new alpha in the same step, so showing one level and choosing the
                    // next share a single wait.
                    goto case 1;
                case 3:
                    ArenaScene.Pool.Despawn(tree.GameObject);
                    return Finish();
                default:
                    return Finish();
            }
        }
    }
}
