using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Content;

// TEMPORARY stand-in until the game's own scene registry lands in src/Game/content: it registers a
// "loading" scene of a few moving coloured quads and a line of text so the window can be seen to
// work. Delete this file when GameScenes exists in the game.
public static class GameScenes
{
    public static void Register(SceneRegistry registry, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Add("loading", scene => scene.CreateObject("Stand-in").AddComponent<StandInPainter>());
    }

    private sealed class StandInPainter : Behaviour
    {
        private static readonly Color[] Colours =
        [
            Color.FromHex("#FF7AB6"), Color.FromHex("#7AD8FF"), Color.FromHex("#FFD36E"), Color.FromHex("#8CF29A"),
        ];
        private const string Caption = "Candy Blades";

        private readonly GlyphPlacement[] placed = new GlyphPlacement[Caption.Length];

        protected override void Update()
        {
            float w = Scene.Screen.Width;
            float h = Scene.Screen.Height;
            float t = (float)Scene.Time.Now;
            DrawList world = Scene.Render.DrawList;
            world.Clear();
            for (int i = 0; i < Colours.Length; i++)
            {
                float size = h * 0.18f;
                float x = w * (0.2f + 0.2f * i) + MathF.Sin(t * 1.5f + i) * size * 0.4f;
                float y = h * 0.45f + MathF.Cos(t + i) * size * 0.3f;
                Matrix3x2 m = Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(size)
                    * Matrix3x2.CreateRotation(t * (0.5f + 0.3f * i)) * Matrix3x2.CreateTranslation(x, y);
                world.AddQuad(null, m, Colours[i]);
            }

            DrawList ui = Scene.Ui.DrawList;
            ui.Clear();
            float fontSize = h * 0.09f;
            FontMetrics font = FontLibrary.Default;
            int n = TextLayout.Layout(font, Caption, fontSize, TextAlign.Center, w, placed);
            // Glyph y runs down from the line's top: flip it and put the line's top near the screen's top.
            Matrix3x2 toScreen = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, h * 0.9f);
            ref DrawItem text = ref ui.BeginText(toScreen, fontSize, Color.White);
            float baseline = font.Baseline(fontSize);
            for (int i = 0; i < n; i++)
            {
                ui.AddGlyph(ref text, new DrawGlyph(placed[i].Codepoint, placed[i].X, placed[i].Y + baseline));
            }
        }
    }
}
