/*
 * Each Update applies the frame's input to the text when the field is focused and interactable,
 * then mirrors the result to the label, placeholder and caret. The text and the caret index are
 * the shared state: the Text setter, CaretPosition and Edit all keep the caret between 0 and the
 * text's length, which the insertions, removals and measuring rely on. Focus is not stored here
 * but read from the selected object of the current UISystem, so selecting something else ends
 * editing.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A one-line text entry (the console's): a press focuses it, typed characters go in at the caret,
/// Backspace, Delete, arrows, Home and End edit, Return submits. The caret is drawn as a thin bar.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    /// <summary>
    /// Seconds the caret stays shown, and then hidden, so a full cycle lasts one second.
    /// </summary>
    private const float CaretBlink = 0.5f;
    private const float CaretWidth = 3f;
    private string _text = "";
    /// <summary>
    /// Index of the character the caret stands before; the text's length means after the last one.
    /// </summary>
    private int _caret;
    private float _blink;
    private Image? _caretImage;

    /// <summary>The label the text is shown in.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Most characters accepted (0: no limit).</summary>
    public int CharacterLimit { get; set; }

    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when Return is pressed.</summary>
    public UIEvent<string> OnSubmit { get; } = new();

    public string Text
    {
        get => _text;
        // Null becomes empty and text over the limit is cut before the comparison, so listeners
        // hear only of real changes. The caret is pulled back before the event, leaving a listener
        // with a valid position.
        set
        {
            value ??= "";
            if (CharacterLimit > 0 && value.Length > CharacterLimit)
                value = value[..CharacterLimit];
            if (value == _text)
                return;
            _text = value;
            _caret = Math.Min(_caret, _text.Length);
            OnValueChanged.Invoke(_text);
        }
    }

    public int CaretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    public bool IsFocused => UISystem.Current?.SelectedObject == GameObject;

    public void ActivateInputField()
    {
        if (UISystem.Current is { } system)
            system.SelectedObject = GameObject;
        _caret = _text.Length;
    }

    public void DeactivateInputField()
    {
        // Clears the selection only while it is this field, so another element's focus is left
        // alone.
        if (UISystem.Current is { } system && system.SelectedObject == GameObject)
            system.SelectedObject = null;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == 0 && IsInteractable())
            ActivateInputField();
    }

    protected override void Update()
    {
        base.Update();
        // Editing precedes Show so that typing appears in the same frame. Show also runs without
        // focus, to hide the caret and follow text set from code.
        if (IsFocused && IsInteractable())
            Edit();
        Show();
    }

    private void Edit()
    {
        var typed = Input.TypedText;
        foreach (var c in typed)
        {
            // Control characters are dropped because the editing keys are handled separately
            // below. The limit is checked per character, so a long burst is accepted up to it.
            if (char.IsControl(c) || (CharacterLimit > 0 && _text.Length >= CharacterLimit))
                continue;
            _text = _text.Insert(_caret, c.ToString());
            _caret++;
            // Raised once per character, after text and caret agree, so a listener may set Text
            // from here.
            OnValueChanged.Invoke(_text);
        }
        if (Input.GetKeyDown(KeyCode.Backspace) && _caret > 0)
        {
            // The caret steps back first and its new index is removed: "abc" with the caret at 2
            // becomes "ac" with the caret at 1.
            _text = _text.Remove(--_caret, 1);
            OnValueChanged.Invoke(_text);
        }
        if (Input.GetKeyDown(KeyCode.Delete) && _caret < _text.Length)
        {
            _text = _text.Remove(_caret, 1);
            OnValueChanged.Invoke(_text);
        }
        if (Input.GetKeyDown(KeyCode.LeftArrow))
            _caret = Math.Max(0, _caret - 1);
        if (Input.GetKeyDown(KeyCode.RightArrow))
            _caret = Math.Min(_text.Length, _caret + 1);
        if (Input.GetKeyDown(KeyCode.Home))
            _caret = 0;
        if (Input.GetKeyDown(KeyCode.End))
            _caret = _text.Length;
        // Comes after the edits, so characters typed in the same frame are submitted too. The
        // field neither clears its text nor gives up focus.
        if (Input.GetKeyDown(KeyCode.Return))
            OnSubmit.Invoke(_text);
        // Restarts the cycle in its visible half, so the caret does not vanish while typing.
        if (typed.Length > 0 || Input.GetKeyDown(KeyCode.Backspace))
            _blink = 0f;
    }

    private void Show()
    {
        var label = TextComponent;
        if (label is null)
            return;
        // Keeps markup in the entry visible as typed, in step with the plain text measured for the
        // caret.
        label.RichText = false;
        label.Value = _text;
        if (Placeholder is not null)
            Placeholder.Enabled = _text.Length == 0;
        var caret = CaretImage(label);
        // Unscaled time keeps the caret blinking when game time is slowed or stopped.
        _blink = (_blink + Time.UnscaledDeltaTime) % (2f * CaretBlink);
        var visible = IsFocused && _blink < CaretBlink;
        caret.Enabled = visible;
        if (!visible || label.Font is null)
            return;
        var rect = label.RectTransform.Rect;
        // The alignment's column, 0 left, 1 centre, 2 right, decides how much free width lies
        // before the text. In a 200 wide label, centred text of 100 starts 50 in, and the width of
        // the characters before the caret is added to that.
        var column = (int)label.Alignment % 3;
        var width = label.Font.Measure(_text, label.FontSize);
        var before = label.Font.Measure(_text.AsSpan(0, _caret), label.FontSize);
        var x = rect.X + (rect.Width - width) * column * 0.5f + before;
        var rt = caret.RectTransform;
        // The caret is anchored to the label's left edge, so its position is counted from there.
        rt.AnchoredPosition = new Vector2(x - rect.X, 0f);
        rt.SizeDelta = new Vector2(CaretWidth, label.FontSize * 1.2f);
        caret.Color = label.Color;
    }

    private Image CaretImage(Text label)
    {
        // Built on first use, and again if the earlier caret object has been destroyed.
        if (_caretImage.Alive())
            return _caretImage!;
        var go = new GameObject("Caret", new RectTransform());
        var rt = (RectTransform)go.Transform;
        rt.SetParent(label.Transform, worldPositionStays: false);
        rt.AnchorMin = new Vector2(0f, 0.5f);
        rt.AnchorMax = new Vector2(0f, 0.5f);
        rt.Pivot = new Vector2(0.5f, 0.5f);
        _caretImage = go.AddComponent<Image>();
        // Keeps the bar from catching pointer hits meant for the field.
        _caretImage.RaycastTarget = false;
        return _caretImage;
    }
}
