using System.Collections;
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

/// <summary>
/// One after-image of a blink: the owner's head, dropped where the blink passed, left behind in a
/// world-fixed container while it fades, then put back under the owner's blink heads, switched off.
/// </summary>
public class HeadShadow : Behaviour
{
    public const string DefaultSkinName = "jazz";

    public Ninja ownerNinja = null!;

    /// <summary>The eye drawn over the head, shown only with the default skin.</summary>
    public GameObject jazzEye = null!;

    private Color tempColor;
    private Color whiteColor;
    private SpriteRenderer spriteRenderer = null!;
    private float initialAlpha;
    private readonly WaitSeconds paceWait = new(0f);

    protected override void OnCreate()
    {
        spriteRenderer = GetComponent<SpriteRenderer>()
            ?? throw new InvalidOperationException($"Head shadow '{GameObject.Name}' has no sprite renderer.");
    }

    protected override void OnEnable() => SetHeadShadowSprite();

    /// <summary>Dresses the after-image like its owner: the skin's portrait, tinted for the default skin.</summary>
    private void SetHeadShadowSprite()
    {
        spriteRenderer.Sprite = ownerNinja.equippedSkin?.adPopupImage;
        if (WearsDefaultSkin)
        {
            spriteRenderer.Color = ownerNinja.ninjaColor;
            jazzEye.SetActive(true);
        }
        else
        {
            spriteRenderer.Color = Color.White;
            jazzEye.SetActive(false);
        }
    }

    /// <summary>Drops the after-image at the given place with the given opacity and starts its fade.</summary>
    public void setShadowActive(float alphaValue, Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.RotationQuaternion = rotation;
        Transform.SetParent(FighterMatch.Of(Scene).idleBlinkHeadsParent, worldPositionStays: true);
        tempColor = spriteRenderer.Color.WithAlpha(alphaValue);
        whiteColor = Color.White.WithAlpha(alphaValue);
        spriteRenderer.Color = tempColor;
        if (WearsDefaultSkin) EyeRenderer.Color = whiteColor;
        StartRoutine(fadeOut());
    }

    /// <summary>
    /// The after-image fades to nothing in headShadowFadeOutTime × 100 steps of 0.01 s, eye and all,
    /// then goes back under its owner's blink heads, switched off.
    /// </summary>
    private IEnumerator fadeOut()
    {
        float f = FighterMatch.Of(Scene).headShadowFadeOutTime;
        int steps = (int)MathF.Round(f * 100f);
        initialAlpha = tempColor.A;
        float step = steps > 0 ? initialAlpha / steps : initialAlpha;
        double clock = Time.Now;
        for (int i = 0; i < steps; i++)
        {
            tempColor = tempColor.WithAlpha(tempColor.A - step);
            whiteColor = whiteColor.WithAlpha(whiteColor.A - step);
            spriteRenderer.Color = tempColor;
            if (WearsDefaultSkin) EyeRenderer.Color = whiteColor;
            // Its own clock of exact waits: a frame longer than a step runs the steps due at once.
            clock += 0.01;
            double ahead = clock - Time.Now;
            if (ahead > 1e-7)
            {
                paceWait.Seconds = (float)ahead;
                yield return paceWait;
            }
        }
        Transform.SetParent(ownerNinja.blinkHeads.Transform, worldPositionStays: true);
        GameObject.SetActive(false);
    }

    private bool WearsDefaultSkin => ownerNinja.equippedSkin?.skinName == DefaultSkinName;

    private SpriteRenderer EyeRenderer => jazzEye.GetComponent<SpriteRenderer>()
        ?? throw new InvalidOperationException($"Head shadow '{GameObject.Name}': its eye has no sprite renderer.");
}
