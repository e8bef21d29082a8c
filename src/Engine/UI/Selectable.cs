namespace Engine.UI;

/// <summary>
/// The base of widgets the player works (buttons, toggles, sliders, input fields): interactable or not,
/// through its own switch and the canvas groups above, and tinting its target graphic by state.
/// </summary>
public class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Color _tintFrom = Color.White;
    private Color _tint = Color.White;
    private float _fade = 1f;

    public enum Transition
    {
        None,
        ColorTint,
    }

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; the image on the same object unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Transition TransitionKind { get; set; } = Transition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>Interactable by its own switch and by every canvas group above.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(GameObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == 0 && IsInteractable())
            IsPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPointerDown = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsPointerInside = false;

    protected override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        TakePressesOnOwnGraphic();
    }

    protected override void OnDisable()
    {
        IsPointerDown = false;
        IsPointerInside = false;
    }

    protected override void Update()
    {
        var graphic = TargetGraphic;
        if (graphic is null || TransitionKind != Transition.ColorTint)
            return;
        var colors = Colors;
        var target = !IsInteractable() ? colors.DisabledColor
            : IsPointerDown ? colors.PressedColor
            : IsPointerInside ? colors.HighlightedColor
            : colors.NormalColor;
        if (target != _tint)
        {
            _tintFrom = graphic.StateTint;
            _tint = target;
            _fade = colors.FadeDuration <= 0f ? 1f : 0f;
        }
        else if (_fade < 1f)
        {
            _fade = MathF.Min(1f, _fade + Time.UnscaledDeltaTime / colors.FadeDuration);
        }
        graphic.StateTint = Color.Lerp(_tintFrom, _tint, _fade);
    }
}
