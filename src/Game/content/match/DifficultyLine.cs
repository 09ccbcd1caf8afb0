using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Shared;

namespace CandyBlades.Content.Match;

/// <summary>The chosen difficulty as a line of text on a menu card: mint when relaxed, sky at Normal, pink when fierce.</summary>
public static class DifficultyLine
{
    public static void Build(Transform t, Vector2 position, float fontSize)
    {
        UiText text = UiKit.Text("DifficultyCaption", t, UiKit.Centre, position, new Vector2(600f, fontSize * 1.3f),
            DifficultyCaption.Caption(GameDifficulty.Normal), fontSize, outline: 3f);
        DifficultyCaption caption = text.GameObject.AddComponent<DifficultyCaption>();
        caption.caption = text;
        caption.relaxedColour = UiPalette.Mint;
        caption.normalColour = UiPalette.Sky;
        caption.fierceColour = UiPalette.Pink;
    }
}
