using System.Numerics;
using Engine;
using Engine.Tweens;
using Engine.UI;

namespace Game.Level;

/// <summary>
/// Draws a health bar: a background whose length grows with the maximum health (up to 7 units), the main,
/// trailing and extra fills, a grid mark every unit of health, and a light that sweeps the bar on a cure.
/// </summary>
public sealed class UIBarHelper : Behaviour
{
    public const float MaxUnits = 7f;
    public const float LightInset = 10f;
    public const float LightSeconds = 0.5f;

    public Image? barBg;
    public Image? fill;
    public Image? fillBg;
    public Image? ExtrafillBg;
    public Transform? text;
    public RectTransform? light;
    public float unitWidth = 30f;
    public float maxWidth = 7f;
    public float unitValue = 200f;

    /// <summary>The template of one grid mark.</summary>
    public Template? grid;

    public List<RectTransform> grids = new();

    public bool showingAllInfo { get; private set; }

    public float fillWidth { get; private set; }

    public float fillHeight { get; private set; }

    protected override void Awake()
    {
        ShowAllInfo(false);
        if (barBg is not null)
        {
            fillWidth = barBg.RectTransform.SizeDelta.X;
            fillHeight = barBg.RectTransform.SizeDelta.Y;
        }
    }

    public void ShowAllInfo(bool keepText) => SetShown(true, keepText);

    public void HideAllInfo(bool keepText) => SetShown(false, keepText);

    public void SetFillWidth(float r) => SetWidth(fill, r);

    public void SetExtraWidth(float r) => SetWidth(ExtrafillBg, r);

    public void SetFillBgWidth(float r) => SetWidth(fillBg, r);

    /// <summary>The bar's length from the maximum health, the fills anchored at its left end, the grid marks rebuilt.</summary>
    public void SetBgWidth(int maxHp)
    {
        if (barBg is null)
            return;
        var units = Math.Clamp(maxHp / unitValue, 0f, MaxUnits);
        var length = unitWidth * units;
        barBg.RectTransform.SizeDelta = new Vector2(length, fillHeight);
        foreach (var image in new[] { fill, fillBg, ExtrafillBg })
        {
            if (image is not null)
                image.RectTransform.AnchoredPosition = new Vector2(-length / 2f, 0f);
        }
        fillWidth = length;
        if (light is not null)
            light.AnchoredPosition = new Vector2(-length / 2f, 0f);
        RebuildGridMarks(maxHp);
    }

    /// <summary>Scales the bar; with <paramref name="keepTextSize"/> the text keeps its size on screen.</summary>
    public void DoScaleForAllChild(Vector3 scale, bool keepTextSize)
    {
        var old = Transform.LocalScale;
        Transform.LocalScale = scale;
        if (keepTextSize && text is not null)
            text.LocalScale *= new Vector3(old.X / scale.X, old.Y / scale.Y, old.Z / scale.Z);
    }

    /// <summary>A light sweeps from the bar's left end to its right.</summary>
    public void CureEffect()
    {
        if (light is null || barBg is null)
            return;
        var length = barBg.RectTransform.SizeDelta.X;
        light.GameObject.SetActive(true);
        light.AnchoredPosition = new Vector2(-length / 2f + LightInset, 0f);
        light.AnchorMoveXTo(length / 2f - LightInset, LightSeconds).OnComplete(HideLight);
    }

    private void HideLight() => light?.GameObject.SetActive(false);

    /// <summary>One mark per whole unit of health, none at the very end.</summary>
    private void RebuildGridMarks(int maxHp)
    {
        if (barBg is null || maxHp <= 0)
            return;
        var n = (int)MathF.Floor(maxHp / unitValue);
        if (unitValue * n >= maxHp)
            n--;
        n = Math.Max(n, 0);
        while (grids.Count > n)
        {
            Destroy(grids[^1].GameObject);
            grids.RemoveAt(grids.Count - 1);
        }
        while (grids.Count < n && grid is not null)
        {
            if (GameObject.Instantiate(grid, Transform).Transform is RectTransform mark)
                grids.Add(mark);
            else
                break;
        }
        light?.SetAsLastSibling();
        text?.SetAsLastSibling();
        var length = barBg.RectTransform.SizeDelta.X;
        for (var i = 0; i < grids.Count; i++)
            grids[i].AnchoredPosition = new Vector2(unitValue * (length / maxHp) * (i + 1) - length / 2f, 0f);
    }

    private void SetWidth(Image? image, float r)
    {
        if (image is not null)
            image.RectTransform.SizeDelta = new Vector2(MathF.Round(MathF.Min(r, 1f) * fillWidth, 2, MidpointRounding.ToEven), fillHeight);
    }

    private void SetShown(bool shown, bool keepText)
    {
        if (showingAllInfo == shown)
            return;
        showingAllInfo = shown;
        foreach (var image in new[] { barBg, fill, fillBg, ExtrafillBg })
            image?.GameObject.SetActive(shown);
        if (!keepText)
            text?.GameObject.SetActive(shown);
    }
}
