/*
 * Builds the death slash and the flag sparkles under a ninja's root and returns their components;
 * neither shows by itself, so the caller has to activate the slash and start the particles.
 */
using CandyBlades.Platform;

namespace CandyBlades.Content.Fighters;

/// <summary>The slash shown at a death and the sparkles around the player while it carries the flag.</summary>
internal static class NinjaEffects
{
    public static SpriteRenderer AddDieEffect(NinjaArt art, Transform root)
    {
        var go = new GameObject("dieEffect", root);
        SpriteRenderer slash = go.AddComponent<SpriteRenderer>();
        slash.Sprite = art.DieEffect;
        slash.SortingOrder = Orders.DieEffect;
        go.SetActive(false);
        return slash;
    }

    public static ParticleSystem AddFlagParticles(NinjaArt art, Transform root)
    {
        var go = new GameObject("flagBonusScoreParticle", root);
        ParticleSystem sparkles = go.AddComponent<ParticleSystem>();
        sparkles.PlayOnEnable = false;
        // At 14 a second, each living 0.8 seconds, about 11 sparkles are alive at once.
        sparkles.EmissionRate = 14f;
        sparkles.Lifetime = 0.8f;
        sparkles.StartSpeedMin = 0.6f;
        sparkles.StartSpeedMax = 1.6f;
        sparkles.StartSize = 0.22f;
        sparkles.EndSize = 0.05f;
        sparkles.StartColor = Color.FromHex("#FFE066");
        // Same colour with zero alpha, so sparkles fade out without changing hue.
        sparkles.EndColor = Color.FromHex("#FFE066").WithAlpha(0f);
        sparkles.Sprite = art.Sparkle;
        sparkles.SortingOrder = Orders.Texts;
        return sparkles;
    }
}
