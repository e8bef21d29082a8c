using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Framework;
using Game.Shell;

namespace Game.Level;

/// <summary>The display's chest bar: the chests collected in this level, and the chest that flies to it when one is found.</summary>
public sealed class CollectBox : MonoSingleton<CollectBox>
{
    public static readonly Vector2 BarPlace = new(864f, -103f);
    public const float FlySeconds = 0.4f;

    /// <summary>The chest shown when one is collected.</summary>
    public Image? collectBox;

    public List<ParticleSystem> boxParticles = new();

    /// <summary>Chest ids collected in this level; the win carries them on.</summary>
    public List<int> boxIds = new();

    public int EmptyBoxCount { get; private set; }

    public int CollectCount { get; private set; }

    /// <summary>Shows the chest over the world point and sends it to its place on the bar.</summary>
    public void ShowCollectBox(Vector3 worldPosition)
    {
        if (collectBox is null)
            return;
        collectBox.GameObject.SetActive(true);
        if (GameCamera.current?.gameCamera is not { } camera || collectBox.Transform is not RectTransform chest || chest.Parent is not RectTransform parent)
            return;
        chest.AnchoredPosition = WorldToUGUIPosition(parent, camera, worldPosition + new Vector3(0f, 2f, 0f));
        chest.AnchorMoveTo(new Vector2(BarPlace.X, (float)ProductOptions.DesignWidth / Screen.Width * Screen.Height + BarPlace.Y), FlySeconds);
        foreach (var particles in boxParticles)
        {
            particles.GameObject.SetActive(true);
            particles.Play();
        }
    }

    public void DestroyBox() => collectBox?.GameObject.SetActive(false);

    /// <summary>A world point in the parent rectangle: the camera's view point scaled by the rectangle's size.</summary>
    public static Vector2 WorldToUGUIPosition(RectTransform parent, Camera camera, Vector3 world)
    {
        var v = camera.WorldToViewportPoint(world);
        return new Vector2(v.X * parent.Rect.Width, v.Y * parent.Rect.Height);
    }
}
