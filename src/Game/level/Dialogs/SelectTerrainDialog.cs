using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Shell.Dialogs;

namespace Game.Level;

/// <summary>
/// A choice of three rooms, drawn from the first ten without repeats: the view grows in, the three pictures fade
/// in one after another, and then any of them closes it. The choice is not used; nothing in the game opens it.
/// </summary>
public sealed class SelectTerrainDialog : DialogBase
{
    public const int RoomCount = 10;
    public const int Choices = 3;
    public const float GrowSeconds = 0.5f;
    public const float GroupFadeSeconds = 0.15f;
    public const float PictureFadeSeconds = 0.25f;

    public Button[] buttons = new Button[Choices];
    public Image?[] images = new Image?[Choices];

    /// <summary>The rooms' pictures, the first for room 1.</summary>
    public Sprite?[] terrainSprites = new Sprite?[RoomCount];
    public CanvasGroup? canvasGroup;

    /// <summary>The room ids still to draw from.</summary>
    public List<int> rooms = Enumerable.Range(1, RoomCount).ToList();

    /// <summary>The rooms drawn, one a button.</summary>
    public int[] chosen = new int[Choices];

    /// <summary>The draws; tests fix them.</summary>
    public Rng random = Rng.Shared;

    public override void SetContext(DialogContext? context)
    {
        base.SetContext(context);
        if (viewTransform is not null)
            OriginalScaleValue = viewTransform.LocalScale;
        for (var i = 0; i < Choices && rooms.Count > 0; i++)
        {
            var pick = random.Range(0, rooms.Count);
            chosen[i] = rooms[pick];
            rooms.RemoveAt(pick);
            if (images[i] is { } image)
            {
                image.Sprite = terrainSprites[chosen[i] - 1];
                image.SetAlpha(0f);
            }
            if (buttons[i] is { } button)
            {
                button.Interactable = false;
                Bind(button, () => Close(true));
            }
        }
    }

    /// <summary>The view grows from nothing as it fades in; then the pictures fade in in turn and the buttons wake.</summary>
    public override Sequence? GetShowAnimation(bool showStyle)
    {
        var sequence = NewSequence();
        if (viewTransform is not null)
        {
            viewTransform.LocalScale = System.Numerics.Vector3.Zero;
            sequence.Append(viewTransform.ScaleTo(OriginalScaleValue, GrowSeconds).SetEase(Ease.OutBack));
        }
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 0f;
            sequence.Insert(0f, canvasGroup.FadeTo(1f, GroupFadeSeconds));
        }
        foreach (var image in images)
        {
            if (image is not null)
                sequence.Append(image.FadeTo(1f, PictureFadeSeconds));
        }
        return sequence.AppendCallback(() =>
        {
            foreach (var button in buttons)
            {
                if (button is not null)
                    button.Interactable = true;
            }
        });
    }
}
