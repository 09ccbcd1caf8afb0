/*
 * Supplies the scene that GameRun loads first, built wholly in code with no asset files. Register
 * hands Build to the registry under the name "loading", which has to match GameRun.FirstScene.
 * Build fills the scene it is given, drawing one disc image that the sprites share and tint, and
 * Spin then turns each sprite frame by frame.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Content;

// TEMPORARY stand-in until the game's own scene registry lands in src/Game/content: it registers a
// "loading" scene with a camera, a few spinning sprites, a world text and an interface title and
// button (which shows the placeholder advert) so the window can be seen to work. Delete this file
// when GameScenes exists in the game.
public static class GameScenes
{
    private static readonly Color[] Colours =
    [
        Color.FromHex("#FF7AB6"), Color.FromHex("#7AD8FF"), Color.FromHex("#FFD36E"), Color.FromHex("#8CF29A"),
    ];

    public static void Register(SceneRegistry registry, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Add("loading", Build);
    }

    private static void Build(Scene scene)
    {
        scene.CreateObject("Camera").AddComponent<Camera>().IsMain = true;
        // 128 pixels at 64 per unit make the disc 2 units wide, so the spacing of 3 below leaves a
        // gap of 1.
        var disc = new Sprite(Disc(128), pixelsPerUnit: 64f);
        for (int i = 0; i < Colours.Length; i++)
        {
            GameObject go = scene.CreateObject($"Candy {i}");
            // Four colours give x = -4.5, -1.5, 1.5 and 4.5, centred on zero. The start value fits
            // that count, so another colour would push the row off centre.
            go.Transform.LocalPosition = new Vector3(-4.5f + 3f * i, 0f, 0f);
            SpriteRenderer r = go.AddComponent<SpriteRenderer>();
            r.Sprite = disc;
            r.Color = Colours[i];
            // Speeds run 40, 65, 90 and 115, so the discs drift out of step.
            go.AddComponent<Spin>().Speed = 40f + 25f * i;
        }
        TextMesh label = scene.CreateObject("Label").AddComponent<TextMesh>();
        label.Transform.LocalPosition = new Vector3(0f, -2.5f, 0f);
        label.Text = "A stand-in scene";

        GameObject canvas = scene.CreateUiObject("Canvas");
        canvas.AddComponent<Canvas>();
        Transform root = canvas.Transform;
        UiText title = UiObject.Create("Title", root, new(0.5f, 1f), new(0.5f, 1f), new(0f, -90f), new(1200f, 140f))
            .AddComponent<UiText>();
        title.Text = "Candy Blades";
        title.FontSize = 110f;
        title.Alignment = UiTextAnchor.MiddleCenter;

        GameObject button = UiObject.Create("Advert", root, new(0.5f, 0f), new(0.5f, 0f), new(0f, 120f), new(420f, 110f));
        UiImage face = button.AddComponent<UiImage>();
        face.Color = Color.FromHex("#FF7AB6");
        Button press = button.AddComponent<Button>();
        press.TargetGraphic = face;
        UiText caption = UiObject.Create("Caption", button.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero)
            .AddComponent<UiText>();
        caption.Text = "Show advert";
        caption.FontSize = 48f;
        caption.Alignment = UiTextAnchor.MiddleCenter;
        caption.Color = Color.FromHex("#2A1430");
        // The advert port is looked up at click time, and its result is only logged.
        press.OnClick.AddListener(() => scene.Ports.Ads.ShowRewarded(r => scene.Log.Info($"Stand-in advert: {r}")));
    }

    /// <summary>
    /// Drawn in white and light grey so that each renderer's colour can tint the same image.
    /// </summary>
    private static Image Disc(int size)
    {
        var image = new Image(size, size);
        float r = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                // Alpha falls from 1 to 0 over the last pixel, which smooths the rim. At size 128,
                // pixel (127, 63) lies about 63.5 from the centre and gets about 0.5; the corners
                // clamp to 0.
                float edge = Math.Clamp(r - d, 0f, 1f);
                // One quarter is brighter than the rest; an evenly shaded disc would look still
                // while turning.
                float shade = x < r && y < r ? 1f : 0.85f;
                image.SetPixel(x, y, new Color(shade, shade, shade, edge));
            }
        }
        image.Mipmaps = true;
        return image;
    }

    private sealed class Spin : Behaviour
    {
        public float Speed;

        /// <summary>
        /// Scaling by the frame time keeps the turning rate independent of the frame rate: at speed
        /// 40, half a second adds 20.
        /// </summary>
        protected override void Update() =>
            Transform.LocalRotation += Speed * Scene.Time.DeltaTime;
    }
}
