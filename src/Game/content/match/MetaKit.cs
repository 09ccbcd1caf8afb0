using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Platform;
using CandyBlades.Ui;

namespace CandyBlades.Content.Match;

/// <summary>The meta panels' shared pieces: full-screen overlays and plain colour fills.</summary>
internal static class MetaKit
{
    /// <summary>A full-screen panel fitted to the safe area, over a dimmed screen that catches every press; switched off.</summary>
    public static GameObject Overlay(string name, Transform canvas)
    {
        GameObject panel = UiKit.Fill(name, canvas);
        panel.AddComponent<SetPanelBounds>();
        Plain("Dim", panel.Transform, MetaPalette.Dim, raycast: true);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A flat colour covering its parent.</summary>
    public static UiImage Plain(string name, Transform parent, Platform.Color colour, bool raycast)
    {
        GameObject go = UiKit.Fill(name, parent);
        UiImage image = go.AddComponent<UiImage>();
        image.Color = colour;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A card at the centre of a panel.</summary>
    public static void Card(Transform parent, Vector2 size) =>
        UiKit.Image("Card", parent, UiKit.Centre, Vector2.Zero, UiArt.Card((int)size.X, (int)size.Y, MetaPalette.Panel, 48), raycast: true);
}
