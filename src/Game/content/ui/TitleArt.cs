using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

/// <summary>The game's title: "CANDY" over "BLADES" in two candy colours, tilted a little, between two lollipops.</summary>
public static class TitleArt
{
    private const float WordSize = 176f;
    private const float Tilt = 4f;

    public static GameObject Build(UiArt art, string name, Transform parent, Vector2 anchor, Vector2 position, float scale,
        Color first, Color second, string? subtitle)
    {
        GameObject root = UiKit.Node(name, parent, anchor, position, new Vector2(1200f, 420f));
        root.Transform.LocalScale = new Vector3(scale, scale, 1f);
        GameObject words = UiKit.Node("Words", root.Transform, UiKit.Centre, new Vector2(0f, 30f), new Vector2(900f, 360f));
        words.Transform.LocalRotation = Tilt;
        UiKit.Text("Candy", words.Transform, UiKit.Centre, new Vector2(-40f, 80f), new Vector2(900f, 180f), "CANDY", WordSize, first, outline: 8f);
        UiKit.Text("Blades", words.Transform, UiKit.Centre, new Vector2(40f, -75f), new Vector2(900f, 180f), "BLADES", WordSize, second, outline: 8f);
        Lolly(art, root.Transform, new Vector2(-470f, 20f), first, 14f);
        Lolly(art, root.Transform, new Vector2(470f, 20f), second, -14f);
        if (subtitle is not null)
        {
            UiKit.Text("Subtitle", root.Transform, UiKit.Centre, new Vector2(0f, -195f), new Vector2(900f, 70f), subtitle, 56f, UiPalette.Cream, outline: 5f);
        }
        return root;
    }

    private static void Lolly(UiArt art, Transform parent, Vector2 position, Color candy, float degrees)
    {
        UiImage image = UiKit.Image("Lollipop", parent, UiKit.Centre, position, art.Lollipop(220, candy));
        image.Transform.LocalRotation = degrees;
    }
}
