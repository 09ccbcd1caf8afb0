using System.Reflection;
using CandyBlades.Content;
using CandyBlades.Content.Skins;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Skins;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Skins;

/// <summary>
/// The real main scene with its skins screen, booted headless and played past the start-up's panel
/// reset (five frames). <paramref name="dress"/> changes the catalogue's entries (their unlock rules)
/// before any hook runs.
/// </summary>
internal static class SkinScreenBoot
{
    public static GameBoot Start(Action<GameManager, ISettingsStore>? dress = null, string? gameEvent = null, int frames = 6,
        bool online = true, float frameSeconds = 1f / 60f)
    {
        var options = new GameOptions { Seed = 1, Headless = true, EventOverride = gameEvent };
        return GameBoot.Start(options: options, frames: frames, online: online, frameSeconds: frameSeconds, beforeStart: (gm, settings) =>
        {
            dress?.Invoke(gm, settings);
            if (gm.skinsSlider is null) SkinScreenContent.Build(TestArt.Shared, gm);
        });
    }

    /// <summary>The catalogue entry at a place of the scene's skins parent, before the director has listed them.</summary>
    public static SkinController Entry(GameManager gm, int index) =>
        gm.skinsParent.GetChild(index).GameObject.GetComponent<SkinController>()!;

    /// <summary>Takes every unlock rule off a skin, so a test can give it exactly one.</summary>
    public static SkinController Plain(SkinController skin)
    {
        foreach (FieldInfo f in typeof(SkinController).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.FieldType == typeof(int) && f.Name is not (nameof(SkinController.equipChanceValue) or nameof(SkinController.equipNumberToCheck)))
                f.SetValue(skin, 0);
            else if (f.FieldType == typeof(float)) f.SetValue(skin, 0f);
            else if (f.FieldType == typeof(bool) && f.Name.EndsWith("Skin", StringComparison.Ordinal) && f.Name != nameof(SkinController.isDefaultSkin))
                f.SetValue(skin, false);
        }
        return skin;
    }

    /// <summary>Opens the skins screen and plays enough frames for every card to initialise.</summary>
    public static void OpenSkins(this GameBoot boot)
    {
        boot.Director.getSkinsScene();
        boot.Frames(2);
    }
}
