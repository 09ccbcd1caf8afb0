using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Fighters;

// The player's interface pieces, and the edge-of-screen marker that points at the flag carrier
// while the carrier is off screen.
public partial class PlayerController
{
    /// <summary>Radial fill of the blink button, tinted with the ninja's colour.</summary>
    public UiImage? blinkCooldownImage;
    public UiImage? blinkIcon;
    public Button? shootButton;
    public RectTransform? targetEnemyIcon;
    public RectTransform? targetEnemyArrow;
    public Transform? targetEnemy;

    /// <summary>Played while the player carries the flag.</summary>
    public ParticleSystem? flagBonusScoreParticle;

    private GameObject? targetEnemyIconObject;
    private bool isTargettingAnEnemy;
    private Vector3 tempPosition;
    private Vector3 positionDifference;
    private float rotationDifferenceZ;

    public void SetEnemyTarget(Transform target)
    {
        targetEnemy = target;
        isTargettingAnEnemy = true;
    }

    public void RemoveEnemyTarget()
    {
        targetEnemy = null;
        isTargettingAnEnemy = false;
    }

    /// <summary>Hides the marker while the carrier is on screen or just past its edge, else pins it to the edge.</summary>
    private void UpdateEnemyTargetIcon()
    {
        if (targetEnemy is null || !targetEnemy.GameObject.ActiveInHierarchy) return;
        if (targetEnemyIcon is null || targetEnemyIconObject is null) return;
        float w = Scene.Screen.Width;
        float h = Scene.Screen.Height;
        tempPosition = gameCamera.WorldToScreenPoint(targetEnemy.Position);
        Vector2 p = new(tempPosition.X, tempPosition.Y);
        if (p.X >= -0.07f * w && p.X <= 1.07f * w && p.Y >= -0.11f * h && p.Y <= 1.11f * h)
        {
            HideEnemyTargetIcon();
            return;
        }
        if (!targetEnemyIconObject.ActiveSelf) targetEnemyIconObject.SetActive(true);
        // Under the interface's root canvas, world space is the screen in pixels.
        positionDifference = tempPosition - new Vector3(targetEnemyIcon.Position2D, 0f);
        rotationDifferenceZ = MathF.Atan2(positionDifference.Y, positionDifference.X) * 57.29578f;
        if (targetEnemyArrow is not null) targetEnemyArrow.LocalRotation = rotationDifferenceZ;
        targetEnemyIcon.Position = new Vector3(Math.Clamp(p.X, 0.07f * w, 0.93f * w), Math.Clamp(p.Y, 0.11f * h, 0.89f * h), 0f);
    }

    private void HideEnemyTargetIcon()
    {
        if (targetEnemyIconObject is not null && targetEnemyIconObject.ActiveSelf) targetEnemyIconObject.SetActive(false);
    }
}
