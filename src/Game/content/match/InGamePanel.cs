/*
 * Builds the in-match interface once, while the main scene is assembled, and hands its parts to
 * two consumers. Pieces the director drives, such as the stick, the score texts and the banners,
 * are stored straight on the GameManager. Pieces the player's ninja needs travel back in
 * InGameControls through InterfaceCanvas to MainSceneBuilder, which wires them to the controller.
 * Most of it hangs under the inGameScene panel, but the banners and the flag marker are children
 * of the canvas, so switching the panel off does not hide them.
 */
using System.Numerics;
using CandyBlades.Content.Ui;
using CandyBlades.Match;
using CandyBlades.Platform;
using CandyBlades.Ui;

namespace CandyBlades.Content.Match;

/// <summary>What the player's ninja needs from the match interface: its buttons, cooldown ring, icon and flag marker.</summary>
public sealed record InGameControls(Button Attack, PressAction AttackPress, Button Blink, PressAction BlinkPress,
    UiImage BlinkCooldown, UiImage BlinkIcon, RectTransform FlagMarker, RectTransform FlagMarkerArrow, RectTransform Interface);

/// <summary>
/// The match interface: the stick bottom left, attack and blink bottom right (the blink ringed by its
/// cooldown), the player's kills and time top left with the minimap under them, and the leaderboard top right.
/// </summary>
public static class InGamePanel
{
    private static readonly Color BlinkFace = Color.FromHex("#3B2D5C");

    /// <summary>
    /// Reads gm.populationScale, so that field must be set before this runs; MainSceneBuilder sets
    /// it well before it builds the canvas.
    /// </summary>
    public static InGameControls Build(GameArt art, Transform canvas, GameManager gm)
    {
        GameObject panel = UiKit.Fill("inGameScene", canvas);
        gm.inGameScene = panel;
        Transform t = panel.Transform;
        gm.joyStick = BuildJoystick(art, t);
        (Button attack, PressAction attackPress) = ActionButton(art, "AttackButton", t, new Vector2(-235f, 235f),
            InterfaceTunables.AttackButtonSize, UiPalette.Pink, art.Controls.SwordIcon(160), out _);
        (Button blink, PressAction blinkPress) = ActionButton(art, "BlinkButton", t, new Vector2(-540f, 160f),
            InterfaceTunables.BlinkButtonSize, BlinkFace, null, out _);
        // The ring is drawn 30 units wider than the button so that it shows around the rim. It and
        // the icon share the same upward offset of half UiArt.Depth, which keeps the two
        // concentric; change one and the other must follow.
        UiImage cooldown = UiKit.Image("BlinkCooldown", blink.Transform, UiKit.Centre, new Vector2(0f, UiArt.Depth * 0.5f),
            art.Controls.Ring(InterfaceTunables.BlinkButtonSize + 30, 14f));
        cooldown.Type = UiImageType.Filled;
        cooldown.FillMethod = UiFillMethod.Radial360;
        cooldown.FillOrigin = 2;
        // Built here and not through ActionButton, which was given a null icon for blink, because
        // the controller needs its own reference to this image. It also comes after the ring among
        // the button's children.
        UiImage icon = UiKit.Image("BlinkIcon", blink.Transform, UiKit.Centre, new Vector2(0f, UiArt.Depth * 0.5f), art.Controls.BlinkIcon(110));
        PlayerBoard(art, t, gm);
        LeaderboardPanel.Build(art, t, gm);
        // The count grows with the arena: a population scale of 1 asks for NinjaCount + 1, a scale
        // of 3 for 3 × NinjaCount + 1.
        MinimapPanel.Build(art, t, GameManager.NinjaCount * gm.populationScale + 1);
        (RectTransform marker, RectTransform arrow) = FlagMarker(art, canvas);
        // Both banners start beyond the screen edge: this one is centred 120 above the top with a
        // half height of 75, so its lower edge is still 45 outside. It stays active, while the
        // game-over banner is also switched off.
        gm.multiKill = Banner(art, "multiKill", canvas, UiKit.Top, new Vector2(0f, 120f), UiPalette.Sun, "");
        gm.gameOverText = Banner(art, "gameOverText", canvas, UiKit.Bottom, new Vector2(0f, -150f), UiPalette.Pink, "GAME OVER");
        gm.gameOverText.SetActive(false);
        return new InGameControls(attack, attackPress, blink, blinkPress, cooldown, icon, marker, arrow, panel.GetRectTransform());
    }

