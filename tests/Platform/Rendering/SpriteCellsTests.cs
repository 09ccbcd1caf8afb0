/*
 * Compares the render world's culling with a plain test of every sprite against both camera views,
 * over many random changes. Each frame first alters sprites, parents and cameras, then runs the
 * scene, then recomputes the expected answer from Bounds and ViewBounds. Individual visibility and
 * the two totals must both match, so a stale, missing or doubled entry fails the test.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Tests.Platform.Rendering;

public class SpriteCellsTests
{
    /// <summary>
    /// A seeded crowd of sprites (some under parents, some long, one vast) that move, turn, flip, change
    /// size and picture, switch off and on, while two cameras move: after every frame each sprite's
    /// visibility and the drawn set are what testing every rectangle against every view gives.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 6f)]
    [InlineData(2, 400, 30f)]
    [InlineData(3, 1500, 120f)]
    public void EverySpriteIsSeenExactlyWhenItsRectangleMeetsAView(int seed, int population, float spread)
    {
        // The sole source of chance, so a failing seed replays exactly. Adding or reordering a
        // draw changes everything after it.
        var r = new Random(seed);
        var f = new RenderFixture();
        Camera second = f.Scene.CreateObject("second camera").AddComponent<Camera>();
        second.OrthographicSize = 2f;
        var parents = new List<GameObject>();
        for (int i = 0; i < 8; i++) parents.Add(f.Scene.CreateObject($"parent{i}"));
        var pictures = new[] { new Sprite(new Image(8, 8), 4f), new Sprite(new Image(40, 4), 10f, new Vector2(0f, 0.5f)) };
        var sprites = new List<SpriteRenderer>();
        // Gives a coordinate from -spread up to spread.
        float P() => (float)(r.NextDouble() * 2 - 1) * spread;
        for (int i = 0; i < population; i++)
        {
            SpriteRenderer s = f.Sprite($"s{i}", new Vector2(P(), P()), RenderFixture.Shade(i % 16), i % 3);
            // The world position is kept, so parenting alone does not move the sprite.
            if (i % 4 == 0) s.Transform.SetParent(parents[i % parents.Count].Transform, worldPositionStays: true);
            if (i % 7 == 0) s.Sprite = pictures[i % 2];
            sprites.Add(s);
        }
        sprites[0].DrawSize = new Vector2(1000f, 3f); // covers more cells than any sprite is filed in
        for (int frame = 0; frame < 40; frame++)
        {
            // Changes about a tenth of the crowd: 7, 41 or 151 picks for the three populations. A
            // sprite may be picked more than once in a frame.
            for (int m = 0; m < population / 10 + 1; m++)
            {
                SpriteRenderer s = sprites[r.Next(population)];
                switch (r.Next(8))
                {
                    case 0: s.Transform.Position = new Vector3(P(), P(), 0f); break;
                    case 1: s.Transform.Rotate(r.Next(90)); break;
                    case 2: s.FlipX = !s.FlipX; break;
                    case 3: s.DrawSize = new Vector2(r.Next(1, 12), r.Next(1, 4)); break;
                    case 4: s.ResetDrawSize(); break;
                    case 5: s.Sprite = pictures[r.Next(2)]; break;
                    // Toggles the object's own switch; a sprite that is off can still be moved or
                    // resized and must be right when it returns.
                    case 6: s.GameObject.SetActive(!s.GameObject.ActiveSelf); break;
                    default: s.FlipY = !s.FlipY; break;
                }
            }
            // Moving or stretching a parent shifts its children without touching their own
            // transforms, so their places must be refreshed too.
            parents[r.Next(parents.Count)].Transform.LocalPosition = new Vector3(P() / 4, P() / 4, 0f);
            // The upper bound is exclusive, so the X scale is 1 or 2.
            parents[r.Next(parents.Count)].Transform.LocalScale = new Vector3(r.Next(1, 3), 1f, 1f);
            f.Camera.Transform.Position = new Vector3(P() / 2, P() / 2, -10f);
            second.Transform.Position = new Vector3(P() / 2, P() / 2, -10f);
            f.Frames();

            // Read after the frame, when nothing has moved since the render world did its work.
            RectF main = f.Camera.ViewBounds, other = second.ViewBounds;
            Camera mainCamera = f.Scene.Render.MainCamera!;
            Assert.Same(f.Camera, mainCamera);
            int drawn = 0, visible = 0;
            foreach (SpriteRenderer s in sprites)
            {
                // An object that is off keeps its bounds, so the switch has to be tested apart
                // from the rectangle.
                bool on = s.GameObject.ActiveInHierarchy;
                RectF b = s.Bounds;
                bool seen = on && (b.Overlaps(main) || b.Overlaps(other));
                Assert.True(seen == s.IsVisible, $"frame {frame}, {s.GameObject.Name}: seen {seen}");
                // Only the main view draws, while either view makes a sprite visible.
                if (on && b.Overlaps(main)) drawn++;
                if (seen) visible++;
            }
            // The totals catch what the flags cannot: a sprite that spans several cells must be
            // counted once.
            Assert.Equal(drawn, f.Scene.Render.DrawnCount);
            Assert.Equal(visible, f.Scene.Render.VisibleCount);
        }
    }
}
