/*
 * Checks the minimap in two steps: first Minimap.ToMap on plain vectors, then the component in a
 * booted scene with the player placed in each corner. ToMap takes a point, the arena's lowest and
 * highest corners and the map's size, and answers in map units from the map's centre. The scene
 * test ends by switching the map off through the player's settings.
 */
using System.Numerics;
using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Match;

public class MinimapMathTests
{
    // Arena 94×94 about the origin on a 220×220 map: corners to corners, centre to centre, beyond the edge onto it.
    [Theory]
    [InlineData(-47f, -47f, -110f, -110f)]
    [InlineData(47f, -47f, 110f, -110f)]
    [InlineData(-47f, 47f, -110f, 110f)]
    [InlineData(47f, 47f, 110f, 110f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(23.5f, -11.75f, 55f, -27.5f)]
    [InlineData(60f, -90f, 110f, -110f)]
    public void Arena_points_fall_on_the_map(float x, float y, float mapX, float mapY)
    {
        // Worked for (23.5, -11.75): a quarter of the 94 width gives a quarter of 220, 55, and an
        // eighth downwards gives -27.5.
        Vector2 at = Minimap.ToMap(new Vector2(x, y), new Vector2(-47f), new Vector2(47f), new Vector2(220f));
        Assert.Equal(mapX, at.X, 3);
        Assert.Equal(mapY, at.Y, 3);
    }

    [Fact]
    public void An_arena_off_the_origin_maps_its_own_corners()
    {
        // The arena is 40 by 80 about (30, 10), so the scales differ: 200 / 40 = 5 across, 100 /
        // 80 = 1.25 up.
        var min = new Vector2(10f, -30f);
        var max = new Vector2(50f, 50f);
        var size = new Vector2(200f, 100f);
        Assert.Equal(new Vector2(-100f, -50f), Minimap.ToMap(min, min, max, size));
        Assert.Equal(new Vector2(100f, 50f), Minimap.ToMap(max, min, max, size));
        Assert.Equal(new Vector2(100f, -50f), Minimap.ToMap(new Vector2(50f, -30f), min, max, size));
    }
}

[Collection("Scene")]
public class MinimapSceneTests
{
    [Fact]
    public void The_player_in_an_arena_corner_is_drawn_in_the_maps_corner_and_the_setting_hides_the_map()
    {
        using GameBoot boot = GameBoot.Start(4);
        GameManager gm = boot.Director;
        gm.startGame();
        boot.Frames(2);
        Minimap map = gm.inGameScene.GetComponentInChildren<Minimap>()!;
        Vector2 half = map.area.Size * 0.5f;

        foreach ((float x, float y) in new[] { (1f, 1f), (-1f, 1f), (-1f, -1f), (1f, -1f) })
        {
            gm.player.Transform.Position = new Vector3(gm.max_x_position * x, gm.max_y_position * y, 0f);
            boot.Frames(1);
            Assert.True(map.content.ActiveSelf);
            // The walls hold the player a little inside the corner; the marker follows it to the map's corner.
            Vector2 at = gm.player.Transform.Position2D;
            Vector2 marker = map.playerMarker.RectTransform.AnchoredPosition;
            // Compares with where the player stands after the frame, not with the position set
            // above, since the walls may have moved it.
            Assert.Equal(at.X / gm.max_x_position * half.X, marker.X, 2);
            Assert.Equal(at.Y / gm.max_y_position * half.Y, marker.Y, 2);
            // Multiplying by the corner's signs makes both coordinates positive, so one bound
            // serves all four corners.
            Assert.True(marker.X * x > half.X * 0.95f && marker.Y * y > half.Y * 0.95f, $"marker at {marker}");
        }

        PlayerSettings.Of(boot.Services.Settings).ShowMinimap = false;
        // The setting reaches the map's content when a frame runs.
        boot.Frames(1);
        Assert.False(map.content.ActiveSelf);
    }
}
