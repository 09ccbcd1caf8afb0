using System.Numerics;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Ui;

namespace CandyBlades.Content.Ui;

/// <summary>
/// The loading scene: a candy sky, the title, a turning spinner and the animated caption, while the
/// main scene loads behind it.
/// </summary>
public static class LoadingSceneBuilder
{
    private const float CaptionSize = 64f;
    private const int SpinnerSize = 150;

    public static void Build(Scene scene, UiArt art)
    {
        scene.Render.Background = UiPalette.Ink;
        GameObject root = scene.CreateUiObject("LoadingCanvas");
        Canvas canvas = root.AddComponent<Canvas>();
        canvas.ReferenceResolution = InterfaceTunables.ReferenceResolution;
        Transform t = root.Transform;

        UiImage backdrop = UiKit.Fill("Backdrop", t).AddComponent<UiImage>();
        backdrop.Sprite = art.LoadingBackdrop(960, 540);
        backdrop.RaycastTarget = false;
        TitleArt.Build(art, "Title", t, UiKit.Centre, new Vector2(0f, 150f), 1f, TitleArt.First, TitleArt.Second, null);

        UiImage spinner = UiKit.Image("LoadingCircle", t, UiKit.Centre, new Vector2(0f, -190f), art.SpinnerArc(SpinnerSize, UiPalette.White));
        spinner.GameObject.AddComponent<LoadingCircle>();

        // The caption starts where "Loading" alone would be centred, so the dots grow to the right without moving it.
        float wordWidth = FontLibrary.Default.MeasureWidth(UpdateText.Captions[0], CaptionSize);
        UiText caption = UiKit.Text("Caption", t, UiKit.Centre, new Vector2(250f - wordWidth * 0.5f, -330f), new Vector2(500f, 90f),
            UpdateText.Captions[0], CaptionSize, UiPalette.Cream, TextAnchor.MiddleLeft, outline: 5f);
        caption.GameObject.AddComponent<UpdateText>().loading = caption;

        scene.CreateObject("LoadingScene").AddComponent<LoadingScene>();
        scene.CreateObject("SoundSettings").AddComponent<SoundSettings>();
    }
}
