/*
 * Forms a singly linked list threaded through the followers themselves, with its head in the
 * transform's Followers. Follow pushes at the front; Unfollow searches from the head. The single
 * link lets a follower sit on one transform's list at a time.
 */
namespace CandyBlades.Platform;

/// <summary>Told when the transform it follows, or one of that transform's parents, changes.</summary>
internal abstract class TransformFollower
{
    internal TransformFollower? NextFollower;

    internal abstract void Moved();

    internal void Follow(Transform t)
    {
        NextFollower = t.Followers;
        t.Followers = this;
    }

    internal void Unfollow(Transform t)
    {
        if (t.Followers == this)
        {
            t.Followers = NextFollower;
        }
        else
        {
            for (TransformFollower? f = t.Followers; f is not null; f = f.NextFollower)
            {
                if (f.NextFollower != this) continue;
                f.NextFollower = NextFollower;
                break;
            }
        }
        NextFollower = null;
    }
}