    /// <summary>
    /// The position is measured to the pad's centre, so adding half the size leaves fixed margins
    /// of 90 at the left and 70 at the bottom whatever the size. A pad of 300, for instance, is
    /// centred at (240, 220).
    /// </summary>
    private static Joystick BuildJoystick(GameArt art, Transform t)
    {
        int size = InterfaceTunables.JoystickSize;
        UiImage pad = UiKit.Image("joyStick", t, UiKit.BottomLeft, new Vector2(size * 0.5f + 90f, size * 0.5f + 70f),
            art.Controls.JoystickBase(size), raycast: true);
        UiKit.Node("Centre", pad.Transform, UiKit.Centre, Vector2.Zero, Vector2.Zero);
        UiImage knob = UiKit.Image("Knob", pad.Transform, UiKit.Centre, Vector2.Zero, art.Controls.JoystickKnob(InterfaceTunables.JoystickKnobSize));
        Joystick stick = pad.GameObject.AddComponent<Joystick>();
        stick.Knob = knob.RectTransform;
        // The radius scales with the pad: 0.36 of its width is 72% of its half width, so a pad of
        // 300 gives 108.
        stick.Radius = size * 0.36f;
        return stick;
    }

    /// <summary>A round button that acts on the press and shows its pressed face while held.</summary>
    private static (Button, PressAction) ActionButton(GameArt art, string name, Transform t, Vector2 position, int size, Color colour,
        Sprite? icon, out UiImage? iconImage)
    {
        UiImage image = UiKit.Image(name, t, UiKit.BottomRight, position, art.Ui.RoundButton(size, colour), raycast: true);
        // PressAction and Button sit on the same object with separate jobs: MainSceneBuilder
        // attaches the swing and the blink to PressAction, while Button supplies the swap to the
        // pressed sprite.
        PressAction press = image.GameObject.AddComponent<PressAction>();
        Button button = image.GameObject.AddComponent<Button>();
        button.SpriteState = new SpriteState(Pressed: art.Ui.RoundButton(size, colour, pressed: true));
        // A null icon creates no child and gives null back; a caller that wants a picture then
        // adds it to the button itself.
        iconImage = icon is null ? null : UiKit.Image("Icon", image.Transform, UiKit.Centre, new Vector2(0f, UiArt.Depth * 0.5f), icon);
        return (button, press);
    }

    private static void PlayerBoard(GameArt art, Transform t, GameManager gm)
    {
        // Card, labels and values are siblings placed from this one point, so moving it moves the
        // whole board. The card spans 40 to 420 across; the labels start at 70 and the values end
        // at 390, an inset of 30 on each side.
        var centre = new Vector2(230f, -110f);
        UiKit.Image("PlayerBoard", t, UiKit.TopLeft, centre, art.Ui.Card(380, 160, UiPalette.Card, 28));
        UiKit.Text("KillsLabel", t, UiKit.TopLeft, centre + new Vector2(-70f, 40f), new Vector2(180f, 56f), "Kills", 44f,
            UiPalette.Muted, TextAnchor.MiddleLeft, outline: 0f);
        UiKit.Text("TimeLabel", t, UiKit.TopLeft, centre + new Vector2(-70f, -30f), new Vector2(180f, 56f), "Time", 44f,
            UiPalette.Muted, TextAnchor.MiddleLeft, outline: 0f);
        gm.playerboardKillText = UiKit.Text("playerboardKillText", t, UiKit.TopLeft, centre + new Vector2(90f, 40f),
            new Vector2(140f, 60f), "0", 52f, UiPalette.White, TextAnchor.MiddleRight);
        gm.playerboardTimeText = UiKit.Text("playerboardTimeText", t, UiKit.TopLeft, centre + new Vector2(90f, -30f),
            new Vector2(140f, 60f), "0", 52f, UiPalette.Sun, TextAnchor.MiddleRight);
    }

    /// <summary>A banner over the match: its picture on the first child, its caption on the second.</summary>
    private static GameObject Banner(GameArt art, string name, Transform canvas, Vector2 anchor, Vector2 position, Color colour, string caption)
    {
        GameObject banner = UiKit.Node(name, canvas, anchor, position, new Vector2(820f, 150f));
        UiKit.Image("Image", banner.Transform, UiKit.Centre, Vector2.Zero, art.Ui.Card(820, 140, colour, 48));
        // Created even when the caption is empty, as for multiKill, so that the second child
        // exists for text set later.
        UiKit.Text("Text", banner.Transform, UiKit.Centre, new Vector2(0f, UiArt.Depth * 0.5f), new Vector2(800f, 130f), caption, 84f, outline: 6f);
        return banner;
    }

    /// <summary>The flag carrier's edge marker, placed by the player's controller in screen space; hidden until needed.</summary>
    private static (RectTransform, RectTransform) FlagMarker(GameArt art, Transform canvas)
    {
        // Anchored at the bottom left with no offset, so that its position counts from the
        // screen's corner. The arrow is its child, and so moves and hides with it.
        UiImage marker = UiKit.Image("TargetEnemyIcon", canvas, UiKit.BottomLeft, Vector2.Zero, art.Modes.FlagBadge(96));
        UiImage arrow = UiKit.Image("TargetEnemyArrow", marker.Transform, UiKit.Centre, Vector2.Zero, art.Modes.MarkerArrow(180));
        marker.GameObject.SetActive(false);
        return (marker.RectTransform, arrow.RectTransform);
    }
}
