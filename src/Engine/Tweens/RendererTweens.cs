namespace Engine.Tweens;

/// <summary>Tweens of a renderer's tint: recolouring and fading what it draws.</summary>
public static class RendererTweens
{
    public static Tweener<Color> TintTo(this Renderer renderer, Color tint, float duration)
        => Tween.To(() => renderer.Tint, c => renderer.Tint = c, tint, duration).SetTarget(renderer);

    /// <summary>Fades the tint's alpha, leaving its colour.</summary>
    public static Tweener<float> FadeTo(this Renderer renderer, float alpha, float duration)
        => Tween.ToAlpha(() => renderer.Tint, c => renderer.Tint = c, alpha, duration).SetTarget(renderer);
}
