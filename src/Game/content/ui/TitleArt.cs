using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Content.Ui;

/// <summary>The game's title: "CANDY" over "BLADES" in two candy colours, tilted a little, between two lollipops.</summary>
public static class TitleArt
{
    /// <summary>The title's box, in canvas units; the screenshots' logo paints the same layout into an image.</summary>
    public static readonly Vector2 Size = new(1200f, 420f);

    /// <summary>The title's colours outside the seasonal events: the first word and lollipop, the second.</summary>
    public static readonly Color First = UiPalette.Pink;
    public static readonly Color Second = UiPalette.Sun;

    /// <summary>Where the words sit from the box's centre (y up), their size and tilt; the lollipops' place, size and turn.</summary>
    public static readonly Vector2 WordsAt = new(0f, 30f);
    public static readonly Vector2 FirstWordAt = new(-40f, 80f);
    public static readonly Vector2 SecondWordAt = new(40f, -75f);
    public const float WordSize = 176f;
    public const float Tilt = 4f;
    public static readonly Vector2 LollyAt = new(470f, 20f);
    public const int LollySize = 220;
    public const float LollyTurn = 14f;

    public static GameObject Build(UiArt art, string name, Transform parent, Vector2 anchor, Vector2 position, float scale,
        Color first, Color second, string? subtitle)
    {
        GameObject root = UiKit.Node(name, parent, anchor, position, Size);
        root.Transform.LocalScale = new Vector3(scale, scale, 1f);
        GameObject words = UiKit.Node("Words", root.Transform, UiKit.Centre, WordsAt, new Vector2(900f, 360f));
        words.Transform.LocalRotation = Tilt;
        UiKit.Text("Candy", words.Transform, UiKit.Centre, FirstWordAt, new Vector2(900f, 180f), "CANDY", WordSize, first, outline: 8f);
        UiKit.Text("Blades", words.Transform, UiKit.Centre, SecondWordAt, new Vector2(900f, 180f), "BLADES", WordSize, second, outline: 8f);
        Lolly(art, root.Transform, new Vector2(-LollyAt.X, LollyAt.Y), first, LollyTurn);
        Lolly(art, root.Transform, LollyAt, second, -LollyTurn);
        if (subtitle is not null)
        {
            UiKit.Text("Subtitle", root.Transform, UiKit.Centre, new Vector2(0f, -195f), new Vector2(900f, 70f), subtitle, 56f, UiPalette.Cream, outline: 5f);
        }
        return root;
    }

    private static void Lolly(UiArt art, Transform parent, Vector2 position, Color candy, float degrees)
    {
        UiImage image = UiKit.Image("Lollipop", parent, UiKit.Centre, position, art.Lollipop(LollySize, candy));
        image.Transform.LocalRotation = degrees;
    }
}
