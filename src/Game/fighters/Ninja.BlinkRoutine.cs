using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

public partial class Ninja
{
    /// <summary>
    /// blinkAnim(): the dash of N = T × 100 steps of 0.01 s dropping after-images, two more after-images
    /// after it, and for the player the camera's lag wound back (T = blinkAnimTime).
    /// </summary>
    private sealed class BlinkRoutine : NinjaRoutine
    {
        private GameManager gm = null!;
        private Follow2DCamera? follower;
        private double clock;
        private float t;
        private int steps, shadows, j, reverseSteps, i;

        protected override bool RunStep()
        {
            switch (Step)
            {
                case 0:
                    // 1. The displacement and the after-image counters.
                    gm = Director;
                    t = gm.blinkAnimTime;
                    steps = (int)MathF.Round(t * 100f);
                    shadows = n.headShadowList.Count;
                    clock = n.Time.Now;
                    n.tempPosition = new Vector3(n.direction.X, n.direction.Y, 0f) * n.blinkDistance;
                    n.index = 0;
                    n.indexFactor = 0f;
                    n.alphaFactor = 0.5f;
                    j = 0;
                    goto case 1;
                case 1:
                    // 2. The move, step j of N: an after-image when due, then a step unless it leaves the square.
                    if (j >= steps) goto case 2;
                    if (n.index <= shadows - 3 && !n.headShadowList[n.index].GameObject.ActiveSelf && j >= steps * n.indexFactor)
                    {
                        n.DropAfterImage();
                        n.index = Math.Min(n.index + 1, shadows - 1);
                        n.alphaFactor += 0.03f;
                        if (n.index < AfterImageFractions.Length) n.indexFactor = AfterImageFractions[n.index];
                    }
                    Vector3 next = n.Transform.Position + n.tempPosition / steps;
                    if (n.isHitBorder(next)) goto case 2;
                    n.Transform.Position = next;
                    j++;
                    clock += 0.01;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 1);
                    goto case 1;
                case 2:
                    // 3. End of the move: hittable again.
                    n.blinkHeads.SetActive(false);
                    n.bodyCollider.Enabled = true;
                    n.isBlinking = false;
                    clock += t * 0.5f - 0.05f;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 3);
                    goto case 3;
                case 3:
                    // 4. An after-image where the blink ended.
                    if (shadows > 0) n.DropAfterImage();
                    n.index = Math.Min(n.index + 1, Math.Max(shadows - 1, 0));
                    n.alphaFactor += 0.05f;
                    clock += t * 0.5f;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 4);
                    goto case 4;
                case 4:
                    // 5. One more; bots end here.
                    if (shadows > 0) n.DropAfterImage();
                    if (n.pController is null) return Finish();
                    follower = n.CameraFollower;
                    if (follower is null) return Finish();
                    reverseSteps = (int)MathF.Round(gm.dampingReverseTime * 100f);
                    i = 0;
                    goto case 5;
                case 5:
                    // 6. The player's camera catches up again over R steps.
                    if (i >= reverseSteps)
                    {
                        follower!.damping = 0f;
                        return Finish();
                    }
                    follower!.damping -= gm.blinkCameraDamping / reverseSteps;
                    i++;
                    clock += 0.01;
                    if (n.Ahead(clock)) return WaitThen(n.paceWait, 5);
                    goto case 5;
                default:
                    return Finish();
            }
        }
    }
}
