using System.Numerics;
using CandyBlades.Fighters;
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>The name under the ninja with the leader's crown, and the three floating texts above it.</summary>
internal static class NinjaTexts
{
    /// <summary>What floats over the player's ninja when it takes the flag.</summary>
    public const string FlagCaption = "Flag taken!";

    public static void Add(NinjaArt art, Transform root, Ninja ninja)
    {
        ninja.playerName = Text(root, "name", new Vector3(0f, -1.2f, 0f), NinjaTemplates.NameFontSize, Color.Black);
        ninja.playerName.GameObject.SetActive(true);
        var cursor = new GameObject("rankCursor", ninja.playerName.Transform);
        SpriteRenderer crown = cursor.AddComponent<SpriteRenderer>();
        crown.Sprite = art.RankCursor;
        crown.SortingOrder = Orders.Texts;
        cursor.SetActive(false);
        ninja.firstRankCursor = cursor;
        ninja.bonusScoreText = Text(root, "bonusScoreText", new Vector3(0f, 1.3f, 0f), 40f, Color.White);
        ninja.flagText = Text(root, "flagText", new Vector3(0f, 1.9f, 0f), 36f, Color.White);
        ninja.flagText.Text = FlagCaption;
        ninja.bonusPercentageText = Text(root, "bonusPercentageText", new Vector3(0f, 2.4f, 0f), 34f, Color.White);
    }

    /// <summary>A world text at the name's scale (0.019 world units per font pixel); inactive except the name.</summary>
    private static TextMesh Text(Transform root, string name, Vector3 at, float fontSize, Color color)
    {
        var go = new GameObject(name, root);
        go.Transform.LocalPosition = at;
        TextMesh text = go.AddComponent<TextMesh>();
        text.FontSize = fontSize;
        text.CharacterSize = NinjaTemplates.NameCharacterSize;
        text.Anchor = TextAnchor.MiddleCenter;
        text.Color = color;
        text.SortingOrder = Orders.Texts;
        go.SetActive(false);
        return text;
    }
}
